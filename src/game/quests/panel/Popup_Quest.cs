/*
 * Runs the quest panel, where a row of tabs switches between three pages. Tabs, types and Pages
 * share one order, and an index found in one is used in the others. A tab raises the static
 * toggleClickEvent, ToggleOnClick hides or enters the matching page, and the entered page builds
 * its own list. The panel also refreshes itself when a daily or weekly reset passes, keeps the red
 * dots current and offers the guide steps. Reset detaches the static event and clears the shared
 * state for the next opening.
 */
namespace Tessavolant.Quests;

/// <summary>The player's goals, on a daily, a weekly and a main page.</summary>
/// <remarks>Optional parameter: the <see cref="QuestType"/> to open on, which later openings keep.</remarks>
public sealed partial class Popup_Quest : GamePanel
{
    const int WeeklyGuideStep = 3;
    const int MainGuideStep = 4;
    const int ClaimGuideStep = 5;

    /// <summary>A tab has turned on or off.</summary>
    public static readonly EventActionBase<Node, bool> toggleClickEvent = new();
    public static readonly ButtonLockManager buttonLockManager = new();
    /// <summary>
    /// Reset sets this to Invalid so that the first tab of the next opening counts as a change and
    /// its page is entered.
    /// </summary>
    public static QuestType currentType;

    /// <summary>A row has sent the player elsewhere, so the page may be out of date whenever she comes back.</summary>
    public static bool jumpToOtherPanelFromQuest;

    /// <summary>
    /// The position of a type here is also its tab's place in the pool and its page's place in
    /// Pages, so a reorder must touch both lists.
    /// </summary>
    static readonly QuestType[] types = [QuestType.Daily, QuestType.Weekly, QuestType.MainChapter];

    /// <summary>
    /// The main chapter has no period here, so its quests do not trigger a refresh.
    /// </summary>
    static readonly PeriodID[] resetPeriods = [PeriodID.QuestDaily, PeriodID.QuestWeekly];

    static readonly Dictionary<QuestType, SystemID> systemMap = new()
    {
        [QuestType.Daily] = SystemID.QuestDaily,
        [QuestType.Weekly] = SystemID.QuestWeekly,
        [QuestType.MainChapter] = SystemID.QuestMain,
    };

    QuestType firstType = QuestType.Daily;
    GameUI? currentPage;

    public override void SetParams(params object?[] parameters)
    {
        // A missing argument or a type without a tab leaves firstType as it was.
        if (parameters is [var wanted, ..] && (QuestType)Utility.LoadInt(wanted) is var type && types.Contains(type))
            firstType = type;
        base.SetParams();
    }

