/*
 * Wires the left side of the lobby: four ordinary entrances, the seven-day button and the banner
 * carousel. The seven-day button is not among the Entrances, so SetParams, Register and
 * SetLocalization handle it by hand after the base call. OnFocus checks again whether its event is
 * running and refreshes the banners, and ShowMode hides the carousel in café mode. The quest red
 * dot is also checked whenever questUpdateEvent is raised.
 */
namespace Tessavolant.Lobby;

/// <summary>News and things to collect: notices, mail, quests, events and their banners.</summary>
public sealed class Lobby_Left : Lobby_SubComponent
{
    /// <summary>The seven-day mission.</summary>
    public const int ActivityID = 1002;

    internal MainSystemButton BulletinBtn = null!;
    internal MainSystemButton mailBtn = null!;
    internal MainSystemButton missionBtn = null!;
    internal MainSystemButton activityBtn = null!;
    internal ActivitySystemButton playerSevenDayBtn = null!;
    internal Banner banner = null!;

    protected override Entrance[] Entrances =>
        [
            new(BulletinBtn, SystemID.Announcement, "announcement_icon", Opening(PanelName.Popup_Bulletin)),
            new(mailBtn, SystemID.Mail, "function_mail", Opening(PanelName.Popup_Mail), CheckMailRedDot),
            new(missionBtn, SystemID.Quest, "function_quest", Opening(PanelName.Popup_Quest), CheckQuestRedDot),
            new(activityBtn, SystemID.QuestActivity, "function_activity", Opening(PanelName.Popup_Activity)),
        ];

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        playerSevenDayBtn.SetParams(SystemID.ActivityRookie7, true, ActivityID);
    }

    public override void Register()
    {
        base.Register();
        playerSevenDayBtn.Register(OpenSevenDay, CheckSevenDayRedDot, Lobby_Main.buttonLockManager);
        // The event is static and outlives the bar, so OnDestroy must take this handler off again.
        GameHelper.questUpdateEvent.Events += CheckQuestRedDot;
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        playerSevenDayBtn.text = LocalizationHelper.GetUi_TableLocal("function_rookiequest");
    }

    public override void OnFocus()
    {
        // The event may have started or ended since the last focus.
        ShowButton(playerSevenDayBtn, GameHelper.CheckActivityTime(DataHelper.GetActivityAPIData(ActivityID)));
        InitBanners();
    }

    /// <summary>
    /// The banner remembers that it is hidden, so InitBanners can't bring it back while the café is
    /// shown.
    /// </summary>
    public override void ShowMode(Lobby_Main.LobbyMode mode) => banner.SetHidden(mode == Lobby_Main.LobbyMode.House);

    /// <summary>
    /// Builds a new list each time. SetBanners compares the ids, so this can run on every focus
    /// without sending the carousel back to its start.
    /// </summary>
    public void InitBanners() => banner.SetBanners([.. DataCenter.activityTable.Keys.Where(HasBanner)]);

    protected override Node Layout() =>
        canvasGroup = Kit.Overlay(
            UpperCorner(
                Anchor.TopLeft,
                SideButton(Emblem.Mail).Lockable(out mailBtn),
                SideButton(Emblem.Star).Lockable(out missionBtn),
                SideButton(Emblem.Bell).Lockable(out BulletinBtn)
            ),
            LowerCorner(
                Anchor.BottomLeft,
                SideButton(Emblem.Calendar).LockableByActivity(out playerSevenDayBtn),
                SideButton(Emblem.Gift).Lockable(out activityBtn)
            ),
            Kit.View(out banner).At(Anchor.Bottom, y: 336)
        );

    protected override void OnDestroy() => GameHelper.questUpdateEvent.Events -= CheckQuestRedDot;

    static bool HasBanner(int activityId)
    {
        var row = DataHelper.GetActivityData(activityId);
        // An activity without a row is logged and left out, since the pattern below is false for
        // null too.
        if (row is null)
            Log.Error($"找不到活動資料 {activityId}");
        return row is { showslide: true };
    }

    /// <summary>
    /// The answer comes through a callback, and an event that turns out closed takes the button
    /// away.
    /// </summary>
    void OpenSevenDay() => GameHelper.CheckActivityIsOpen(ActivityID, isOpen => ShowButton(playerSevenDayBtn, isOpen));

    // Mail announces itself even behind a lock.
    void CheckMailRedDot() =>
        mailBtn.redDot.Active = DataCenter.lastMailID != DataCenter.redDotData.lastMailID && DataCenter.pageCount > 0;

    /// <summary>
    /// Any one source is enough: a chapter, daily or weekly quest, or a weekly or daily reward. The
    /// test stops at the first that holds.
    /// </summary>
    void CheckQuestRedDot() =>
        ShowRedDot(missionBtn, () =>
            RedDotHelper.AnyUnReceiveQuest(QuestType.MainChapter, QuestType.Daily, QuestType.Weekly)
            || RedDotHelper.AnyReceivableWeeklyReward()
            || RedDotHelper.AnyReceivableDailyReward()
        );

    void CheckSevenDayRedDot() =>
        ShowRedDot(playerSevenDayBtn, () =>
            RedDotHelper.AnyReceivableSevenDayReward() || RedDotHelper.AnySevenDayQuestUnReceive()
        );
}
