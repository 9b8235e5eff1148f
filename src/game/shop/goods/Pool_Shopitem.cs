/*
 * Fills and lays out the cell of a good that is priced in dollars. GoodsCell calls ShowGood after
 * it has set the common fields; ShowGood looks up the price, picks the diamond or the ordinary
 * look by storetype, and leaves the diamond counts to ShowDiamonds. A tap that GoodsCell lets
 * through reaches Offer, which sends diamonds straight to LocalPurchase and opens a popup for
 * other goods. Both ways are given the same refresh callback.
 */
namespace Tessavolant.Shop;

/// <summary>A premium good. Diamonds show their bonus, and are bought without a popup of their own.</summary>
public sealed class Pool_Shopitem : GoodsCell
{
    const int DiamondStoreType = PanelJumpHelper.ShopDiamondPageID;
    const float PictureSize = 240;
    const float DiamondPictureSize = 324;

    internal Label bonusValue = null!;
    internal Node bonusTagNode = null!;

    Image item = null!,
        bonusCurrency = null!;
    Label bonus = null!,
        bonusTag = null!,
        description = null!;
    Node bonusNode = null!,
        stand = null!;

    protected override ShopRow Good => DataHelper.GetAllShopData()[id];

    /// <summary>
    /// A later firstseason opens the offer again: with season 2 on the record and a firstseason of
    /// 3, a good already bought counts as a first purchase. With both at 3 it does not.
    /// </summary>
    bool IsFirstPurchase => !Good.Record.bought || Good.Record.season < Good.firstseason;

    /// <summary>
    /// The pattern needs at least one entry in firstitemid; null or an empty list gives no bonus.
    /// </summary>
    bool HasFirstBonus => IsFirstPurchase && Good.firstitemid is [_, ..];

    protected override void ShowGood()
    {
        var price = Price.Of(Good.productidgoogle);
        item.Sprite = DataHelper.AaGetItemSprite(Good.itemid);
        description.Text = LocalizationHelper.GetItemDescription(Good.itemid);
        cost.Text = price.Text;
        // Worked back from the price now asked: 150 dollars at a discount of 25 gives 150 * 100 /
        // 75, shown as 200.00. A discount outside 1 to 99 gives an empty text.
        discountHint.Show(price.BeforeDiscount(Good.discount));
        buyLimit.Node.Active = Good.HasLimit;
        bonusTag.Text = ShopText.Ui("shop_first");
        bonusTagNode.Active = HasFirstBonus;
        // Set before the lines below, which read it to choose between description and bonus, the
        // picture size and the call to ShowDiamonds.
        bonusNode.Active = Good.storetype == DiamondStoreType;
        description.Node.Active = !bonusNode.Active;
        stand.Sized(bonusNode.Active ? DiamondPictureSize : PictureSize);
        if (bonusNode.Active)
            ShowDiamonds();
    }

    protected override void Offer()
    {
        // The cell may be showing another good by the time the purchase is complete.
        var (shop, good) = (mainScript, Good);
        var refresh = () => shop.InstanceStoreItems(good.storetype);
        if (good.storetype == DiamondStoreType)
        {
            Log.Info("購買付費晶鑽");
            LocalPurchase.BuyGoods(good, refresh);
            return;
        }

        var popup = good.ItemKind == ItemType.Reward ? PanelName.Popup_Buyshopgiftbox : PanelName.Popup_Buyshopitem;
        PanelManager.inst.ShowPanel(popup, id, shop, refresh);
    }

    protected override Node Layout() =>
        AsCell(
            Kit.CardRow(
                    Kit.Box(
                            Kit.Picture(Kit.SpriteOf(Glyph.Rays)).Fill(4),
                            Kit.Picture(out item).Fill(28),
                            Kit.Pill(out amount).At(Anchor.BottomRight, -8, 8),
                            // A first-purchase offer may come with a discount.
                            Kit.Column(
                                    DiscountTag(),
                                    Kit.Pill(out bonusTag, Theme.Plum).AtMost(width: 250).As(out bonusTagNode)
                                )
                                .Gap(4)
                                .AlignItems(Align.Start)
                                .At(Anchor.TopLeft, -8, 8)
                        )
                        .Backed(Theme.Honey.Pale(0.65f), 28)
                        .As(out stand),
                    Kit.Column(
                            Kit.Text(out title, TextStyle.Heading.Left.OneLine),
                            Kit.Text(out description, TextStyle.Note.Left.Lines(3)),
                            Kit.Column(
                                    Kit.Text(out bonus, TextStyle.Note.Left.OneLine),
                                    Kit.Amount(out bonusCurrency, out bonusValue, TextStyle.Heading.In(Theme.Berry))
                                        .Justify(Align.Start)
                                )
                                .Gap(0)
                                .As(out bonusNode),
                            Kit.Row(ResetTag(), Kit.Text(out buyLimit, TextStyle.Note.In(Theme.Ink).OneLine))
                                .Gap(16)
                                .Justify(Align.Start)
                        )
                        .Gap(8)
                        .Grow(),
                    Kit.Column(
                            Kit.View(out discountHint),
                            Kit.Row(Kit.Text(out cost, TextStyle.Body.Bold.White.OneLine))
                                .Pad(12, 0)
                                .Backed(Theme.Rose)
                                .Tall(Theme.TouchSize)
                        )
                        .Gap(6)
                        .Wide(200)
                        .As(out costNode)
                )
                .Pad(20)
        );

    void ShowDiamonds()
    {
        // For diamonds, itemid is used as the id of a reward, whose entries hold the paid and the
        // free coins.
        var rewards = DataHelper.GetRewardById(Good.itemid);
        // Takes the first entry of firstcount; a null or empty list adds 0.
        var firstBonus = HasFirstBonus ? Good.firstcount?.FirstOrDefault() ?? 0 : 0;
        // Replaces the row's count that GoodsCell wrote. With 300 paid, 30 free and a first count
        // of 300, the cell shows 300 and a bonus of 330, or 30 when there is no first bonus.
        amount.Text = ShopText.Amount(CountOf(CoinID.PaidDiamond));
        bonus.Text = ShopText.Ui(IsFirstPurchase ? "shop_first" : "shop_bonus");
        bonusValue.Text = $"{CountOf(CoinID.FreeDiamond) + firstBonus}";
        bonusCurrency.Sprite = DataHelper.AaGetItemSprite((int)CoinID.FreeDiamond, miniSize: true);

        // Entries for the same coin are added up, and a coin that is missing counts 0.
        int CountOf(CoinID coin) => rewards.Where(reward => reward.id == (int)coin).Sum(reward => reward.count);
    }
}
