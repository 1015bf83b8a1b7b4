namespace CarWash.Game.Platform;

/// <summary>The phone's local-notification service: channels, and reminders scheduled for a time.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);
    void Schedule(ScheduledReminder reminder);
}

/// <summary>The desktop's own notification popups, where the desktop has them.</summary>
public interface IDesktopNotifier
{
    /// <summary>Shows a popup; false when the desktop could not show it.</summary>
    bool Show(string title, string text);
}
