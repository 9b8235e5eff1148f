/*
 * Sells a card or its shards by quantity, with a preview of the card itself. InAnimation fills the
 * picture, recipe and attribute rows from the card behind the good, and the base class then sets
 * the quantity to 1. BuyClicked adds a question for cards at their highest star before the common
 * BuyAction.
 */
namespace Tessavolant.Shop;

/// <summary>Buys a card or its shards, and shows what the card starts with.</summary>
public sealed class Popup_Buystorecard : BuyStoreBase
{
    Image rare = null!,
        card = null!,
        recipe = null!,
        attr = null!;
    Label recipeName = null!;
    Node fragment = null!;
    PoolObject<Pool_Cardlvupattribute> attributePool = null!;

    /// <summary>
    /// Title, preview and purchase all read this, so opening the popup for a good without a card
    /// fails with this message instead of showing blanks.
    /// </summary>
    CardRow Card => Data.Card ?? throw new InvalidOperationException($"The good {id} is not of any card.");

    public override void InAnimation(Action? finishAction = null)
    {
        var shown = Card;
        AssetManager.inst.SetSprite(AtlasName.Common_Atlas, $"RankText_{shown.rank}", rare);
        card.Sprite = CardSymbols.SmallPicture(shown.id);
        attr.Sprite = CardSymbols.AttributeIcon(CardSymbols.MainAttribute(shown));
        // The corner mark tells shards from a whole card, as both use the same picture.
        fragment.Active = Data.ItemKind == ItemType.CardShards;
        recipe.Sprite = DataHelper.AaGetItemSprite(shown.recipe);
        recipeName.Text = LocalizationHelper.GetItemName(shown.recipe);

        // The pool is emptied before the loop, so that opening again does not add a second set of
        // rows.
        attributePool.OnDestroy();
        for (var index = 0; index < CardSymbols.AttributeCount; index++)
            attributePool.Spawn(index);
        // Raised after the loop, so that the new rows exist when the card's attributes are sent
        // out.
        GameHelper.refreshAttriButesEvent.Invoke(DataHelper.GetCardBaseAttributes(shown.id));
        base.InAnimation(finishAction);
    }

    public override void PanelOut()
    {
        // The rows go before the base class takes the panel out; InAnimation spawns them afresh.
        attributePool.Clear();
        base.PanelOut();
    }

    /// <summary>
    /// Uses the card's name where the base class would use the item's. The amount is that of one
    /// purchase and does not follow tryBuy.
    /// </summary>
    protected override void SetTitleText() =>
        title.Text = $"{LocalizationHelper.GetCardName(Card)} {ShopText.Amount(Data.count)}";

    /// <summary>
    /// The type is Card, where the base class says Item, for shards as well. Choosing 3 of a good
    /// with a count of 10 gives one entry of 30, which BuyAction checks against the holding limit.
    /// </summary>
    protected override List<RewardData> GetCurrentRewardDatas() =>
        [new(Data.itemid, ItemType.Card, tryBuy * Data.count)];

    protected override void BuyClicked()
    {
        // Both branches end in BuyAction, so the holding limit is still checked after the player
        // agrees.
        if (DataHelper.CardIsMaxStar(Card.id))
            SystemMessageHelper.ShowBuyBreakMaxCardConfirm(
                ShopText.Message("store_cardfull", LocalizationHelper.GetCardName(Card)),
                BuyAction
            );
        else
            BuyAction();
    }

    /// <summary>
    /// BuyLayout adds the quantity buttons, the price and the frame round this. The attribute grid
    /// starts empty and gets its rows in InAnimation.
    /// </summary>
    protected override Node Layout() =>
        BuyLayout(
            Kit.Row(
                Kit.Photo(out card)
                    .Sized(360, 540)
                    .With(
                        Kit.Picture(out rare).Sized(130, 70).At(Anchor.TopLeft, 8, -10),
                        Kit.Picture(out attr).Sized(72).At(Anchor.TopRight, -12, -12),
                        Kit.Picture(nameof(AtlasName.Item_Atlas), "Shard_Mark")
                            .Sized(110)
                            .At(Anchor.BottomRight, -8, 8)
                            .As(out fragment)
                    ),
                Kit.Column(
                        Kit.Grid(212, 104, columns: 2).Gap(16).Pooling(out attributePool),
                        Kit.Well(
                                Kit.Picture(out recipe).Tall(184),
                                Kit.Text(out recipeName, TextStyle.Small.Bold.OneLine).Tall(52)
                            )
                            .Gap(8)
                    )
                    .Wide(440)
            )
        );
}
