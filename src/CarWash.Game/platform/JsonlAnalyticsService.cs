using System.Text.Encodings.Web;
using System.Text.Json;
using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The desktop stand-in for the analytics service: appends one JSON line per event to a file,
/// {"t":&lt;game seconds&gt;,"event":"&lt;name&gt;","params":"&lt;parameter text&gt;"}. The parameter text is kept
/// exactly as reported (it is written as a JSON string). A failed write is logged once (and once more
/// when writing works again) and the game goes on.
/// </summary>
public sealed class JsonlAnalyticsService(string path, Func<float> clock, ILogSink log) : IAnalyticsService
{
    int lostLines;

    // Quotes are written as \" and non-Latin text (the level label's glyphs) stays readable in the file.
    static readonly JsonWriterOptions LineOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string filePath => path;

    /// <summary>The service writing to the data folder's analytics.jsonl, timed by the runtime's unscaled clock.</summary>
    public static JsonlAnalyticsService For(Runtime runtime, DataDirectory data) =>
        new(data.analyticsFile, () => runtime.time.unscaledTime, runtime.log);

    public void ReportEvent(string eventName, string parameters)
    {
        var line = FormatLine(clock(), eventName, parameters);
        try
        {
            using (var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
                stream.Write(line);
            if (lostLines == 0) return;
            log.Write(LogLevel.Info, $"analytics: appending to {path} again; {lostLines} events were not written");
            lostLines = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (lostLines++ == 0) log.Write(LogLevel.Warning, $"analytics: could not append to {path}: {e.Message}");
        }
    }

    /// <summary>One line of the file, newline included; the time is rounded to milliseconds.</summary>
    public static byte[] FormatLine(float gameSeconds, string eventName, string parameters)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, LineOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("t", Math.Round((double)gameSeconds, 3));
            writer.WriteString("event", eventName);
            writer.WriteString("params", parameters);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
