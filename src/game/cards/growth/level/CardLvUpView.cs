/*
 * Lets the player level a card by tapping a flower, which feeds one and sends it at once, or by
 * holding the button, which feeds level by level and sends the sum. TryLevelUp changes the card
 * and the item counts and notes the flowers in levelUpUseItemCount. Send empties that tally
 * through TakeFeed and passes it to the server; ShowOutcome handles success, and Undo restores the
 * state from tmpCardData on failure.
 */
namespace Tessavolant.Cards;

/// <summary>
/// Feeds flowers to a card. A feed changes the card and the counts at once, so that a held button can climb several
/// levels; the request goes out when the hold ends, and a feed that the server does not take is undone.
/// </summary>
public sealed partial class CardLvUpView : CardGrowthPage
{
    const float RepeatSeconds = 0.2f;

    /// <summary>The icon of a flower was tapped.</summary>
    public static readonly EventActionBase<Pool_Cardlvupflowersay> useFlowerEvent = new();

    /// <summary>For each kind of flower, how many were fed since the last request.</summary>
    int[] levelUpUseItemCount = [];

    /// <summary>
    /// The order of this list is shared: the cells, levelUpUseItemCount and the feed in the request
    /// all use the same position for the same flower.
    /// </summary>
    static List<int> FlowerIds => DataHelper.GetSetting(GameSettingTableKey.CardFlowerWordId);

    static bool HasFlower => FlowerIds.Exists(id => DataHelper.GetPlayerItemCount(id) > 0);

    bool HasUnsentFeed => levelUpUseItemCount.Any(count => count > 0);

    public override void Register()
    {
        lvUpBtn.isUseAcceleration = true;
        lvUpBtn.RegisterOnPressRepeat(LvUpClicked, null, CardLevelUp, SendUnsentFeed, RepeatSeconds);
    }

    public override void SetLocalization()
    {
        lvUpBtn.text = LocalizationHelper.GetUi_TableLocal("card_levelup");
        lvUpToMaxHintText.Text = Message("card_tip04");
    }

    public override void OnCardChanged()
    {
        titleText.Text = LocalizationHelper.GetCardName(cardData);
        base.OnCardChanged();
    }

    public override void Reset()
    {
        // A feed that was never sent is taken back when the page closes, otherwise the local card
        // and flower counts would differ from what the server was told.
        if (HasUnsentFeed)
            Undo(TakeFeed(), tmpCardData);
        flowerSayPool.Clear();
        useFlowerEvent.Clear();
        base.Reset();
    }

    protected override void Initialize()
    {
        levelUpUseItemCount = new int[FlowerIds.Count];
        useFlowerEvent.Events += UseFlower;
        // Cells are spawned in the order of FlowerIds because TryLevelUp uses a cell's index as
        // its slot in the tally. Zip stops at the shorter list, so an id without an experience
        // value gets no cell.
        foreach (var (id, exp) in FlowerIds.Zip(DataHelper.GetSetting(GameSettingTableKey.CardFlowerWordExp)))
            flowerSayPool.Spawn(id, exp);
    }

    protected override void Refresh(bool withControls)
    {
        boostHintText.Text = GetHintString();
        levelBar.Show(playerCardData, fromLevelStart: true);
        RefreshAttriButes();
        foreach (var flower in flowerSayPool.Cells)
            flower.RefreshCount();
        // Skipped during a hold, so that reaching the last level does not hide the button while it
        // is still pressed.
        if (withControls)
            SetLvUpNode();
    }

    /// <summary>
    /// Empty for a fully boosted card. At the level cap it names the cap after one more boost: with
    /// cardMaxLv at 20 and LevelsPerBoost at 10 it would say 30.
    /// </summary>
    static string GetHintString() =>
        playerCardData.IsBoostToFinal ? ""
        : CardIsMaxLv ? Message("card_tip02", cardMaxLv + CardRules.LevelsPerBoost)
        : Message("card_tip01");

    /// <summary>
    /// Looks the card up by the id in before, not through playerCardData, so a late failure
    /// restores the card that was fed. Experience is set back outright, while flowers are added
    /// back by kind.
    /// </summary>
    static void Undo(int[] feed, CardData before)
    {
        DataHelper.GetPlayerCardByCardId(before.id).exp = before.exp;
        foreach (var (id, count) in FlowerIds.Zip(feed).Where(fed => fed.Second > 0))
            DataHelper.AddPlayerItem(id, count);
    }

