using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>The ramp going down and the car driving off, to the repair bay or to the rims screen.</summary>
public partial class GameController
{
    public const float EngineShakeY = 5f, EngineShakeSeconds = 0.1f;
    public const int EngineShakeLoops = 10;
    /// <summary>The ramp's anchored y when it is down.</summary>
    public const float RampDownY = -100f;
    public const float DriveOffX = 1200f, DriveOffSeconds = 2.8f, WheelsStartDelay = 0.5f;
    /// <summary>Wheel speed of a driving car, and how fast the wheels get there (per second).</summary>
    public const float DriveOffTyreSpeed = -6f, DriveOffTyreAcceleration = 3f;

    public RectTransform? carBody_for_starting;
    public ParticleSystem? car_smokeParticles;
    public SoundSource? carGoSound;
    /// <summary>True while the car drives off and its wheels speed up.</summary>
    public bool isCarMoveNow;

    /// <summary>Lowers the ramp; <paramref name="lowered"/> runs once it is down and its sound faded.</summary>
    void LowerTheRamp(Action lowered)
    {
        if (hydrolicRamp_downSound != null && Switches.soundOn)
        {
            hydrolicRamp_downSound.volume = 1f;
            hydrolicRamp_downSound.Play();
        }
        waterDropParticles?.Stop();
        if (CarRamp == null) { lowered(); return; }
        CarRamp.TweenAnchorPosY(RampDownY, RampDownSeconds).SetEase(hydrolicEase_down).OnComplete(() =>
        {
            hydrolicRamp_downSound?.TweenVolume(0f, RampSoundFadeSeconds);
            lowered();
        });
    }

    /// <summary>The ramp goes down and the car drives away; then the screen changes to the repair or the rims.</summary>
    void DriveOff(bool toRims) => LowerTheRamp(() => DriveOffFromLoweredRamp(toRims));

    void DriveOffFromLoweredRamp(bool toRims)
    {
        PLAY_MY_SOUND(engineSound);
        PLAY_MY_SOUND(carGoSound);
        carBody_for_starting?.TweenAnchorPosY(EngineShakeY, EngineShakeSeconds).SetEase(Ease.Linear).SetLoops(EngineShakeLoops, LoopType.Yoyo);
        car_smokeParticles?.Play();
        Invoke(nameof(rotateTheTyres), WheelsStartDelay);
        if (carObj == null) { DrivenOff(toRims); return; }
        carObj.TweenAnchorPosX(DriveOffX, DriveOffSeconds).SetEase(Ease.InQuart).OnComplete(() => DrivenOff(toRims));
    }

    void DrivenOff(bool toRims)
    {
        isCarMoveNow = false;
        STOP_MY_SOUND(engineSound);
        if (toRims) transitionTheScreenFromWashingToRimsChange();
        else transitionTheScreenFromWashingToHammerFunctionality();
    }

    /// <summary>Spins the wheels up for the drive-off.</summary>
    public void rotateTheTyres()
    {
        isCarMoveNow = true;
        foreach (var wheel in new[] { tyre_1, tyre_2 })
        {
            if (wheel == null) continue;
            wheel.carTyreSpeed = 0f;
            wheel.enabled = true;
        }
    }

    /// <summary>Each frame of the drive-off the wheels speed up toward their driving speed.</summary>
    protected override void LateUpdate()
    {
        if (!isCarMoveNow) return;
        var step = DriveOffTyreAcceleration * Time.deltaTime;
        foreach (var wheel in new[] { tyre_1, tyre_2 })
            if (wheel != null) wheel.carTyreSpeed = Mathf.MoveTowards(wheel.carTyreSpeed, DriveOffTyreSpeed, step);
    }
}
