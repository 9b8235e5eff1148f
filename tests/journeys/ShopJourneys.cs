/*
 * Plays purchases on the pages of the shop panel and checks money, stock, limits, resets, time
 * windows and a saved choice. A typical script visits a page, taps a good, presses buy in the
 * popup that belongs to it, confirms the question if there is one, and ends with TakePurchase
 * before it goes on. Checks made before ConfirmMessage show that nothing has been charged yet. The
 * panel is reused and its rows change places, so goods are mostly looked up by id. SkipTime moves
 * the clock past resets and end times.
 */
namespace Tessavolant.Tests;

public sealed class ShopJourneys
{
    const int GiftPage = 1001,
        PatronPage = 1002,
        DiamondPage = 1004,
        CardPage = 2001,
        SupplyPage = 2003,
        StallPage = 2005;
    /// <summary>
    /// The id of a good begins with the id of the page that lists it: 100401 is on page 1004 and
    /// 200107 on page 2001.
    /// </summary>
    const int OpeningGift = 100101,
        GrowingGift = 100102,
        AfterOpeningGift = 100105,
        SixtyDiamonds = 100401;
    const int FreeGold = 200301,
        CloverForGold = 200305,
        RentTicket = 200320,
        Shards = 200107;

    /// <summary>
    /// Takes away the surplus so that exactly the given amount is left. The seasoned account must
    /// own at least that much, or the amount to take would be negative.
    /// </summary>
    static Start Holding(int gold) =>
        Start.Seasoned with
        {
            Prepare = p => p.Take((int)CoinID.Gold, p.Count(CoinID.Gold) - gold),
        };

    [Fact]
    public void AJumpLeftBeforeTheShopHasComeInLeavesNoTargetBehind() => Journey.Play(Start.Seasoned, player =>
        {
            PanelJumpHelper.JumpTo(JumpIndex.SpecificStore, StallPage);
            player.WaitUntil(player.IsOpen<Popup_Shop>);
            // Escape is pressed as soon as the panel counts as open, before its pages are awaited.
            // The pending jump must be cleared then, or the next visit to the shop would still be
            // sent to the stall page.
            player.PressKey(Key.Escape);
            player.WaitFor<Lobby_Main>();
            Assert.Equal(IJump.NoJump, IJump.jumpIndex);
        });

    [Fact]
    public void TheFreeGoodSellsOutAndComesBackWithTheReset() => Journey.Play(Start.Seasoned, player =>
        {
            player.Tap("shopBtn");
            var shop = player.WaitFor<Popup_Shop>();
            Assert.Equal(GiftPage, shop.storePageSelected);
            Assert.Equal([CoinID.AllDiamond], shop.showCurrencyList);
            Assert.False(shop.TabOf(GiftPage)!.redDot.Active);

            player.VisitShopPage(SupplyPage);
            Assert.Equal(FreeGold, shop.Cells[0].id);
            var gold = player.Gold;
            player.TapGood(FreeGold);
            player.Tap<Popup_Buystoreitem>(popup => popup.buy);
            player.TakePurchase();
            // The free good was the first row and moves to the end once it is sold out. The row is
            // kept in a variable so that its marks can be read again after the reset.
            var cell = (Pool_Storeitem)shop.Cells[^1];
            Assert.Equal(
                (gold + 300, FreeGold, true, false),
                (player.Gold, cell.id, cell.soldOut.Active, cell.redDot.Active)
            );

            // A reset closes the open popup, whose stock would be out of date.
            player.TapGood(RentTicket);
            player.WaitFor<Popup_Buystoreitem>();
            player.SkipTime(hours: 5 * 24);
            player.WaitForText(ShopText.Ui("store_reset"));
            player.WaitFor<Popup_Shop>();
            Assert.Equal((false, true), (cell.soldOut.Active, cell.redDot.Active));
        });

