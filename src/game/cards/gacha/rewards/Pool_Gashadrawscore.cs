/*
 * Shows one step of a score track as a row: its threshold, its rewards, and either a claim button
 * or a status text. SetParams must come first, as the texts, the icons and the claim read the
 * track, index and rewards it sets. OnIn spawns the reward icons and then calls ShowState. A tap
 * runs Claim, whose request calls ShowPresents to redraw the row. Whether the step is reached or
 * received is looked up on each read, so the row changes only when ShowState runs again.
 */
namespace Tessavolant.Cards;

/// <summary>One step of a machine's draw rewards.</summary>
/// <remarks>Parameters: the score track's row, and the step's index in it.</remarks>
public sealed class Pool_Gashadrawscore : GameUI
{
    internal UIButton actionBtn = null!;

    PoolObject<Pool_Commonicon> rewardPool = null!;
    Label titleText = null!,
        tipText = null!;
    List<RewardData> viewRewards = [];
    ScoreRow track = null!;
    int index;

    /// <summary>
    /// Reaching the threshold exactly is enough: with 30 of the coin, unreceived steps at 10 and 30
    /// can be claimed and one at 50 can't.
    /// </summary>
    public bool canGetReward => !gotReward && DataHelper.GetPlayerItemCount(track.coinid) >= targetScore;

    // By index, because two steps may have the same threshold.
    bool gotReward => GameHelper.IsScoreStepReceived(track.id, index);

    int targetScore => track.score[index];

    public override void SetParams(params object?[] parameters)
    {
        (track, index) = ((ScoreRow)parameters[0]!, Utility.LoadInt(parameters[1]));
        var rewardID = track.reward[index];
        viewRewards = DataHelper.GetRewardById(rewardID);
        if (DataHelper.GetRewardData(rewardID) is null)
            Log.Error($"此ScoreID {track.id} 所填的獎勵 在獎勵表上找不到此ID: {rewardID}");
    }

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetUi_TableLocal(
            "gacha_acccomment",
            Utility.ParseToHtmlColorString("#483424", $"{targetScore}")
        );
        actionBtn.text = LocalizationHelper.GetUi_TableLocal("quest_get");
    }

    public override void Register() => actionBtn.RegisterOnClick(Claim);

    public override void OnIn()
    {
        viewRewards.ForEach(reward => rewardPool.Spawn(reward.id, 0).SetAmount(reward.count));
        ShowState();
    }

    public override void Reset() => rewardPool.Clear();

    protected override Node Layout() =>
        Kit.CardRow(
            Kit.Text(out titleText, TextStyle.Heading.Left).Wide(290),
            Kit.ItemStrip(out _, out rewardPool, 140).Grow(),
            Kit.Row(Kit.SmallButton(out actionBtn), Kit.Text(out tipText, TextStyle.Small.Bold.OneLine)).Wide(220)
        );

    void ShowState()
    {
        actionBtn.active = canGetReward;
        tipText.Node.Active = !canGetReward;
        // For a claimable step this picks the undone text, which doesn't show because the label
        // was just hidden.
        tipText.Text = LocalizationHelper.GetUi_TableLocal(gotReward ? "quest_got" : "quest_undone");
        tipText.Color = Color.Hex(gotReward ? "#4c392e" : "#7a7a7a");
        foreach (var icon in rewardPool.Cells)
            icon.SetReceived(gotReward);
    }

    void Claim() =>
        DataHelper.CheckIsCanGetReward(viewRewards, "itemlimit_01", () =>
            APICenter.score.SendRequest(track.id, [index], ShowPresents)
        );

    void ShowPresents()
    {
        ShowState();
        DataHelper.CheckRewardListHaveCard(viewRewards, () => DataHelper.PopupRewardBydPresentWithAction());
        Gashaponlobbytop_Page.updateRedDotEvent.Invoke();
    }
}
