using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>
/// The reminder scheduler: once per install it plans twelve weeks of weekend reminders, one for each
/// coming Saturday and one for each coming Sunday, with the texts of the remote ads settings record.
/// Every start also shows, once, the reminders whose time has come since.
/// </summary>
public sealed class MobileNotificationScript : GameBehaviour
{
    public const string ChannelId = "channel_id";
    public static readonly NotificationChannel Channel = new(ChannelId, "Default Channel", 3, "Generic notifications");
    public const int Weeks = 12;
    public const string SmallIcon = "small_icon", LargeIcon = "large_icon";
    /// <summary>The accent colour (0, 0.67, 1, 1).</summary>
    public const string AccentColor = "#00abff";

    public static MobileNotificationScript? instance => Registered<MobileNotificationScript>.current;

    public string Notification_Text_01 = "", Notification_Text_02 = "", Notification_Title_01 = "", Notification_Title_02 = "";
    /// <summary>The local clock the reminders are planned from.</summary>
    public Func<DateTime> clock = () => DateTime.Now;

    ILocalNotifications notifications => runtime.services.Get<ILocalNotifications>() ?? Installed();

    protected override void Awake() => Registered<MobileNotificationScript>.KeepFirstAcrossLoads(this);

    protected override void OnDestroy() => Registered<MobileNotificationScript>.Clear(this);

    protected override void Start()
    {
        if (!Registered<MobileNotificationScript>.Is(this)) return;
        // The texts come first: the reminders are planned with them.
        var record = AdsRemoteSettingsCache.RemoteSettings;
        Notification_Text_01 = record.Notification_Text_01;
        Notification_Text_02 = record.Notification_Text_02;
        Notification_Title_01 = record.Notification_Title_01;
        Notification_Title_02 = record.Notification_Title_02;
        if (notifications is ReminderBook book) book.DeliverDue(clock(), runtime.services.Get<IDesktopNotifier>());
        Weekly_Function();
    }

    public void Creat_Channel() => notifications.RegisterChannel(Channel);

    public void Weekly_Function()
    {
        Creat_Channel();
        if (PlayerPrefs.GetInt(PrefKeys.NotificationBool) != 0) return;
        PlayerPrefs.SetInt(PrefKeys.NotificationBool, 1);
        var (d1, d2) = FirstOffsets(clock().DayOfWeek);
        for (var k = 0; k < Weeks; k++)
        {
            Send_Notification(d1 + 7 * k);
            Send_Notification_02(d2 + 7 * k);
        }
    }

    /// <summary>Days from today to the first reminder 1 and reminder 2: the coming Saturday and Sunday.</summary>
    public static (int d1, int d2) FirstOffsets(DayOfWeek today) => today switch
    {
        DayOfWeek.Monday => (5, 6),
        DayOfWeek.Tuesday => (4, 5),
        DayOfWeek.Wednesday => (3, 4),
        DayOfWeek.Thursday => (2, 3),
        DayOfWeek.Friday => (1, 2),
        DayOfWeek.Saturday => (1, 7),
        _ => (6, 7),
    };

    public void Send_Notification(int DelayDays) => Schedule(Notification_Title_01, Notification_Text_01, "default", DelayDays);

    public void Send_Notification_02(int DelayDays) => Schedule(Notification_Title_02, Notification_Text_02, "big_text", DelayDays);

    void Schedule(string title, string text, string style, int delayDays) => notifications.Schedule(new ScheduledReminder
    {
        channel = ChannelId,
        title = title,
        text = text,
        style = style,
        small_icon = SmallIcon,
        large_icon = LargeIcon,
        color = AccentColor,
        fire_at = ReminderBook.Format(clock().AddDays(delayDays)),
    });

    ILocalNotifications Installed()
    {
        var book = ReminderBook.For(runtime);
        runtime.services.Set<ILocalNotifications>(book);
        return book;
    }
}
