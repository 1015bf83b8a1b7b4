using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>
/// The air pump that inflates a flat tyre (the SUV and the heavy customer's car): it slides in beside the
/// zoomed tyre, its hose turns onto the valve at a tap, and five strokes of its handle pump the tyre up,
/// each lifting the sagging car a little. Then it leaves and the level goes on with its wash.
/// </summary>
public partial class GameController
{
    public const string AirPumpStep = "air_pump_tool", PipeClickedState = "PipeBtnClicked";
    public static readonly Vector3 AirPumpZoomScale = new(3.2f), AirPumpZoomPosition = new(-740.8f, -190.6f, 0f);
    /// <summary>Anchored x of the pump beside the tyre (each level's) and off screen.</summary>
    public const float AirPumpInX_Level5 = 308.7f, AirPumpInX_Level7 = 323.5f, AirPumpOutX = 622f;
    public const float AirPumpSlideSeconds = 1f;
    /// <summary>The hose's turn onto the valve, and back to rest, in local Euler angles.</summary>
    public static readonly Vector3 PipeOnValve = new(0f, 180f, -55f), PipeAtRest = new(0f, 180f, 17.72f);
    public const float PipeTurnSeconds = 1f;
    /// <summary>Target fill per stroke: five strokes fill the pump's bar.</summary>
    public const float PumpStrokeFill = 0.2f, PumpDoneFill = 0.98f;
    public const float HandleDownY = 144f, HandleStrokeSeconds = 0.2f;
    public const float RigDelay = 0.2f, RigSeconds = 0.5f;
    public const float PumpAwayDelay = 1f;

    public RectTransform? AirPumpTool, airPumpPipe, pump_handle;
    public GameObject? pipeAttachBtn, pipeHandleBtn;
    /// <summary>The hose rig moved by each stroke.</summary>
    public Transform? pump_bone_1, pump_bone_2;
    public Button? pumpHandleBtn_temp;
    /// <summary>Hint arrows on the pipe and on the handle.</summary>
    public Animator? airPump_pimpIndi, airPump_handleIndi;
    public SoundSource? airPumpSound;
    /// <summary>The flat tyre, the round one it becomes, and the dirt shown on it once pumped.</summary>
    public SpriteRenderer? tyreWithSkin, frontTyreWithDirt;
    public Sprite? cleanTyre;

    int pumpStrokes;

    /// <summary>The SUV is on the ramp: the camera goes to the flat tyre and the pump slides in.</summary>
    public void zoomTheCarToFillAirIntoCar()
    {
        playZoomSound();
        ZoomCamera(AirPumpZoomScale, AirPumpZoomPosition);
        BringInTheAirPump(AirPumpInX_Level5);
    }

    /// <summary>The pump comes in and offers its pipe button.</summary>
    void BringInTheAirPump(float x)
    {
        AnalyticsManager.ReportStep(AirPumpStep, "Start");
        pumpStrokes = 0;
        if (AirPumpTool == null) return;
        AirPumpTool.gameObject.SetActive(true);
        AirPumpTool.TweenAnchorPosX(x, AirPumpSlideSeconds).OnComplete(() =>
        {
            if (airPump_pimpIndi != null) airPump_pimpIndi.enabled = true;
            pipeAttachBtn?.SetActive(true);
        });
    }

    /// <summary>The pipe button: the hose turns onto the valve and the handle is offered.</summary>
    public void btn_rotateTheAirPumpPipeTowardsTire()
    {
        pipeAttachBtn?.SetActive(false);
        if (airPump_pimpIndi != null) airPump_pimpIndi.enabled = false;
        void OnValve()
        {
            AnalyticsManager.ReportStep(AirPumpStep, PipeClickedState);
            if (Level_7)
            {
                isTaskComplete_forUpdate = true;
                currentFillingAmount = 0f;
            }
            OpenProgressionItem(0);
            if (ProgressionItem(0)?.progressionFiller is { } filler) generalProgressFiller = filler;
            // The strokes set the target themselves: the bar glides to it at a steady speed.
            diffValue = ContinuousMode;
            if (airPump_handleIndi != null) airPump_handleIndi.enabled = true;
            pipeHandleBtn?.SetActive(true);
            isTaskComplete_forUpdate = false;
        }
        if (airPumpPipe == null) OnValve();
        else airPumpPipe.TweenLocalRotate(PipeOnValve, PipeTurnSeconds).OnComplete(OnValve);
    }

    /// <summary>One stroke of the handle; the button stays off until the stroke's rig tweens have ended.</summary>
    public void pipeHandleBtnFun(Button pressed)
    {
        if (!pressed.interactable) return;
        pumpHandleBtn_temp = pressed;
        SetHandleButton(pressed, false);
        if (airPump_handleIndi != null) airPump_handleIndi.enabled = false;
        pumpStrokes++;
        // Fills count, not add: the target is the strokes made so far.
        currentFillingAmount = pumpStrokes * PumpStrokeFill;
        PLAY_MY_SOUND(airPumpSound);
        pump_handle?.TweenAnchorPosY(HandleDownY, HandleStrokeSeconds).SetLoops(2, LoopType.Yoyo);
        HelperFunctions.Invoke(this, PumpTheRig, RigDelay, true);
    }

