using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>
/// The monetization layer's diagnostic lines: informational ones only when the preference "UseLogs"
/// is 1 (the debug switch), warnings and errors always.
/// </summary>
public static class AdsLog
{
    public static void Write(LogLevel level, string message)
    {
        if (Runtime.Current is not { } runtime) return;
        if (level == LogLevel.Info && PlayerPrefs.GetInt(PrefKeys.UseLogs) != 1) return;
        runtime.log.Write(level, "ads: " + message);
    }
}

/// <summary>Where ad impressions and their revenue are reported: the monetization log.</summary>
public static class AdsReporter
{
    public static void Placement(string network, Platform.AdFormat format, string placement) =>
        AdsLog.Write(LogLevel.Info, $"impression {network} {format} '{placement}'");

    public static void Revenue(string network, Platform.AdFormat format, string placement, double revenue) =>
        AdsLog.Write(LogLevel.Info, $"revenue {network} {format} '{placement}' {revenue:0.######}");
}
