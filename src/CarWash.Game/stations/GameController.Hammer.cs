using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>The hammer: the camera closes in on the glass, the hammer taps it out piece by piece, then the windscreen panel opens.</summary>
public partial class GameController
{
    /// <summary>The close-up on the windscreen for the hammer; the scene sets it to frame its car's glass.</summary>
    public Vector3 hammerZoomScale = new(3.4f), hammerZoomPosition = new(119f, -192f, 0f);
    /// <summary>The hammer waits this long after the zoom before it slides in.</summary>
    public const float ToolSlideInDelay = 0.25f;
    public const float HammerGoneX = 1.65f;
    public const float RimsIndicatorDelay = 1f;
    public const string WindowScreenStep = "window_screen";

    /// <summary>The car's idle sway, stopped when the camera closes in.</summary>
    public Animator? carIdleAnim;

    public void zoomTheCarForHammerFunctionality()
    {
        if (carIdleAnim != null) carIdleAnim.enabled = false;
        playZoomSound();
        ZoomCamera(hammerZoomScale, hammerZoomPosition, () =>
        {
            diffValue = ContinuousMode;
            PlayPanelShowSound();
            ShowStrip(cleaningOptions);
            UseFiller(0);
            if (Hammer_Tool is not { } hammer) { MissingTool(); return; }
            hammer.SetActive(true);
            hammer.transform.TweenMoveX(0f, ToolArrivalSeconds).SetDelay(ToolSlideInDelay).OnComplete(() => HammerArrived(hammer));
        });
    }

    void HammerArrived(GameObject hammer)
    {
        var drag = hammer.GetComponent<DragMyTool2D>();
        drag?.objectToActiveTrue_Fun();
        currentFillingAmount = 0f;
        isTaskComplete_forUpdate = false;
        if (drag == null) return;
        drag.indicator_textAnim?.gameObject.SetActive(true);
        drag.toolIndicator?.SetActive(true);
        drag.showProgressionbar();
        // The tool's frame routine only runs for a started task; the taps are what the player does here.
        drag.isToolWorkingStart = true;
        drag.isTapEnabled = true;
    }

    /// <summary>Every piece is out: the hammer leaves, the camera pulls back and the windscreen choice opens.</summary>
    public void HammerFunctionalityDone()
    {
        if (Hammer_Tool is not { } hammer) return;
        hammer.transform.TweenMoveX(HammerGoneX, ToolArrivalSeconds).OnComplete(() =>
        {
            hammer.GetComponent<DragMyTool2D>()?.SetActiveFalse_ObjsAfterTaskComplete();
            DestroyTool(hammer);
            playZoomSound();
            ZoomCameraOut(() =>
            {
                diffValue = ContinuousMode;
                currentFillingAmount = 0f;
                UseFiller(1);
                AnalyticsManager.ReportStep(WindowScreenStep, DragMyTool2D.StepStart);
                rimsPanel?.gameObject.SetActive(true);
                OpenProgressionItem(1);
                Invoke(nameof(showRimsPanelIndicator), RimsIndicatorDelay);
            });
        });
    }
}
