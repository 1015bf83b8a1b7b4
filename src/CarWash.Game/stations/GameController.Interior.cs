using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The cabin level: the camera goes into the cabin for the dustbin and the leaves, onto the dashboard for
/// its tool tasks and back out for the rims; then the car drives to the washing bay, is washed and dried,
/// and the ramp goes down. Also the engine bay's dustbin arrival, which the oil-change level shares.
/// </summary>
public partial class GameController
{
    public const int InteriorDustbinItem = 1, EngineBayDustbinItem = 2, InteriorRimsItem = 8;
    public const float DustbinStripY = -34f, DustbinInX = 0f, DustbinAwayLocalX = 4.1f, DustbinSeconds = 1f, DustbinItemsDelay = 3f;
    public static readonly Vector3 CabinZoomPosition = new(176f, 141.8f, 0f), DashboardCloseUpPosition = new(452f, -162f, 0f), DashboardPosition = new(0f, 395f, 0f);
    public const float CabinZoomScale = 3.54f, DashboardCloseUpScale = 5.54f, DashboardScale = 1.65f, DashboardStripY = 10.13f, DashboardFillerX = 0.1f;
    public static readonly Vector3 InteriorSandingPosition = new(15f, 29f, 0f);
    public const float InteriorSandingScale = 1.725f, InteriorSandingStripY = -60f, InteriorSandingX = 1.69f;
    public const float InteriorOutFadeDelay = 1f, RimsIndicatorAfter = 1f;
    public const float DryerWorkY = -2.17f, DryerGoneY = -6.25f, DryerSeconds = 1f, CompletionAfterDryer = 1.5f;
    public const float CabinSoapY = -1.766f;

    /// <summary>The car seen through the windows, and the dashboard close-up.</summary>
    public GameObject? Car_Obj_interiorLvl, Car_Dashboard_Obj_interiorLvl;
    /// <summary>The cabin's leaves, each blown off by the blower.</summary>
    public List<leafScript> leaves_for_interiorLvl = new();

    /// <summary>The oil-change level's dustbin arrives once the engine is blown clean; the first piece of litter can be taken three seconds later.</summary>
    public void showDustbinForEngineBay()
    {
        OpenProgressionItem(EngineBayDustbinItem);
        StartDustbinTask(ProgressionItem(EngineBayDustbinItem)?.progressionFiller, dustbinItems.Count, () =>
        {
            leavesHandTuto?.SetActive(true);
            Invoke(nameof(enableAllDustbinItems), DustbinItemsDelay);
        });
    }

    public void zoomTheCarForDustbin_InteriorLevel()
    {
        SlideStrip(cleaningOptions, DustbinStripY);
        ZoomCamera(new Vector3(CabinZoomScale), CabinZoomPosition, () =>
        {
            OpenProgressionItem(InteriorDustbinItem);
            StartDustbinTask(ProgressionItem(InteriorDustbinItem)?.progressionFiller, dustbin_items_for_interiorLvl.Count, enbableTheDustbinItemsFor_interiorLevel);
        });
    }

    /// <summary>The dustbin task begins: its bar counts the litter, and the dustbin slides in.</summary>
    void StartDustbinTask(Image? filler, int items, Action arrived)
    {
        if (filler != null) generalProgressFiller = filler;
        diffValue = items > 0 ? 1f / items : 0f;
        dustbinFill.Restart(generalProgressFiller, diffValue);
        AnalyticsManager.ReportStep("dustbin_task", DragMyTool2D.StepStart);
        if (dustbinObj == null) { arrived(); return; }
        dustbinObj.gameObject.SetActive(true);
        dustbinObj.TweenMoveX(DustbinInX, DustbinSeconds).OnComplete(arrived);
    }

    public void enbableTheDustbinItemsFor_interiorLevel()
    {
        foreach (var item in dustbin_items_for_interiorLvl)
        {
            if (item.colliderObj != null) item.colliderObj.enabled = true;
            item.indicator?.SetActive(true);
        }
    }

    /// <summary>The last piece is in: the dustbin slides away and the level's next tool comes in.</summary>
    public void removeTheDustbin()
    {
        AnalyticsManager.ReportStep("dustbin_task", DragMyTool2D.StepComplete);
        if (dontDestroyCanvas.instance is { } canvas)
        {
            if (Level_10) canvas.showLoadingBuffer_InGame_ForTimerAds();
            else canvas.showLoadingBuffer();
        }
        if (Level_9) CloseStrip(cleaningOptions);
        void Away()
        {
            if (Level_9)
            {
                leavesParentObj?.SetActive(false);
                dustbinObj?.gameObject.SetActive(false);
                UseFiller(3);
                ShowStrip(cleaningOptions_2nd);
                StartRepairTool(raigmarTool, 0f, null, ToolStartOptions.Masks | ToolStartOptions.Quiet);
                return;
            }
            dustbinParentObj_for_interiorLvl?.SetActive(false);
            dustbinObj?.gameObject.SetActive(false);
            UseFiller(2);
            if (blore_Tool is not { } blower) { MissingTool(); return; }
            blower.SetActive(true);
            blower.transform.TweenMoveX(0f, ToolArrivalSeconds).OnComplete(() =>
            {
                enbableTheLeavesItemsFor_interiorLevel();
                RepairToolArrived(blower, ToolStartOptions.Masks | ToolStartOptions.Quiet);
            });
        }
        if (dustbinObj == null) Away();
        else dustbinObj.TweenLocalMoveX(DustbinAwayLocalX, DustbinSeconds).OnComplete(Away);
    }

