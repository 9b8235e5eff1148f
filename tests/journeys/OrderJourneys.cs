/*
 * Plays the order stages from the list through team selection and the fight to the result, along
 * with tickets, chapters and jumps from other panels. Most journeys open a stage through
 * TakeOrder, which leaves the team page open, and then either win with ServeQuickTeam or lose with
 * Fail. Both lead to the result popup, which must be left by one of its buttons before the list is
 * used again. The Prepare functions at the end shape the server's player before the client starts.
 */
using Tessavolant.Server;

namespace Tessavolant.Tests;

public sealed class OrderJourneys
{
    /// <summary>
    /// Consecutive stages of the first chapter; the preparations below count on from Second.
    /// </summary>
    const int First = 10101;
    const int Second = 10102;
    const int Third = 10103;

    /// <summary>
    /// Asks again at each use, so a test keeps the old value in a local before it spends or buys
    /// tickets.
    /// </summary>
    static int Tickets => GameHelper.GetStageTicket(CatalogID.Order);

    [Fact]
    public void ANewcomerIsGuidedAndFillsTheFirstOrdersWithHerStartingCards() =>
        Journey.Play(Start.Seasoned with { Prepare = BackToTheBeginning }, player =>
        {
            player.Tap("orderBattleBtn");
            for (var step = 18; step <= 21; step++)
            {
                var guide = player.WaitFor<Popup_Newguide>();
                // The same popup serves all four steps, so the test waits for the number to
                // change; otherwise a tap could land on the step before.
                player.WaitUntil(() => guide.Step == step);
                player.Tap(guide.clickBtn);
            }

            var orders = player.WaitFor<Popup_Order>();
            Assert.True(GuideManager.Instance.CheckFinishGuide(GuideType.Order));
            // The first order is open and marked new, the second locked and unmarked.
            Assert.Equal([(false, true), (true, false)], Marks(orders).Take(2));
            player.Tap($"stage{Second}/Customer");
            player.WaitForText(LocalizationHelper.GetUi_TableLocal("order_notopen"));
            player.Tap("surveyTab");
            player.WaitFor<Popup_Systemmessage>();
            player.Back();
            // The survey system was taken from this player, so its tab is refused and the page
            // stays on orders. The same tab works at the end, after three orders.
            Assert.Equal((CatalogID.Order, true), (orders.catalogID, orders.pageToggles[0].toggle.IsOn));

            foreach (var stage in new[] { First, Second, Third })
            {
                // Kept per stage: each order must cost exactly one ticket and bring in some gold.
                var (tickets, gold) = (Tickets, player.Gold);
                var fight = player.ServeQuickTeam(TakeOrder(player, stage));
                // The fight runs at its own pace here, so the result gets up to 30 seconds.
                Assert.True(player.WaitFor<Popup_Orderstageresult>(seconds: 30).success, $"{stage}");
                // Each of these pleases one lead.
                player.WaitUntil(() => player.All<Pool_Relationshiptoast>().Count == 1);
                Assert.Equal(DataCenter.stageSectionTable[stage].score, fight.scoreBar.score.Value);
                Assert.Equal(DataCenter.stageSectionTable[stage].star, fight.scoreBar.currentPassScoreIndex);
                player.LeaveResult(result => result.rightButton);
                player.WaitFor<Popup_Order>();
                Assert.Equal(tickets - 1, Tickets);
                Assert.True(player.Gold > gold);
            }

            player.WaitUntil(() => SoundManager.inst.GetBgmName() == nameof(BgmName.BGM_Main_lbby));
            player.Tap("surveyTab");
            Assert.Equal(CatalogID.Survey, orders.catalogID);
        });

