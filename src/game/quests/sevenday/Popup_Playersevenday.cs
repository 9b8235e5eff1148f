namespace Tessavolant.Quests;

/// <summary>A new player's mission: a set of quests for each of her first seven days, and chests for their points.</summary>
/// <remarks>Opened by a jump to its activity.</remarks>
public sealed partial class Popup_Playersevenday : GamePanel
{
    const int Days = 7;
    const int NoDay = 0;

    /// <summary>Builds the chosen day's list anew.</summary>
    public static readonly EventActionBase updateQuestEvent = new();

    API.Activity activityData;
    int currentDay;
    int toggleDay = NoDay;
    bool isCountingDown;

    public override void SetParams(params object?[] parameters)
    {
        activityData = DataHelper.GetActivityAPIData(IJump.jumpIndex);
        IJump.jumpIndex = IJump.NoJump;
    }

    public override void Register()
    {
        backBtn.RegisterOnClick(ClosePanel);
        helpBtn.RegisterOnClick(ShowHelp);
        getAllBtn.Register(updateQuestEvent.Invoke);
        sevenDayActivityUI.Register();
        buttonLockManager.unlockFinishEvent.Events += UnlockFinish;
        updateQuestEvent.Events += RefreshQuest;
    }

    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetGameData<Workbooks.Quest, Workbooks.Stage>();
        DataManager.inst.SetLocalization(LocalizationTable.Condition, LocalizationTable.StoryPokedex);
        GameHelper.SetUIBaseBackground(backgroundImage);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetUi_TableLocal("activity_newplayermission");
        motto.Text = LocalizationHelper.GetUi_TableLocal("activity_newtext");
        emptyText.Text = LocalizationHelper.GetUi_TableLocal("quest_empty");
        getAllBtn.SetLocalization();
        isCountingDown = true;
    }

    public override void PanelFocus()
    {
        updateQuestEvent.Invoke();
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        currentDay = GetNowDay();
        dayButtonGroup.CreateButton(Days, new Action<Pool_Daybutton>(ToggleButtonOnClick), dayButtonGroup);
        CheckUnlock();
        getAllBtn.CheckCanUseGetAll([]);
        sevenDayActivityUI.CreateActivityButton();
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        buttonLockManager.PlayBtnUnlock();
        base.PanelIn();
    }

    public override void Reset()
    {
        (toggleDay, isCountingDown) = (NoDay, false);
        StopUnlocking();
        updateQuestEvent.Clear();
        sevenDayActivityUI.Reset();
    }

    public override void PanelOut()
    {
        dayButtonGroup.Reset();
        questPoolObj.OnDestroy();
        emptyNotice.Active = false;
        sevenDayActivityUI.OnOut();
        base.PanelOut();
    }

    protected override void FixedUpdate()
    {
        if (!isCountingDown)
            return;

        var remaining = activityData.endTime - Time.UtcNow;
        isCountingDown = remaining > TimeSpan.Zero;
        limitTimeText.Text = TimeLeftText(isCountingDown ? remaining : TimeSpan.Zero);
        if (!isCountingDown)
            SystemMessageHelper.ActivityTimeOver(activityData.activityID, null);
    }

    static string TimeLeftText(TimeSpan left) =>
        LocalizationHelper.GetUi_TableLocal(
            "activity_deadline",
            left.Days > 0
                ? LocalizationHelper.GetUi_TableLocal("activity_deadlineday", left.Days)
                : $"{left.Hours}：{left.Minutes}：{left.Seconds}"
        );

    static void ShowHelp() =>
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Textonly,
            TextOnlyPage.Touch,
            LocalizationHelper.GetUi_TableReplaceLocal("activity_newtips01"),
            LocalizationHelper.GetUi_TableLocal("activity_newtips02")
        );

    static void OrderList()
    {
        var days = DataHelper.sevenDayQuestMap;
        days.Clear();
        for (var day = 1; day <= Days; day++)
            days[day] = QuestListing.ClaimableFirst.ToDictionary(group => group, _ => new List<API.Quest>());
        foreach (var quest in QuestListing.KnownQuests(QuestType.Rookie7))
            DataHelper.SevenDayQuestOrderByGroup(quest);
    }

    static List<API.Quest> ClaimableOn(int day) => DataHelper.sevenDayQuestMap[day][QuestOrderType.UnReceive];

    int GetNowDay() => PeriodRules.SevenDayNumber(activityData.startTime, Time.UtcNow);

    void ToggleButtonOnClick(Pool_Daybutton button)
    {
        if (button.isLock)
            SystemMessageHelper.ShowToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("common_notopen"));
        if (button.isLock || button.isOn)
            return;

        dayButtonGroup.OnValueChanged(button);
        toggleDay = button.day;
        UpdateQuestList();
        questScrollView.VerticalPosition = 1;
    }

    void UpdateQuestList()
    {
        questPoolObj.OnDestroy();
        var quests = DataHelper.sevenDayQuestMap[toggleDay].Values.SelectMany(group => group);
        foreach (var quest in QuestListing.Reached(quests, QuestType.Rookie7))
            questPoolObj.Spawn(quest);
        emptyNotice.Active = questPoolObj.Count == 0;
        getAllBtn.CheckCanUseGetAll(ClaimableOn(toggleDay));
    }

    void RefreshQuest()
    {
        if (toggleDay == NoDay)
            return;
        OrderList();
        UpdateQuestList();
        CheckToggleRedDot();
    }

    // One claim may finish a quest of another day, so every day is looked at.
    void CheckToggleRedDot()
    {
        foreach (var button in dayButtonGroup.GetAllButton)
            button.UpdateRedDot(button.day <= currentDay && ClaimableOn(button.day).Count > 0);
    }
}
