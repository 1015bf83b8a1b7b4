using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The body work after a dent: filler spread over the damage, sanded smooth, painted and polished, each
/// tool handing over to the next (or to the level's own next station) when the completion check ends it.
/// </summary>
public partial class GameController
{
    public const float BodyFillerGoneX = 3.69f, SanderGoneX = 4.2f, PaintGunGoneX = 4.2f, PolisherGoneX = 4.2f;
    public const float SanderWorkX = 0f, PaintGunWorkX = 0f, PolisherWorkX = 1.198f;
    /// <summary>How long a strip takes to park while the next tools work.</summary>
    public const float StripParkSeconds = 0.4f, StripParkSlowSeconds = 1f;
    /// <summary>Where a strip parks (anchored y) while the next tools work: scene-set, like the heat gun's, since it
    /// depends on where the scene's strips sit under the persistent canvas's top bar.</summary>
    public float stripParkedY = -142.9f;
    public const float SanderDelay = 0.5f, FoodTruckBackSideDelay = 0.5f;
    public const float ColourPanelsOutY = -1009f, ColourPanelsSeconds = 0.5f, PanelSlideSeconds = 1f, PanelInY = -441f;

    /// <summary>The filler's task: its own animation and bottle give way to the spreading.</summary>
    public void startBodyFillerFunctionality()
    {
        if (bodyFillerTool is not { } filler) { MissingTool(); return; }
        if (filler.GetComponent<Animator>() is { } own) own.enabled = false;
        var drag = filler.GetComponent<DragMyTool2D>();
        drag?.bodyFillerBottle?.SetActive(false);
        UseFiller(2);
        currentFillingAmount = 0f;
        isTaskComplete_forUpdate = false;
        restrict2DDragMovement = false;
        if (drag == null) return;
        drag.isToolWorkingStart = true;
        drag.showProgressionbar();
        drag.objectToActiveTrue_Fun();
        diffValue = drag.markStep(ContinuousMode);
        draggingTutorial?.SetActive(true);
    }

    /// <summary>The filler is spread: it leaves, and the sander (or the level's next tool) comes in.</summary>
    public void stopBodyFillerToolFunctionality_startRaigmarTool()
    {
        var filler = bodyFillerTool;
        if (!(Level_10 || Level_12))
        {
            if (HeatGunTool != null) cleaningOptions?.gameObject.rectTransform.TweenAnchorPosY(stripParkedY, StripParkSeconds);
            if (filler?.GetComponent<DragMyTool2D>() is { } drag)
            {
                drag.removeThisToolData();
                drag.SetActiveFalse_ObjsAfterTaskComplete();
                drag.enableMaskForWorkingObjects_Tween();
            }
        }
        RetireRepairTool(filler, BodyFillerGoneX, () =>
        {
            if (Level_10 || Level_11)
            {
                var sponge = spunchTool;
                sponge?.GetComponent<DragMyTool2D>()?.enableMaskForWorkingObjects();
                StartRepairTool(sponge, Level_10 ? 0f : 1.5f, 5);
                return;
            }
            CloseStrip(cleaningOptions);
            if (Level_12)
            {
                BurntCar(h => h.show_cutter_bumper_right_side());
                ShowStrip(cleaningOptions_2nd);
            }
            else Invoke(nameof(startRaigmarFunctionality), SanderDelay);
        });
    }

    public void startRaigmarFunctionality()
    {
        PlayPanelShowSound();
        ShowStrip(cleaningOptions_2nd);
        if (Level_9) dontDestroyCanvas.instance?.showLoadingBuffer_InGame_ForTimerAds();
        StartRepairTool(raigmarTool, SanderWorkX, 3, ToolStartOptions.Quiet);
    }

    /// <summary>The surface is smooth: the sander leaves and the paint gun (or the level's next tool) comes in.</summary>
    public void stopRaigmarToolFunctionality_startpainting()
    {
        isTaskComplete_forUpdate = true;
        if (raigmarTool?.GetComponent<DragMyTool2D>() is { } drag)
        {
            drag.enableMaskForWorkingObjects();
            drag.enableMaskForWorkingObjects_Tween();
            drag.removeThisToolData();
            drag.SetActiveFalse_ObjsAfterTaskComplete();
        }
        if (Level_9 || Level_10) dontDestroyCanvas.instance?.showLoadingBuffer_InGame_ForTimerAds();
        RetireRepairTool(raigmarTool, SanderGoneX, () =>
        {
            if (Level_9 || Level_11) StartRepairTool(soapTool, Level_9 ? 1.545f : 0f, 4, ToolStartOptions.Masks | ToolStartOptions.BodyCollider);
            else if (Level_10) letsPolishTheCarNow();
            else if (Level_12) BurntCar(h => h.showAcidBryushTool());
            else StartRepairTool(paintingTool, PaintGunWorkX, 4);
        });
    }

