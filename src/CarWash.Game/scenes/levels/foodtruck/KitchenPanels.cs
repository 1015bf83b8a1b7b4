using CarWash.Engine;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels.FoodTruck;

/// <summary>
/// The kitchen's choice panels: each a tray that slides up from below the screen with a title, three
/// round option buttons (the last one locked behind a rewarded video) with their highlight rings, and a
/// done button that appears once a pick has played. A panel's buttons call its family's chooser with
/// their index; its done button calls the family's done handler.
/// </summary>
static class KitchenPanels
{
    const int CanvasOrder = 15;
    /// <summary>While up, a panel's centre sits this far above the screen's bottom, clear of the banner ad.</summary>
    const float ShownCentreAboveBottom = 300f;
    static readonly Vector2 TraySize = new(900f, 270f), ButtonSize = new(170f, 170f), IconSize = new(124f, 124f), HighlightSize = new(214f, 214f);
    const float OptionSpacing = 230f, OptionsY = -22f, TitleY = 100f;
    static readonly Vector2 TitleSize = new(640f, 70f);
    static readonly Vector2 DoneSize = new(252f, 90f), DoneRest = new(-150f, 70f), DoneLabelSize = new(220f, 70f);
    static readonly Vector2 BadgeAt = new(58f, 60f), BadgeSize = new(80f, 60f);
    const float PanelBobSeconds = 1.6f, PanelBobScale = 1.015f;

    /// <summary>What a family's panel shows: its title, the icon of each option and the family it drives.</summary>
    public sealed record Spec(string name, string title, KitchenFamily family, string iconPattern, Action<int> choose, Action done);

    public static void Build(Runtime runtime, IEnumerable<Spec> specs)
    {
        var canvas = Canvas.Create("kitchenPanelsCanvas", CanvasOrder);
        foreach (var spec in specs) Panel(runtime, canvas.transform, spec);
    }

    static void Panel(Runtime runtime, Transform canvas, Spec spec)
    {
        var res = runtime.resources;
        var anchorY = (ShownCentreAboveBottom - GameController_Lvl11.PanelShownY) / Camera.ReferenceHeight;
        var tray = Ui.Image(canvas, spec.name, res.LoadSprite("art/ui/option_tray.svg"), new Vector2(0.5f, anchorY),
            new Vector2(0f, GameController_Lvl11.PanelHiddenY), size: TraySize);
        tray.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        // The panel's own gentle bob, switched off while it slides.
        var bob = tray.gameObject.AddComponent(new Animator());
        bob.AddState("idle", new AnimationClip("idle", PanelBobSeconds) { loop = true }
            .UniformScale("", (0f, 1f, Ease.InOutSine), (PanelBobSeconds / 2f, PanelBobScale, Ease.InOutSine), (PanelBobSeconds, 1f)));
        Ui.Label(tray.transform, "title", spec.title, 52, new Vector2(0f, TitleY), TitleSize, Color.white);

        var family = spec.family;
        var buttons = new Button[FoodTruckArt.OptionsPerFamily];
        var highlights = new GameObject[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var index = i;
            var face = Ui.Image(tray.transform, $"{spec.name}_btn_{i}", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f),
                new Vector2((i - 1) * OptionSpacing, OptionsY), size: ButtonSize);
            var icon = Ui.Decoration(res, face.transform, "icon", string.Format(spec.iconPattern, i), new Vector2(0f, 4f), IconSize);
            icon.GetComponent<Image>()!.preserveAspect = true;
            highlights[i] = Ui.Decoration(res, face.transform, "highlight", "art/ui/option_highlight.svg", new Vector2(0f, 2f), HighlightSize);
            highlights[i].SetActive(false);
            buttons[i] = face.gameObject.AddComponent(new Button());
            buttons[i].onClick.AddListener(() => spec.choose(index));
            if (i == buttons.Length - 1)
            {
                var badge = Ui.Decoration(res, face.transform, "videoIcon", "art/ui/video_badge.svg", BadgeAt, BadgeSize);
                face.gameObject.AddComponent(new rewardedVideoItem { videoIcon = badge, unlockeParticles = Effects.UnlockSparkles(face.transform, ButtonSize) });
            }
        }

        var done = Ui.Image(tray.transform, $"doneBtn_{spec.name}", res.LoadSprite("art/ui/button_green.svg"), new Vector2(1f, 1f), DoneRest, size: DoneSize);
        Ui.Label(done.transform, "label", "DONE", 46, new Vector2(0f, 6f), DoneLabelSize, Color.white);
        done.gameObject.AddComponent(new Button()).onClick.AddListener(spec.done);
        done.gameObject.SetActive(false);

        family.panel = tray.rectTransform;
        family.buttons = buttons;
        family.highlighters = highlights;
        family.doneButton = done.rectTransform;
        tray.gameObject.SetActive(false);
    }
}
