/*
 * Shows one step of a score track with the points it needs, its rewards, and either a button or a
 * received label. SetParams stores the step, OnIn spawns its icons and Reset removes them. A
 * successful claim updates this row alone through UpdateButtonStatus, without rebuilding the list.
 */
namespace Tessavolant.Shop;

/// <summary>One threshold of a score track. Its button claims the reward, or leads to the diamonds.</summary>
/// <remarks>Parameters: the step's index, whether it has been received, and the track.</remarks>
public sealed class Pool_Scorerewarditem : GameUI
{
    internal UIButton clickBtn = null!;
    internal Label gotText = null!;

    Label requirement = null!;
    PoolObject<Pool_Commonicon> rewardIconPool = null!;
    ScoreRow track = null!;
    int rewardIndex;
    bool received;

    /// <summary>
    /// The same index picks the threshold here and the reward in OnIn, so score and reward must
    /// keep the same order.
    /// </summary>
    int targetScore => track.score[rewardIndex];

    /// <summary>
    /// Reaching the threshold exactly is enough: with a target of 500, 500 points qualify and 499
    /// do not. It ignores received, which is why UpdateButtonStatus hides the button after a claim.
    /// </summary>
    bool receivable => DataHelper.GetPlayerItemCount(track.coinid) >= targetScore;

    public override void SetParams(params object?[] parameters) =>
        (rewardIndex, received, track) = (
            Utility.LoadInt(parameters[0], 0),
            parameters[1] is true,
            (ScoreRow)parameters[2]!
        );

    public override void SetLocalization()
    {
        requirement.Text = ShopText.Ui("shop_grandtotalneed", Scorereward_Page.PointsName, targetScore);
        gotText.Text = ShopText.Ui("quest_got");
    }

    public override void Register() => clickBtn.RegisterOnClick(OnClick);

    public override void OnIn()
    {
        foreach (var reward in DataHelper.GetRewardById(track.reward[rewardIndex]))
            rewardIconPool.Spawn(reward.id).SetAmount(reward.count);
        // Must follow the spawning, because it also marks the icons present in the pool as
        // received or not.
        UpdateButtonStatus();
    }

    public override void Reset() => rewardIconPool.OnDestroy();

    protected override Node Layout() =>
        Kit.CardRow(
                Kit.Column(
                        Kit.Text(out requirement, TextStyle.Body.Bold.Left.OneLine),
                        Kit.ItemStrip(out _, out rewardIconPool)
                    )
                    .Gap(4)
                    .Grow(),
                Kit.SmallButton(out clickBtn).Wide(230),
                Kit.Text(out gotText, TextStyle.Body.Bold.In(Theme.Leaf).OneLine).Wide(230)
            )
            .Pad(28, 12);

    void UpdateButtonStatus()
    {
        (clickBtn.active, gotText.Node.Active) = (!received, received);
        clickBtn.Face().Color = receivable ? Theme.Rose : Theme.Sky;
        clickBtn.text = ShopText.Ui(receivable ? "quest_get" : "shop_topup");
        foreach (var icon in rewardIconPool.Cells)
            icon.SetReceived(received);
    }

    void OnClick()
    {
        // Tested at the tap, so the current item count decides, even if it has changed since the
        // button was drawn.
        if (!receivable)
        {
            PanelJumpHelper.NotEnoughtCurrencyJump(CoinID.PaidDiamond);
            return;
        }

        // The request takes a list of steps, and this row sends only its own. received changes in
        // the callback, so the button stays until the claim has been answered.
        APICenter.score.SendRequest(track.id, [rewardIndex], () =>
        {
            DataHelper.PopupRewardBydPresentWithAction();
            received = true;
            UpdateButtonStatus();
        });
    }
}
