using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The director's side of the water guns' three jets: the option panel's buttons, the hoses the guns swap
/// to, and the remote test that decides which options a level-1 player is offered at first.
/// </summary>
public partial class GameController : IWaterGunDirector
{
    /// <summary>The values the remote water test is stored as: 1 offers jets 2 and 3, 2 offers jets 1 and 2.</summary>
    public const int WaterTestOffersStrongJets = 1, WaterTestOffersSoftJets = 2;
    /// <summary>Where both guns wait, below the screen, once the remote test has set them up.</summary>
    public static readonly Vector3 WaterGunsParked = new(-0.019f, ToolGoneY, 0f);

    /// <summary>The two water guns (first and final rinse), switched together.</summary>
    public GameObject[] waterTools = Array.Empty<GameObject>();
    /// <summary>The option panel's three buttons and the highlight over each.</summary>
    public GameObject[] waterGunsOptions = Array.Empty<GameObject>();
    public GameObject[] waterGunsOptions_highliters = Array.Empty<GameObject>();
    /// <summary>Each gun's three jets, one per option.</summary>
    public ParticleSystem[] waterTool_1_Particles = Array.Empty<ParticleSystem>(), waterTool_2_Particles = Array.Empty<ParticleSystem>();
    /// <summary>The hose on each gun, and the hose look of each option.</summary>
    public SpriteRenderer? waterHoze_1, waterHoze_2;
    public Sprite? HozeGun_1, HozeGun_2, HozeGun_3;

    GameObject[] IWaterGunDirector.waterTools => waterTools;

    public void water_variation_1(GameObject highlight) => ForEveryWaterGun(highlight, g => g.WaterGunVariation_1(highlight));
    public void water_variation_2(GameObject highlight) => ForEveryWaterGun(highlight, g => g.WaterGunVariation_2(highlight));
    public void water_variation_3(GameObject highlight) => ForEveryWaterGun(highlight, g => g.WaterGunVariation_3(highlight));

    /// <summary>
    /// The first gun applies the option to both; for the second the option is then in use and nothing more
    /// happens. A locked option is asked about once: one video request and one report per press, and the
    /// reward then switches both guns.
    /// </summary>
    void ForEveryWaterGun(GameObject highlight, Action<DragMyTool2D> variation)
    {
        foreach (var gun in waterTools)
        {
            if (gun?.GetComponent<DragMyTool2D>() is not { } tool) continue;
            variation(tool);
            if (highlight.transform.parent?.gameObject.GetComponent<IRewardedOption>() is { isItemLocked: true }) return;
        }
    }

    /// <summary>Puts option <paramref name="index"/>'s hose (0–2) on both guns; any other index changes nothing.</summary>
    public void changeWaterHozeSprite(int index)
    {
        Sprite?[] looks = { HozeGun_1, HozeGun_2, HozeGun_3 };
        if (index < 0 || index >= looks.Length) return;
        if (waterHoze_1 != null) waterHoze_1.sprite = looks[index];
        if (waterHoze_2 != null) waterHoze_2.sprite = looks[index];
    }

    /// <summary>
    /// The remote water test, read once when level 1 starts. A value that was never fetched (0), or any
    /// value the test does not know, leaves the options as the scene set them up.
    /// </summary>
    public void apply_changes_water_gun_variations_AB_Test()
    {
        switch (PlayerPrefs.GetInt(PrefKeys.WaterThrowTest))
        {
            case WaterTestOffersStrongJets:
                OfferWaterOptions(hidden: 0, highlighted: 1, jet: 1);
                break;
            case WaterTestOffersSoftJets:
                OfferWaterOptions(hidden: 2, highlighted: 0, jet: 0);
                break;
        }
    }

    /// <summary>Shows two of the three options (option 2 always free), highlights one and gives both guns its jet.</summary>
    void OfferWaterOptions(int hidden, int highlighted, int jet)
    {
        if (waterGunsOptions.Length < 3) return;
        for (var i = 0; i < waterGunsOptions.Length; i++) waterGunsOptions[i]?.SetActive(i != hidden);
        UnlockForFree(waterGunsOptions[1]);
        foreach (var jets in new[] { waterTool_1_Particles, waterTool_2_Particles })
            if (jet < jets.Length) jets[jet]?.gameObject.SetActive(true);
        if (highlighted < waterGunsOptions_highliters.Length) waterGunsOptions_highliters[highlighted]?.SetActive(true);
        ParkWaterGun(waterTools.ElementAtOrDefault(0), waterTool_1_Particles.ElementAtOrDefault(jet));
        ParkWaterGun(waterTools.ElementAtOrDefault(1), waterTool_2_Particles.ElementAtOrDefault(jet));
        // The guns wear the nozzle of the jet they now spray, as they do after any switch.
        changeWaterHozeSprite(jet);
    }

    /// <summary>The option is offered without a video: no badge and no lock.</summary>
    static void UnlockForFree(GameObject? option)
    {
        if (option?.GetComponent<rewardedVideoItem>() is not { } item) return;
        item.videoIcon?.SetActive(false);
        GameObject.Destroy(item);
    }

    static void ParkWaterGun(GameObject? gun, ParticleSystem? jet)
    {
        if (gun == null) return;
        Tweens.Kill(gun.transform);
        gun.transform.position = WaterGunsParked;
        if (gun.GetComponent<DragMyTool2D>() is { } tool && jet != null) tool.UseWaterJet(jet);
    }
}
