/*
 * Tests how weekend reminders are planned, stored and shown over several starts of the game. Start
 * builds a new host and runtime with a clock fixed at the given moment and runs one frame, in
 * which the scheduler does its work. The reminder file in the temporary folder and the shared
 * prefs carry over between starts, so a test lets days pass by calling Start again with a later
 * time.
 */
using System.Globalization;
using System.Text.Json;
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Launching;

public class ReminderTests : IDisposable
{
    /// <summary>
    /// Saturday is 3 days ahead and Sunday 4, which the expected offsets build on.
    /// </summary>
    static readonly DateTime Wednesday = new(2026, 12, 23, 18, 30, 0);
    readonly string folder = Directory.CreateTempSubdirectory("cw-reminders-").FullName;
    readonly PreferenceStore prefs = new(null, new MemoryLogSink());

    /// <summary>
    /// Notes the title even when it reports failure, so shown counts attempts and not successes.
    /// </summary>
    sealed class RecordingNotifier(bool works = true) : IDesktopNotifier
    {
        public readonly List<string> shown = new();
        public bool Show(string title, string text) { shown.Add(title); return works; }
    }

    /// <summary>One start of the game at <paramref name="now"/>: the scheduler's first frame.</summary>
    HeadlessHost Start(DateTime now, IDesktopNotifier? notifier = null)
    {
        // The same prefs object goes into each runtime; with a new one, a later start would look
        // like the first.
        var host = new HeadlessHost(new Runtime(new MemoryLogSink(), prefs: prefs));
        host.runtime.services.Set(new DataDirectory(folder));
        if (notifier != null) host.runtime.services.Set(notifier);
        host.runtime.scenes.Register("start", _ => new GameObject("MobileNotificationScript").AddComponent(new MobileNotificationScript { clock = () => now }));
        host.runtime.scenes.LoadFirstScene("start");
        host.Step();
        return host;
    }

    List<JsonElement> Stored() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, ReminderBook.FileName))).RootElement.EnumerateArray().ToList();

    static DateTime FireAt(JsonElement r) => DateTime.ParseExact(r.GetProperty("fire_at").GetString()!, ReminderBook.DateTimeFormat, CultureInfo.InvariantCulture);

    [Fact]
    public void AFirstStartOnAWednesdayPlansTwelveWeekendsWithTheRecordsTexts()
    {
        var host = Start(Wednesday);
        var reminders = Stored();

        Assert.Equal(24, reminders.Count);
        // The cast drops fractions, so a reminder one minute early would come out a day short.
        var days = reminders.Select(r => (int)(FireAt(r) - Wednesday).TotalDays).ToList();
        // Week k gives 3 + 7k and 4 + 7k: 3 and 4, then 10 and 11, up to 80 and 81 for k = 11.
        Assert.Equal(Enumerable.Range(0, 12).SelectMany(k => new[] { 3 + 7 * k, 4 + 7 * k }), days);
        Assert.All(reminders, r => Assert.Equal(Wednesday.TimeOfDay, FireAt(r).TimeOfDay));
        Assert.All(reminders, r => Assert.Equal(MobileNotificationScript.ChannelId, r.GetProperty("channel").GetString()));
        var defaults = new AdsRemoteSettings();
        Assert.Equal([defaults.Notification_Title_01, defaults.Notification_Title_02], reminders.Take(2).Select(r => r.GetProperty("title").GetString()));
        Assert.Equal([defaults.Notification_Text_01, defaults.Notification_Text_02], reminders.Take(2).Select(r => r.GetProperty("text").GetString()));
        Assert.Equal([DayOfWeek.Saturday, DayOfWeek.Sunday], reminders.Take(2).Select(r => FireAt(r).DayOfWeek));
        Assert.Equal(1, prefs.GetInt(PrefKeys.NotificationBool));
        Assert.Equal(0, host.runtime.errorCount);
    }

    /// <summary>
    /// Today is left out even on a weekend: from Saturday the first reminder is Sunday, 1 day
    /// ahead, and the second the next Saturday, 7 ahead.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 5, 6)]
    [InlineData(DayOfWeek.Friday, 1, 2)]
    [InlineData(DayOfWeek.Saturday, 1, 7)]
    [InlineData(DayOfWeek.Sunday, 6, 7)]
    public void TheFirstRemindersFallOnTheComingWeekend(DayOfWeek today, int d1, int d2) =>
        Assert.Equal((d1, d2), MobileNotificationScript.FirstOffsets(today));

    [Fact]
    public void ASecondStartPlansNothingEvenAfterTheTwelveWeeks()
    {
        Start(Wednesday);
        // Day 120 lies past the last reminder on day 81; a second plan added to the first would
        // make 48 entries.
        Start(Wednesday.AddDays(120));
        Assert.Equal(24, Stored().Count);
    }

    [Fact]
    public void AReminderWhoseTimeHasComeIsShownOnceAtTheNextStart()
    {
        Start(Wednesday);
        var notifier = new RecordingNotifier();
        Start(Wednesday.AddDays(5), notifier);          // Monday: Saturday's and Sunday's have passed
        Assert.Equal(2, notifier.shown.Count);
        Assert.Equal(2, Stored().Count(r => r.GetProperty("shown").GetBoolean()));

        Start(Wednesday.AddDays(6), notifier);
        Assert.Equal(2, notifier.shown.Count);
    }

    [Fact]
    public void ADesktopWithoutNotificationsOnlyLogsTheReminder()
    {
        Start(Wednesday);
        var host = Start(Wednesday.AddDays(5), new RecordingNotifier(works: false));
        Assert.Equal(0, host.runtime.errorCount);
        // No notifier is registered this time. Day 12 is past offsets 3, 4, 10 and 11, so four
        // reminders are marked shown: a failing or missing notifier still uses them up.
        var bare = Start(Wednesday.AddDays(12));
        Assert.Equal(0, bare.runtime.errorCount);
        Assert.Equal(4, Stored().Count(r => r.GetProperty("shown").GetBoolean()));
    }

    [Fact]
    public void ADamagedReminderFileIsKeptAsideAndTheGameGoesOn()
    {
        // Marks the planning as done, so this start has just the damaged file to deal with.
        prefs.SetInt(PrefKeys.NotificationBool, 1);
        File.WriteAllText(Path.Combine(folder, ReminderBook.FileName), "[{\"fire_at\": 3");
        var host = Start(Wednesday);
        Assert.Equal(0, host.runtime.errorCount);
        Assert.Single(Directory.GetFiles(folder, ReminderBook.FileName + ".corrupt-*"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
