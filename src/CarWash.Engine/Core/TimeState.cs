namespace CarWash.Engine;

/// <summary>
/// Frame clock of one runtime: scaled time follows the time scale, unscaled time runs while paused. The
/// clocks add up in double precision: in single precision a 1/60 s step would round away to nothing
/// after about six days of play, and the clock would stop. Timers compare against the double clocks;
/// the single-precision ones are for reading.
/// </summary>
public sealed class TimeState
{
    float scale = 1f;

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public double timeAsDouble { get; private set; }
    public double unscaledTimeAsDouble { get; private set; }
    public float time => (float)timeAsDouble;
    public float unscaledTime => (float)unscaledTimeAsDouble;
    public int frameCount { get; private set; }

    /// <summary>Largest real step a frame may take, so a stall (breakpoint, window drag) does not teleport tools.</summary>
    public float maximumDeltaTime = 1f / 3f;

    public float timeScale
    {
        get => scale;
        set => scale = value < 0f ? 0f : value;
    }

    internal void Advance(float realDelta)
    {
        unscaledDeltaTime = Math.Clamp(realDelta, 0f, maximumDeltaTime);
        deltaTime = unscaledDeltaTime * scale;
        timeAsDouble += deltaTime;
        unscaledTimeAsDouble += unscaledDeltaTime;
        frameCount++;
    }
}

/// <summary>The current runtime's clock in the familiar static form.</summary>
public static class Time
{
    static TimeState state => Runtime.Require().time;
    public static float deltaTime => state.deltaTime;
    public static float unscaledDeltaTime => state.unscaledDeltaTime;
    public static float time => state.time;
    public static float unscaledTime => state.unscaledTime;
    public static float realtimeSinceStartup => state.unscaledTime;
    public static double timeAsDouble => state.timeAsDouble;
    public static double unscaledTimeAsDouble => state.unscaledTimeAsDouble;
    public static double realtimeSinceStartupAsDouble => state.unscaledTimeAsDouble;
    public static int frameCount => state.frameCount;
    public static float timeScale { get => state.timeScale; set => state.timeScale = value; }
}
