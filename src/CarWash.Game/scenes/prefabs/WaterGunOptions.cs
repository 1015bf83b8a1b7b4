using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The water guns' three jets and the panel that picks one: a soft mist, a steady stream and a hard wide
/// jet, each with its own nozzle on the gun and its own round button at the bottom of the screen. The
/// scene starts on the mist, with the other two locked behind a rewarded video.
/// </summary>
public static class WaterGunOptions
{
    /// <summary>
    /// The jets by option, each its own look and sound: a slow, wide fan of fine pale mist with a soft hiss;
    /// a thin, steady line of water; and a thick, fast, deep-blue blast of big drops with a low roar.
    /// </summary>
    public static readonly JetStyle[] Jets =
    {
        new("jet_mist", speed: 4.5f, dropSize: 0.14f, rate: 420f, spread: 22f, mouth: 0.06f, color: Color.Hex("#d2efff").WithAlpha(0.85f), sound: SoundNames.WaterJetSoft),
        new("jet_stream", speed: 10f, dropSize: 0.2f, rate: 180f, spread: 1.5f, mouth: 0.012f, sound: SoundNames.WaterJet),
        new("jet_hard", speed: 14f, dropSize: 0.36f, rate: 380f, spread: 8f, mouth: 0.09f, color: Color.Hex("#2f8cff").WithAlpha(0.95f), sound: SoundNames.WaterJetStrong),
    };
    static readonly string[] Icons = { "art/ui/jet_mist.svg", "art/ui/jet_stream.svg", "art/ui/jet_hard.svg" };
    static readonly string[] Nozzles = { "art/tools/nozzle_mist.svg", "art/tools/nozzle_stream.svg", "art/tools/nozzle_jet.svg" };
    /// <summary>The scene's own set-up: only the first option is free.</summary>
    static readonly bool[] StartsLocked = { false, true, true };

    const int CanvasOrder = 15;
    /// <summary>
    /// The panel's centre sits this far above the screen's bottom while it is up: clear of the banner ad
    /// along the bottom edge (150 units tall), and still wholly inside the band the guns ignore then (the
    /// bottom fifth of the screen, 384 units).
    /// </summary>
    const float ShownCentreAboveBottom = 266f;
    /// <summary>Between the centres of neighbouring options; the tray closes up around a hidden one.</summary>
    const float OptionSpacing = 200f;
    static readonly Vector2 ButtonSize = new(150f, 150f), IconSize = new(104f, 104f), HighlightSize = new(196f, 196f);
    /// <summary>The round button's face is a little above its centre (the lip is at the bottom).</summary>
    static readonly Vector2 FaceOffset = new(0f, 2f);
    static readonly Vector2 BadgeAt = new(50f, 52f), BadgeSize = new(72f, 54f);
    /// <summary>Where the nozzle sits on the gun's art, world units from its centre: over the red tip, its back on the brass ring.</summary>
    static readonly Vector2 NozzleOnGunArt = new(-1.052f, 0.068f);

    /// <summary>Gives both guns their jets' switch and their nozzles, builds the panel and wires it all into the director.</summary>
    public static void Build(Runtime runtime, GameController director, DragMyTool2D firstRinse, DragMyTool2D finalRinse)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("waterOptionsCanvas", CanvasOrder);
        var container = GameObject.CreateUI("water_gun_variations_panel", canvas.transform);
        container.rectTransform.Stretch();
        var tray = Ui.Image(container.transform, "VariationsPanel_WaterGun", res.LoadSprite("art/ui/option_tray.svg"),
            new Vector2(0.5f, (ShownCentreAboveBottom - DragMyTool2D.VariationPanelShownY) / Camera.ReferenceHeight),
            new Vector2(0f, DragMyTool2D.VariationPanelHiddenY), native: true);
        tray.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        tray.gameObject.AddComponent(new HorizontalLayoutGroup { spacing = OptionSpacing });
        container.SetActive(false);

        var highlights = new GameObject[3];
        var options = new GameObject[3];
        Action<GameObject>[] handlers = { director.water_variation_1, director.water_variation_2, director.water_variation_3 };
        for (var i = 0; i < 3; i++) (options[i], highlights[i]) = Option(runtime, tray.transform, i, handlers[i]);

        director.water_gun_variations_panel = container;
        director.waterGunsOptions = options;
        director.waterGunsOptions_highliters = highlights;
        director.waterTools = [firstRinse.gameObject, finalRinse.gameObject];
        director.waterTool_1_Particles = firstRinse.waterGunVariations;
        director.waterTool_2_Particles = finalRinse.waterGunVariations;
        (director.HozeGun_1, director.HozeGun_2, director.HozeGun_3) = (res.LoadSprite(Nozzles[0]), res.LoadSprite(Nozzles[1]), res.LoadSprite(Nozzles[2]));
        director.waterHoze_1 = Nozzle(firstRinse, director.HozeGun_1);
        director.waterHoze_2 = Nozzle(finalRinse, director.HozeGun_1);
        foreach (var gun in new[] { firstRinse, finalRinse })
        {
            gun.IsToolWithVariations = true;
            gun.VariationsPanel_WaterGun = tray.rectTransform;
            gun.variationhighliters = highlights;
        }
    }

    /// <summary>One round option button: the jet's icon, its highlight ring, and on a locked one the video badge.</summary>
    static (GameObject option, GameObject highlight) Option(Runtime runtime, Transform tray, int i, Action<GameObject> pressed)
    {
        var res = runtime.resources;
        var button = Ui.Image(tray, $"water_gun_option_{i + 1}", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * OptionSpacing, 0f), size: ButtonSize);
        var option = button.gameObject;
        Ui.Decoration(res, option.transform, "icon", Icons[i], FaceOffset, IconSize);
        var highlight = Ui.Decoration(res, option.transform, "highlight", "art/ui/option_highlight.svg", FaceOffset, HighlightSize);
        highlight.SetActive(i == 0);
        option.AddComponent(new Button()).onClick.AddListener(() => pressed(highlight));
        if (StartsLocked[i]) ChoicePanelPrefab.Lock(runtime, option, BadgeAt, BadgeSize, ButtonSize.X);
        return (option, highlight);
    }


    /// <summary>The nozzle drawn over the gun's tip, which the director swaps with the jet.</summary>
    static SpriteRenderer Nozzle(DragMyTool2D gun, Sprite? look)
    {
        var art = gun.transform.Find("art")!;
        var nozzle = new GameObject("waterHoze", art);
        nozzle.transform.localPosition = new Vector3(NozzleOnGunArt, 0f);
        return nozzle.AddComponent(new SpriteRenderer { sprite = look, sortingLayerName = WashTools.ToolLayer, sortingOrder = 1 });
    }
}
