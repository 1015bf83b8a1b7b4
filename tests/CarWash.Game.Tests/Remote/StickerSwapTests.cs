/*
 * Checks that a stored test value picks the sticker set for the police level and for level 6: 1
 * gives the "def" set, 2 the "new" set, and the other values tried leave the scene's own sprites.
 * The test fills an ABTest_GameData by hand, calls the method for that level and then inspects the
 * six images.
 */
using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Remote;

public class StickerSwapTests
{
    /// <summary>
    /// The name tells which set a sprite belongs to. The widths differ within a set, as in 11, 12
    /// and 13, so a size left over from another sticker would show.
    /// </summary>
    static Sprite Art(string name, int width) => new(new SvgTexture(name + ".svg", width, 10), name: name);

    [Theory]
    [InlineData(PrefKeys.PoliceStickersTest, 1, "def")]
    [InlineData(PrefKeys.PoliceStickersTest, 2, "new")]
    [InlineData(PrefKeys.PoliceStickersTest, 0, "scene")]
    [InlineData(PrefKeys.Level6StickersTest, 1, "def")]
    [InlineData(PrefKeys.Level6StickersTest, 2, "new")]
    [InlineData(PrefKeys.Level6StickersTest, 3, "scene")]
    public void TheStoredTestPicksTheStickerSetAndSizesEveryImage(string key, int stored, string expectedSet)
    {
        var runtime = new Runtime();
        runtime.prefs.SetInt(key, stored);
        var data = new GameObject("ab").AddComponent<ABTest_GameData>();
        var police = key == PrefKeys.PoliceStickersTest;
        var images = new List<Image>();
        // Images are listed in the order they are made, three for the panel and then three for the
        // car. The checks below rely on this when they pair image n with image n + 3.
        Image Slot(string name)
        {
            var image = new GameObject(name, ui: true).AddComponent(new Image { sprite = Art("scene", 5) });
            images.Add(image);
            return image;
        }
        if (police)
        {
            (data.police_def_sticker_1, data.police_def_sticker_2, data.police_def_sticker_3) = (Art("def", 11), Art("def", 12), Art("def", 13));
            (data.police_new_sticker_1, data.police_new_sticker_2, data.police_new_sticker_3) = (Art("new", 21), Art("new", 22), Art("new", 23));
            (data.police_stcker_img_1, data.police_stcker_img_2, data.police_stcker_img_3) = (Slot("p1"), Slot("p2"), Slot("p3"));
            (data.police_car_stcker_img_1, data.police_car_stcker_img_2, data.police_car_stcker_img_3) = (Slot("c1"), Slot("c2"), Slot("c3"));
            data.getStickersForPoliceLevel();
        }
        else
        {
            (data.lvl6_def_sticker_1, data.lvl6_def_sticker_2, data.lvl6_def_sticker_3) = (Art("def", 11), Art("def", 12), Art("def", 13));
            (data.lvl6_new_sticker_1, data.lvl6_new_sticker_2, data.lvl6_new_sticker_3) = (Art("new", 21), Art("new", 22), Art("new", 23));
            (data.lvl6_stcker_img_1, data.lvl6_stcker_img_2, data.lvl6_stcker_img_3) = (Slot("p1"), Slot("p2"), Slot("p3"));
            (data.lvl6_car_stcker_img_1, data.lvl6_car_stcker_img_2, data.lvl6_car_stcker_img_3) = (Slot("c1"), Slot("c2"), Slot("c3"));
            data.getStickersForLvl6Level();
        }

        Assert.All(images, image => Assert.Equal(expectedSet, image.sprite!.name));
        // Panel image n and car image n carry sticker n, each sized to its sprite.
        for (var n = 0; n < 3; n++)
            foreach (var image in new[] { images[n], images[n + 3] })
                Assert.Equal(image.sprite!.nativeSize, image.rectTransform.size);
        // Left out for the scene case, where each slot keeps a separate sprite object of its own.
        if (expectedSet != "scene") Assert.Equal(images[2].sprite, images[5].sprite);
    }
}