    void SetLvUpNode()
    {
        // Needs both conditions: a card at its level cap with boosts left keeps its controls,
        // since a boost can raise the cap.
        finalNotice.Active = CardIsMaxLv && playerCardData.IsBoostToFinal;
        lvUpNodeObj.Active = !finalNotice.Active;
    }

    /// <summary>Raises the card by one level at most, spending the plainest flowers first.</summary>
    void LvUpClicked()
    {
        // A kind that runs out short of the level has still been fed, so the next kind only covers
        // the rest. The loop stops at the first level gained, which keeps each repeat to one
        // level.
        foreach (var flower in flowerSayPool.Cells)
        {
            if (!TryLevelUp(flower, useSingleItem: false))
                continue;
            levelUpParticle.Play();
            break;
        }
        Refresh(withControls: false);
    }

    /// <returns>Whether the card has reached its next level.</returns>
    bool TryLevelUp(Pool_Cardlvupflowersay flower, bool useSingleItem)
    {
        // Refusals come before any change, so false here leaves the card and flowers as they were.
        // A false from the end of the method can follow a real feed.
        if (IsBusy || CardIsMaxLv || flower.PlayerHave <= 0)
            return false;

        var card = playerCardData;
        var before = card.Lv;
        // Rounds up so that the level is reached: with 250 experience missing and 100 per flower
        // it takes 3, and the extra 50 stays on the card. With only 2 held, both are used and the
        // level is not gained.
        var need = (int)MathF.Ceiling((ExpForLevel(before + 1) - card.exp) / (float)flower.exp);
        var used = useSingleItem ? 1 : Math.Min(need, flower.PlayerHave);
        DataHelper.DecreasePlayerItem(flower.id, used);
        flower.RefreshCount();
        card.exp += used * flower.exp;
        levelUpUseItemCount[flowerSayPool.FindIndex(flower.Node)] += used;
        // Only exp was changed above, so this relies on Lv following exp.
        return card.Lv > before;
    }

    /// <summary>
    /// Unlike SendUnsentFeed, this tells the player the reason when nothing was fed.
    /// </summary>
    void CardLevelUp()
    {
        if (HasUnsentFeed)
            SendUnsentFeed();
        else
            SayWhyNot();
    }

    void UseFlower(Pool_Cardlvupflowersay flower)
    {
        // The result is ignored because one flower has to be sent even if it gains no level;
        // HasUnsentFeed tells whether it was eaten.
        TryLevelUp(flower, useSingleItem: true);
        if (HasUnsentFeed)
            Send(isSingleFlower: true);
        else if (CardIsMaxLv)
            SayWhyNot();
    }

    void SendUnsentFeed()
    {
        if (HasUnsentFeed)
            Send(isSingleFlower: false);
    }

    void Send(bool isSingleFlower)
    {
        // Both values are held in locals because the callbacks run later. Emptying the tally here
        // also keeps Reset from undoing flowers that are already on their way.
        var (feed, before) = (TakeFeed(), tmpCardData);
        Ask(
            (answered, failed) => APICenter.cardlevel.SendRequest(nowCardId, feed, answered, failed),
            () => ShowOutcome(isSingleFlower),
            () =>
            {
                Undo(feed, before);
                // The data is restored in any case, but the page is redrawn only while it still
                // has its mainScript.
                if (mainScript is not null)
                    OnCardChanged();
            }
        );
    }

    int[] TakeFeed()
    {
        var feed = levelUpUseItemCount;
        // A new array is made instead of zeroing the old one, which the request and its failure
        // callback still use.
        levelUpUseItemCount = new int[feed.Length];
        return feed;
    }

    void ShowOutcome(bool isSingleFlower)
    {
        IsBusy = false;
        // A hold has already played the sparkles for each level in LvUpClicked, so only a single
        // flower plays them here.
        if (isSingleFlower)
            levelUpParticle.Play();
        if (tmpCardData.Lv < playerCardData.Lv)
            ShowLvUp();
        else if (CardIsMaxLv || !isSingleFlower)
            SayWhyNot();
        OnCardChanged();
    }

    void ShowLvUp() => ShowResult(Popup_Cardelevate.PageType.LvUp, CardIsMaxLv ? () => Toast("card_tip06") : null);

    /// <summary>
    /// The level cap goes first, since more flowers would not help there. Below the cap with
    /// flowers in hand it stays silent.
    /// </summary>
    static void SayWhyNot()
    {
        if (CardIsMaxLv)
            Toast("card_tip10", playerCardData.Lv);
        else if (!HasFlower)
            Toast("card_tip03");
    }
}