    /// <summary>The paint is on: the colour panels go, the paint gun leaves, and the level goes on by its own road.</summary>
    public void stopCarPainting_startPolishingNow()
    {
        isTaskComplete_forUpdate = true;
        if (Level_7)
        {
            CloseStrip(cleaningOptions_2nd);
            SlidePanelAway(multiColorsPanelSelection);
            SlidePanelAway(colorsPanelSelection);
        }
        if (Level_11) FoodTruck()?.colorsPanel_lvl11?.TweenAnchorPosY(ColourPanelsOutY, ColourPanelsSeconds);
        if (Level_12) paintingTool?.GetComponent<DragMyTool2D>()?.removeThisToolData();
        RetireRepairTool(paintingTool, PaintGunGoneX, () =>
        {
            if (Level_7) showLevelCompletedPanel();
            else if (Level_11)
            {
                FoodTruck()?.colorsPanel_lvl11?.gameObject.SetActive(false);
                CloseStrip(cleaningOptions);
                if (FoodTruck() is { } truck) HelperFunctions.Invoke(this, truck.transitionScreenForFoodTruckbackSide, FoodTruckBackSideDelay, true);
            }
            else if (Level_9)
            {
                carColorsPanel_lvl9?.TweenAnchorPosY(ColourPanelsOutY, PanelSlideSeconds).OnComplete(() =>
                {
                    carColorsPanel_lvl9.gameObject.SetActive(false);
                    Services.AnalyticsManager.ReportStep("color_decoration", DragMyTool2D.StepStart);
                    OpenProgressionItem(16);
                    if (carColorsStickersPanel_lvl9 is { } stickers)
                    {
                        stickers.gameObject.SetActive(true);
                        stickers.TweenAnchorPosY(PanelInY, PanelSlideSeconds);
                    }
                });
            }
            else if (Level_8) NextChainStep(nameof(transitionScreenForAmbulancebackSide));
            else if (Level_10) furtherZoomTheCarForInteriorCleaning();
            else if (Level_12) BurntCar(h => h.showIndicatorsForTapeRemove());
            else
            {
                cleaningOptions_2nd?.gameObject.rectTransform.TweenAnchorPosY(stripParkedY, StripParkSlowSeconds);
                playZoomSound();
                ZoomCameraOut(letsPolishTheCarNow);
            }
        });
    }

    /// <summary>The polisher comes in on the level's own filler (or keeps the current one).</summary>
    public void letsPolishTheCarNow()
    {
        int? filler = Level_3 ? 5 : Level_7 ? 3 : Level_8 || Level_11 ? 1 : Level_9 ? 10 : Level_10 ? 7 : null;
        StartRepairTool(polishingTool, PolisherWorkX, filler, ToolStartOptions.Masks | ToolStartOptions.BodyCollider);
    }

    /// <summary>Bound in the ambulance scene: its grinder step is the polish.</summary>
    public void startGrinderFunctionalityForLevel_8() => letsPolishTheCarNow();

    /// <summary>The shine is on: the polisher leaves and the level ends or goes on.</summary>
    public void polishingToolCompleted_level3Completed()
    {
        if (polishingTool is not { } polisher) return;
        if (Level_3)
        {
            CloseStrip(cleaningOptions_2nd);
            shiningParticles?.Play();
        }
        if (Level_9 || Level_10) dontDestroyCanvas.instance?.showLoadingBuffer_InGame_ForTimerAds();
        var drag = polisher.GetComponent<DragMyTool2D>();
        polisher.transform.TweenMoveX(PolisherGoneX, ToolArrivalSeconds).OnComplete(() =>
        {
            drag?.SetActiveFalse_ObjsAfterTaskComplete();
            drag?.removeThisToolData();
            DestroyTool(polisher);
            if (Level_3) showLevelCompletedPanel();
            else if (Level_7)
            {
                spunchTool?.GetComponent<DragMyTool2D>()?.enableMaskForWorkingObjects();
                StartRepairTool(spunchTool, 1.43f, 4, ToolStartOptions.BodyCollider);
            }
            else if (Level_8 || Level_9 || Level_11)
            {
                currentFillingAmount = 0f;
                if (Level_9) SlidePanelIn(carColorsPanel_lvl9);
                if (Level_11) SlidePanelIn(FoodTruck()?.colorsPanel_lvl11);
                StartRepairTool(paintingTool, PaintGunWorkX, Level_9 ? 11 : 2, ToolStartOptions.BodyCollider);
            }
            else if (Level_10) interiorCleaningDone_zoomOutTheCar();
            else if (Level_12) BurntCar(h => h.showPaintingTool());
        });
    }

    IFoodTruckPaintHost? FoodTruck() => FoodTruckLvl_GC as IFoodTruckPaintHost;

    /// <summary>Hands over to the burnt-car director; without one the level has no road on from here.</summary>
    void BurntCar(Action<IBurntCarRepairHost> step)
    {
        if (CarBurnt_GC is IBurntCarRepairHost host) step(host);
        else runtime.log.Write(LogLevel.Info, NotBuiltYetLine("the burnt car's own director"));
    }

    void SlidePanelAway(RectTransform? panel)
    {
        if (panel == null) return;
        if (panel.gameObject.GetComponent<Animator>() is { } animator) animator.enabled = false;
        panel.TweenAnchorPosY(ColourPanelsOutY, ColourPanelsSeconds).OnComplete(() => panel.gameObject.SetActive(false));
    }

    static void SlidePanelIn(RectTransform? panel)
    {
        if (panel == null) return;
        panel.gameObject.SetActive(true);
        panel.TweenAnchorPosY(PanelInY, PanelSlideSeconds);
    }
}
