using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>The tool's own progress bar and its start and complete step events.</summary>
public partial class DragMyTool2D
{
    public const string StepStart = "Start";
    public const string StepComplete = "Complete";
    /// <summary>Seconds after a task ends that the canvas may show its timed interstitial.</summary>
    public const float TimerAdDelay = 1f;

    public GameObject? progressionObject;
    /// <summary>The image of the bar's first child, captured when the bar is shown.</summary>
    public Image? progressionObject_filler;
    public GameObject? taskCompletionTick;

    public void showProgressionbar()
    {
        if (progressionObject != null)
        {
            progressionObject.SetActive(true);
            progressionObject_filler = progressionObject.transform.childCount > 0
                ? progressionObject.transform.GetChild(0).gameObject.GetComponent<Image>()
                : null;
        }
        AnalyticsManager.ReportStep(tool_name, StepStart);
    }

    public void hideProgressionbar()
    {
        AnalyticsManager.ReportStep(tool_name, StepComplete);
        if (dontDestroyCanvas.instance is { } canvas && !EndsWithoutTimerAd())
            canvas.Invoke(nameof(dontDestroyCanvas.showLoadingBuffer_InGame_ForTimerAds), TimerAdDelay);
        progressionObject?.SetActive(false);
        taskCompletionTick?.SetActive(true);
    }

    /// <summary>Four tasks lead straight into a chain step that shows its own buffer, so the timer ad is not asked for.</summary>
    bool EndsWithoutTimerAd()
    {
        if (director is not { } d) return false;
        return (d.Level_1 && IsActive(d.washTool))
            || (d.Level_3 && IsActive(d.polishingTool))
            || (d.Level_7 && IsActive(d.paintingTool))
            || (d.Level_10 && IsActive(d.Dryer_Tool));
    }

    static bool IsActive(GameObject? tool) => tool is { activeSelf: true };
}
