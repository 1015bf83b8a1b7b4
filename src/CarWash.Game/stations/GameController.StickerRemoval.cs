using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The heat gun on a sticker or a dent, and the scrapper that peels a heated sticker off: the camera
/// closes in, the rubbing drives the bar through the animation's progress, and the sticker falls.
/// </summary>
public partial class GameController : IHeatGunProgress, IScrapperDirector
{
    /// <summary>The heat gun's bar arms the completion check only once it passes this.</summary>
    public const float HeatGunArmFill = 0.98f;
    public const float HeatGunGoneLocalX = 3.3f;
    /// <summary>World x the body filler stops at beside the dent, and how long its own animation plays before its task.</summary>
    public const float BodyFillerWorkX = 0.42f, BodyFillerIntroSeconds = 2.65f;
    public const float StickerSwayDegrees = 5f, StickerSwaySeconds = 1f, StickerFallSeconds = 2f;
    public const float StickerFlipDegrees = 70f, StickerFlipSeconds = 0.5f;
    public const float CarOutDelay = 1f;
    public const string StickerScreenStep = "sticker_screen";

    /// <summary>The dent's pop when the heat first reaches it; the rubbing loop is <see cref="dentSound_loop"/>.</summary>
    public SoundSource? dentSound { get; set; }
    /// <summary>The new-sticker choice that opens once the old one is off (level 6).</summary>
    public RectTransform? stickerPanel;

    public void zoomTheCarForStickerRemvoveFunctionality()
    {
        if (carIdleAnim != null) carIdleAnim.enabled = false;
        isTaskComplete_forUpdate = true;
        playZoomSound();
        ZoomCamera(zoomScaleForStickerRemoval, zoomPositionForStickerRemoval, () =>
        {
            diffValue = ContinuousMode;
            PlayPanelShowSound();
            ShowStrip(cleaningOptions_2nd);
            UseFiller(Level_4 ? 3 : 4);
            if (HeatGunTool is not { } gun) { MissingTool(); return; }
            gun.SetActive(true);
            gun.transform.TweenMoveX(0f, ToolArrivalSeconds).SetDelay(ToolSlideInDelay).OnComplete(() =>
            {
                currentFillingAmount = 0f;
                var drag = gun.GetComponent<DragMyTool2D>();
                drag?.showProgressionbar();
                diffValue = ContinuousMode;
                drag?.objectToActiveTrue_Fun();
                if (drag != null) drag.isToolWorkingStart = true;
                draggingTutorial?.SetActive(true);
                restrict2DDragMovement = false;
                // The check stays disarmed: only the rubbing moves this bar, until it passes the arming fill.
            });
        });
    }

    /// <summary>
    /// The rubbing's progress: the heat gun moves the bar toward the animation's progress (or to full),
    /// the scrapper toward its animation's progress or straight to the end. Past the arming fill the
    /// completion check takes over.
    /// </summary>
    public void updatedProgressForHeatGun(string taskName, float moveTowardsValue, bool isFirstAttempt)
    {
        if (generalProgressFiller is not { } bar) return;
        var dt = Time.deltaTime;
        if (HeatGunTool is { activeInHierarchy: true })
        {
            if (taskName == DragMyTool2D.StickerTask) MoveBarToward(bar, moveTowardsValue, isFirstAttempt ? dt : dragging_speed * dt);
            else MoveBarToward(bar, 1f, dragging_speed * dt);
        }
        else if (bodyFillerTool is { activeInHierarchy: true })
        {
            if (taskName == DragMyTool2D.ScrapperTask) MoveBarToward(bar, moveTowardsValue, dt);
            else if (taskName == DragMyTool2D.IgnoreAllTask) bar.TweenFillAmount(moveTowardsValue, CompletionFillSeconds);
        }
        else return;
        if (bar.fillAmount > HeatGunArmFill) isTaskComplete_forUpdate = false;
    }

    static void MoveBarToward(Image bar, float target, float step) => bar.fillAmount = Mathf.MoveTowards(bar.fillAmount, target, step);

