using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>
/// Sticker A/B sets of the police and orange levels. The stored test key picks the set: 1 puts default
/// sticker n on panel image n and car image n, 2 puts new sticker n there, any other value leaves the
/// scene's sprites. The six images are then sized to their sprites.
/// </summary>
public sealed class ABTest_GameData : GameBehaviour
{
    public Sprite? police_def_sticker_1, police_def_sticker_2, police_def_sticker_3;
    public Sprite? police_new_sticker_1, police_new_sticker_2, police_new_sticker_3;
    public Image? police_stcker_img_1, police_stcker_img_2, police_stcker_img_3;
    public Image? police_car_stcker_img_1, police_car_stcker_img_2, police_car_stcker_img_3;

    public Sprite? lvl6_def_sticker_1, lvl6_def_sticker_2, lvl6_def_sticker_3;
    public Sprite? lvl6_new_sticker_1, lvl6_new_sticker_2, lvl6_new_sticker_3;
    public Image? lvl6_stcker_img_1, lvl6_stcker_img_2, lvl6_stcker_img_3;
    public Image? lvl6_car_stcker_img_1, lvl6_car_stcker_img_2, lvl6_car_stcker_img_3;

    public void getStickersForPoliceLevel() => SwapStickers(PrefKeys.PoliceStickersTest,
        [police_def_sticker_1, police_def_sticker_2, police_def_sticker_3],
        [police_new_sticker_1, police_new_sticker_2, police_new_sticker_3],
        [police_stcker_img_1, police_stcker_img_2, police_stcker_img_3],
        [police_car_stcker_img_1, police_car_stcker_img_2, police_car_stcker_img_3]);

    public void getStickersForLvl6Level() => SwapStickers(PrefKeys.Level6StickersTest,
        [lvl6_def_sticker_1, lvl6_def_sticker_2, lvl6_def_sticker_3],
        [lvl6_new_sticker_1, lvl6_new_sticker_2, lvl6_new_sticker_3],
        [lvl6_stcker_img_1, lvl6_stcker_img_2, lvl6_stcker_img_3],
        [lvl6_car_stcker_img_1, lvl6_car_stcker_img_2, lvl6_car_stcker_img_3]);

    static void SwapStickers(string testKey, Sprite?[] defaults, Sprite?[] news, Image?[] panelImages, Image?[] carImages)
    {
        var chosen = PlayerPrefs.GetInt(testKey) switch
        {
            RemoteAbKeys.StoredTrue => defaults,
            RemoteAbKeys.StoredFalse => news,
            _ => null,
        };
        for (var n = 0; n < panelImages.Length; n++)
        {
            foreach (var image in new[] { panelImages[n], carImages[n] })
            {
                if (image == null) continue;
                if (chosen != null) image.sprite = chosen[n];
                image.SetNativeSize();
            }
        }
    }
}
