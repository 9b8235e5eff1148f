/*
 * Shows how far a card has been boosted and what the next boost costs, and carries out that boost.
 * Refresh redraws the page, and its withControls flag decides whether the cost area is rebuilt as
 * well. BoostClicked checks the level and the costs before it sends the request, and
 * BoostAnimation then plays the star, redraws the page without its controls and opens the result.
 */
namespace Tessavolant.Cards;

/// <summary>Spends gold and materials to raise the level cap of a card that has reached it.</summary>
public sealed partial class CardBoostView : CardGrowthPage
{
    const float StarSeconds = 0.666f;
    const float PauseSeconds = 0.186f;

    static bool GoldCostEnough => DataHelper.GetPlayerCoin(CoinID.Gold) >= GetGoldCost();

    /// <summary>
    /// Relies on the cost items now in the pool, so InstanceCostItems must have run for the current
    /// card and boost count. An empty pool counts as enough, which leaves gold as the only
    /// condition.
    /// </summary>
    bool CostEnough => GoldCostEnough && costItemPool.Cells.All(cost => cost.Enough);

    public override void Register()
    {
        hintBtn.RegisterOnClick(HintClicked);
        boostBtn.RegisterOnClick(BoostClicked);
    }

    public override void SetLocalization()
    {
        boostBtn.text = LocalizationHelper.GetUi_TableLocal("card_starenter");
        hintBtn.text = LocalizationHelper.GetUi_TableLocal("card_starentertip");
        boostToMaxHintText.Text = Message("card_tip07");
    }

    public override void Reset()
    {
        starPool.Clear();
        costItemPool.Clear();
        base.Reset();
    }

    protected override void Initialize() => DataHelper.SetCoinImage(CoinID.Gold, goldImage);

    protected override void Refresh(bool withControls)
    {
        RefreshStars();
        SetHint();
        levelBar.Show(playerCardData, fromLevelStart: false);
        RefreshAttriButes();
        // Skipped during the boost animation, so the old costs stay in place until the result has
        // been shown.
        if (withControls)
            SetBreakNode();
    }

    /// <summary>
    /// The number of boosts done is also the index of the next price: after 2 boosts it reads entry
    /// 2, the third one.
    /// </summary>
    static int GetGoldCost() => DataHelper.GetSetting(GameSettingTableKey.CardBoostMoney)[playerCardData.boostTimes];

    static void HintClicked() => PanelManager.inst.ShowPanel(PanelName.Popup_Cardboostdetail, nowCardId);

    void RefreshStars()
    {
        starPool.OnDestroy();
        // Spawns one star per possible boost and gives each its index and the number done. With 4
        // possible and 2 done, the pairs are (0, 2), (1, 2), (2, 2) and (3, 2).
        for (var index = 0; index < playerCardData.canBoostTimes; index++)
            starPool.Spawn(index, playerCardData.boostTimes);
    }

    void SetHint() =>
        boostHintText.Text = playerCardData.IsBoostToFinal ? "" : BoostEffect.LevelCapChange(playerCardData.boostTimes);

    void SetBreakNode()
    {
        (finalNotice.Active, boostNodeObj.Active) = (playerCardData.IsBoostToFinal, !playerCardData.IsBoostToFinal);
        // Returns before the costs are looked up, as a card with all its boosts has no next one to
        // pay for.
        if (playerCardData.IsBoostToFinal)
            return;
        InstanceCostItems();
        RefreshGoldCost();
    }

    void InstanceCostItems()
    {
        costItemPool.OnDestroy();
        foreach (var (itemId, count) in CardRules.BoostItems(cardData, playerCardData.boostTimes))
            costItemPool.Spawn(itemId, count);
    }

    void RefreshGoldCost() =>
        (goldCostText.Text, goldCostText.Color) = ($"{GetGoldCost()}", Pool_Cardboostcostitem.ColorOf(GoldCostEnough));

    void BoostClicked()
    {
        if (playerCardData.IsBoostToFinal)
            return;
        // The level is checked before the costs, so a card below its cap gets the message about
        // its level even if the materials are missing too.
        if (!CardIsMaxLv)
            Toast("card_tip09");
        else if (!CostEnough)
            Toast("card_star_notenough");
        else
            Ask(
                (answered, failed) => APICenter.cardboost.SendRequest(nowCardId, answered, failed),
                () => StartCoroutine(BoostAnimation())
            );
    }

    IEnumerator BoostAnimation()
    {
        // Keeps the panel locked through the animation. Popup_Cardstrengthenresult lifts the lock
        // when it is in or when it is reset.
        GameManager.inst.panelLock = true;
        SoundManager.inst.PlaySe(SeName.Order_rose01);
        // The count already includes the new boost, so the star to light is one lower: going from
        // 2 to 3 boosts plays the star at index 2.
        starPool[playerCardData.boostTimes - 1].PlayStarUpAnimation();
        yield return Wait.Seconds(StarSeconds);
        // Has to wait for the star, because RefreshStars empties the pool and spawns new stars,
        // which would cut the animation short.
        Refresh(withControls: false);
        yield return Wait.Seconds(PauseSeconds);
        ShowResult(Popup_Cardelevate.PageType.Boost, SetBreakNode);
    }
}