    [Fact]
    public void ATeamHoldsThreeAndAFailureLeadsToARetryOrToTheCards() => Journey.Play(Start.Seasoned, player =>
        {
            var orders = player.OpenOrders();
            ReadHelp(player, orders.helpButton);
            var uncleared = player.OpenStage(Second);
            player.Tap(uncleared.quickOnceButton);
            player.WaitForText(LocalizationHelper.GetUi_TableLocal("order_notpass"));
            player.Back();
            player.Tap(uncleared.takeOrderButton);
            var team = uncleared.orderSelectPage;
            ReadHelp(player, team.helpButton);
            // While no card is chosen this separate button takes the confirm button's place and
            // explains why the order cannot go on.
            player.Tap(team.disabledConfirmButton);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("order_notselectedcard"));
            player.Back();
            // The first three cards fill the slots and the fourth raises the message.
            foreach (var card in team.cardPool.Cells.Take(4))
                player.Tap(card.button);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("order_toomuchcard"));
            player.Back();
            // Emptying the first slot moves the others up: cards 0, 1, 2 become 1, 2 and -1, which
            // marks a free slot.
            player.Tap(team.orderSelectedObjects[0]);
            Assert.Equal(
                [team.cardPool[1].cardId, team.cardPool[2].cardId, -1],
                team.orderSelectedObjects.Select(slot => slot.id)
            );

            var score = team.ExpectedScore;
            player.Tap(team.quickSetupButton);
            // Two cards are left in the team, and the quick setup must find something better.
            Assert.True(team.ExpectedScore > score);
            player.Tap(team.filters[1].button);
            Assert.All(team.cardPool.Cells, card =>
                Assert.Equal(102, DataHelper.GetCardDataByID(card.cardId).character)
            );
            // A long press opens the card's own panel where a tap would select the card. Indexing
            // the first cell also fails if the filter left no cards, which Assert.All would let
            // pass.
            player.Hold(team.cardPool[0].button, 1.5f);
            player.WaitFor<Popup_Cardelevate>();
            player.Back();
            player.WaitFor<Popup_Orderstageinfo>();
            // Back closes only the team page; the stage popup stays and can open it again.
            player.Back();
            player.Tap<Popup_Orderstageinfo>(info => info.takeOrderButton);

            Fail(player, team);
            player.LeaveResult(result => result.rightButton);
            var info = player.WaitFor<Popup_Orderstageinfo>();
            // The right button offers a retry: the stage popup is open again at card selection
            // with an empty team.
            Assert.Equal(
                (OrderSelectType.Card, 0, 0),
                (team.selectType, team.selectedCardIds.Count, team.selectedRecipeIds.Count)
            );
            // A lost order costs its ticket too, so 30 becomes 29 on the list and in the popup.
            Assert.All([orders.todayRemains, info.todayRemains], label => Assert.Contains("29/30", label.Text));

            player.Tap(team.cardPool[0].button);
            player.Tap(team.confirmButton);
            player.Tap(team.recipeIconPool[0].info_btn);
            player.Back();
            Assert.Equal(OrderSelectType.Card, team.selectType);
            player.Tap(team.confirmButton);
            // Back from the recipes returned to the cards without dropping the recipe, so it is
            // still chosen on the second visit.
            Assert.Equal([team.recipeIconPool[0].recipeId], team.selectedRecipeIds);
            player.Tap(team.confirmButton);
            player.WaitFor<Popup_Orderstageanimation>();
            player.Back();
            player.LeaveResult(result => result.leftButton);
            player.WaitFor<Popup_Order>();
            // The left button leads to the list and, unlike the right one, closes the stage popup.
            Assert.False(player.IsOpen<Popup_Orderstageinfo>());

            Fail(player, TakeOrder(player, Second));
            player.LeaveResult(result => result.levelUpButton);
            player.WaitFor<Popup_Cardbag>();
            player.Back();
            player.WaitFor<Popup_Order>();
            // A lost order stays open but no longer counts as new.
            Assert.Equal((false, false), Marks(orders).ElementAt(1));