    /// <summary>The stroke's air goes in: the car rises, the rig moves and the hose shifts, all together.</summary>
    void PumpTheRig()
    {
        var (tilt, pipeTurn) = Level_7 ? (0.4f, 1.2f) : (0.8f, 2f);
        var tweens = new List<Tween>();
        if (carObj_forSuspension is { } body)
            tweens.Add(body.TweenLocalRotate(body.localEulerAngles with { Z = body.localEulerAngles.Z + tilt }, RigSeconds).SetEase(Ease.Linear));
        if (Level_7)
        {
            if (pump_bone_1 is { } b1) tweens.Add(b1.TweenLocalMove(new Vector3(b1.localPosition.X, b1.localPosition.Y + 0.03724f, 0f), RigSeconds).SetEase(Ease.Linear));
            if (pump_bone_2 is { } b2) tweens.Add(b2.TweenScaleX(b2.localScale.X + 0.174f, RigSeconds).SetEase(Ease.Linear));
        }
        else
        {
            if (pump_bone_2 is { } b2) tweens.Add(b2.TweenLocalMove(new Vector3(b2.localPosition.X - 0.00308f, b2.localPosition.Y + 0.06472f, 0f), RigSeconds).SetEase(Ease.Linear));
            if (pump_bone_1 is { } b1) tweens.Add(b1.TweenScaleX(b1.localScale.X + 0.154f, RigSeconds).SetEase(Ease.Linear));
        }
        if (airPumpPipe is { } pipe)
            tweens.Add(pipe.TweenLocalRotate(new Vector3(0f, 180f, pipe.localEulerAngles.Z + pipeTurn), RigSeconds).SetEase(Ease.Linear));
        if (tweens.Count == 0) checkAirPumpCompletion();
        else tweens[^1].OnComplete(checkAirPumpCompletion);
    }

    /// <summary>After each stroke: the handle is offered again, or the fifth stroke ends the pump's task.</summary>
    public void checkAirPumpCompletion()
    {
        if (currentFillingAmount <= PumpDoneFill)
        {
            if (pumpHandleBtn_temp != null) SetHandleButton(pumpHandleBtn_temp, true);
            return;
        }
        generalProgressFiller = null;
        currentFillingAmount = 0f;
        isTaskComplete_forUpdate = true;
        diffValue = 0f;
        if (pumpHandleBtn_temp != null) SetHandleButton(pumpHandleBtn_temp, false);
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        AnalyticsManager.ReportStep(AirPumpStep, "Complete");
        if (dontDestroyCanvas.instance is { } canvas) HelperFunctions.Invoke(this, canvas.showLoadingBuffer_InGame_ForTimerAds, PumpAwayDelay, true);
        if (Level_5 || Level_7) TickProgressionItem(0);
        HelperFunctions.Invoke(this, removeTheAirPumpTool, PumpAwayDelay, true);
    }

    static void SetHandleButton(Button button, bool on)
    {
        button.interactable = on;
        if (button.GetComponent<Image>() is { } image) image.raycastTarget = on;
    }

    /// <summary>The pump leaves, the camera comes back, and the level's wash goes on.</summary>
    public void removeTheAirPumpTool()
    {
        currentFillingAmount = 0f;
        void PumpAway()
        {
            if (AirPumpTool is { } pump)
                pump.TweenAnchorPosX(AirPumpOutX, AirPumpSlideSeconds).OnComplete(() =>
                {
                    pipeAttachBtn?.SetActive(false);
                    // Parked at the edge its hose would still reach into the picture.
                    pump.gameObject.SetActive(false);
                });
            pipeHandleBtn?.SetActive(false);
            playZoomSound();
            if (Level_5)
            {
                if (tyreWithSkin != null && cleanTyre != null) tyreWithSkin.sprite = cleanTyre;
                frontTyreWithDirt?.gameObject.SetActive(true);
            }
            ZoomCameraOut(AfterThePump);
        }
        if (airPumpPipe == null) PumpAway();
        else airPumpPipe.TweenLocalRotate(PipeAtRest, PipeTurnSeconds).OnComplete(PumpAway);
    }

    void AfterThePump()
    {
        if (Level_5)
        {
            if (waterHoses is not { } water) return;
            water.transform.TweenLocalMoveY(WaterHosesWorkY, HoseSlideSeconds).SetEase(Ease.Linear).OnComplete(() =>
            {
                water.enabled = true;
                isTaskComplete_forUpdate = false;
                draggingTutorial?.SetActive(true);
            });
        }
        else if (Level_7)
        {
            cleaningOptions?.Play(CloseStripState);
            HelperFunctions.Invoke(this, washingDone_ramp_down_startRims, RampAfterPumpDelay, true);
        }
    }

    public const float RampAfterPumpDelay = 0.5f;
}
