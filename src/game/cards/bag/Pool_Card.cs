/*
 * Fills a reusable tile with one owned card. SetParams passes the id to SetCard, which stores it
 * and paints the parts from the data found under it, while RefreshLv and RefreshStar repaint just
 * their own part. The static Popup_Cardbag.selectCardMode decides both the look and the tap: while
 * picking, a tap hands the card to the selection, and otherwise it opens the level-up view. OnOut
 * clears the tile for its next use.
 */
namespace Tessavolant.Cards;

/// <summary>An owned card as a tile: picture, rank, main attribute, level, stars, name and badge.</summary>
/// <remarks>Parameter: the card id. The tile fits any cell of about 2 by 3, from 230 units wide.</remarks>
public class Pool_Card : GameUI
{
    public const float Width = 316;
    public const float Height = 480;

    public UIButton button = null!;
    internal Node newTipObj = null!;
    internal CardTip tip = null!;

    Shape topDecorate = null!,
        bottomDecorate = null!;
    Image rare = null!,
        imgCardSmall = null!,
        attrIcon = null!;
    Label lv = null!,
        cardName = null!;
    Node starNodeObj = null!;
    PoolObject<Image> starPool = null!;

    public int id { get; private set; }

    public bool isNewCard => DataCenter.redDotData.newCardsList.Contains(id);

    /// <summary>
    /// Looked up anew at each use, so RefreshLv and RefreshStar see the card's current values
    /// without another SetCard.
    /// </summary>
    CardData playerCardData => DataHelper.GetPlayerCardByCardId(id);

    CardRow cardData => DataHelper.GetCardDataByID(id);

    /// <summary>
    /// A missing parameter reaches LoadInt as null instead of failing on the index.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        SetCard(Utility.LoadInt(parameters.ElementAtOrDefault(0)));

    public override void SetLocalization()
    {
        SetName();
        // The tip is shown only while picking, so only then does it need its text.
        if (Popup_Cardbag.selectCardMode)
            tip.SetTip();
    }

    public override void Register() => button.RegisterOnClick(Clicked);

    public override void OnOut()
    {
        tip.active = false;
        starPool.Clear();
        // Lets go of the pictures, so that a tile out of use neither holds on to them nor shows
        // the old card when it returns.
        imgCardSmall.Sprite = rare.Sprite = null;
        SetActive(false);
    }

    public void SetCard(int cardId)
    {
        // Has to come first: cardData and playerCardData look up by id and would still give the
        // previous card.
        id = cardId;
        topDecorate.Gradient = CardSymbols.RankGradient(cardData.rank);
        bottomDecorate.Gradient = CardSymbols.RankGradient(cardData.rank, Axis.Horizontal);
        DataHelper.SetCardRareBigImage(cardData.rank, rare);
        imgCardSmall.Sprite = CardSymbols.SmallPicture(id);
        attrIcon.Sprite = CardSymbols.AttributeIcon(CardSymbols.MainAttribute(cardData));
        RefreshLv();
        RefreshStar();
        SetName();

        // While picking, the level, stars and red dot are hidden and the tip marks the card in
        // use. A change of mode shows only at the next SetCard, whereas Clicked reads the mode
        // afresh.
        var isPicking = Popup_Cardbag.selectCardMode;
        tip.active = isPicking && DataCenter.playerData.currentUseCard == id;
        starNodeObj.Active = lv.Node.Active = !isPicking;
        newTipObj.Active = !isPicking && HasNews();
    }

    public void RefreshLv() => lv.Text = $"LV{playerCardData.Lv}";

    public void RefreshStar()
    {
        // Comes before the loop, which spawns a whole row each time. With canShardTimes 5 and
        // shardTimes 2, stages 0 and 1 get the earned star and 2 to 4 the other.
        starPool.OnDestroy();
        for (var stage = 0; stage < playerCardData.canShardTimes; stage++)
            starPool.Spawn().Sprite = CardSymbols.ShardStar(stage < playerCardData.shardTimes);
    }

    public void Clicked()
    {
        if (Popup_Cardbag.selectCardMode)
            Popup_Cardbag.ShowSelectBackground(cardData);
        else
            GameHelper.TryGetPanelScript<Popup_Cardbag>()?.ShowCardLvUp(id);
    }

    /// <summary>
    /// The star node is taken after its backing is added, so hiding it leaves no empty strip
    /// behind.
    /// </summary>
    protected override Node Layout() =>
        Kit.CardFrame(out topDecorate, out imgCardSmall)
            .With(
                Kit.CardNamePlate(out bottomDecorate, out cardName),
                Kit.Picture(out rare).Sized(120, 64).At(Anchor.TopLeft, -4, -10),
                Kit.Picture(out attrIcon).Sized(68).At(Anchor.TopRight, -10, -10),
                Kit.Text(out lv, TextStyle.Body.White.Bold.Rimmed(Theme.Ink).OneLine).At(Anchor.BottomLeft, 24, 108),
                Kit.PictureRow(out starPool, 32, 32)
                    .Pad(8, 0)
                    .Tall(38)
                    .Backed(Theme.Veil)
                    .At(Anchor.BottomLeft, 18, 72)
                    .As(out starNodeObj),
                Kit.CardTip(out tip, CardTip.InUseKey).At(Anchor.Bottom, y: 84),
                Kit.RedDot(out newTipObj)
            )
            .Sized(Width, Height)
            .Tappable(out button);

    void SetName() => cardName.Text = LocalizationHelper.GetCardName(cardData);

    /// <summary>
    /// One reason is enough for the red dot, and the checks stop at the first that holds.
    /// </summary>
    bool HasNews() =>
        HasUnseenStory()
        || GameHelper.IsPlayerCardBoostAvailable(id)
        || GameHelper.IsPlayerCardShardAvailable(id)
        || isNewCard;

    /// <summary>
    /// Takes the viewed stories from the unlocked ones: with 1, 2 and 3 unlocked and 1 and 2
    /// viewed, 3 is left and the answer is true. A card without an entry counts as having viewed
    /// none.
    /// </summary>
    bool HasUnseenStory() =>
        DialogueHelper
            .GetUnlcokedLoveStory(DialogueHelper.GetCardAllChapterData(cardData))
            .Except(DataCenter.redDotData.viewedLoveStories.GetValueOrDefault(id) ?? [])
            .Any();
}
