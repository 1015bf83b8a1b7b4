/*
 * Follows an analytics event from the report call to the stored line. AnalyticsManager folds the
 * elements into one JSON text and passes it to the IAnalyticsService registered on the runtime, so
 * a service has to be registered before anything is reported. Most tests register a
 * RecordingAnalytics and look at what it received. The later ones check JsonlAnalyticsService,
 * which appends each event to a file as one line of JSON.
 */
using System.Text.Json;
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class AnalyticsTests
{
    /// <summary>
    /// AnalyticsManager is static and is handed no runtime, so the service set on the Runtime made
    /// here is the one it has to find.
    /// </summary>
    static RecordingAnalytics Report(AnalyticsType type, string[]? data)
    {
        var runtime = new Runtime();
        var analytics = new RecordingAnalytics();
        runtime.services.Set<IAnalyticsService>(analytics);
        AnalyticsManager.ReportCustomEvent(type, data);
        return analytics;
    }

    /// <summary>
    /// The last element becomes the innermost value and each one before it a key around it: a, b, c
    /// gives {"a":{"b":"c"}}. A single element stays a bare JSON string, and text outside ASCII is
    /// kept unescaped.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a" }, "\"a\"")]
    [InlineData(new[] { "a", "b" }, "{\"a\":\"b\"}")]
    [InlineData(new[] { "a", "b", "c" }, "{\"a\":{\"b\":\"c\"}}")]
    [InlineData(new[] { "LEVEL_3", "brush_tool", "left_tyre_cleaned" }, "{\"LEVEL_3\":{\"brush_tool\":\"left_tyre_cleaned\"}}")]
    [InlineData(new[] { "等级 1", "Start" }, "{\"等级 1\":\"Start\"}")]
    public void ElementsFoldIntoNestedJson(string[] data, string expected)
    {
        var (name, parameters) = Assert.Single(Report(AnalyticsType.GameDataProduction, data).events);
        Assert.Equal("GameDataProduction", name);
        Assert.Equal(expected, parameters);
    }

    [Theory]
    [InlineData(new[] { "say \"hi\"", "back\\slash" }, "{\"say \\\"hi\\\"\":\"back\\\\slash\"}")]
    [InlineData(new[] { "two\nlines\ttab\r" }, "\"two\\nlines\\ttab\\r\"")]
    [InlineData(new[] { "bell\u0007", "nul\u0000" }, "{\"bell\\u0007\":\"nul\\u0000\"}")]
    public void QuotesBackslashesAndControlCharactersAreEscaped(string[] data, string expected)
    {
        var parameters = Assert.Single(Report(AnalyticsType.GameDataProduction, data).events).parameters;
        Assert.Equal(expected, parameters);

        // The text is valid JSON again and gives back the elements exactly.
        var element = JsonDocument.Parse(parameters).RootElement;
        // Goes down one level for each element but the last, and each level must hold exactly one
        // property. With a single element the loop does not run and the root itself is the string.
        foreach (var part in data[..^1])
        {
            var property = Assert.Single(element.EnumerateObject());
            Assert.Equal(part, property.Name);
            element = property.Value;
        }
        Assert.Equal(data[^1], element.GetString());
    }

    [Fact]
    public void NoElementsSendNothing()
    {
        Assert.Empty(Report(AnalyticsType.GameDataProduction, null).events);
        Assert.Empty(Report(AnalyticsType.GameDataProduction, []).events);
    }

    [Theory]
    [InlineData(AnalyticsType.Extras, "Extras")]
    [InlineData(AnalyticsType.GameData, "GameData")]
    [InlineData(AnalyticsType.GameDataProduction, "GameDataProduction")]
    public void EventNameIsTheTypeName(AnalyticsType type, string name) =>
        Assert.Equal(name, Assert.Single(Report(type, ["x"]).events).name);

    [Fact]
    public void StepEventsCarryTheLevelTagOfLevelsPlayed()
    {
        var runtime = new Runtime();
        var analytics = new RecordingAnalytics();
        runtime.services.Set<IAnalyticsService>(analytics);
        runtime.prefs.SetInt(PrefKeys.TopLevelNumber, 13);
        // CurrentLevel is set to a different number so that the tag shows its origin: LEVEL_14 is
        // TopLevelNumber 13 plus one.
        runtime.prefs.SetInt(PrefKeys.CurrentLevel, 1);

        AnalyticsManager.ReportStep("air_pump_tool", "PipeBtnClicked");

        Assert.Equal("{\"LEVEL_14\":{\"air_pump_tool\":\"PipeBtnClicked\"}}", Assert.Single(analytics.events).parameters);
    }

    [Fact]
    public void JsonlLineHasTheTimeTheEventNameAndTheParameterTextAsAString()
    {
        var line = JsonlAnalyticsService.FormatLine(12.3456f, "GameDataProduction", "{\"LEVEL_1\":\"Start\"}");
        // The time is rounded to three decimals, 12.3456 giving 12.346. The parameters are JSON
        // already but are stored as a string, so their quotes are escaped once more.
        Assert.Equal("{\"t\":12.346,\"event\":\"GameDataProduction\",\"params\":\"{\\\"LEVEL_1\\\":\\\"Start\\\"}\"}\n",
            System.Text.Encoding.UTF8.GetString(line));
    }

    [Fact]
    public void LaunchAppendsItsEventsToTheDataFolder()
    {
        var folder = Directory.CreateTempSubdirectory("carwash-analytics-");
        try
        {
            var data = new DataDirectory(folder.FullName);
            var game = ShellGame.Launch(ShellGame.Store((PrefKeys.TopLevelNumber, 2)), data);
            // Gives the launch time to report its own Start event and moves the clock on, so the
            // event reported below gets a later time.
            game.host.RunSeconds(0.5f);
            var tricky = "name \"with\" \\ and 等级";
            AnalyticsManager.ReportStep(tricky, "Start");

            var lines = File.ReadAllLines(data.analyticsFile);
            Assert.Equal(2, lines.Length);
            var records = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
            Assert.All(records, r => Assert.Equal("GameDataProduction", r.GetProperty("event").GetString()));
            Assert.Equal("{\"LEVEL_3\":\"Start\"}", records[0].GetProperty("params").GetString());
            // The expected text comes from Fold itself, so this checks only that quotes,
            // backslashes and Chinese characters survive the way through the file.
            Assert.Equal(AnalyticsManager.Fold(["LEVEL_3", tricky, "Start"]), records[1].GetProperty("params").GetString());
            Assert.True(records[1].GetProperty("t").GetDouble() > records[0].GetProperty("t").GetDouble());
        }
        finally { folder.Delete(recursive: true); }
    }

    [Fact]
    public void UnwritableFileIsLoggedAndPlayGoesOn()
    {
        var log = new MemoryLogSink();
        // The folder in this path is never created, so the append must fail. The failure has to
        // end as a warning, because an exception from ReportEvent would fail the test.
        var service = new JsonlAnalyticsService(Path.Combine(Path.GetTempPath(), "carwash-missing-" + Guid.NewGuid(), "analytics.jsonl"), () => 0f, log);

        service.ReportEvent("GameDataProduction", "\"x\"");

        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("could not append"));
    }
}
