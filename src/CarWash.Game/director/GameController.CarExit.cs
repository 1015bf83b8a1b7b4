using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>The car leaves the repair bay and comes back into the washing bay, called by the repair chains.</summary>
public partial class GameController
{
    public const float ExitX = 1000f;
    public const float ExitSeconds = 2f;
    /// <summary>Seconds after the exit starts that the screen fades to the washing bay.</summary>
    public const float SwitchToWashingDelay = 1.15f;
    /// <summary>Local x the car waits at, left of the washing bay, before it drives back in.</summary>
    public const float WashingEntryX = -940f;
    public const float WashingEntrySeconds = 2.8f;
    public static readonly Vector3 WashingSettleTilt = new(0f, 0f, -1f);

    public void moveCarOutOfSceneAfterRepairing()
    {
        SetCarWheelsSpinning(true);
        PLAY_MY_SOUND(engineSound);
        carObj?.TweenAnchorPosX(ExitX, ExitSeconds).SetEase(Ease.Linear).OnComplete(() => STOP_MY_SOUND(engineSound));
        Invoke(nameof(switchTheCarForWashing), SwitchToWashingDelay);
    }

    public void switchTheCarForWashing()
    {
        FadeScreenIn(() =>
        {
            if (Level_4) stickerToRemove?.SetActive(false);
            DestroyAndClear(ref leavesOBJ);
            DestroyAndClear(ref leavesOBJ_parent);
            if (carObj != null)
            {
                var p = carObj.localPosition;
                carObj.localPosition = new Vector3(WashingEntryX, p.Y, p.Z);
            }
            washing_bg?.SetActive(true);
            washing_ramp?.SetActive(true);
            if (washing_ramp_mask != null) washing_ramp_mask.enabled = true;
            // The car drives back onto the lift in the washing bay: the fitting bay's backdrop goes and the lift shows again.
            carRimsBG?.SetActive(false);
            rampOBJ?.SetActive(true);
            FadeScreenOut();
            moveTheCarIntoScene_whenWashingAfter();
        });
    }

    public void moveTheCarIntoScene_whenWashingAfter()
    {
        SetCarWheelsSpinning(true);
        PLAY_MY_SOUND(engineSound);
        if (carObj == null) return;
        carObj.TweenAnchorPosX(0f, WashingEntrySeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            STOP_MY_SOUND(engineSound);
            SetCarWheelsSpinning(false);
            if (carObj_forSuspension == null) { BackInTheWashingBay(); return; }
            carObj_forSuspension.TweenLocalRotate(WashingSettleTilt, SettleSeconds).SetEase(suspensionEase)
                .SetLoops(2, LoopType.Yoyo).OnComplete(BackInTheWashingBay);
        });
    }

    void BackInTheWashingBay()
    {
        if (Level_4)
        {
            foreach (var siren in sirens)
            {
                siren.Rewind();
                siren.enabled = false;
            }
            sirenSound?.Stop();
        }
        LiftTheRamp(() =>
        {
            if (Level_4) ShowTaskStrip(cleaningOptions_3rd);
            Invoke(nameof(start_my_level_invoke), FirstTaskDelay);
        });
    }

    static void DestroyAndClear(ref GameObject? go)
    {
        if (go == null) return;
        GameObject.Destroy(go);
        go = null;
    }
}
