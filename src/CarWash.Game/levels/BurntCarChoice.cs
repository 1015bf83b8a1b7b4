using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Stations;

namespace CarWash.Game.Levels;

/// <summary>The scene pieces of one of the burnt car's part panels (radiator, battery, headlights, sun roof).</summary>
public sealed class BurntCarPanel
{
    public RectTransform? panel, doneBtn;
    /// <summary>The option objects on the panel; a locked one carries its lock.</summary>
    public GameObject[] options = Array.Empty<GameObject>();
    public Button[] buttons = Array.Empty<Button>();
    public GameObject[] highlighters = Array.Empty<GameObject>();
    /// <summary>The new part drawn on the car, one per option.</summary>
    public GameObject[] partObjects = Array.Empty<GameObject>();
    /// <summary>Restarted on every applied pick: the new part pops in.</summary>
    public Animator? partAnim;
    public SoundSource? changingSound;
}

/// <summary>
/// A part panel of the burnt car, on the shared option operation: an applied pick hides every other
/// part, fills the panel's progress item, shows the part with its highlight and restarts its pop, and a
/// second later plays the changing sound and shows the done button. The done button acts once per
/// showing: the panel slides away, the item is ticked and the level goes on.
/// </summary>
public sealed class BurntCarChoice
{
    public const float SettleDelay = 1f, SlideSeconds = 1f, PanelInY = -441f, PanelOutY = -1009f, DoneButtonOutX = 400f;

    readonly GameController_Lvl12_CarBurnt owner;
    readonly BurntCarPanel scene;
    readonly int progressItem;
    readonly float fillSeconds;
    public readonly ChoiceFamily family;

    public BurntCarChoice(GameController_Lvl12_CarBurnt owner, BurntCarPanel scene, string stepName, string rewardedKey, int progressItem, float fillSeconds)
    {
        this.owner = owner;
        this.scene = scene;
        this.progressItem = progressItem;
        this.fillSeconds = fillSeconds;
        family = new ChoiceFamily(owner, stepName, rewardedKey, scene.options)
        {
            buttons = scene.buttons,
            panel = scene.panel?.gameObject,
            doneButton = scene.doneBtn?.gameObject,
            reset = Reset,
            progress = () => ItemFiller()?.TweenFillAmount(1f, fillSeconds),
            show = Show,
            secondStage = _ => owner.GameController_OBJ?.PLAY_MY_SOUND(scene.changingSound),
            secondStageDelay = SettleDelay,
        };
    }

    /// <summary>The panel slides up and its done button waits, hidden, for the first pick.</summary>
    public void SlideIn()
    {
        if (scene.panel is not { } panel) return;
        panel.gameObject.SetActive(true);
        panel.TweenAnchorPosY(PanelInY, SlideSeconds);
    }

    void Reset()
    {
        family.SetButtonsInteractable(false);
        ChoiceFamily.HideAll(scene.partObjects);
        ChoiceFamily.HideAll(scene.highlighters);
    }

    void Show(int index)
    {
        family.At(scene.partObjects, index)?.SetActive(true);
        family.At(scene.highlighters, index)?.SetActive(true);
        scene.partAnim?.Rebind();
    }

    Image? ItemFiller() => owner.GameController_OBJ?.ProgressionItem(progressItem)?.progressionFiller;

    /// <summary>
    /// The done button: acts once per showing. <paramref name="continuation"/> runs once the button has
    /// slid away; <paramref name="starting"/> runs with the first steps.
    /// </summary>
    public void Done(Action continuation, Action? starting = null)
    {
        if (!family.TryDone()) return;
        starting?.Invoke();
        var d = owner.GameController_OBJ;
        if (scene.panel is { } panel) panel.TweenAnchorPosY(PanelOutY, SlideSeconds).OnComplete(() => panel.gameObject.SetActive(false));
        d?.taskCompletionParticles?.Play();
        d?.PLAY_MY_SOUND(d.taskCompletionSOund);
        d?.TickProgressionItem(progressItem);
        AnalyticsManager.ReportStep(family.stepName, "Complete");
        dontDestroyCanvas.instance?.showLoadingBuffer();
        if (scene.doneBtn is not { } done) { continuation(); return; }
        done.TweenAnchorPosX(DoneButtonOutX, SlideSeconds).OnComplete(() =>
        {
            done.gameObject.SetActive(false);
            continuation();
        });
    }
}
