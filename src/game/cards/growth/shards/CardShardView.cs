/*
 * Shows a card's shard stars and their bonuses and spends shards to gain more. ShardClicked checks
 * the limits, sends the request, and hands the number of stars gained to ShardAnimation. That
 * plays the new stages on the existing cells, redraws the page in two steps, and then opens the
 * result, with SetShardNode passed along to update the controls.
 */
namespace Tessavolant.Cards;

/// <summary>Spends a card's own shards, one to a star, on as many stars as they and the card allow.</summary>
public sealed partial class CardShardView : CardGrowthPage
{
    const float StarSeconds = 0.666f;
    const float HintSeconds = 1.166f;

    static int HeldShards => DataHelper.GetPlayerItemCount(cardData.shard);

    public override void Register()
    {
        shardBtn.RegisterOnClick(ShardClicked);
        itemIcon.Register();
    }

    public override void SetLocalization()
    {
        shardToMaxHintText.Text = Message("card_fragments_max");
        shardBtn.text = LocalizationHelper.GetUi_TableLocal("card_attributeup");
    }

    public override void Reset()
    {
        starPool.Clear();
        hintPool.Clear();
        base.Reset();
    }

    protected override void Refresh(bool withControls)
    {
        RefreshStars();
        RefreshAttriButes();
        SetHint();
        if (withControls)
            SetShardNode();
    }

    void RefreshStars()
    {
        starPool.OnDestroy();
        for (var stage = 0; stage < playerCardData.canShardTimes; stage++)
            starPool.Spawn(stage, playerCardData.shardTimes);
    }

    /// <summary>
    /// With shardTimes at 2 and canShardTimes at 5, stages 0 and 1 are shown as done and stages 2
    /// to 4 as locked.
    /// </summary>
    void SetHint()
    {
        hintPool.OnDestroy();
        for (var stage = 0; stage < playerCardData.canShardTimes; stage++)
            hintPool.Spawn(stage, cardData.shard_percent, stage < playerCardData.shardTimes);
    }

    void SetShardNode()
    {
        (finalNotice.Active, shardNodeObj.Active) = (playerCardData.IsShardToFinal, !playerCardData.IsShardToFinal);
        // The item and its count are only needed while the well is visible, so a finished card
        // skips them.
        if (shardNodeObj.Active)
            RefreshFragments();
    }

    void RefreshFragments()
    {
        itemIcon.SetItemRow(DataHelper.GetItemData(cardData.shard)).SetAmount(HeldShards);
        fragmentNameText.Text = LocalizationHelper.GetItemName(cardData.shard);
    }

    void ShardClicked()
    {
        if (playerCardData.IsShardToFinal)
            return;
        if (HeldShards == 0)
        {
            Toast("card_fragments_notenough");
            return;
        }

        // Read before the request, because the callback takes the difference from the updated
        // card: going from 2 to 4 stars gives a start of 2 and a count of 2.
        var before = playerCardData.shardTimes;
        Ask(
            (answered, failed) => APICenter.cardshard.SendRequest(nowCardId, answered, failed),
            () => StartCoroutine(ShardAnimation(before, playerCardData.shardTimes - before))
        );
    }

    IEnumerator ShardAnimation(int preShardTime, int shardTimes)
    {
        GameManager.inst.panelLock = true;
        SoundManager.inst.PlaySe(SeName.Order_rose01);
        // Range takes a start and a count, so 2 and 2 give stages 2 and 3. Both pools must still
        // hold the cells from the last refresh.
        foreach (var stage in Enumerable.Range(preShardTime, shardTimes))
        {
            starPool[stage].PlayStarUpAnimation();
            hintPool[stage].PlayStarUpAnimation();
        }
        yield return Wait.Seconds(StarSeconds);
        // Only the stars are rebuilt here, as the hint cells are still playing their sweep; the
        // full refresh waits for HintSeconds more.
        RefreshStars();
        yield return Wait.Seconds(HintSeconds);
        // Leaves the controls alone, so a card that has just become final does not swap its button
        // for the notice before the result is handled.
        Refresh(withControls: false);
        ShowResult(Popup_Cardelevate.PageType.Shard, SetShardNode, preShardTime, shardTimes, cardData.shard_percent);
    }
}