    [Fact]
    public void TheQuantityFollowsThePurseAndTheStockAndAShortageLeadsToTheSupplies() =>
        Journey.Play(Holding(gold: 4499), player =>
        {
            var shop = player.VisitShopPage(SupplyPage);
            // The ticket costs between 500 and 4499 gold: it is affordable now, and its price
            // changes colour once 499 is left.
            Assert.Equal(Theme.Ink, player.GoodsCell(RentTicket).cost.Color);
            player.TapGood(CloverForGold);
            var popup = player.WaitFor<Popup_Buystoreitem>();
            (UIButton Button, int Quantity)[] presses =
            [
                (popup.dec, 1),
                (popup.max, 2),
                (popup.max, 3),
                (popup.min, 1),
                (popup.add, 2),
            ];
            // One clover costs 2000, so 4499 pays for two, where the first max stops. The second
            // max goes on to three, whose 6000 is beyond the purse and turns the cost to Berry.
            // Pressing dec at 1 leaves it at 1.
            foreach (var (button, quantity) in presses)
            {
                player.Tap(button);
                Assert.Equal((quantity, quantity == 3), (popup.tryBuy, popup.cost.Color == Theme.Berry));
            }
            player.Tap(popup.buy);
            player.TakePurchase();
            Assert.Equal((499, Theme.Berry), (player.Gold, player.GoodsCell(RentTicket).cost.Color));

            player.VisitShopPage(2002);
            player.TapGood(200202);
            player.Tap<Popup_Buystoreitem>(machine => machine.buy);
            // The 499 gold left do not cover this good, so buy raises a question instead of a
            // purchase. Confirming it leads to the supply page and leaves the gold as it was.
            player.ConfirmMessage();
            player.WaitFor<Popup_Shop>();
            Assert.Equal((499, SupplyPage), (player.Gold, shop.storePageSelected));

            player.VisitShopPage(CardPage);
            // Good 200107 hands over item 101003, so the item is counted and not the good.
            var shards = player.Count(101003);
            player.TapGood(Shards);
            player.Tap<Popup_Buystorecard>(card => card.buy);
            player.TakePurchase();
            Assert.Equal(shards + 1, player.Count(101003));
        });

    [Fact]
    public void ASuitComesInPiecesAndWarnsOfThoseAlreadyOwned() => Journey.Play(Holding(gold: 6000), player =>
        {
            const int BoutiquePage = 2004,
                SuitGood = 200401,
                Suit = 39001;
            var pieces = GoodsContents.Pieces(Suit, 1).ConvertAll(piece => piece.id);
            // A suit is delivered as its pieces, so the count of each piece is noted before the
            // purchase and must be one higher after it.
            var held = pieces.ConvertAll(piece => player.Count(piece));
            var warning = ShopText.Message("store_buyrepeat", "");
            player.VisitShopPage(BoutiquePage);
            player.TapGood(SuitGood);
            player.Tap<Popup_Buyorrentstoreclothes>(popup => popup.buy);
            // The warning shows that a piece is already owned. The first round declines it with
            // the left button and the second confirms it; gold stays at 6000 while the question is
            // open and then drops by the price of 3000.
            player.WaitForText(warning);
            player.Tap<Popup_Systemmessage>(message => message.left_btn);
            player.TapGood(SuitGood);
            player.Tap<Popup_Buyorrentstoreclothes>(popup => popup.buy);
            Assert.Equal(6000, player.Gold);
            player.ConfirmMessage();
            player.TakePurchase();
            Assert.Equal(3000, player.Gold);
            Assert.Equal(held.Select(count => count + 1), pieces.Select(piece => player.Count(piece)));

            // Puts the suit into a good of the gift page, to check that this way of buying gives
            // the same warning. With that content the good opens Popup_Buyshopitem instead of the
            // gift box popup.
            DataHelper.GetAllShopData()[OpeningGift].itemid = Suit;
            player.VisitShopPage(GiftPage);
            player.TapGood(OpeningGift);
            player.Tap<Popup_Buyshopitem>(popup => popup.buy);
            player.WaitForText(warning);
        });

