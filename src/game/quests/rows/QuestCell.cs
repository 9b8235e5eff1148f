/*
 * Fills a quest row and decides what its button does. A derived row hands its quest to Init, which
 * finds the table row and then sets title, lock notice, rewards, progress and button. The quest's
 * status steers a click: a finished quest is claimed through QuestClaim, which then raises
 * updateQuestEvent, and an unfinished one jumps to the place where it can be done. Derived rows
 * may replace the conditions, the title and the log message.
 */
namespace Tessavolant.Quests;

/// <summary>One quest of a list. Its button claims the quest, or goes to where it can be done.</summary>
/// <param name="updateQuestEvent">Makes the list build itself anew, after a claim.</param>
public abstract class QuestCell(QuestType type, EventActionBase updateQuestEvent) : RewardRowCell
{
    internal API.Quest questData;
    internal UIProgress questProgress = null!;
    internal Node unlockTipObj = null!;

    protected QuestRow rowData = null!;

    Label unlockTipText = null!;

    /// <summary>
    /// UnReceive is finished but not yet claimed, and Receive is claimed.
    /// </summary>
    QuestStatus Status => (QuestStatus)questData.status;

    // Some goals, such as days of signing in, are done nowhere in particular.
    bool CanGo => Status != QuestStatus.Receive && PanelJumpHelper.HasPlaceFor(conditionDatas, rowData, type);

    /// <summary>What the button goes by.</summary>
    protected virtual List<ConditionData> conditionDatas => DataHelper.GetConditions(rowData.condition);

    /// <summary>
    /// Only the first condition names the quest; with no conditions the title is empty.
    /// </summary>
    protected virtual string Title =>
        DataHelper.GetConditions(rowData.condition) is [var first, ..] ? DataHelper.GetConditionTitle(first) : "";

    protected virtual string MissingRewardMessage => $"在獎勵表找不到此ID:{rowData.rewardid}";

    protected void Init(API.Quest quest)
    {
        (questData, rowData) = (quest, QuestListing.RowOf(quest));
        // A missing reward is only logged, and the row is still filled.
        if (DataHelper.GetRewardData(rowData.rewardid) is null)
            Log.Error(MissingRewardMessage);
        titleText.Text = Title;
        CheckQuestUnlock();
        CreateReward(rowData.rewardid);
        SetProgress();
        UpdateButtonStatus();
    }

    protected override void OnClick()
    {
        if (Status == QuestStatus.UnReceive)
        {
            QuestClaim.Send([questData.questID], rewards, updateQuestEvent.Invoke);
            return;
        }
        // Set first: a jump to the café closes the panel, which clears the flag.
        Popup_Quest.jumpToOtherPanelFromQuest = true;
        // Given the same three values as CanGo, so the button is offered on the same grounds that
        // the jump goes by.
        PanelJumpHelper.JumpByConditions(conditionDatas, rowData, type);
    }

    protected override Node Layout() =>
        Kit.Card(
                Kit.Row(
                        Kit.Text(out titleText, TextStyle.Body.Bold.Left.Sized(34).Lines(2)).Tall(60).Grow(),
                        Kit.Progress(out questProgress).Wide(230)
                    )
                    .Pad(new Insets(8, 0, 0, 0)),
                Kit.Row(Strip(), ButtonOrMark()),
                UnlockTip()
            )
            .Gap(0)
            .Pad(new Insets(24, 18, 28, 12))
            .Tall(242);

    Node UnlockTip() =>
        Kit.Row(
                Kit.Icon(Emblem.Padlock, 72),
                Kit.Text(out unlockTipText, TextStyle.Small.Bold.Left.Lines(2)).AtMost(width: 760)
            )
            .Backed(Theme.Sand.WithAlpha(0.94f), 28)
            .Solid()
            .Fill(new(14, 82, 14, 12))
            .As(out unlockTipObj);

    void CheckQuestUnlock()
    {
        // The notice shows only if the condition depends on a system and that system is still
        // closed. The second check runs only when the first has found a gate.
        unlockTipObj.Active =
            GameHelper.CheckIsNeedUnlockSystem(rowData.condition, out var gate) && !GameHelper.CheckSystemIsOpen(gate);
        // The gate may be null or have no conditions, in which case 0 is looked up. If no system
        // is found, the tip stays empty.
        var system = DataHelper.GetSystem_UnlockData(gate?.condition?.FirstOrDefault() ?? 0);
        unlockTipText.Text =
            unlockTipObj.Active && system is not null ? LocalizationHelper.GetSystemUnlockTip(system) : "";
    }

    void SetProgress()
    {
        var (current, total) = DataHelper.GetQuestProgress(questData);
        questProgress.SetProgress(current, total);
        // A quest at 3 of 5 reads "3/5"; once claimed, a word replaces the numbers while the bar
        // keeps its values.
        questProgress.text = Status == QuestStatus.Receive ? Ui("card_reward_get") : $"{current}/{total}";
    }

    /// <summary>
    /// Finished gives a "get" button, and unfinished with a place to go a "move" button. Unfinished
    /// with nowhere to go gives the "undone" mark, and claimed the "got" mark.
    /// </summary>
    void UpdateButtonStatus() =>
        ShowState(
            hasButton: Status == QuestStatus.UnReceive || CanGo,
            canTake: Status == QuestStatus.UnReceive,
            isReceived: Status == QuestStatus.Receive
        );
}
