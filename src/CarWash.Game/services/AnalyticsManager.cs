using System.Text;
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>
/// Reports game events to the analytics service of the current runtime. The elements of an event are
/// folded into nested JSON: [a] → "a", [a, b] → {"a":"b"}, [a, b, c] → {"a":{"b":"c"}}. Each element is
/// written as a JSON string, so a quote, backslash or control character in a name cannot break the text.
/// </summary>
public static class AnalyticsManager
{
    public const string LevelTagPrefix = "LEVEL_";

    public static void ReportCustomEvent(AnalyticsType type, string[]? data)
    {
        var parameters = Fold(data);
        if (parameters == null) return;
        var runtime = Runtime.Current;
        if (runtime == null) return;
        var service = runtime.services.Get<IAnalyticsService>();
        if (service != null) service.ReportEvent(type.ToString(), parameters);
        else runtime.log.Write(LogLevel.Info, $"analytics (no service): {type} {parameters}");
    }

    /// <summary>A step event of the level being played: [LEVEL_n, …] with n = levels completed + 1.</summary>
    public static void ReportStep(params string[] afterLevelTag) =>
        ReportCustomEvent(AnalyticsType.GameDataProduction, [LevelTag(), .. afterLevelTag]);

    /// <summary>"LEVEL_" and the player-facing level number; it keeps rising after the roster wraps.</summary>
    public static string LevelTag() => LevelTagPrefix + Progress.levelNumber;

    /// <summary>The nested-JSON parameter text of the elements, or null when there are none to send.</summary>
    public static string? Fold(string[]? data)
    {
        if (data == null || data.Length == 0) return null;
        var text = new StringBuilder();
        for (var i = 0; i < data.Length - 1; i++)
        {
            text.Append('{');
            AppendQuoted(text, data[i]);
            text.Append(':');
        }
        AppendQuoted(text, data[^1]);
        text.Append('}', data.Length - 1);
        return text.ToString();
    }

    /// <summary>Appends a JSON string; only quotes, backslashes and control characters are escaped.</summary>
    static void AppendQuoted(StringBuilder text, string? element)
    {
        text.Append('"');
        foreach (var c in element ?? "")
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                case < ' ': text.Append("\\u").Append(((int)c).ToString("x4")); break;
                default: text.Append(c); break;
            }
        }
        text.Append('"');
    }
}
