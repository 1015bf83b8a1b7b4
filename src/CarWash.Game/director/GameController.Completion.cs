using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>
/// The director's side of a level's completion. The director owns the sequence's timing: particles and
/// panel at once, coins 1.6 s later, the reward 1 s after that and the next step 0.75 s later. With the
/// persistent canvas each step drives the canvas's own single step; without it the scene's own panel
/// and next button are used and no reward is paid.
/// </summary>
public partial class GameController
{
    public const float CoinsDelay = 1.6f;
    public const float RewardDelay = 1f;
    public const float NextStepDelay = 0.75f;
    public const string CloseCleaningOptionState = "closeCleaningOptionAnim";

    // ---- completion ----
    /// <summary>The rims screen, when the level ends there.</summary>
    public RectTransform? rimsPanel, rimsDoneBtn;
    public ParticleSystem? levelCompletionParticles;
    /// <summary>The scene's own completion panel and next button, used when the level runs without the persistent canvas.</summary>
    public GameObject? levelCompletedImage, nextBtn;
    public SoundSource? bucksSound;
    /// <summary>How the player left the car, for the completion panel's picture; null keeps the roster picture.</summary>
    public FinishedCarLook? finishedLook;

    bool completionStarted;
    /// <summary>Set once the rims panel has begun to slide out, so no later step slides it again.</summary>
    bool rimsPanelLowered;

    /// <summary>Called by name by the chain's last step, once per level.</summary>
    public void showLevelCompletedPanel()
    {
        if (completionStarted)
        {
            runtime.log.Write(LogLevel.Warning, "the level's completion was started twice; the second start is ignored");
            return;
        }
        completionStarted = true;
        AnalyticsManager.ReportStep("Complete");
        PlaySession.Of(runtime)?.LevelCompleted();
        // The rims screen slides away first when it is still up; a level that closed it earlier (or
        // never had it) celebrates at once.
        if (rimsPanel is { gameObject.activeInHierarchy: true } && !rimsPanelLowered) CloseRimsScreen();
        else ShowCompletion();
    }

    /// <summary>The rims screen slides away before the celebration starts.</summary>
    void CloseRimsScreen()
    {
        StartShining();
        PlayClickSound();
        cleaningOptions_2nd?.Play(CloseCleaningOptionState);
        SlideDoneButtonOut(rimsDoneBtn?.gameObject);
        LowerRimsPanel(ShowCompletion);
    }

    static void DisableAnimatorOf(RectTransform? rect)
    {
        if (rect?.gameObject.GetComponent<Animator>() is { } animator) animator.enabled = false;
    }

    void StartShining()
    {
        if (shiningParticles != null && !shiningParticles.isPlaying) shiningParticles.Play();
    }

    void ShowCompletion()
    {
        StartShining();
        levelCompletionParticles?.Play();
        if (dontDestroyCanvas.instance is { } canvas)
        {
            if (!canvas.showLevelCompletion()) return;
        }
        else levelCompletedImage?.SetActive(true);
        Invoke(nameof(moveBucks), CoinsDelay);
    }

    public void moveBucks()
    {
        PLAY_MY_SOUND(bucksSound);
        dontDestroyCanvas.instance?.completion_moveBucks();
        Invoke(nameof(updatedMyBucks), RewardDelay);
    }

    public void updatedMyBucks()
    {
        dontDestroyCanvas.instance?.completion_updatedMyBucks();
        Invoke(nameof(showNextBtn), NextStepDelay);
    }

    /// <summary>The unlock screen (first ten completions) or the next button; the scene's own when there is no canvas.</summary>
    public void showNextBtn()
    {
        if (dontDestroyCanvas.instance is { } canvas) canvas.completion_showNextStep();
        else nextBtn?.SetActive(true);
    }
}
