using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// Plays a level through the input layer like a person would: it looks at what the screen offers and,
/// after a moment to take it in, taps it at the button's place on the screen (the intro's wash-it and
/// accept buttons, then the completion's buttons through to the next level), and while a drag tool's
/// task runs it works the tool over the car (the hammer it taps on the glass still standing, the aim
/// handle it steers over the car, the rollers it drags, the pump's buttons it presses, the loose parts it
/// carries). When a water gun arrives it first picks one of the jets on the option panel; when the paint
/// gun is at work it picks a colour on its panels; on a part-choice panel it picks a part and taps done.
/// </summary>
public sealed class LevelAutoplayer : GameBehaviour
{
    public GameController? director;
    /// <summary>Real seconds a button must be on offer before it is tapped.</summary>
    public float reactionSeconds = 0.6f;
    /// <summary>On the water-gun option panel, tap a locked option (once per level) rather than a free one.</summary>
    public bool preferLocked;

    readonly ToolSweep sweep = new();
    readonly WaterOptionPicker waterOptions = new();
    readonly ExtinguisherSweep extinguisher = new();
    readonly BurntCarParts burntCarParts = new();
    readonly ChainSawHold saw = new();
    readonly AimHandleSweep aim = new();
    readonly RollerScrub rollers = new();
    readonly PaintColourPicker paintColours = new();
    readonly ChoicePanelPlayer choices = new();
    readonly PartCarrier parts = new();
    ReactionTap? finger;

    ReactionTap tap => finger ??= new ReactionTap(this, () => reactionSeconds);

    protected override void Update()
    {
        if (tap.tapping || director == null) return;
        // The loading buffer covers the game for a moment: the hand waits with it.
        if (dontDestroyCanvas.instance?.inGameLoadingOBJ is { activeSelf: true })
        {
            sweep.Release(runtime);
            aim.Release(runtime);
            rollers.Release(runtime);
            return;
        }
        if (waterOptions.WaitingGun(director) is { } gun)
        {
            PickWaterOption(director, gun);
            return;
        }
        if (extinguisher.Step(runtime, director) || burntCarParts.Step(runtime, director)) return;
        if (HammerTaps.Offer(director) is { } piece)
        {
            sweep.Release(runtime);
            tap.Consider(piece);
            return;
        }
        paintColours.preferLocked = preferLocked;
        if (paintColours.Offer(director, Time.unscaledTime) is { } colour)
        {
            sweep.Release(runtime);
            tap.Consider(IsPressable(colour) ? colour.gameObject : null, () => paintColours.Tapped(Time.unscaledTime));
            return;
        }
        if (parts.Step(this, director)) return;
        if (sweep.Step(runtime, director) || aim.Step(runtime, director) || rollers.Step(runtime, director) || saw.Step(runtime)) return;
        choices.preferLocked = preferLocked;
        var (choice, picked) = choices.Offer(this, director, IsPressable);
        if (choice != null || choices.scrolling) tap.Consider(choice, picked);
        else tap.Consider((EngineBayButtons.Offer(director, IsPressable) ?? Offer())?.gameObject);
    }

    /// <summary>A water gun has arrived: the finger lets go so the option panel comes up, and one option is tapped.</summary>
    void PickWaterOption(GameController d, DragMyTool2D gun)
    {
        sweep.Release(runtime);
        waterOptions.preferLocked = preferLocked;
        var option = waterOptions.Pick(d, gun, Time.unscaledTime);
        if (option == null) return;
        tap.Consider(WaterOptionPicker.PanelUp(gun) && IsPressable(option) ? option.gameObject : null, () => waterOptions.Tapped(gun, option));
    }

    /// <summary>The first button, in the order the level offers them, that a finger could press right now.</summary>
    Button? Offer()
    {
        if (director == null) return null;
        foreach (var button in Candidates(director))
            if (button != null && IsPressable(button)) return button;
        return null;
    }

    /// <summary>
    /// The intro's buttons, the ambulance's door button, then the completion's: the claim only for a player who watches videos and
    /// only when one can pay for it (otherwise the screen would stay open waiting), tap to continue, no
    /// thanks and the next button; without the persistent canvas the scene's own next button.
    /// </summary>
    IEnumerable<Button?> Candidates(GameController director)
    {
        yield return director.washItBtn;
        yield return director.acceptBtn;
        foreach (var button in BurntCarTaps.Offered(director)) yield return button;
        yield return director.pipeAttachBtn?.GetComponent<Button>();
        yield return director.pipeHandleBtn?.GetComponent<Button>();
        yield return director.ambulance_OpenDoorBtn?.GetComponent<Button>();
        foreach (var button in FoodTruckTaps.Offers()) yield return button;
        if (dontDestroyCanvas.instance is { } canvas)
        {
            if (preferLocked && canvas.isRewardedVideoAvailable) yield return canvas.unlockingScreenScript_OBJ?.claimBtnOBJ?.GetComponent<Button>();
            foreach (var button in canvas.completionButtonsOnOffer()) yield return button;
        }
        else yield return director.nextBtn?.GetComponent<Button>();
    }

    /// <summary>Shown, interactable and not covered: a fade or a panel on top would take the tap instead.</summary>
    bool IsPressable(Button button)
    {
        if (!button.isActiveAndEnabled || !button.IsInteractable()) return false;
        var world = runtime.camera.ScreenToWorldPoint(new Vector3(ScreenPoints.Of(runtime, button.gameObject), 0f));
        return runtime.pointerEvents.HitTopmostGraphic(world, DrawOrderThisFrame())?.transform.IsChildOf(button.transform) == true;
    }

    List<DrawItem>? drawOrder;
    int drawOrderFrame = -1;

    /// <summary>The UI's draw order, made once a frame: looking changes nothing, and every button looked at
    /// would otherwise order the whole scene again.</summary>
    List<DrawItem> DrawOrderThisFrame()
    {
        if (drawOrder == null || drawOrderFrame != Time.frameCount) (drawOrder, drawOrderFrame) = (RenderOrder.BuildUi(runtime), Time.frameCount);
        return drawOrder;
    }
}
