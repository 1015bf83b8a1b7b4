namespace CarWash.Engine;

/// <summary>Frame clock of one runtime: scaled time follows the time scale, unscaled time runs while paused.</summary>
public sealed class TimeState
{
    float scale = 1f;

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float time { get; private set; }
    public float unscaledTime { get; private set; }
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
        time += deltaTime;
        unscaledTime += unscaledDeltaTime;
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
    public static int frameCount => state.frameCount;
    public static float timeScale { get => state.timeScale; set => state.timeScale = value; }
}
