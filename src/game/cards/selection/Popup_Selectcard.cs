/*
 * Runs the choice of one card from a box, from listing the rewards to showing the prize.
 * InAnimation spawns a cell per reward, the cells report taps through selectCardEvent, and GetCard
 * sends the chosen reward's id. ShowPrize handles the answer: a new card is revealed behind a
 * white fade, other rewards go to the common reward popup, and nothing received closes the panel.
 * The static members are shared with the cells, so previousReward must be set before opening, and
 * Reset clears openedCard for the next use.
 */
namespace Tessavolant.Cards;

/// <summary>The free pick from a machine's box: the player chooses a card and claims it, or only looks at the choice.</summary>
/// <remarks>Parameters: the box's reward row id, and the machine's id.</remarks>
public sealed partial class Popup_Selectcard : GamePanel
{
    const float WhiteOutSeconds = 0.25f;

    /// <summary>A cell was tapped.</summary>
    public static readonly EventActionBase<Node> selectCardEvent = new();

    /// <summary>Set before opening: the box cannot be claimed now, and is only shown.</summary>
    public static bool previousReward;

    /// <summary>
    /// Cells are spawned in this order, so a cell's index in the pool is also its index here.
    /// </summary>
    List<RewardData> rewards = [];
    int gachaId,
        rewardId,
        selectIndex;
    /// <summary>
    /// Set from the request until the prize is handed to the next panel, or until the request
    /// fails. It blocks a second claim and the back key.
    /// </summary>
    bool isClaiming;

    /// <summary>The claim has been answered, so the choice can no longer change.</summary>
    public static bool openedCard { get; private set; }

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters)
    {
        rewardId = Utility.LoadInt(parameters.ElementAtOrDefault(0));
        gachaId = Utility.LoadInt(parameters.ElementAtOrDefault(1));
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        confirmBtn.text = LocalizationHelper.GetUi_TableLocal("gacha_select");
        tipText.Text = previousReward
            ? LocalizationHelper.GetUi_TableLocal("rewards_list")
            : LocalizationHelper.GetSystem_Message_TableLocal("selectcard");
    }

    public override void Register()
    {
        confirmBtn.RegisterOnClick(GetCard);
        backBtn.RegisterOnClick(Close);
        // The event is static and would hold on to this panel, so Reset has to unsubscribe.
        selectCardEvent.Events += SelectCard;
        confirmBtn.active = !previousReward;
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // The cards are created first, so that they are in place when the panel animates in.
        CreateCards();
        base.InAnimation(finishAction);
    }

    public override void OnBack()
    {
        if (!isClaiming)
            Close();
    }

    public override void Reset()
    {
        rewardCardsPool.Clear();
        (rewards, selectIndex, openedCard, isClaiming) = ([], 0, false, false);
        selectCardEvent.Events -= SelectCard;
    }

    void CreateCards()
    {
        rewards = DataHelper.GetRewardById(rewardId);
        // Four rewards still get large cells, five get small ones.
        contentLayoutGroup.CellSize = rewards.Count <= FewCards ? LargeCell : SmallCell;
        rewardCardsPool.OnDestroy();
        rewards.ForEach(reward => rewardCardsPool.Spawn(reward));
    }

    void SelectCard(Node chosen)
    {
        // The index selects the reward to claim, and the loop marks the chosen cell and unmarks
        // the others, so one card at most is marked.
        selectIndex = rewardCardsPool.FindIndex(chosen);
        foreach (var cell in rewardCardsPool.Cells)
            cell.SetSelect(cell.Node == chosen);
    }

    void GetCard()
    {
        if (isClaiming)
            return;
        isClaiming = true;
        // The last callback only clears the flag, so the player can try again with the same
        // choice; ShowPrize clears it on its own paths.
        APICenter.gachafree.SendRequest(gachaId, rewards[selectIndex].id, ShowPrize, () => isClaiming = false);
    }

    void ShowPrize()
    {
        var (newIds, received) = DataHelper.ReceiveFreeGachaRewardsAndGetReceiveStatus(out _);
        confirmBtn.active = false;
        // From here on the cells ignore taps, so the marked card stays the one that was claimed.
        openedCard = true;
        UpdateMachine();
        APIDataHelper.UpdateDrawnData(withQuests: false);
        // Only the first new card gets the reveal. isClaiming stays set on this path until the
        // fade has ended.
        if (newIds is [var first, ..])
        {
            Reveal(DataHelper.GetCardDataByID(first));
            return;
        }

        isClaiming = false;
        // With nothing to show, no later panel would call Close, so it is called here.
        if (received.Count == 0)
        {
            Close();
            return;
        }
        // Set before the popup opens, so that this panel closes when the popup is finished.
        Popup_Commonreward.finishAction = Close;
        PanelManager.inst.ShowPanel(PanelName.Popup_Commonreward, received);
    }

    void Reveal(CardRow card)
    {
        GameManager.inst.SetSystemLock(true);
        DataCenter.maskControl.SetMaskColor(Color.White);
        DataCenter.maskControl.FadeOut(WhiteOutSeconds, 0, () =>
        {
            // The screen is white by now, so the card view opens unseen behind it, and the back
            // key is free again.
            isClaiming = false;
            Popup_Cardview.finishAction = Close;
            PanelManager.inst.ShowPanel(PanelName.Popup_Cardview, card);
        });
    }

    /// <summary>
    /// Also runs as the finish action of the card view and of the reward popup, so it closes the
    /// card view along with this panel and refreshes the machine behind them.
    /// </summary>
    void Close()
    {
        PanelManager.inst.ClosePanel(PanelName.Popup_Cardview);
        UpdateMachine();
        ClosePanel();
    }

    void UpdateMachine()
    {
        // An id without machine data raises no event.
        if (DataHelper.GetGachaData(gachaId) is { } machine)
            GachaHelper.updateUIEvent.Invoke(machine);
    }
}