    public override void Register()
    {
        backBtn.RegisterOnClick(ClosePanel);
        helpBtn.RegisterOnClick(() => GameHelper.ShowGuideFromHelpButton(GuideType.Quest));
        // The event is static and outlives the panel, so Reset has to remove this handler or a
        // reopened panel would react twice.
        toggleClickEvent.Events += ToggleOnClick;
        buttonLockManager.lockEvent.Events += ResetToggle;
        base.Register();
    }

    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetGameData<Workbooks.Quest, Workbooks.Stage>();
        DataManager.inst.SetLocalization(LocalizationTable.Condition, LocalizationTable.StoryPokedex);
        GameHelper.SetUIBaseBackground(backgroundImage);
        return DataManager.inst.WhenAllCoroutine();
    }

    public override void PanelFocus()
    {
        // Entering the page again rebuilds its list. On a first focus, with no page chosen yet,
        // nothing happens.
        if (jumpToOtherPanelFromQuest)
            currentPage?.OnIn();
        CheckRedDot();
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // The tabs must exist before TabOf can find one, and switching it on is what brings up the
        // first page.
        CreateTypeButton();
        TabOf(firstType).SetToggleIsOn(true);
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        base.PanelIn();
        CheckGuide();
    }

    public override void Reset()
    {
        toggleClickEvent.Events -= ToggleOnClick;
        buttonLockManager.Reset();
        // The dictionary is shared through DataHelper, so it is emptied here rather than left
        // filled after the panel has gone.
        DataHelper.questDic.Clear();
        (currentType, jumpToOtherPanelFromQuest, currentPage) = (QuestType.Invalid, false, null);
        base.Reset();
    }

    public override void PanelOut()
    {
        questTypePoolObj.Clear();
        foreach (var page in Pages)
            page.OnOut();
        base.PanelOut();
    }

    internal Pool_Questtoggle TabOf(QuestType type) => questTypePoolObj[Array.IndexOf(types, type)];

    protected override void Awake() => SetSubComponents(Pages);

    // Yesterday's quests would stay on the page, and every claim of them would be refused.
    protected override void Update()
    {
        var player = DataCenter.playerData;
        // Waits until a page is open. If the last report was yesterday and the daily reset has
        // passed since, one of the two periods matches and the refresh goes ahead.
        if (
            currentPage is null
            || !resetPeriods.Any(period => DataHelper.HasResetSince(period, player.questsReportedAt))
        )
            return;

        // Asked once for each reset, even if no answer comes.
        player.questsReportedAt = Time.UtcNow;
        APICenter.update.SendRequest(() =>
        {
            // The answer may come after Reset has cleared the page, hence the null check.
            currentPage?.OnIn();
            CheckRedDot();
        });
    }

    /// <summary>
    /// Weekly rewards depend on points alone, daily ones on points or an unclaimed quest, and the
    /// main chapter on unclaimed quests alone.
    /// </summary>
    static bool HasRewardWaiting(QuestType type) =>
        type switch
        {
            QuestType.Weekly => RedDotHelper.AnyReceivableWeeklyReward(),
            QuestType.Daily => RedDotHelper.AnyReceivableDailyReward() || RedDotHelper.AnyUnReceiveQuest(type),
            _ => RedDotHelper.AnyUnReceiveQuest(type),
        };

    void CreateTypeButton()
    {
        // Old tabs go first. Leftovers would shift the indices that TabOf and ToggleOnClick rely
        // on.
        questTypePoolObj.OnDestroy();
        foreach (var type in types)
            questTypePoolObj.Spawn(systemMap[type], type);
        CheckRedDot();
    }

    void ToggleOnClick(Node tab, bool isOn)
    {
        // A node that is not one of this panel's tabs gives a negative index and is ignored.
        var index = questTypePoolObj.FindIndex(tab);
        if (index < 0)
            return;

        // SetToggleIsOn raises the event itself besides setting the toggle, so an "on" for the
        // type already shown is dropped instead of rebuilding the list. Switching off leaves
        // currentType alone, which ResetToggle depends on.
        if (!isOn)
            Pages[index].OnOut();
        else if (types[index] != currentType)
        {
            (currentType, currentPage) = (types[index], Pages[index]);
            UpdateTitle();
            currentPage.OnIn();
        }
    }

    void UpdateTitle()
    {
        titleText.Text = Pool_Questtoggle.TitleOf(currentType);
        AssetManager.inst.SetSprite(AtlasName.Mission_Atlas, $"Mission_TitleIcon_{currentType}", titleIconImage);
    }

    /// <summary>A locked tab was pressed: goes back to the page that it has just switched off.</summary>
    void ResetToggle()
    {
        // If Weekly is locked and pressed while Daily is shown, Daily has been hidden but is still
        // currentType. Setting Invalid first makes ToggleOnClick accept Daily as a change and
        // enter its page again.
        var shown = currentType;
        currentType = QuestType.Invalid;
        if (shown != QuestType.Invalid)
            TabOf(shown).SetToggleIsOn(true);
    }

    void CheckRedDot()
    {
        foreach (var tab in questTypePoolObj.Cells)
            tab.toggle.redDot.Active = HasRewardWaiting(tab.questType);
    }

    void CheckGuide()
    {
        var guide = GuideManager.Instance;
        if (guide.CheckFinishGuide(GuideType.Quest))
            return;

        // The targets are passed as functions, so the tab or row is looked up when the guide asks
        // for it and not when the step is offered.
        OfferTab(WeeklyGuideStep, QuestType.Weekly);
        OfferTab(MainGuideStep, QuestType.MainChapter);
        GuideManager.Offer(
            ClaimGuideStep,
            () => mainPage.questScrollView.ShownRows.GetValueOrDefault(0),
            () => guide.SaveGuideStep(GuideType.Quest, FinishGuide)
        );
        guide.CheckStartGuide(GuideType.Quest);
    }

    void OfferTab(int step, QuestType type) =>
        GuideManager.Offer(
            step,
            () => TabOf(type).Node,
            () =>
            {
                TabOf(type).SetToggleIsOn(true);
                Popup_Newguide.nextStepEvent.Invoke();
            }
        );

    void FinishGuide()
    {
        // The guide has led the player to the main page, so its end brings her back to the daily
        // one.
        TabOf(QuestType.Daily).SetToggleIsOn(true);
        PanelManager.inst.ClosePanel(PanelName.Popup_Newguide);
    }
}
