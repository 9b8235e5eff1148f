namespace GameFrameWork;

public enum NotificationType
{
    OrderStageTicketFull,
    DizoroAllDone,
}

/// <summary>A reminder: two keys of the push-notification table, and the local time at which it is due.</summary>
public record struct NotificationData(string Title, string Text, DateTime FireTime);

/// <summary>
/// Keeps one reminder of each kind. They are scheduled when the game loses the focus and withdrawn when it has it
/// again, so none fires while the player is looking.
/// </summary>
public sealed class NotificationManager : Component
{
    static readonly List<Delayed> scheduled = [];
    static Dictionary<NotificationType, NotificationData> pendingNotifications = [];
    static bool initAtLogin;

    /// <summary>Reads the stored reminders, once for each visit to the login page.</summary>
    public static void Init()
    {
        if (initAtLogin)
            return;
        if (
            LocalDataManager.GetData<Dictionary<NotificationType, NotificationData>>(
                GameConst.PENDING_NOTIFICATIONS,
                out var stored
            )
        )
            pendingNotifications = stored;
        initAtLogin = true;
    }

    public static void ScheduleNotification(
        NotificationType type,
        string titleKey,
        string textKey,
        DateTime localFireTime
    )
    {
        pendingNotifications[type] = new(titleKey, textKey, localFireTime);
        Save();
        Log.Info($"推播 {type} - {localFireTime} 已加入排程行列");
    }

    public static void CancelNotificationSchedule(NotificationType type) => pendingNotifications.Remove(type);

    public static void ClearAllNotifications()
    {
        Withdraw();
        pendingNotifications.Clear();
        Save();
    }

    public static void OnReturnToPreloadScene() => initAtLogin = false;

    protected override void OnApplicationFocus(bool inForeground)
    {
        Withdraw();
        if (inForeground)
            Log.Info("已清除所有已排程推播");
        else if (initAtLogin)
            SendAllPendingNotifications();
    }

    static void SendAllPendingNotifications()
    {
        foreach (var (type, reminder) in pendingNotifications.ToList())
        {
            if (NotificationCotentSanityCheck(reminder) && reminder.FireTime >= Time.LocalNow)
                Send(type, reminder);
            else
                pendingNotifications.Remove(type);
        }
        Save();
    }

    static bool NotificationCotentSanityCheck(NotificationData reminder) =>
        TextOf(reminder.Title) != reminder.Title && TextOf(reminder.Text) != reminder.Text;

    static void Send(NotificationType type, NotificationData reminder)
    {
        var (title, text) = (TextOf(reminder.Title), TextOf(reminder.Text));
        scheduled.Add(
            Time.After((float)(reminder.FireTime - Time.LocalNow).TotalSeconds, () => App.Notify(title, text))
        );
        Log.Info(
            $"已排程推播 {scheduled.Count} (Type: {type}, Title: {title}, Text: {text})，預計於 {reminder.FireTime} 收到"
        );
    }

    static string TextOf(string key) => LocalizationHelper.GetPush_Notification_TableLocal(key);

    static void Withdraw()
    {
        scheduled.ForEach(timer => timer.Cancel());
        scheduled.Clear();
    }

    static void Save() => LocalDataManager.SetData(GameConst.PENDING_NOTIFICATIONS, pendingNotifications);
}