    /// <summary>The heat gun's work is done: it leaves, and the level goes on with the filler, the scrapper or the car's exit.</summary>
    public void heatGunFuctionalityDone()
    {
        if (HeatGunTool is not { } gun) return;
        var drag = gun.GetComponent<DragMyTool2D>();
        if (drag != null) drag.isToolWorkingStart = false;
        gun.transform.TweenLocalMoveX(HeatGunGoneLocalX, ToolArrivalSeconds).OnComplete(() =>
        {
            drag?.removeThisToolData();
            DestroyTool(gun);
            if (Level_3) BringTheBodyFillerIn();
            else if (Level_4) disableTheScrapperTool();
            else if (Level_6) BringTheScrapperIn();
        });
    }

    /// <summary>Level 3: the filler comes to the dent and plays its own animation before its task starts.</summary>
    void BringTheBodyFillerIn()
    {
        if (bodyFillerTool is not { } filler) { MissingTool(); return; }
        filler.SetActive(true);
        filler.transform.TweenMoveX(BodyFillerWorkX, ToolArrivalSeconds).OnComplete(() =>
        {
            if (filler.GetComponent<Animator>() is { } own) own.enabled = true;
            Invoke(nameof(startBodyFillerFunctionality), BodyFillerIntroSeconds);
        });
    }

    /// <summary>Level 6: the scrapper (held in the filler's field) turns to the sticker's edge and takes the finger on its fixed path.</summary>
    void BringTheScrapperIn()
    {
        dontDestroyCanvas.instance?.showLoadingBuffer();
        PlayPanelShowSound();
        ShowStrip(cleaningOptions_3rd);
        if (bodyFillerTool is not { } scrapper) { MissingTool(); return; }
        scrapper.SetActive(true);
        scrapper.transform.TweenRotate(scrapperRoation, ToolArrivalSeconds);
        scrapper.transform.TweenMoveX(scrapperPosition_x_Value, ToolArrivalSeconds).OnComplete(() =>
        {
            currentFillingAmount = 0f;
            var drag = scrapper.GetComponent<DragMyTool2D>();
            drag?.showProgressionbar();
            diffValue = ContinuousMode;
            UseFiller(5);
            drag?.objectToActiveTrue_Fun();
            if (drag != null) drag.isToolWorkingStart = true;
            draggingTutorial?.SetActive(true);
            restrict2DDragMovement = false;
            // The check stays disarmed: the scrapper ends only through the peel and disableTheScrapperTool.
            if (drag != null) drag.isFixedPathMovement = true;
        });
    }

    /// <summary>The sticker sways as it falls, flips flat at the bottom and lands on the canvas.</summary>
    public void removeTheSticker()
    {
        if (stickerToRemove == null) return;
        var sticker = stickerToRemove.transform;
        sticker.TweenLocalRotate(new Vector3(0f, 0f, StickerSwayDegrees), StickerSwaySeconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);
        var fall = sticker is RectTransform rect
            ? rect.TweenAnchorPosY(stickerFall_y_value, StickerFallSeconds)
            : sticker.TweenLocalMoveY(stickerFall_y_value, StickerFallSeconds);
        fall.SetEase(Ease.Linear).OnComplete(() =>
        {
            Tweens.Kill(sticker);
            sticker.TweenLocalRotate(new Vector3(StickerFlipDegrees, 0f, 0f), StickerFlipSeconds).SetEase(Ease.Linear)
                .OnComplete(() => { if (canvasObj != null) sticker.SetParent(canvasObj, worldPositionStays: true); });
        });
    }

    /// <summary>The scrapper is put away (level 4 closes its strip instead) and the camera pulls back; then the car leaves or the sticker choice opens.</summary>
    public void disableTheScrapperTool()
    {
        if (Level_4) CloseStrip(cleaningOptions_2nd);
        else if (bodyFillerTool is { } scrapper)
        {
            scrapper.GetComponent<DragMyTool2D>()?.hideProgressionbar();
            DestroyTool(scrapper);
        }
        playZoomSound();
        ZoomCameraOut(() =>
        {
            if (Level_4)
            {
                dontDestroyCanvas.instance?.showLoadingBuffer();
                Invoke(nameof(moveCarOutOfSceneAfterRepairing), CarOutDelay);
            }
            else if (Level_6)
            {
                AnalyticsManager.ReportStep(StickerScreenStep, DragMyTool2D.StepStart);
                OpenProgressionItem(6);
                stickerPanel?.gameObject.SetActive(true);
            }
        });
    }
}
