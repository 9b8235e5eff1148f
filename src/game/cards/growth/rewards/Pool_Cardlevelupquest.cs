/*
 * Shows the reward for one card level with either a claim button or a status text. SetParams
 * stores the row and the state, OnIn spawns the reward icons and then sets the status, and OnOut
 * clears the icons. A claim goes to the server, and its callback marks the reward as received and
 * redraws the status.
 */
namespace Tessavolant.Cards;

/// <summary>The reward for one level of a card: out of reach, to be claimed, or taken.</summary>
/// <remarks>Parameters: the card's row, the index of the level, the card's level, and whether the reward is taken.</remarks>
public sealed class Pool_Cardlevelupquest : GameUI
{
    static readonly Color TakenColor = Color.Hex("#4C392E");
    static readonly Color LockedColor = Color.Hex("#7a7a7a");

    internal UIButton actionBtn = null!;

    PoolObject<Pool_Commonicon> rewardPool = null!;
    Label titleText = null!,
        hintText = null!;
    CardRow cardRow = null!;
    int rewardIndex,
        cardLevel;
    bool received;

    /// <summary>
    /// rewardIndex addresses cardRow.level and cardRow.reward alike, so both lists have to keep the
    /// same order.
    /// </summary>
    int rewardLevel => cardRow.level[rewardIndex];

    public override void SetParams(params object?[] parameters)
    {
        cardRow = (CardRow)parameters[0]!;
        (rewardIndex, cardLevel) = (Utility.LoadInt(parameters[1]), Utility.LoadInt(parameters[2]));
        received = Utility.LoadBool(parameters[3]);
    }

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetUi_TableLocal("card_level_need", rewardLevel);
        actionBtn.text = LocalizationHelper.GetUi_TableLocal("quest_get");
    }

    public override void Register() => actionBtn.RegisterOnClick(ReceiveAction);

    public override void OnIn()
    {
        foreach (var reward in ReadRewards())
            rewardPool.Spawn(reward.id).SetAmount(reward.count);
        // Has to follow the spawning, because UpdateButtonStatus also marks each icon in the pool
        // as received or not.
        UpdateButtonStatus();
    }

    public override void OnOut() => rewardPool.Clear();

    protected override Node Layout() =>
        Kit.CardRow(
                Kit.Column(
                        Kit.Text(out titleText, TextStyle.Body.Bold.Left.OneLine),
                        Kit.ItemStrip(out _, out rewardPool)
                    )
                    .Gap(0)
                    .Grow(),
                Kit.SmallButton(out actionBtn).Wide(220),
                Kit.Text(out hintText, TextStyle.Body.Bold.OneLine).Wide(220)
            )
            .Pad(new Insets(32, 16, 28, 8));

    /// <summary>
    /// Both kinds of faulty table data, an index past the reward list and an id with no reward row,
    /// are logged and give an empty list. The cell then still shows its level and status, only
    /// without icons.
    /// </summary>
    List<RewardData> ReadRewards()
    {
        if (rewardIndex >= cardRow.reward.Count)
        {
            Log.Error($"Index 超出獎勵的長度 (Index = {rewardIndex}, Count = {cardRow.reward.Count})");
            return [];
        }

        var rewardRowId = cardRow.reward[rewardIndex];
        if (DataHelper.GetRewardData(rewardRowId) is not null)
            return DataHelper.GetRewardById(rewardRowId);
        Log.Error($"在獎勵表找不到此ID:{rewardRowId}");
        return [];
    }

    void UpdateButtonStatus()
    {
        // For a reward at level 10, a card at level 9 shows the "quest_undone" text, at level 10
        // the button, and after the claim the "quest_got" text. The hint is the exact opposite of
        // the button, so one of them is visible at any time.
        actionBtn.active = !received && cardLevel >= rewardLevel;
        hintText.Node.Active = !actionBtn.active;
        hintText.Text = LocalizationHelper.GetUi_TableLocal(received ? "quest_got" : "quest_undone");
        hintText.Color = received ? TakenColor : LockedColor;
        foreach (var icon in rewardPool.Cells)
            icon.SetReceived(received);
    }

    /// <summary>
    /// received changes only in the callback, so the button stays until the request has been
    /// answered.
    /// </summary>
    void ReceiveAction() => APICenter.cardreward.SendRequest(cardRow.id, rewardIndex, () =>
        {
            DataHelper.PopupRewardBydPresentWithAction();
            received = true;
            UpdateButtonStatus();
        });
}
