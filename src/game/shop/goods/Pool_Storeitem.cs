/*
 * Fills and lays out the cell of a good that is paid for with a currency item. GoodsCell sets the
 * common fields and then calls ShowGood, which adds the price, the marks and, through ShowPicture,
 * either a card picture or an item picture. Offer picks the purchase popup by the kind of good and
 * passes it a callback that brings the shop's list up to date. The same cell may show one good
 * after another, so both branches of each choice are written on every fill.
 */
namespace Tessavolant.Shop;

/// <summary>A good for the game's own currencies. Its price is marked while the player cannot pay it.</summary>
public sealed class Pool_Storeitem : GoodsCell
{
    public const float Width = 308;
    /// <summary>
    /// The sum of the rows in Layout: 244 for the stand, 70 for the title, 36 for the limit and 66
    /// for the price make 416; three gaps of 4 and a padding of 12 above and below add 36. A change
    /// to one of them has to be matched here.
    /// </summary>
    public const float Height = 452;

    const float FurnitureSize = 225;
    const float ItemSize = 163.84f;

    // Room for a name of two full-size lines.
    const float StandHeight = 244;
    const float TitleHeight = 70;

    internal Node redDot = null!,
        alreadyHasNode = null!;

    Shape stand = null!;
    Image card = null!,
        item = null!,
        rare = null!,
        costCurrency = null!;
    Label rentTip = null!,
        alreadyHas = null!;
    Node rentTipNode = null!,
        fragment = null!;

    protected override StoreRow Good => DataHelper.GetAllStoreData()[id];

    protected override void ShowGood()
    {
        var good = Good;
        ShowPicture(good);
        rentTip.Text = ShopText.Ui("store_rent");
        rentTipNode.Active = good.currency == GameConst.CLOTH_RENT_ID;
        redDot.Active = good.sellprice == 0 && good.Record.remain > 0;
        cost.Text = good.sellprice == 0 ? ShopText.Ui("store_free") : $"{good.sellprice}";
        // Funds counts free and paid diamonds together when the price is in either. A free good
        // keeps the normal colour with funds of 0, as 0 is not below 0.
        cost.Color = good.Funds < good.sellprice ? AssetManager.inst.colorTable.currencyNotEnoughColor : Theme.Ink;
        costCurrency.Sprite = DataHelper.AaGetItemSprite(good.currency, miniSize: true);
        // The earlier price comes straight from the row, not worked back from the discount as for
        // premium goods.
        discountHint.Show(good.discount == 0 ? "" : $"{good.price}");
    }

    protected override void Offer()
    {
        // The card arm has to come first: it catches cards and shards alike when their card is
        // found. Shards whose card is not in the sheet fall through to Popup_Buystoreitem.
        var popup = Good.ItemKind switch
        {
            _ when Good.Card is not null => PanelName.Popup_Buystorecard,
            ItemType.Reward => PanelName.Popup_Buystoregiftbox,
            ItemType.Clothes => PanelName.Popup_Buyorrentstoreclothes,
            _ => PanelName.Popup_Buystoreitem,
        };
        // The cell may be showing another good by the time the answer comes.
        var (shop, good) = (mainScript, Good);
        PanelManager.inst.ShowPanel(popup, id, shop, () =>
        {
            // Evaluated when the answer comes, against the server's records of that moment.
            // Selling out moves a good to the last group of Shelf.Arrange, so its place in the
            // list may change.
            if (good.IsSoldOut)
                shop.InstanceStoreItems(good.storetype);
            shop.RefreshStoreItemsAfterBuy(good.storetype);
        });
    }

    protected override Node Layout() =>
        AsCell(
            Kit.Card(
                    Kit.Shape(out stand, Theme.Well, 26)
                        .Tall(StandHeight)
                        .With(
                            Kit.Box(Kit.Picture(out card, ImageMode.Cover).Tall(426).DockTop(-24)).Clipped(26).Fill(),
                            Kit.Picture(out item).Sized(ItemSize).At(Anchor.Center),
                            Kit.Picture(out rare).Sized(84, 46).At(Anchor.TopLeft, 4, -6),
                            Kit.Column(
                                    ResetTag(),
                                    Kit.Pill(out rentTip, Theme.Plum).As(out rentTipNode),
                                    Kit.Picture(nameof(AtlasName.Item_Atlas), "Shard_Mark").Sized(64).As(out fragment)
                                )
                                .Gap(6)
                                .AlignItems(Align.End)
                                .At(Anchor.TopRight, -6, -6),
                            Kit.Column(Kit.Pill(out alreadyHas, Theme.Leaf).As(out alreadyHasNode), DiscountTag())
                                .Gap(6)
                                .At(Anchor.BottomLeft, 6, 6),
                            Kit.Pill(out amount).At(Anchor.BottomRight, -6, 6)
                        ),
                    Kit.Text(out title, TextStyle.Small.Bold.Lines(2))
                        .Set<Label>(label => label.LineSpacing = 1)
                        .Tall(TitleHeight),
                    Kit.Text(out buyLimit, TextStyle.Note.OneLine).Tall(36),
                    Kit.Row(
                            Kit.Amount(out costCurrency, out cost, TextStyle.Body.Bold.Sized(34)),
                            Kit.View(out discountHint)
                        )
                        .Gap(12)
                        .Pad(12, 0)
                        .Backed(Theme.Well)
                        .Tall(66)
                        .As(out costNode),
                    Kit.RedDot(out redDot)
                )
                .Gap(4)
                .Pad(12)
        );

    void ShowPicture(StoreRow good)
    {
        // Kept in a local because, for shards, Card searches through the card sheet.
        var cardRow = good.Card;
        // The card's rank comes before the item's own; with neither, rank 1 picks the colour and
        // the rank mark.
        var rank = cardRow?.rank ?? DataHelper.RequireItem(good.itemid)?.rank ?? 1;
        stand.Color = Theme.OfRank(rank).Pale(0.7f);
        AssetManager.inst.SetSprite(AtlasName.Common_Atlas, $"RankText_{rank}", rare);
        fragment.Active = good.ItemKind == ItemType.CardShards;
        alreadyHas.Text = ShopText.Ui("store_owned");
        // For shards this tells whether the player has the card they belong to, not the shards.
        alreadyHasNode.Active = cardRow is not null && DataCenter.playerData.cards.ContainsKey(cardRow.id);
        (card.Node.Active, item.Node.Active) = (cardRow is not null, cardRow is null);
        if (cardRow is not null)
        {
            card.Sprite = CardSymbols.SmallPicture(cardRow.id);
            // Replaces the item name that GoodsCell set, so shards carry the name of their card.
            title.Text = LocalizationHelper.GetCardName(cardRow);
            return;
        }
        item.Sprite = DataHelper.AaGetItemSprite(good.itemid);
        // Sized on each fill, since the cell may have shown a good of the other size before.
        item.Node.Sized(good.ItemKind == ItemType.Decorate ? FurnitureSize : ItemSize);
    }
}
