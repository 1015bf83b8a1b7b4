using CarWash.Engine;

namespace CarWash.Game.Services;

/// <summary>
/// The range every interstitial delay from the remote values is held to. A zero, negative or huge value
/// (a missing key, a typo, a number past 32 bits) must never make every request due, nor wrap round to
/// one that does; it is clamped into the range, and the clamp is logged.
/// </summary>
public static class InterstitialInterval
{
    public const int MinSeconds = 20, MaxSeconds = 3600;

    public static int Clamp(long seconds) => (int)Math.Clamp(seconds, MinSeconds, MaxSeconds);

    /// <summary>The clamped value; a value outside the range is logged with what is used instead.</summary>
    public static int Clamped(long seconds, string name)
    {
        var clamped = Clamp(seconds);
        if (clamped != seconds)
            Runtime.Require().log.Write(LogLevel.Warning, $"remote {name} of {seconds} s is outside {MinSeconds}–{MaxSeconds} s; using {clamped} s");
        return clamped;
    }
}