    [Fact]
    public void AFullStockAndAFullyGrownCardAreBoughtOnlyAfterAWarning()
    {
        const int DaisyGood = 200307,
            Daisy = 11001,
            MostDaisies = 9999,
            ShardsCard = 1201003;
        var start = Start.Seasoned with
        {
            Prepare = account =>
            {
                // Leaves room for a single daisy: 9998 of 9999.
                account.Give(Daisy, MostDaisies - 1 - account.Count(Daisy));
                account.Give(ShardsCard, 1);
            },
        };
        Journey.Play(start, player =>
        {
            var gold = player.Gold;
            player.VisitShopPage(SupplyPage);
            player.TapGood(DaisyGood);
            // Raises the quantity to two, which is more than the room left. The purchase then asks
            // first, and after the confirmation the count stops at 9999.
            player.Tap<Popup_Buystoreitem>(popup => popup.add);
            player.Tap<Popup_Buystoreitem>(popup => popup.buy);
            player.WaitForText(ShopText.Message("itemlimit_02"));
            Assert.Equal(gold, player.Gold);
            player.ConfirmMessage();
            player.TakePurchase();
            Assert.Equal(MostDaisies, player.Count(Daisy));

            var card = DataCenter.playerData.cards[ShardsCard];
            // Marks the card as fully grown in the client's data. This brings up a warning but
            // does not block the purchase, and the shard is still added.
            card.shardTimes = card.canShardTimes;
            var shards = player.Count(101003);
            player.VisitShopPage(CardPage);
            player.TapGood(Shards);
            player.Tap<Popup_Buystorecard>(popup => popup.buy);
            player.WaitForText("已經突破到最高星級");
            player.ConfirmMessage();
            player.TakePurchase();
            Assert.Equal(shards + 1, player.Count(101003));
        });
    }

    [Fact]
    public void PremiumPurchasesNeedTheirConfirmationAndEarnTopUpRewards() => Journey.Play(Start.Seasoned, player =>
        {
            var shop = player.VisitShopPage(DiamondPage);
            var diamonds = DataHelper.GetPlayerCoin(CoinID.AllDiamond);
            player.TapGood(SixtyDiamonds);
            // Declining must leave both the diamonds and the offered bonus untouched.
            player.Tap<Popup_Systemmessage>(message => message.left_btn);
            player.Settle();
            Assert.Equal((diamonds, "66"), (DataHelper.GetPlayerCoin(CoinID.AllDiamond), Bonus()));

            player.TapGood(SixtyDiamonds);
            player.ConfirmMessage();
            player.TakePurchase();
            // The first purchase pays 60 + 66 = 126 diamonds. After it the bonus on offer drops to
            // 6, so the large one is granted once.
            Assert.Equal((diamonds + 126, "6"), (DataHelper.GetPlayerCoin(CoinID.AllDiamond), Bonus()));

            player.VisitShopPage(GiftPage);
            // This good is listed only after the opening gift has been bought, while the gift
            // itself moves to the end of the page as sold out.
            Assert.DoesNotContain(shop.Cells, cell => cell.id == AfterOpeningGift);
            player.TapGood(OpeningGift);
            player.Tap<Popup_Buyshopgiftbox>(popup => popup.buy);
            player.ConfirmMessage();
            player.TakePurchase();
            Assert.Contains(shop.Cells, cell => cell.id == AfterOpeningGift);
            Assert.Equal(OpeningGift, shop.Cells[^1].id);

            var page = player.VisitShopPage(PatronPage).scoreRewardPage;
            // The two purchases above have earned these 120 points, which are enough for the first
            // reward but not for the second.
            Assert.Equal("120 / 300", page.progressBar.text);
            player.Tap(page.rewardItemPool[0].clickBtn);
            player.TakePurchase();
            Assert.False(page.rewardItemPool[0].clickBtn.active || shop.TabOf(PatronPage)!.redDot.Active);
            // The button of a reward not yet reached leads to the diamond page instead of paying
            // out.
            player.Tap(page.rewardItemPool[1].clickBtn);
            Assert.Equal(DiamondPage, shop.storePageSelected);

            // Looks the row up anew on each call, so it reads the bonus as it is shown at that
            // moment.
            string Bonus() => ((Pool_Shopitem)player.GoodsCell(SixtyDiamonds)).bonusValue.Text;
        });

