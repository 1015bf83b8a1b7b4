using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>The car's entry once the job is accepted: a short pause, then the ramp lifts it (per level).</summary>
public partial class GameController
{
    /// <summary>The car stands still this long before the ramp moves.</summary>
    public const float EntryPauseSeconds = 0.5f;
    public const float RampLiftSeconds = 2f;
    public const float RampSoundVolume = 0.6f;
    public const float RampSoundFadeSeconds = 0.3f;
    /// <summary>Seconds between the entry's end and the first task.</summary>
    public const float FirstTaskDelay = 0.5f;
    /// <summary>World y the blower flies in to in the leaves level.</summary>
    public const float BlowerWorkY = -1.77f;
    public const float ToolArrivalSeconds = 0.5f;

    /// <summary>The burnt car's director takes over the entry with this step.</summary>
    const string BurntCarEntry = nameof(Levels.GameController_Lvl12_CarBurnt.moveCarForRepairingIntoScene);

    bool liftsOnEntry => Level_1 || Level_2 || Level_4 || Level_5 || Level_7 || Level_8 || Level_9 || Level_10 || Level_11;

    /// <summary>Starts the car's entry; the burnt-car director brings its car in its own way.</summary>
    public void START_MY_LEVEL()
    {
        if (CarBurnt_GC != null) NextChainStep(CarBurnt_GC, BurntCarEntry);
        else moveTheCarIntoScene();
    }

    public void moveTheCarIntoScene()
    {
        SetCarWheelsSpinning(false);
        if (carObj == null) return;
        carObj.anchoredPosition = new Vector2(0f, carObj.anchoredPosition.Y);
        // A move to where the car already is: the pause before the ramp moves.
        carObj.TweenAnchorPosX(0f, EntryPauseSeconds).SetEase(Ease.Linear).OnComplete(EnterForThisLevel);
    }

    void EnterForThisLevel()
    {
        if (liftsOnEntry)
            LiftTheRamp(() =>
            {
                ShowTaskStrip(cleaningOptions);
                if (Level_5) NextChainStep(nameof(zoomTheCarToFillAirIntoCar));
                else Invoke(nameof(start_my_level_invoke), FirstTaskDelay);
            });
        else if (Level_3)
        {
            ShowTaskStrip(cleaningOptions);
            Invoke(nameof(start_my_level_invoke), FirstTaskDelay);
        }
        else if (Level_6)
        {
            ShowTaskStrip(cleaningOptions);
            StartTheBlower();
        }
        // Level 12 has no entry here: its car comes in with the burnt-car director, which is not built yet.
        else ChainNotBuiltYet();
    }

    /// <summary>Lifts the car on the ramp. The lift never depends on its sound: a scene without one still
    /// lifts and goes on, and only the sound's steps are skipped.</summary>
    void LiftTheRamp(Action lifted)
    {
        if (hydrolicRampSound != null && Switches.soundOn)
        {
            hydrolicRampSound.volume = RampSoundVolume;
            hydrolicRampSound.Play();
        }
        if (CarRamp == null) { lifted(); return; }
        CarRamp.TweenAnchorPosY(0f, RampLiftSeconds).SetEase(hydrolicEase_up).OnComplete(() =>
        {
            if (hydrolicRampSound == null) lifted();
            else hydrolicRampSound.TweenVolume(0f, RampSoundFadeSeconds).OnComplete(lifted);
        });
    }

    /// <summary>The panel-show sound and the strip of the level's task icons.</summary>
    void ShowTaskStrip(Animator? strip)
    {
        PlayPanelShowSound();
        strip?.gameObject.SetActive(true);
    }

    /// <summary>The leaves level starts at once with the blower, without a ramp lift.</summary>
    void StartTheBlower()
    {
        if (tasksFillers.Length > 0) generalProgressFiller = tasksFillers[0];
        if (blore_Tool == null) { ChainNotBuiltYet(); return; }
        var blower = blore_Tool;
        blower.SetActive(true);
        blower.transform.TweenMoveY(BlowerWorkY, ToolArrivalSeconds).OnComplete(() =>
        {
            var tool = blower.GetComponent<IDirectedTool>();
            tool?.showProgressionbar();
            // A tool without marks keeps the step it had rather than dividing by zero.
            if (tool is { markCount: > 0 }) diffValue = 1f / tool.markCount;
            tool?.objectToActiveTrue_Fun();
            draggingTutorial?.SetActive(true);
            if (tool != null) tool.isToolWorkingStart = true;
            isTaskComplete_forUpdate = false;
        });
    }

    /// <summary>Target of delayed calls: the chain's first task.</summary>
    public void start_my_level_invoke() => startMyLevel();

    void SetCarWheelsSpinning(bool on)
    {
        if (tyre_1 != null) tyre_1.enabled = on;
        if (tyre_2 != null) tyre_2.enabled = on;
    }
}
