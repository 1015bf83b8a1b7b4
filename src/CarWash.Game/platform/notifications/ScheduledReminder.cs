using System.Text.Json.Serialization;

namespace CarWash.Game.Platform;

/// <summary>A notification channel as the phone registers it.</summary>
public sealed record NotificationChannel(string id, string name, int importance, string description);

/// <summary>One reminder as it is kept in reminders.json; <c>fire_at</c> is a local ISO 8601 date-time.</summary>
public sealed class ScheduledReminder
{
    public string channel { get; set; } = "";
    public string title { get; set; } = "";
    public string text { get; set; } = "";
    public string fire_at { get; set; } = "";
    public string style { get; set; } = "default";
    public string small_icon { get; set; } = "";
    public string large_icon { get; set; } = "";
    /// <summary>Accent colour as "#rrggbb".</summary>
    public string color { get; set; } = "";
    /// <summary>True once it has been shown on this machine.</summary>
    public bool shown { get; set; }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(List<ScheduledReminder>))]
internal sealed partial class ScheduledReminderJson : JsonSerializerContext;