    [Fact]
    public void APremiumGoodComesBackWithItsResetWhetherTheShopIsOpenOrNot() => Journey.Play(Start.Seasoned, player =>
        {
            const int DailyKeys = 100106;
            var shop = player.VisitShopPage(GiftPage);
            player.TapGood(DailyKeys);
            player.Tap<Popup_Buyshopitem>(popup => popup.buy);
            player.ConfirmMessage();
            player.TakePurchase();
            Assert.True(player.GoodsCell(DailyKeys).soldOut.Active);

            // First case: the reset comes while the page is showing, so the row must be refreshed
            // in place.
            player.SkipTime(hours: 24);
            player.WaitForText(ShopText.Ui("store_reset"));
            player.WaitUntil(() => !player.GoodsCell(DailyKeys).soldOut.Active);

            player.TapGood(DailyKeys);
            player.Tap<Popup_Buyshopitem>(popup => popup.buy);
            player.ConfirmMessage();
            player.TakePurchase();
            // Second case: the reset passes while the player is in the lobby, and the good must be
            // available on the next visit. The last check shows that this visit gets the same
            // panel object, so stale rows could have survived in it.
            player.ReturnToLobby();
            player.SkipTime(hours: 24);
            player.Settle();
            player.VisitShopPage(GiftPage);
            Assert.False(player.GoodsCell(DailyKeys).soldOut.Active);
            Assert.Same(shop, player.WaitFor<Popup_Shop>());
        });

    [Fact]
    public void GoodsAndPagesFollowTheLevelAndTheClock() => Journey.Play(Start.Seasoned, player =>
        {
            const int Announced = 200507,
                Unannounced = 200508,
                Ending = 200504;
            var level = DataCenter.playerData.lv;
            // Level 4 is too low for the growing gift, so a tap gives a message instead of a
            // popup. Once the level is restored the page must be redrawn by hand, because setting
            // the field does not go through a purchase.
            DataCenter.playerData.lv = 4;
            var shop = player.VisitShopPage(GiftPage);
            player.TapGood(GrowingGift);
            player.WaitForText(ShopText.Ui("store_notyetputon"));
            DataCenter.playerData.lv = level;
            shop.RefreshStoreItemsAfterBuy(GiftPage);
            Assert.False(player.GoodsCell(GrowingGift).previousNode.Active);

            var goods = DataHelper.GetAllStoreData();
            // The time plan, in hours from now: one good starts at 1, another ends at 2, and the
            // store pages close at 3. Each SkipTime below crosses one of these points. The values
            // must be in place before the page is visited.
            goods[Unannounced].starttime = InHours(1);
            goods[Ending].endtime = InHours(2);
            foreach (
                var page in DataHelper
                    .GetAllStore_TypeData()
                    .Values.Where(page => page.shopstore == (int)StoreType.Store)
            )
                (page.starttime, page.endtime) = (InHours(-1), InHours(3));
            player.VisitShopPage(StallPage);
            // Both goods stand at the end of the page, but the row of the one that has not started
            // is hidden.
            Assert.Equal([Announced, Unannounced], shop.Cells.TakeLast(2).Select(cell => cell.id));
            Assert.False(
                player.GoodsCell(Unannounced).Node.Active
                    || ((Pool_Storeitem)player.GoodsCell(Announced)).alreadyHasNode.Active
            );

            player.SkipTime(hours: 1);
            // Once its time has come, the good moves from the end of the page to the front and
            // becomes visible.
            player.WaitUntil(() => shop.Cells[0].id == Unannounced && shop.Cells[0].Node.Active);

            player.TapGood(Ending);
            player.WaitFor<Popup_Buystoreitem>();
            // The good ends while its own popup is open, so the popup must close and the row must
            // go.
            player.SkipTime(hours: 1);
            player.WaitFor<Popup_Shop>();
            Assert.DoesNotContain(shop.Cells, cell => cell.id == Ending);

            player.SkipTime(hours: 1);
            player.WaitForText(ShopText.Ui("shop_empty"));
            // Switching to the other section and back must not bring the closed pages back. The
            // gift page belongs to the shop section, so it has no tab here.
            player.Tap(shop.shop);
            player.Tap(shop.store);
            Assert.Empty(shop.Cells);
            Assert.Null(shop.TabOf(GiftPage));

            // Gives a time on the game clock as sortable text. The format drops fractions of a
            // second, so a boundary never falls later than the hours given, and a skip of that
            // length reaches it.
            static string InHours(int hours) => $"{GameClock.FromUtc(Time.UtcNow).AddHours(hours):s}";
        });

