/*
 * Builds a minimal choice panel in its own headless runtime and wires it to a ChoiceFamily for
 * tests to tap. The constructor creates the services, the optional persistent canvas, the panel,
 * the options and the parts before the family that receives them, and attaches the button
 * listeners last. Buttons, options and parts share one index from 0 to 2. The family's callbacks
 * raise public counters, so a test can tell how often each stage ran and not only what is visible.
 */
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Shell;
using CarWash.Game.Stations;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Stations;

/// <summary>
/// A small choice panel as every family builds one: three option buttons along the bottom (the first free,
/// the other two behind a video badge), one part on a "vehicle" per option, a done button that pays a
/// reward and slides the panel out, and a family that plays each pick in two stages one second apart.
/// </summary>
sealed class ChoicePanelRig
{
    public const string StepName = "fixture_screen", RewardedKey = "rewardedVideoForFixture";
    public const float SecondStage = 1f, SlideOutSeconds = 1f;
    /// <summary>
    /// The names also form the preference keys and event statuses, as in
    /// fixture_option_gold_unlocked and fixture_option_gold_rewardedVideo.
    /// </summary>
    public static readonly string[] OptionNames = { "fixture_option_free", "fixture_option_gold", "fixture_option_neon" };

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public RecordingAnalytics analytics { get; } = new();
    public ChoiceFamily family { get; }
    public GameObject panel { get; }
    public GameObject[] options { get; } = new GameObject[3];
    public GameObject[] parts { get; } = new GameObject[3];
    public Button doneButton { get; }
    /// <summary>
    /// Raised by the reset callback, the second-stage callback and each accepted tap on the done
    /// button.
    /// </summary>
    public int resets, secondStages, paid;

    public ChoicePanelRig(bool withCanvas = true, bool ignoresCurrentOption = false, PreferenceStore? prefs = null)
    {
        // Two rigs given the same store share their unlocks; without one, each rig starts with
        // everything locked but the first option.
        host = new HeadlessHost(new Runtime(new MemoryLogSink(), prefs: prefs ?? new PreferenceStore(null, new MemoryLogSink())));
        runtime.services.Set<IAnalyticsService>(analytics);
        if (withCanvas) new GameObject("dontDestroyCanvas").AddComponent(new dontDestroyCanvas());
        var owner = new GameObject("owner").AddComponent<Owner>();

        var canvas = Canvas.Create("panels");
        panel = GameObject.CreateUI("fixturePanel", canvas.transform);
        panel.rectTransform.size = new Vector2(1080f, 400f);
        panel.rectTransform.anchoredPosition = new Vector2(0f, -441f);
        var vehicle = new GameObject("vehicle");
        var buttons = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            // The options sit at x = -300, 0 and 300; being 200 wide, they leave gaps of 100 and
            // do not overlap.
            options[i] = Square(panel.transform, OptionNames[i], new Vector2((i - 1) * 300f, 0f));
            buttons[i] = options[i].AddComponent(new Button());
            // Only options 1 and 2 carry a rewardedVideoItem, which makes option 0 the free one.
            if (i > 0)
            {
                var badge = new GameObject("videoIcon", options[i].transform);
                options[i].AddComponent(new rewardedVideoItem { videoIcon = badge });
            }
            parts[i] = new GameObject($"part_{i}", vehicle.transform);
            parts[i].SetActive(false);
        }
        // The done button is a child of the canvas and not of the panel, so it stays in place and
        // can be tapped while the panel slides out.
        var done = Square(canvas.transform, "doneBtn_fixture", new Vector2(300f, 200f));
        done.SetActive(false);
        doneButton = done.AddComponent(new Button());

        family = new ChoiceFamily(owner, StepName, RewardedKey, options)
        {
            buttons = buttons,
            panel = panel,
            doneButton = done,
            ignoresCurrentOption = ignoresCurrentOption,
            reset = () =>
            {
                resets++;
                ChoiceFamily.HideAll(parts);
                // The lambda is created before the family field is assigned but runs only on a
                // later tap, when the field is set.
                family!.SetButtonsInteractable(false);
            },
            show = i => parts[i].SetActive(true),
            secondStage = _ => secondStages++,
            secondStageDelay = SecondStage,
        };
        for (var i = 0; i < 3; i++)
        {
            // The listeners need their own copy: they would otherwise share the loop variable and
            // all pass 3, its value after the loop.
            var index = i;
            buttons[i].onClick.AddListener(() => family.Tap(index));
        }
        doneButton.onClick.AddListener(() =>
        {
            // A refused done tap ends here, so it neither pays nor starts a second slide.
            if (!family.TryDone()) return;
            paid++;
            panel.rectTransform.TweenAnchorPosY(-1009f, SlideOutSeconds).OnComplete(() => panel.SetActive(false));
        });
        host.Step();
    }

    sealed class Owner : GameBehaviour { }

    static GameObject Square(Transform parent, string name, Vector2 at)
    {
        var go = GameObject.CreateUI(name, parent);
        go.rectTransform.size = new Vector2(200f, 200f);
        go.rectTransform.anchoredPosition = at;
        // The Image gives the square a graphic for a tap to hit.
        go.AddComponent<Image>();
        return go;
    }

    public void TapOption(int i) => host.Tap(options[i]);
    public void TapDone() => host.Tap(doneButton.gameObject);
    /// <summary>
    /// Gives -1 when no part is active. If two were active it would report the lower index.
    /// </summary>
    public int shownPart => Array.FindIndex(parts, p => p.activeSelf);
    /// <summary>
    /// Compares whole event texts, so the step and the status must both match exactly.
    /// </summary>
    public bool Reported(string status) => analytics.parameters.Contains($"{{\"LEVEL_1\":{{\"{StepName}\":\"{status}\"}}}}");
}
