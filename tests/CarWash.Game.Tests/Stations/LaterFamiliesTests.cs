/*
 * Plays three-option choice panels by simulated taps on a headless host, without going through the
 * main menu or a level scene. Each test builds a rig, assigns its shared buttons, parts,
 * highlights and panels to the director fields of one choice family, and only then starts it,
 * which puts the director in the scene and binds the buttons. From there taps reach the director's
 * option and done methods through button listeners, and time is run in amounts taken from the
 * director's own constants. Results are read from active flags, fill amounts, panel positions and
 * recorded analytics strings.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Stations;

/// <summary>
/// The choice families of later levels (the ambulance's lights, bumpers and stickers, the oil-change car's
/// decorations) on a small panel of three options wired into a bare director, played by taps.
/// </summary>
public class LaterFamiliesTests
{
    /// <summary>A panel of three option buttons, a part per option on the "car", a highlight each, a done button, and the panel that comes next.</summary>
    sealed class FamilyRig
    {
        public readonly HeadlessHost host = new(new Runtime(new MemoryLogSink()));
        public readonly RecordingAnalytics analytics = new();
        /// <summary>
        /// Created on its own and attached to a game object only in Start, so a test can fill the
        /// family's fields before the director joins the scene.
        /// </summary>
        public readonly GameController d = new() { fillerSpeedWhenDiffNegative = 1f };
        public readonly RectTransform panel, nextPanel;
        public readonly Button[] buttons = new Button[3];
        public readonly Animator[] parts = new Animator[3];
        public readonly GameObject[] highlights = new GameObject[3];
        public readonly Button done;

        public FamilyRig(int level)
        {
            host.runtime.services.Set<IAnalyticsService>(analytics);
            var canvas = Canvas.Create("panels").transform;
            // The current panel begins at the shown height and the next one inactive at the hidden
            // height, so finding the next panel at PanelInY later proves that it was brought in.
            panel = Rect(canvas, "panel", new Vector2(1080f, 500f), new Vector2(0f, GameController.PanelInY));
            nextPanel = Rect(canvas, "nextPanel", new Vector2(1080f, 500f), new Vector2(0f, GameController.PanelHiddenY));
            nextPanel.gameObject.SetActive(false);
            for (var i = 0; i < 3; i++)
            {
                // The three options sit at x = -300, 0 and 300 and are 200 wide, which leaves a
                // gap of 100, so a tap on one cannot land on its neighbour.
                var button = Rect(panel, $"option_{i}", new Vector2(200f, 200f), new Vector2((i - 1) * 300f, 0f));
                button.gameObject.AddComponent<Image>();
                buttons[i] = button.gameObject.AddComponent(new Button());
                highlights[i] = new GameObject("highlight", button);
                highlights[i].SetActive(false);
                var part = new GameObject($"part_{i}");
                part.SetActive(false);
                parts[i] = part.AddComponent(new Animator());
            }
            var doneRect = Rect(canvas, "done", new Vector2(160f, 160f), new Vector2(400f, 300f));
            doneRect.gameObject.AddComponent<Image>();
            done = doneRect.gameObject.AddComponent(new Button());
            doneRect.gameObject.SetActive(false);
            // Indices run from 0 to 16, which covers the highest slot the tests look up, 13. Each
            // slot has its own filler, starting empty.
            d.myLevelProgression = Enumerable.Range(0, 17).Select(k => new progessionItems
            {
                progressionOBJ = new GameObject($"item_{k}"), progressionTick = new GameObject($"tick_{k}"),
                progressionFiller = GameObject.CreateUI($"filler_{k}", canvas).AddComponent(new Image { type = ImageType.Filled, fillAmount = 0f }),
            }).ToArray();
            // Ticks start hidden, so a visible one later must come from the done step.
            foreach (var item in d.myLevelProgression) item.progressionTick!.SetActive(false);
            // Starts on slot 0, which is not a next slot in any test, so the later check on the
            // general filler can pass only if the director has switched it.
            d.generalProgressFiller = d.myLevelProgression[0].progressionFiller;
            // Turns the number into a public field name, so 8 sets Level_8. A number without such
            // a field makes GetField return null and the constructor throw.
            typeof(GameController).GetField($"Level_{level}")!.SetValue(d, true);
        }

        /// <summary>Adds the director to the scene once its family is wired, and binds the buttons.</summary>
        public FamilyRig Start(Action<GameController, int> option, Action<GameController> doneStep)
        {
            new GameObject("GameController").AddComponent(d);
            for (var i = 0; i < 3; i++)
            {
                // A for loop shares one variable between its lambdas. Without this copy each
                // button would pass 3, the value after the loop, instead of its own index.
                var index = i;
                buttons[i].onClick.AddListener(() => option(d, index));
            }
            done.onClick.AddListener(() => doneStep(d));
            host.Step();
            return this;
        }

        static RectTransform Rect(Transform parent, string name, Vector2 size, Vector2 at)
        {
            var rect = GameObject.CreateUI(name, parent).rectTransform;
            rect.size = size;
            rect.anchoredPosition = at;
            return rect;
        }

        /// <summary>
        /// Counts exact matches, so a step reported twice gives 2. The prefix is LEVEL_1 whichever
        /// level flag the rig has set; for step "x" and status "Start" the text is
        /// {"LEVEL_1":{"x":"Start"}}.
        /// </summary>
        public int Reported(string step, string status) => analytics.parameters.Count(p => p == $"{{\"LEVEL_1\":{{\"{step}\":\"{status}\"}}}}");
    }

    public static TheoryData<string> SecondStageFamilies => new() { "top_lights", "bumpers", "brake_lights" };

    /// <summary>Wires the rig's pieces as family <paramref name="family"/> and starts the director.</summary>
    static FamilyRig Ambulance(string family)
    {
        var rig = new FamilyRig(8);
        var d = rig.d;
        // The rig's next panel takes the role of the following family's panel: top lights lead to
        // bumpers, bumpers to brake lights, and brake lights to the stretcher. An unknown name
        // would also be wired as brake lights.
        switch (family)
        {
            case "top_lights":
                (d.topLights, d.topLightsBtns, d.topLightsHighliters, d.topLightsPanel, d.doneBtn_topLights, d.bumpersPanel) =
                    (rig.parts, rig.buttons, rig.highlights, rig.panel, rig.done.gameObject, rig.nextPanel);
                return rig.Start((g, i) => g.topLightsChangingFun(i), g => g.doneBtn_topLights_Fun());
            case "bumpers":
                (d.bumper_anim, d.bumperBtns, d.bumperHighliters, d.bumpersPanel, d.doneBtn_bumpers, d.breakLightsPanel) =
                    (rig.parts, rig.buttons, rig.highlights, rig.panel, rig.done.gameObject, rig.nextPanel);
                return rig.Start((g, i) => g.bumperChangingFun(i), g => g.doneBtn_bumper_Fun());
            default:
                (d.breakLights_anim, d.breakLightsBtns, d.breakLightsHighliters, d.breakLightsPanel, d.doneBtn_breakLights, d.strecherPanel) =
                    (rig.parts, rig.buttons, rig.highlights, rig.panel, rig.done.gameObject, rig.nextPanel);
                return rig.Start((g, i) => g.breakLightsChangingFun(i), g => g.doneBtn_breakLights_Fun());
        }
    }

    /// <summary>
    /// Keys must match SecondStageFamilies. The following slot is listed rather than computed
    /// because the order is not simply plus one: 11 leads to 12 and 12 to 13, but 13 leads to 6.
    /// </summary>
    static readonly Dictionary<string, (string step, string next, int item, int nextItem)> Steps = new()
    {
        ["top_lights"] = (GameController.TopLightsStep, GameController.BumpersStep, 11, 12),
        ["bumpers"] = (GameController.BumpersStep, GameController.BreakLightsStep, 12, 13),
        ["brake_lights"] = (GameController.BreakLightsStep, GameController.StretcherStep, 13, 6),
    };

    [Theory, MemberData(nameof(SecondStageFamilies))]
    public void A_pick_goes_on_at_once_settles_a_second_later_and_done_opens_the_next_panel_once(string family)
    {
        var rig = Ambulance(family);
        var (step, next, item, nextItem) = Steps[family];

        // What follows is checked with no time run in between, so the part, the highlight and the
        // button lock must all come from the tap itself.
        rig.host.Tap(rig.buttons[2].gameObject);
        Assert.True(rig.parts[2].gameObject.activeSelf);
        Assert.True(rig.highlights[2].activeSelf);
        Assert.All(rig.buttons, b => Assert.False(b.interactable));
        Assert.False(rig.done.gameObject.activeSelf);

        // A tap on another option before the pick has settled changes nothing: the buttons are off.
        rig.host.Tap(rig.buttons[0].gameObject);
        Assert.False(rig.parts[0].gameObject.activeSelf);

        // The extra 0.1 s carries the run past the settling time, so the check does not depend on
        // the exact frame.
        rig.host.RunSeconds(GameController.SecondStageSeconds + 0.1f);
        Assert.All(rig.buttons, b => Assert.True(b.interactable));
        Assert.True(rig.done.gameObject.activeSelf);
        if (family == "brake_lights") Assert.True(rig.parts[2].enabled);

        // Another pick puts the first away.
        rig.host.Tap(rig.buttons[1].gameObject);
        Assert.False(rig.parts[2].gameObject.activeSelf);
        Assert.True(rig.parts[1].gameObject.activeSelf);
        // Lets the second pick settle too, so the done button is tapped with no pick pending.
        rig.host.RunSeconds(GameController.SecondStageSeconds + 0.1f);

        rig.host.Tap(rig.done.gameObject);
        rig.host.RunSeconds(0.3f);
        // This second tap comes 0.3 s after the first; the counts of exactly 1 below show that it
        // neither completes the step nor starts the next one again.
        rig.host.Tap(rig.done.gameObject);
        rig.host.RunSeconds(GameController.PanelSlideSeconds + 0.2f);
        Assert.Equal(1, rig.Reported(step, "Complete"));
        Assert.Equal(1, rig.Reported(next, "Start"));
        Assert.True(rig.d.myLevelProgression[item].progressionTick!.activeSelf);
        Assert.True(rig.d.myLevelProgression[nextItem].progressionOBJ!.activeSelf);
        Assert.False(rig.panel.gameObject.activeSelf);
        Assert.True(rig.nextPanel.gameObject.activeSelf);
        Assert.Equal(GameController.PanelInY, rig.nextPanel.anchoredPosition.Y, 1);
        Assert.Same(rig.d.myLevelProgression[nextItem].progressionFiller, rig.d.generalProgressFiller);
    }

    [Fact]
    public void An_ambulance_sticker_is_pressed_on_by_its_fill_and_its_done_step_raises_the_siren_choice_over_the_panel()
    {
        var rig = new FamilyRig(8);
        var d = rig.d;
        // This family takes filled images instead of animators. They are parented to the canvas
        // beside the panel, so sliding the panel does not carry them along.
        var stickers = rig.parts.Select(p =>
        {
            var image = GameObject.CreateUI(p.name + "_image", rig.panel.parent).AddComponent(new Image { type = ImageType.Filled });
            image.gameObject.SetActive(false);
            return image.rectTransform;
        }).ToArray();
        (d.stickers, d.stickerBtns, d.stickers_highliters, d.stickerPanel, d.doneBtn_stickerPanel, d.sirenPanel) =
            (stickers, rig.buttons, rig.highlights, rig.panel, rig.done.gameObject, rig.nextPanel);
        rig.Start((g, i) => g.stickerBtnFun_ambulance(i), g => g.doneBtn_sticker_Fun_lvl8());

        rig.host.Tap(rig.buttons[0].gameObject);
        // Halfway through the press the fill must be partial; the wide range accepts easing as
        // well as linear filling, but not a jump to full.
        rig.host.RunSeconds(GameController.StickerPressSeconds / 2f);
        var image = stickers[0].gameObject.GetComponent<Image>()!;
        Assert.InRange(image.fillAmount, 0.2f, 0.8f);
        Assert.False(rig.done.gameObject.activeSelf);
        rig.host.RunSeconds(GameController.StickerPressSeconds / 2f + 0.1f);
        Assert.Equal(1f, image.fillAmount);
        Assert.True(rig.done.gameObject.activeSelf);
        // Progress for this family is read from slot 3, which must be full once the sticker is on.
        Assert.Equal(1f, d.myLevelProgression[3].progressionFiller!.fillAmount, 2);

        rig.host.Tap(rig.done.gameObject);
        rig.host.RunSeconds(GameController.PanelSlideSeconds + 0.2f);
        Assert.Equal(1, rig.Reported(GameController.SirenScreenStep, "Start"));
        Assert.True(rig.panel.gameObject.activeSelf, "the sticker panel slides away but stays");
        Assert.Equal(GameController.PanelHiddenY, rig.panel.anchoredPosition.Y, 1);
        Assert.Equal(GameController.PanelInY, rig.nextPanel.anchoredPosition.Y, 1);
    }

    [Fact]
    public void The_oil_change_cars_decorations_go_on_and_their_done_step_brings_the_rims()
    {
        // Only plain objects are wired here, with no highlights, since the director's decoration
        // field takes game objects.
        var rig = new FamilyRig(9);
        var d = rig.d;
        (d.christmasStickers, d.christmasBtns, d.carColorsStickersPanel_lvl9, d.doneBtn_colorStickersLvl9, d.rimsPanel) =
            (rig.parts.Select(p => p.gameObject).ToArray(), rig.buttons, rig.panel, rig.done.gameObject, rig.nextPanel);
        rig.Start((g, i) => g.colorStickers_lvl9_Fun(i), g => g.doneBtn_colorStickersFun_Lvl9());

        rig.host.Tap(rig.buttons[1].gameObject);
        Assert.True(rig.parts[1].gameObject.activeSelf);
        // Here the done button shows right after the tap, while the options stay locked until the
        // delay has run.
        Assert.True(rig.done.gameObject.activeSelf);
        Assert.All(rig.buttons, b => Assert.False(b.interactable));
        rig.host.RunSeconds(GameController.ColorStickerButtonsDelay + 0.1f);
        Assert.All(rig.buttons, b => Assert.True(b.interactable));

        rig.host.Tap(rig.done.gameObject);
        // Both taps come before any time is run explicitly, and the counts of 1 below require the
        // second to have no effect.
        rig.host.Tap(rig.done.gameObject);
        // Allows two slide lengths plus a margin before the rims panel must be in place, where the
        // other tests allow one.
        rig.host.RunSeconds(2 * GameController.PanelSlideSeconds + 0.2f);
        Assert.Equal(1, rig.Reported(GameController.ColorDecorationStep, "Complete"));
        Assert.Equal(1, rig.Reported(GameController.RimsScreenStep, "Start"));
        Assert.Equal(GameController.PanelInY, rig.nextPanel.anchoredPosition.Y, 1);
        // The done button's departure is checked by its final x position, not by its active flag.
        Assert.Equal(GameController.ColorStickerDoneExitX, rig.done.gameObject.rectTransform.anchoredPosition.X, 1);
    }
}
