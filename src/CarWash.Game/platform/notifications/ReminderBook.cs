using System.Globalization;
using System.Text.Json;
using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The desktop stand-in of the phone's reminder scheduler: scheduled reminders are kept in the data
/// folder as reminders.json (a JSON array). A start after a reminder's time shows it once through the
/// desktop's notifier, when there is one, and always logs it. A file that does not read is kept aside
/// and a new one started, like the preference file.
/// </summary>
public sealed class ReminderBook(string? file, ILogSink log) : ILocalNotifications
{
    public const string FileName = "reminders.json";
    public const string DateTimeFormat = "yyyy-MM-ddTHH:mm:ss";

    List<ScheduledReminder>? loaded;

    public static ReminderBook For(Runtime runtime) =>
        new(runtime.services.Get<DataDirectory>() is { } data ? Path.Combine(data.root, FileName) : null, runtime.log);

    public IReadOnlyList<ScheduledReminder> reminders => Load();

    public void RegisterChannel(NotificationChannel channel) =>
        log.Write(LogLevel.Info, $"notification channel '{channel.id}' ({channel.name}, importance {channel.importance}) ready");

    public void Schedule(ScheduledReminder reminder)
    {
        Load().Add(reminder);
        Save();
    }

    /// <summary>Shows every reminder whose time has come and that was not shown yet; returns how many.</summary>
    public int DeliverDue(DateTime now, IDesktopNotifier? notifier)
    {
        var due = Load().Where(r => !r.shown && TryTime(r.fire_at) is { } at && at <= now).ToList();
        foreach (var reminder in due)
        {
            reminder.shown = true;
            log.Write(LogLevel.Info, $"reminder due since {reminder.fire_at}: {reminder.title} - {reminder.text}");
            if (notifier != null && !notifier.Show(reminder.title, reminder.text))
                log.Write(LogLevel.Info, "the desktop did not show the reminder; it stays in the log");
        }
        if (due.Count > 0) Save();
        return due.Count;
    }

    public static string Format(DateTime at) => at.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    static DateTime? TryTime(string text) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

    List<ScheduledReminder> Load()
    {
        if (loaded != null) return loaded;
        loaded = [];
        if (file == null || !File.Exists(file)) return loaded;
        try
        {
            loaded = JsonSerializer.Deserialize(File.ReadAllText(file), ScheduledReminderJson.Default.ListScheduledReminder) ?? [];
            loaded.RemoveAll(r => r == null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = file + ".corrupt-" + DateTime.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            log.Write(LogLevel.Warning, $"{FileName} does not read ({e.Message}); kept aside as {Path.GetFileName(aside)}");
            try { File.Move(file, aside, overwrite: true); } catch (IOException) { }
            loaded = [];
        }
        return loaded;
    }

    void Save()
    {
        if (file == null) return;
        try
        {
            var temp = file + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(Load(), ScheduledReminderJson.Default.ListScheduledReminder));
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"could not write {FileName}: {e.Message}");
        }
    }
}