            Fail(player, TakeOrder(player, Second));
            player.LeaveResult(result => result.gachaButton);
            var machine = player.WaitFor<Popup_Gashaponlobby>().bottom.gachaId;
            // Which machine is offered does not matter as long as it gives cards; the id is
            // printed if it does not.
            Assert.True(DataHelper.GetGachaData(machine) is { } row && GachaHelper.IsCardMachine(row), $"{machine}");
            // Neither order popup may remain, so that one Back from the machines reaches the list.
            Assert.False(player.IsOpen<Popup_Orderstageinfo>() || player.IsOpen<Popup_Orderstageresult>());
            player.Back();
            player.WaitFor<Popup_Order>();
        });

    /// <summary>
    /// Thirty tickets less 27 leave three, fewer than the five that the quick button would use.
    /// </summary>
    [Fact]
    public void FastClearsUseTheTicketsUpAndMoreAreBoughtAtARisingPrice() =>
        Journey.Play(Start.Seasoned with { Prepare = owner => owner.Take((int)CoinID.OrderTicket, 27) }, player =>
        {
            var orders = player.OpenOrders();
            // One ticket comes back at each full hour, so 27 missing ones count from the start of
            // the current hour: at 10:20 the store is full at 13:00 the next day.
            Assert.Equal(
                Time.LocalNow.Date.AddHours(Time.LocalNow.Hour + 27),
                Popup_Order.GetFullTicketTime(CatalogID.Order)
            );
            var info = player.OpenStage(First);
            Assert.Contains("3", info.quickFiveTimesButton.text);
            player.Tap(info.quickFiveTimesButton);
            player.LeaveResult(result => result.rightButton);
            Assert.Equal(0, Tickets);

            // With no tickets left, this button asks the player to buy some instead of opening the
            // team page.
            player.Tap(player.OpenStage(First).takeOrderButton);
            Assert.Equal(20, BuyTries(player));
            // One purchase adds five tickets to none.
            Assert.Contains("5/30", info.todayRemains.Text);

            player.SkipTime(hours: 2);
            // The open popup has to follow the clock by itself: two hours turn 5 into 7.
            player.WaitUntil(() => info.todayRemains.Text.Contains("7/30"));
            player.Tap(info.closeButton);
            Assert.Contains("7/30", orders.todayRemains.Text);
            player.Tap(orders.purchaseAddtionalTimesButton);
            // The second purchase of the day costs 30 diamonds where the first cost 20.
            Assert.Equal(30, BuyTries(player));
        });

    [Fact]
    public void AStarBoxOpensOnceAndTheLastOrderOpensTheNextChapter() =>
        Journey.Play(Start.Seasoned with { Prepare = AlmostThroughChapterOne }, player =>
        {
            var orders = player.OpenOrders();
            var boxes = orders.orderPage.rewardAnimations;
            // Seven of the chapter's eighteen stars, about 0.389 of the bar.
            Assert.Equal(7 / 18f, orders.orderPage.rewardBarFill.Shown, precision: 3);
            // The second box is not earned yet, so it only shows its contents. The first pays out
            // once and afterwards shows its contents as well.
            player.Tap(boxes[1].getBtn);
            player.Tap<Popup_Rewardview>(view => view.close_btn);
            player.Tap(boxes[0].getBtn);
            player.WaitFor<Popup_Commonreward>();
            player.Back();
            player.Tap(boxes[0].getBtn);
            player.Tap<Popup_Rewardview>(view => view.close_btn);

            player.Tap(orders.openChapterSelectionButton);
            player.Tap(orders.chapterSelection.chapterItem_Pool[1].button);
            player.WaitForText(LocalizationHelper.GetUi_TableLocal("order_notopen"));
            player.Back();
            Assert.False(orders.chapterSelection.IsOpen);

            // Stage 10106 is the last of the chapter, so winning it moves the list on to the
            // second one.
            player.Tap(player.ServeQuickTeam(TakeOrder(player, 10106)).skipButton);
            player.LeaveResult(result => result.rightButton);
            Assert.Equal(2, orders.currentChapter);
            player.Tap(orders.openChapterSelectionButton);
            player.Tap(orders.chapterSelection.chapterItem_Pool[0].button);
            Assert.Equal(1, orders.currentChapter);
        });

    [Fact]
    public void ALockedStoryLeadsToItsOrderAndIsOpenOnTheWayBack() =>
        Journey.Play(Start.Seasoned with { Prepare = owner => owner.ForceQuest(2050001, claimed: true) }, player =>
        {
            player.Tap("stroyBtn");
            var chapters = player.WaitFor<Popup_Storylist>().chapterPage.chapters;
            player.Tap("1_0/bookBtn");
            // The list pattern also waits for the cells, since it does not match fewer than two;
            // the second chapter must be locked.
            player.WaitUntil(() => chapters.Cells is [_, { unlock: false }, ..]);
            player.Tap(chapters.Cells[1].chapterBtn);
            var orders = player.WaitFor<Popup_Order>();

            // A stage of a chapter that is not open shows the last one that is.
            (JumpIndex Place, int Target, CatalogID Catalog)[] jumps =
            [
                (JumpIndex.OrderStage, 30002, CatalogID.Publicity),
                (JumpIndex.OrderStage, 40102, CatalogID.Activity),
                (JumpIndex.OrderCatalog, 3, CatalogID.Publicity),
                (JumpIndex.OrderStage, 10203, CatalogID.Order),
            ];
            // The last jump lands on the ordinary orders again, which the stage taken after the
            // loop needs.
            foreach (var (place, target, catalog) in jumps)
            {
                PanelJumpHelper.JumpTo(place, target);
                Assert.Equal(catalog, orders.orderPage.stageScrollView.Items[0].stageRow.Catalog());
                // The event explains itself in a page of its own.
                if (catalog == CatalogID.Activity)
                {
                    player.Tap(orders.helpButton);
                    player.WaitFor<Popup_Textonly>();
                    player.Back();
                    // The page must be gone before the next jump, or that jump would run
                    // underneath it.
                    player.WaitUntil(() => !player.IsOpen<Popup_Textonly>());
                }
            }

            player.Tap(player.ServeQuickTeam(TakeOrder(player, Second)).skipButton);
            player.LeaveResult(result => result.rightButton);
            player.Tap(orders.backButton);
            // Going back reaches the story list that led here, and its second chapter is now open
            // without leaving the panel.
            player.WaitUntil(() => chapters.Cells is [_, { unlock: true }, ..]);
        });

    /// <summary>
    /// The day's hearts are set high enough for the warning to appear before the first order.
    /// </summary>
    [Fact]
    public void TheFavourWarningCanBeSilencedAndALostRequestLocksNothing() =>
        Journey.Play(Start.Seasoned with { Prepare = owner => owner.State.StageHeartsToday = 300 }, player =>
        {
            player.OpenOrders();
            var info = player.OpenStage(First);
            player.Tap(info.takeOrderButton);
            var warning = player.WaitFor<Popup_Systemmessagewithtoggle>();
            player.TapText(LocalizationHelper.GetSystem_Message_TableLocal("order_heartlimitcheck_3"));
            player.Tap(warning.right_btn);
            player.Tap(info.orderSelectPage.backButton);

            player.StopServer();
            player.ExpectError("SocketException");
            // The warning was silenced, so this tap goes straight to the request, which fails
            // because the server is stopped.
            player.Tap(info.quickOnceButton);
            player.WaitFor<Popup_Systemmessage>();
            // The lock belongs to the type and not to one popup, so a lock left on after a failure
            // would outlive this one.
            Assert.False(Popup_Orderstageinfo.apiLock);
        });

    [Fact]
    public void AQuestsGoButtonLeadsToTheOrders() => Journey.Play(Start.Seasoned, player =>
        {
            const int fillThreeOrders = 4200004;
            player.Tap("missionBtn");
            player.WaitFor<Popup_Quest>();
            player.Tap(player.All<QuestCell>().First(row => row.questData.questID == fillThreeOrders).clickBtn);
            // Back must lead to the quests the player came from, not to the lobby.
            player.Tap<Popup_Order>(orders => orders.backButton);
            player.WaitFor<Popup_Quest>();
        });

    /// <summary>
    /// Evaluated only when it is read, so each call reflects the list as it is at that moment.
    /// </summary>
    static IEnumerable<(bool IsLocked, bool IsNew)> Marks(Popup_Order orders) =>
        orders.orderPage.stageScrollView.Items.Select(item => (item.isLocked, item.isNew));

    /// <summary>
    /// Expects the order list to be open and enough tickets; the returned page is waiting for
    /// cards.
    /// </summary>
    static Orderselect_Page TakeOrder(Player player, int stage)
    {
        var info = player.OpenStage(stage);
        player.Tap(info.takeOrderButton);
        return info.orderSelectPage;
    }

    static void ReadHelp(Player player, UIButton help)
    {
        player.Tap(help);
        player.WaitFor<Popup_Guide>();
        player.Back();
        // Waits for the guide to close so that the next tap reaches the page beneath it.
        player.WaitUntil(() => !player.IsOpen<Popup_Guide>());
    }

    /// <summary>
    /// Needs an empty team at card selection. One card with one recipe is too weak to pass; Back
    /// skips the animation, and the result popup is left open for the caller.
    /// </summary>
    static void Fail(Player player, Orderselect_Page team)
    {
        player.Tap(team.cardPool[0].button);
        player.Tap(team.confirmButton);
        player.Tap(team.recipeIconPool[0].info_btn);
        player.Tap(team.confirmButton);
        player.WaitFor<Popup_Orderstageanimation>();
        player.Back();
        Assert.False(player.WaitFor<Popup_Orderstageresult>().success);
    }

    /// <returns>The diamonds that it cost.</returns>
    static int BuyTries(Player player)
    {
        var (diamonds, tickets) = (DataHelper.GetPlayerCoin(CoinID.AllDiamond), Tickets);
        player.Tap<Popup_Orderbuytimesconfirmation>(question => question.consume_btn);
        // The diamonds are read only after the tickets have risen, since before that the purchase
        // may not have gone through.
        player.WaitUntil(() => Tickets > tickets);
        return diamonds - DataHelper.GetPlayerCoin(CoinID.AllDiamond);
    }

    /// <summary>
    /// Turns the seasoned player into a newcomer by resetting the tour, clearing the stages and
    /// closing the survey, then removing the cards and recipes that are not part of the starting
    /// items.
    /// </summary>
    static void BackToTheBeginning(ServerPlayer owner)
    {
        var state = owner.State;
        state.Tour = (int)GuideType.CardBag;
        state.Stages.Clear();
        state.Quests.Remove(3_000_000 + Second);
        state.OpenSystems.Remove((int)SystemID.StageSurvey);
        // The list is completed before the loop starts, because the loop removes cards from the
        // collection that the ids come from. An id may be a card or a recipe, so it is removed
        // from both places.
        foreach (
            var id in state
                .Cards.Keys.Concat(owner.Tables.recipe.recipe.Values.Select(row => row.id))
                .Except(owner.Content.Start.item.Values.Select(row => row.id))
                .ToList()
        )
        {
            state.Cards.Remove(id);
            state.Items.Remove(id);
        }
    }

    static void AlmostThroughChapterOne(ServerPlayer owner)
    {
        // The second chapter also waits for the first book to be read.
        owner.ForceQuest(2050003, claimed: true);
        // Fills stages 10102 to 10105 and leaves 10106 as the one order still to win.
        for (var stage = Second; stage <= 10105; stage++)
            owner.State.Stages[stage] = new(1, 1);
    }
}
