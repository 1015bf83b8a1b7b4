using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>The sponge and the tyre brush: the sponge's end, the zooms onto each tyre and back out.</summary>
public partial class GameController
{
    /// <summary>World x the brush works at; local x a finished sponge or brush leaves to.</summary>
    public const float BrushWorkX = 1.44f, ToolGoneLocalX = 3.3f;
    public const float ZoomOutDelay = 0.5f;
    /// <summary>Where the strips park (anchored y) while the heat gun works in close-up: scene-set, since it
    /// depends on where the scene's strips sit under the persistent canvas's top bar.</summary>
    public float heatGunStripsY = -16.2f;

    /// <summary>The sponge is done: it leaves, and the level's next task follows.</summary>
    public void stopSpunchToolWorking()
    {
        if (spunchTool is not { } sponge) return;
        if (Level_9 || Level_10 || Level_12) dontDestroyCanvas.instance?.showLoadingBuffer();
        WithTool(sponge, t =>
        {
            t.removeThisToolData();
            if (Level_3) t.changeLafterAfterSpunch_Level3();
            t.isToolWorkingStart = false;
        });
        if (Level_11) cleaningOptions_2nd?.Play(CloseStripState);
        sponge.transform.TweenLocalMoveX(ToolGoneLocalX, ToolArrivalSeconds).OnComplete(() =>
        {
            WithTool(sponge, t => t.SetActiveFalse_ObjsAfterTaskComplete());
            sponge.SetActive(false);
            GameObject.Destroy(sponge);
            spunchTool = null;
            if (Level_7) PaintAfterTheSponge();
            else if (Level_8) OpenTopLightsScreen();
            else if (Level_9) bringTheScannerTool();
            else if (Level_10) zoomTheCarForSanding_InteriorLevel();
            else if (Level_11) foodTruck?.OpenTopLightsPanel();
            else if (Level_12)
            {
                CloseStrip(cleaningOptions_2nd);
                BurntCar(h => h.show_hammer_tool_right_side_car_burnt());
            }
            else zoomInCameraForLeftTyreCleaning();
        });
    }

    public void zoomInCameraForLeftTyreCleaning()
    {
        if (HeatGunTool != null) ParkStripsForTheHeatGun();
        playZoomSound();
        ZoomCamera(zoomInPosition_1_Scale, zoomInPosition_1, () =>
        {
            if (HeatGunTool is { } gun) HeatGunToTheDent(gun);
            if (brushTool is not { } brush) { if (HeatGunTool == null) ChainNotBuiltYet(); return; }
            brush.SetActive(true);
            WithTool(brush, t => t.isToolWorkingStart = false);
            brush.transform.TweenMoveX(BrushWorkX, ToolArrivalSeconds).OnComplete(() =>
            {
                WithTool(brush, t =>
                {
                    t.showProgressionbar();
                    t.isLeftTyre = true;
                    t.isRightTyre = false;
                    diffValue = t.markStep(diffValue);
                    t.enableMaskForWorkingObjects();
                    t.objectToActiveTrue_Fun();
                    t.CollidersParentForLeftTyre?.SetActive(true);
                });
                UseFiller(1);
                BrushWorks(brush);
                currentFillingAmount = 0f;
                if (leftTyre_polygonCollider != null) leftTyre_polygonCollider.enabled = true;
            });
        });
    }

    /// <summary>Both strips move up out of the close-up's way while the heat gun works.</summary>
    void ParkStripsForTheHeatGun()
    {
        foreach (var strip in new[] { cleaningOptions, cleaningOptions_2nd })
        {
            if (strip == null) continue;
            strip.enabled = false;
            strip.gameObject.rectTransform.TweenAnchorPosY(heatGunStripsY, ZoomSeconds);
        }
    }

    /// <summary>The heat gun comes to the dent; its task is armed once it is there.</summary>
    void HeatGunToTheDent(GameObject gun)
    {
        gun.SetActive(true);
        WithTool(gun, t => t.isToolWorkingStart = false);
        gun.transform.TweenMoveX(0f, ToolArrivalSeconds).OnComplete(() =>
        {
            WithTool(gun, t =>
            {
                t.showProgressionbar();
                diffValue = t.markStep(ContinuousMode);
                t.enableMaskForWorkingObjects();
                t.objectToActiveTrue_Fun();
                t.isToolWorkingStart = true;
            });
            UseFiller(1);
            draggingTutorial?.SetActive(true);
            isTaskComplete_forUpdate = false;
            restrict2DDragMovement = false;
            currentFillingAmount = 0f;
        });
    }

    /// <summary>Target of the left tyre's completion: the brush pauses and the camera moves to the right tyre.</summary>
    public void stopBrushToolWorking()
    {
        WithTool(brushTool, t => t.isToolWorkingStart = false);
        zoomInCameraForRightTyreCleaning();
    }

    /// <summary>The right tyre runs on from the left tyre's half-filled bar.</summary>
    public void zoomInCameraForRightTyreCleaning()
    {
        playZoomSound();
        ZoomCamera(new Vector3(zoomInPosition_1_Scale.X), zoomInPosition_2, () =>
        {
            if (brushTool is not { } brush) return;
            brush.SetActive(true);
            brush.transform.TweenMoveX(BrushWorkX, ToolArrivalSeconds).OnComplete(() =>
            {
                BrushWorks(brush);
                if (rightTyre_polygonCollider != null) rightTyre_polygonCollider.enabled = true;
                WithTool(brush, t =>
                {
                    t.isRightTyre = true;
                    t.CollidersParentForLeftTyre?.SetActive(false);
                    t.CollidersParentForRightTyre?.SetActive(true);
                });
            });
        });
    }

    /// <summary>The brush is done with both tyres: it leaves and the camera comes back.</summary>
    public void zoomOutTheCamera_afterBrushTool()
    {
        if (brushTool is not { } brush) return;
        WithTool(brush, t =>
        {
            t.isToolWorkingStart = false;
            t.hideProgressionbar();
            t.removeThisToolData();
        });
        brush.transform.TweenLocalMoveX(ToolGoneLocalX, ToolArrivalSeconds).OnComplete(() =>
        {
            brush.SetActive(false);
            GameObject.Destroy(brush);
            brushTool = null;
        });
        if (Level_2)
        {
            cleaningOptions?.Play(CloseStripState);
            Invoke(nameof(shwoTheAd_andStartSoapFunctionForLvl2), ZoomOutDelay);
        }
        else if (Level_7)
        {
            // The camera stays on the flat tyre: the pump comes to it.
            isTaskComplete_forUpdate = true;
            currentFillingAmount = 0f;
            BringInTheAirPump(AirPumpInX_Level7);
        }
        else ChainNotBuiltYet();
    }

    public void shwoTheAd_andStartSoapFunctionForLvl2()
    {
        playZoomSound();
        ZoomCameraOut(() =>
        {
            show_ad_with_delay();
            PlayPanelShowSound();
            cleaningOptions_2nd?.gameObject.SetActive(true);
            START_SOAP_FUCTIONALITY_FOR_LEVEL_2();
        });
    }

    /// <summary>The brush takes the finger again: the hint shows and the check is armed.</summary>
    void BrushWorks(GameObject brush)
    {
        WithTool(brush, t => t.isToolWorkingStart = true);
        draggingTutorial?.SetActive(true);
        isTaskComplete_forUpdate = false;
        restrict2DDragMovement = false;
    }
}
