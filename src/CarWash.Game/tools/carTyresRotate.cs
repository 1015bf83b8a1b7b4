using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>
/// Spins a wheel about its centre while the car moves. The speed is per frame, not per second, so a
/// paused game (time scale 0) or a slowed one holds the wheels still.
/// </summary>
public sealed class carTyresRotate : GameBehaviour
{
    /// <summary>Spin allowed.</summary>
    public bool isCarMove = true;
    /// <summary>Degrees per frame ÷ 1.5; negative rolls the car forward (to the right).</summary>
    public float carTyreSpeed;

    public const float DegreesPerSpeedUnit = 1.5f;

    protected override void Update()
    {
        if (!isCarMove || Time.timeScale != 1f) return;
        var euler = transform.localEulerAngles;
        // Wrapped so a wheel that spins for hours keeps its precision.
        euler.Z = (euler.Z + carTyreSpeed * DegreesPerSpeedUnit) % 360f;
        transform.localEulerAngles = euler;
    }

    /// <summary>The speed that rolls a wheel of <paramref name="radius"/> without slipping while it travels
    /// <paramref name="unitsPerSecond"/> (same units), at <paramref name="framesPerSecond"/>.</summary>
    public static float RollingSpeed(float unitsPerSecond, float radius, float framesPerSecond) =>
        -(unitsPerSecond / radius) * Mathf.Rad2Deg / framesPerSecond / DegreesPerSpeedUnit;
}