    /// <summary>The cabin's leaves are blown out: the paint tool comes in for the cabin's paint task.</summary>
    void PaintTheCabin()
    {
        UseFiller(3);
        CloseStrip(cleaningOptions);
        currentFillingAmount = 0f;
        if (paintingTool is not { } paint) { MissingTool(); return; }
        paint.SetActive(true);
        paint.transform.TweenMoveX(0f, ToolArrivalSeconds).OnComplete(() =>
        {
            ShowStrip(cleaningOptions_2nd);
            RepairToolArrived(paint, ToolStartOptions.Masks | ToolStartOptions.Quiet);
        });
    }

    public void enbableTheLeavesItemsFor_interiorLevel()
    {
        foreach (var leaf in leaves_for_interiorLvl)
            if (leaf?.gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    /// <summary>The paint task on the cabin is done: the camera moves in onto the dashboard, behind a fade, and the filler task starts.</summary>
    public void furtherZoomTheCarForInteriorCleaning()
    {
        ZoomCamera(new Vector3(DashboardCloseUpScale), DashboardCloseUpPosition);
        FadeScreenIn(() =>
        {
            Car_Obj_interiorLvl?.SetActive(false);
            Car_Dashboard_Obj_interiorLvl?.SetActive(true);
            ResetCameraView();
            FadeScreenOut(() =>
            {
                SlideStrip(cleaningOptions_2nd, DashboardStripY);
                ZoomCamera(new Vector3(DashboardScale), DashboardPosition, () =>
                {
                    UseFiller(4);
                    currentFillingAmount = 0f;
                    StartRepairTool(bodyFillerTool, DashboardFillerX, null, ToolStartOptions.Masks | ToolStartOptions.BodyCollider);
                });
            });
        });
    }

    /// <summary>The level-10 sponge is done: the camera frames the dashboard for the sanding tool.</summary>
    public void zoomTheCarForSanding_InteriorLevel()
    {
        CloseStrip(cleaningOptions_2nd);
        SlideStrip(cleaningOptions_3rd, InteriorSandingStripY);
        ZoomCamera(new Vector3(InteriorSandingScale), InteriorSandingPosition, () =>
        {
            ShowStrip(cleaningOptions_3rd);
            UseFiller(6);
            currentFillingAmount = 0f;
            if (raigmarTool is not { } sander) { MissingTool(); return; }
            sander.SetActive(true);
            sander.transform.TweenMoveX(InteriorSandingX, ToolArrivalSeconds).OnComplete(() =>
            {
                RepairToolArrived(sander, ToolStartOptions.Masks | ToolStartOptions.Quiet);
            });
        });
    }

    /// <summary>The cabin is clean: the camera comes out, the cabin view closes behind a fade, and the rims panel rises.</summary>
    public void interiorCleaningDone_zoomOutTheCar()
    {
        ZoomCameraOut(() => HelperFunctions.Invoke(this, () => FadeScreenIn(() =>
        {
            Car_Obj_interiorLvl?.SetActive(true);
            Car_Dashboard_Obj_interiorLvl?.SetActive(false);
            carInteriorOBJ?.SetActive(false);
            FadeScreenOut(() =>
            {
                AnalyticsManager.ReportStep("rims_screen", DragMyTool2D.StepStart);
                OpenProgressionItem(InteriorRimsItem);
                if (rimsPanel != null)
                {
                    rimsPanel.gameObject.SetActive(true);
                    rimsPanel.TweenAnchorPosY(PanelInY, PanelSlideSeconds);
                }
                Invoke(nameof(showRimsPanelIndicator), RimsIndicatorAfter);
            });
        }), InteriorOutFadeDelay, true));
    }

    /// <summary>The cabin level's rims done button: the panel goes and the car drives off to the washing bay.</summary>
    public void doneBtn_forInteriorLevel()
    {
        if (!OncePerShowing.TryClose(rimsPanel?.gameObject)) return;
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        PlayClickSound();
        AnalyticsManager.ReportStep("rims_screen", DragMyTool2D.StepComplete);
        TickProgressionItem(InteriorRimsItem);
        DisableAnimatorOf(rimsDoneBtn);
        rimsDoneBtn?.TweenAnchorPosX(DoneButtonExitX, PanelSlideSeconds);
        DisableAnimatorOf(rimsPanel);
        CloseStrip(cleaningOptions_3rd);
        void Gone()
        {
            if (Level_10) dontDestroyCanvas.instance?.showLoadingBuffer();
            rimsFunctionalityDoneForInteriorLevel();
        }
        if (rimsPanel == null) Gone();
        else rimsPanel.TweenAnchorPosY(ColourPanelsOutY, PanelSlideSeconds).OnComplete(Gone);
    }

    /// <summary>The engine starts, the body shakes and the car pulls away to the washing bay.</summary>
    public void rimsFunctionalityDoneForInteriorLevel()
    {
        PLAY_MY_SOUND(engineSound);
        PLAY_MY_SOUND(carGoSound);
        var shake = carBody_for_starting?.TweenAnchorPosY(EngineShakeY, EngineShakeSeconds).SetEase(Ease.Linear).SetLoops(EngineShakeLoops, LoopType.Yoyo);
        void Shaken()
        {
            car_smokeParticles?.Play();
            Invoke(nameof(rotateTheTyres), WheelsStartDelay);
            void Gone()
            {
                isCarMoveNow = false;
                engineSound?.Stop();
                transitionTheScreenFromInteriorCleaningToWashing();
            }
            if (carObj == null) Gone();
            else carObj.TweenAnchorPosX(DriveOffX, DriveOffSeconds).SetEase(Ease.InQuart).OnComplete(Gone);
        }
        if (shake == null) Shaken();
        else shake.OnComplete(Shaken);
    }

    public void transitionTheScreenFromInteriorCleaningToWashing()
    {
        FadeScreenIn(() =>
        {
            washing_bg?.SetActive(true);
            if (washing_ramp_mask != null) washing_ramp_mask.enabled = true;
            washing_ramp?.SetActive(true);
            carRimsBG?.SetActive(false);
            rampOBJ?.SetActive(true);
            if (carObj != null) carObj.localPosition = carObj.localPosition with { X = 0f, Z = 0f };
            SetCarWheelsSpinning(false);
            FadeScreenOut(startWashingForLevel10_interiorLevel);
        });
    }

    /// <summary>Back in the washing bay the ramp lifts the car and the soap gun comes in.</summary>
    public void startWashingForLevel10_interiorLevel()
    {
        if (hydrolicRampSound == null) return;
        if (Switches.soundOn) { hydrolicRampSound.volume = RampSoundVolume; hydrolicRampSound.Play(); }
        void Lifted()
        {
            hydrolicRampSound.TweenVolume(0f, RampSoundFadeSeconds);
            UseFiller(9);
            currentFillingAmount = 0f;
            ShowStrip(cleaningOptions_4th);
            if (soapTool is not { } soap) { MissingTool(); return; }
            soap.SetActive(true);
            soap.transform.TweenMoveY(CabinSoapY, ToolArrivalSeconds).OnComplete(() =>
            {
                enableWashingItems();
                ToolArrived(soap);
            });
        }
        if (CarRamp == null) Lifted();
        else CarRamp.TweenAnchorPosY(0f, RampLiftSeconds).SetEase(hydrolicEase_up).OnComplete(Lifted);
    }

    /// <summary>The cabin level's final rinse is done: the dryer comes in and dries on time alone.</summary>
    void StartTheDryerForInteriorLevel()
    {
        currentFillingAmount = 0f;
        UseFiller(11);
        if (Dryer_Tool is not { } dryer) { MissingTool(); return; }
        dryer.SetActive(true);
        dryer.transform.TweenMoveY(DryerWorkY, ToolArrivalSeconds).OnComplete(() =>
        {
            var drag = dryer.GetComponent<DragMyTool2D>();
            drag?.showProgressionbar();
            // Without marks the dryer's bar runs on time alone, toward full.
            diffValue = ContinuousMode;
            currentFillingAmount = 1f;
            if (drag != null) drag.isToolWorkingStart = true;
            isTaskComplete_forUpdate = false;
            draggingTutorial?.SetActive(true);
            restrict2DDragMovement = false;
        });
    }

    /// <summary>The car is dry: the dryer leaves, the ramp goes down and the level is completed while it still lowers.</summary>
    public void dryerFunctionalityDoneFor_InteriorLevel()
    {
        var dryer = Dryer_Tool;
        void Gone()
        {
            if (dryer != null) DestroyTool(dryer);
            Dryer_Tool = null;
            if (hydrolicRamp_downSound != null && Switches.soundOn) { hydrolicRamp_downSound.volume = 1f; hydrolicRamp_downSound.Play(); }
            waterDropParticles?.Stop();
            CarRamp?.TweenAnchorPosY(RampDownY, RampDownSeconds).SetEase(hydrolicEase_down).OnComplete(() => hydrolicRamp_downSound?.TweenVolume(0f, RampSoundFadeSeconds));
            Invoke(nameof(showLevelCompletedPanel), CompletionAfterDryer);
        }
        if (dryer == null) Gone();
        else dryer.transform.TweenMoveY(DryerGoneY, DryerSeconds).OnComplete(Gone);
    }
}