    [Fact]
    public void TheMonthlyCardPaysOnceADayAndRunsOut() => Journey.Play(Start.Seasoned, player =>
        {
            var page = player.VisitShopPage(PanelJumpHelper.ShopMonthCardPageID).monthlyCardPage;
            // The pack cannot be bought without a monthly card. Confirming the refusal leads on to
            // the purchase of the card itself, which then has 30 days left.
            player.Tap(page.purchasePackBtn);
            player.WaitForText(ShopText.Ui("monthcard_combinprohibit3"));
            player.ConfirmMessage();
            player.WaitForText("NT$150）");
            player.ConfirmMessage();
            player.TakePurchase();
            Assert.Equal(ShopText.Ui("monthcard_daysleft", 30), page.leftTimeText.Text);

            var diamonds = player.Count((int)CoinID.FreeDiamond);
            player.Tap(page.receiveBtn);
            player.TakePurchase();
            Assert.Equal((diamonds + 50, false), (player.Count((int)CoinID.FreeDiamond), page.receiveBtn.active));

            // With the card active, the same button now opens the confirmation for the pack.
            player.Tap(page.purchasePackBtn);
            player.Tap<Popup_Monthlycardpackbuyconfirm>(popup => popup.buyBtn);
            player.ConfirmMessage();
            player.WaitFor<Popup_Shop>();
            player.Tap(page.monthlyCardPackItems[0].receiveBtn);
            player.TakePurchase();
            Assert.True(page.monthlyCardPackItems[0].soldOut.Active);

            player.SkipTime(hours: 24);
            player.WaitUntil(() => page.receiveBtn.active && !page.monthlyCardPackItems[0].soldOut.Active);
            // Together with the day before, 31 days have passed since the purchase, so the 30-day
            // card has run out and its buttons must be gone.
            player.SkipTime(hours: 30 * 24);
            player.WaitForText(ShopText.Ui("monthcard_locked"));
            Assert.False(page.receiveBtn.active || page.packRemainTimeBtn.active);
        });

    [Fact]
    public void OnlyATickedPromotionIsStillMutedAfterARestart()
    {
        // Both sessions must run while this folder exists, since the second one reads what the
        // first has saved there.
        using var folder = new TemporaryFolder();
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            var promotion = player.Open<Popup_Storepromotion>(OpeningGift);
            player.WaitUntil(() => promotion.banner.Sprite is not null);
            player.Tap(promotion.toggle);
            // A tap near the corner, outside the promotion, closes it after the box has been
            // ticked.
            player.TapAt(new(20, 20));
            player.WaitFor<Lobby_Main>();

            // The second promotion is left unticked and must not be in the record later. The panel
            // is reused, so the promotion variable refers to this one too.
            player.Open<Popup_Storepromotion>(GrowingGift);
            player.Tap(promotion.buyButton);
            Assert.Equal(GiftPage, player.WaitFor<Popup_Shop>().storePageSelected);
        });
        // The record pairs the good with the day on which it was muted, so the expected entry
        // carries today's local date without a time.
        Journey.Play(Start.Returning(folder.Path), _ =>
            Assert.Equal([new(OpeningGift, Time.LocalNow.Date)], DataCenter.shopPopDoNotShowTodayRecord.ToList())
        );
    }

    [Theory]
    [InlineData(20, "187.50")]
    [InlineData(0, "")]
    [InlineData(100, "")]
    public void APriceIsWorkedBackFromItsDiscount(int discount, string listPrice) =>
        Assert.Equal(listPrice, new Price(150).BeforeDiscount(discount));
}
