/*
 * Runs the home screen. Show subscribes the clock to updateTimeEvent, spawns the notification
 * cards, and then sets the dots and sections from the pools' counts. Stop ends the subscription,
 * and Release gives up the cards.
 */
namespace Tessavolant.Lobby;

/// <summary>The home screen: the clock, what is waiting to be read or answered, and the apps.</summary>
public sealed partial class Phonemain_Page : PhoneScreen
{
    const float NotificationInterval = 0.15f;

    /// <summary>
    /// Static, so whoever raises it needs no reference to the page.
    /// </summary>
    public static readonly EventActionBase updateTimeEvent = new();

    DateTime shownMinute;

    public override void SetLocalization()
    {
        (closeBtn.text, contactsBtn.text) = (Ui("common_back"), Ui("sns_contacts"));
        (msgBtn.text, callBtn.text) = (Ui("sns_chat"), Ui("sns_phone"));
        (msgTitleText.Text, callTitleText.Text) = (Ui("character_info_message"), Ui("character_info_phone"));
    }

    public override void Register()
    {
        closeBtn.RegisterOnClick(PhonePanel.closePhoneEvent.Invoke);
        contactsBtn.RegisterOnClick(() => PhonePanel.Open(PhonePage.Contacts));
        msgBtn.RegisterOnClick(() => PhonePanel.Open(PhonePage.Message));
        callBtn.RegisterOnClick(() => PhonePanel.Open(PhonePage.Call));
    }

    protected override void Show()
    {
        updateTimeEvent.Events += ShowTime;
        // Forgetting the last minute makes the next call write the texts even if the page returns
        // within that minute.
        shownMinute = default;
        ShowTime();
        ShowNotification();
        messageDot.Active = msgTitleObj.Active = msgNotificationPool.Count > 0;
        callDot.Active = callTitleObj.Active = callNotificationPool.Count > 0;
        scrollView.VerticalPosition = 1;
    }

    /// <summary>
    /// Must mirror the subscription in Show, or the static event would keep the page alive and call
    /// it twice after the next Show.
    /// </summary>
    protected override void Stop() => updateTimeEvent.Events -= ShowTime;

    protected override void Release()
    {
        msgNotificationPool.OnDestroy();
        callNotificationPool.OnDestroy();
    }

    void ShowTime()
    {
        var now = Time.LocalNow;
        // Drops the seconds, so 14:05:37 becomes 14:05:00 and the texts are written once a minute.
        var minute = now.Date + new TimeSpan(now.Hour, now.Minute, 0);
        if (minute == shownMinute)
            return;
        shownMinute = minute;
        timeText.Text = $"{now.Hour:00}:{now.Minute:00}";
        // DayOfWeek counts from Sunday as 0, so the text must list seven names from Sunday on,
        // parted by slashes.
        dayText.Text = Ui("sns_date", now.Year, now.Month, now.Day, Ui("sns_weekdays").Split('/')[(int)now.DayOfWeek]);
    }

    void ShowNotification()
    {
        // Counts on through both loops, so two chats and a call appear at 0, 0.15 and 0.3 seconds.
        var shown = 0;
        // A partner gets at most one card, and none while one of his threads is in progress.
        foreach (var threads in PhoneThreads.ByPartner(Pokedextype.Chat, Pokedextype.Group))
            if (!threads.Exists(thread => thread.IsInProgress) && threads.Find(thread => thread.IsNew) is { } news)
                msgNotificationPool.Spawn(news, NotificationInterval * shown++);
        foreach (var call in PhoneThreads.All(Pokedextype.Phone).Where(call => !call.IsFinished))
            callNotificationPool.Spawn(call, NotificationInterval * shown++);
    }
}
