/*
 * Checks the lobby around its buttons, banners, toasts and walks, and the ways into it and out of
 * it. Several journeys depend on exact times, so they wait just short of a change and then just
 * past it, or move the clock with SkipTime. Others change the account on the server in the middle
 * of a run, to see how the lobby takes a new level or an expired token. The two methods at the end
 * prepare accounts whose tour has not yet reached a certain feature.
 */
namespace Tessavolant.Tests;

public sealed class LobbyJourneys
{
    const int CardId = 1201003;

    [Fact]
    public void ALockedButtonExplainsItselfAndOpensWithAnEffectEvenAfterTheLobbyWasOpenedAnew() =>
        Journey.Play(Start.Seasoned with { Prepare = BeforeOrders }, player =>
        {
            // The button is taken from a lobby that was opened anew, since the unlocking has to
            // reach that one too.
            var orders = player.Open<Lobby_Main>().bottom.orderBattleBtn;
            player.ReturnToLobby();
            Assert.True(orders.lockObj!.Active);
            player.Tap(orders);
            player.WaitForText("訂單");
            // The tour moves past the step on which the orders were locked, while the message
            // about the lock is still open. The effect can be seen once that message is confirmed.
            APICenter.tour.SendRequest((int)GuideType.CardBag);
            player.ConfirmMessage();

            player.WaitUntil(() => player.All<Pool_Unlockparticle>().Count > 0);
            // The panels are locked while the effect plays, and the lock on the button stays until
            // it is over. The red dot comes with the opened button.
            Assert.True(GameManager.inst.panelLock);
            Assert.True(orders.lockObj.Active);
            player.WaitUntil(() => !GameManager.inst.panelLock);
            Assert.False(orders.lockObj.Active);
            Assert.True(orders.redDot.Active);
        });

    [Fact]
    public void CharacterModeSwapsButtonsTurnsBannersAndTypesTheCardsLines() => Journey.Play(Start.Seasoned, player =>
        {
            var lobby = player.WaitFor<Lobby_Main>();
            var (view, banner) = (lobby.characterView, lobby.left.banner);
            // The values follow the names in Reachable: decorating, orders, walks, fitting room,
            // banners. The café starts with decorating alone, and the character mode swaps that
            // for the last three.
            Assert.Equal([true, false, false, false, false], Reachable());
            player.Tap("lobbyBtn");
            player.Wait(0.4f);
            Assert.Equal([false, false, true, true, true], Reachable());
            Assert.Equal(DataCenter.playerData.nickName, lobby.top.cafeName.Text);
            // With the 0.4 seconds above this makes 3.8 since the mode changed, still on the first
            // banner. Another 0.3 makes 4.1, and the second is shown, so a banner stays for about
            // 4 seconds.
            player.Wait(3.4f);
            Assert.Equal(0, banner.scrollView.pointIndex);
            player.Wait(0.3f);
            Assert.Equal(1, banner.scrollView.pointIndex);

            Assert.False(player.CanTap(view.dialogue_btn));
            DataCenter.playerData.currentUseCard = CardId;
            // Setting the field tells nobody; the view learns of the new card through this event.
            DataHelper.OnPlayerUseCardChangeEvent.Invoke();
            player.WaitUntil(() => view.msgTip_obj.Active);
            player.Tap(view.dialogue_btn);
            // After a start of 0.25 seconds, 4 times 0.05 is time for about four characters. The
            // range of 3 to 6 allows for how the frames fall.
            player.Wait(0.25f + 4 * 0.05f);
            Assert.InRange(view.dialogue_text.VisibleCharacters, 3, 6);

            // Ended events do not come back with the mode.
            DataCenter.activityTable.Clear();
            // The banners are built from the activity table, so they have to be set up again once
            // it is empty.
            lobby.left.InitBanners();
            player.Tap("cafeBtn");
            player.Tap("lobbyBtn");
            player.Wait(0.4f);
            Assert.False(player.CanTap(banner.scrollView));

            bool[] Reachable() =>
                [
                    .. new[] { "decorateBtn", "orderBtn", "expeditionBtn", "fittingRoomBtn", "Carousel" }.Select(name =>
                        player.CanTap(name)
                    ),
                ];
        });

    [Fact]
    public void TheBarsCanBePutAwayAndLendTheirCurrenciesToAPopup() => Journey.Play(Start.Seasoned, player =>
        {
            var bottom = player.WaitFor<Lobby_Main>().bottom;
            player.Tap(bottom.close);
            player.Wait(0.4f);
            Assert.Equal(0, bottom.canvasGroup.Alpha);
            Assert.EndsWith("Up", bottom.close.button_icon!.Sprite!.Name);
            // The bar is fully transparent now, but its own button must still work, or the player
            // could not bring the bar back.
            Assert.True(player.CanTap(bottom.close));
            Assert.False(player.CanTap("shopBtn") || player.CanTap("Gold"));

            // Two deep, where a popup is sorted above the lobby's own canvas.
            var popup = player.Open<Popup_Expedition>();
            // A popup names the currencies it wants in the top bar. The list is changed after
            // opening, so PanelFocus has to run again to apply it.
            popup.showCurrencyList = [CoinID.LoveKey];
            popup.Node.Get<Canvas>()!.SortingOrder = 1;
            popup.PanelFocus();
            player.Step();
            Assert.True(player.CanTap("LoveKey"));
            Assert.False(player.CanTap("Gold"));

            player.Tap(popup.close);
            // Closing the popup returns the lobby's own currencies and also shows the bars again,
            // although they had been put away before.
            player.WaitUntil(() => player.CanTap("shopBtn") && player.CanTap("Gold") && !player.CanTap("LoveKey"));
        });

    [Fact]
    public void AShopThatCannotBeFetchedLeavesNoLoadingPopupBehind() => Journey.Play(Start.Seasoned, player =>
        {
            player.SkipTime(hours: 24);
            // A day later the shop's data is out of date, so the tap below has to ask the server.
            player.WaitUntil(() => ShopRefreshManager.Inst.shouldSendApi);
            // The token expires only now, so that the shop's request is the one to fail.
            player.EditOnServer(p => p.ExpireToken());
            player.ExpectError("_serverCode");
            player.Tap("shopBtn");
            player.WaitFor<Popup_Systemmessage>();
            // Leaves time for a loading popup that might still open behind the message.
            player.Wait(1);
            Assert.Equal(["Lobby_Main", "Popup_Systemmessage"], PanelManager.openedPanels);
            Assert.False(GameManager.inst.IsLocked);
        });

    [Fact]
    public void ToastsFollowEachOtherWaitBehindAPopupAndCanBeSwipedAway() => Journey.Play(Start.Seasoned, player =>
        {
            player.WaitForText("來自子晴的訊息");
            player.Open<Popup_Expedition>();
            player.Wait(6);
            // The toast waits while the popup is open and is there again afterwards, which is why
            // the drag below still finds it.
            Assert.False(player.Sees("來自子晴的訊息"));
            player.Back();
            player.WaitFor<Lobby_Main>();
            player.Drag(player.All<Pool_Phonenotification>()[0].sliderBtn, new(0, 120));
            player.Wait(0.6f);
            Assert.False(player.Sees("來自子晴的訊息"));
            player.WaitForText("來自沐川的訊息");
            // A swipe must not count as a tap: the phone stays closed and the lobby keeps the
            // focus.
            Assert.Equal("Lobby_Main", player.FocusedPanel);

            var hearts = DataCenter.relationshipToastMsgControl;
            // Both are started together, yet their texts are awaited one after the other; the
            // count returns to 0 when both are gone.
            GameManager.inst.StartCoroutine(hearts.CreateMessage(-5, 101));
            GameManager.inst.StartCoroutine(hearts.CreateMessage(20, 102));
            player.WaitForText("+ 5");
            player.WaitForText("+ 20");
            player.WaitUntil(() => hearts.toastCount == 0);
        });

    [Fact]
    public void AWalkAtDuskTakesItsFirstCompanionAtOnceAndAsksAboutTheSecond() => Journey.Play(Start.Seasoned, player =>
        {
            // Moves the clock to 17:30 local time: from 09:00 that is 17.5 - 9 = 8.5 hours. The
            // landscape pictures ending in 03 belong to that hour.
            player.SkipTime(17.5 - Time.LocalNow.TimeOfDay.TotalHours);
            player.Tap("lobbyBtn");
            var bar = player.WaitFor<Lobby_Main>().right.expeditionBar;
            // The walks began at sign-in, more than her level's six hours ago, and the bar looks every ten seconds.
            player.Wait(10);
            var gold = player.Gold;
            Assert.Equal(250, bar.Width);
            player.Tap("expeditionBtn");
            var walk = player.WaitFor<Popup_Expedition>();
            // Opening the walk empties the bar, while the gold stays as it was.
            Assert.Equal((0, gold), (bar.Width, player.Gold));
            Assert.All(walk.landscape, layer => Assert.EndsWith("03", layer.Image.Sprite!.Name));
            player.Wait(2);
            // The floor moves six times as far as the clouds. The two seconds before this make
            // sure that both have moved, or the ratio would mean nothing.
            Assert.Equal(6, walk.floorNode.AnchoredPosition.X / walk.cloudNode.AnchoredPosition.X, 0.01);

            Assert.True(player.Sees("金幣：每 1 小時 120 個"));
            player.Tap(walk.afterLvUpRewardsHint);
            // The hint shows the next level's rate, 130 an hour instead of 120. At the last level,
            // set further below, it says so instead.
            Assert.True(player.Sees("金幣：每 1 小時 130 個"));

            var expedition = DataCenter.playerData.expeditionData;
            player.Tap(walk.characterPool[1]);
            player.Tap(walk.characterPool[2]);
            player.WaitForText("要改和墨言一起散步嗎？");
            // The first companion was taken without a question. The second is only asked about, so
            // 102 stays chosen until the message is confirmed, and 103 is found when the walk is
            // opened again.
            Assert.Equal(102, expedition.selectedCharacterId);
            player.ConfirmMessage();

            player.Tap(walk.close);
            DataCenter.playerData.lv = DataHelper.GetAllLevelData().Values.Last().playerlevel;
            player.Tap("expeditionBtn");
            player.Tap<Popup_Expedition>(again => again.afterLvUpRewardsHint);
            Assert.True(player.Sees("最高等級"));
            Assert.Equal(103, Assert.Single(walk.characterPool.Cells, cell => cell.selected).id);
        });

    /// <summary>
    /// The bar is 250 wide when full, and 82.5 and 165 are 0.33 and 0.66 of that. Its width depends
    /// on the hours since the walk began, so the cases fall into its three stages.
    /// </summary>
    [Theory]
    [InlineData(0, 82.5f)]
    [InlineData(3, 165)]
    [InlineData(7, 250)]
    public void AWalkKeepsItsClockItsCompanionAndTheCafesRiseOverARestart(int hoursAway, float barWidth)
    {
        const int LevelEightGold = 7208;
        const int LevelNineGold = 7209;
        using var folder = new TemporaryFolder();
        var left = DateTimeOffset.MinValue;
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            // The 800 of this item lift her by two levels, through 8 to 9, before the companion is
            // chosen. The second run checks both rises and counts the drops at level 9.
            var lift = new MailRow
            {
                title = "Lift",
                iconid = "Head_Latte",
                itemid = [(int)LevelID.Dizoro],
                itemcount = [800],
            };
            player.EditOnServer(account => account.Send(lift));
            player.Tap("mailBtn");
            player.TapText(lift.title);
            player.Tap<Popup_Mail>(mailbox => mailbox.mailcontext_Page.receive);
            player.WaitFor<Popup_Playerlevelup>();
            player.DismissRewardsOver<Popup_Mail>();
            player.ReturnToLobby();

            player.Tap("lobbyBtn");
            player.Tap("expeditionBtn");
            var walk = player.WaitFor<Popup_Expedition>();
            player.Tap(walk.characterPool[1]);
            player.Tap(walk.close);
            // Read at the very end of the first run, so that the hours away are counted from the
            // moment she leaves.
            left = player.Host.Clock.GetLocalNow();
        });
        // Without a time of its own, a restart comes a minute after the last run.
        var restart = Start.Returning(folder.Path);
        Journey.Play(hoursAway == 0 ? restart : restart with { Now = left.AddHours(hoursAway) }, player =>
        {
            player.Tap("lobbyBtn");
            Assert.Equal(barWidth, player.WaitFor<Lobby_Main>().right.expeditionBar.Width);
            Assert.Equal([8, 9], DataCenter.playerData.lvUpTimeRecord.Values);
            var drops = new ExpeditionTally(DataCenter.playerData, DataCenter.tables.expedition_reward, Time.LocalNow);
            // Other drops may be counted too; Intersect keeps just these two, and of them only the
            // one for level 9 may be there.
            Assert.Equal([LevelNineGold], drops.CountDrops().Keys.Intersect([LevelEightGold, LevelNineGold]));

            player.Tap("expeditionBtn");
            var walk = player.WaitFor<Popup_Expedition>();
            // The popup and the player's data are checked apart, since either could lose the
            // companion alone.
            Assert.Equal(102, Assert.Single(walk.characterPool.Cells, cell => cell.selected).id);
            Assert.Equal(102, DataCenter.playerData.expeditionData.selectedCharacterId);
        });
    }

    [Fact]
    public void AfterTheFloorGrowsTheLobbyShowsTheWholeLargerRoom() => Journey.Play(Start.Seasoned, player =>
        {
            var cafe = player.Cafe;
            // Position and size are kept together, because fitting the larger room may change
            // either.
            var before = (CameraHelper.cam.Node.WorldPosition, CameraHelper.cam.Size);
            var bag = player.Decorate();
            player.Tap(bag.expand);
            player.Tap<Popup_Expandfloorgridconfirm>(expansion => expansion.confirm);
            player.WaitUntil(() => cafe.FloorWidth == 9);
            player.WaitFor<Popup_Furniturebag>();
            player.Tap(bag.backLobbyButton);
            player.WaitFor<Lobby_Main>();
            player.Settle();

            Assert.NotEqual(before, (CameraHelper.cam.Node.WorldPosition, CameraHelper.cam.Size));
            // The larger floor has 9 tiles to a side, so the last index is 8 and the corners are
            // (0, 0), (8, 0), (0, 8) and (8, 8). If these four are on the stage, so is the floor
            // between them.
            var last = cafe.FloorWidth - 1;
            foreach (var (x, y) in new[] { (0, 0), (last, 0), (0, last), (last, last) })
            {
                var point = Camera.WorldToScreen(cafe.GetFloorPosition(cafe.GetFloorScript(x, y).index));
                Assert.InRange(point.X, 0, Stage.Width);
                Assert.InRange(point.Y, 0, Stage.Height);
            }
        });

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void ACafeThatFailsToLoadShowsItsErrorAndLeadsBackToTheTitle(int tour) =>
        Journey.Play(Start.Seasoned with { SignsIn = false, Prepare = p => p.State.Tour = tour }, player =>
        {
            player.Tap(player.WaitForTitle().touchBtn);
            player.WaitFor<Loading_Main>();
            // Sign-in has gone through by now, so the token that expires below makes the loading
            // of the café fail, not the sign-in.
            player.Wait(2);
            player.ExpectError("_serverCode");
            player.EditOnServer(p => p.ExpireToken());
            player.WaitUntil(player.IsOpen<Popup_Systemmessage>);
            // Lets the failed loading come to rest, so that a popup or cover that stays behind is
            // really left over.
            player.Wait(3);
            Assert.False(player.IsOpen<Popup_Assetloading>() || DataCenter.maskControl.IsCovering);
            // The lobby's greetings may have opened behind the message since.
            player.Back();
            player.WaitFor<Login_Main>();
        });

    [Fact]
    public void TheFirstGuideStartsOnceTheCafeHasAName() =>
        Journey.Play(Start.Seasoned with { KeepsGreetings = true, Prepare = BeforeAnyGuide }, player =>
        {
            // KeepsGreetings lets the guide stay open for the test to find. The house must be
            // ready behind it, and touches on the café must be off.
            player.WaitFor<Popup_Newguide>();
            Assert.True(HouseController.Inst.initialized);
            Assert.False(TouchManager.inst.canTouch);
        });

    static void BeforeAnyGuide(Server.ServerPlayer player)
    {
        // With no step of the tour done and no system open, the first guide is the one that is
        // due.
        player.State.Tour = 0;
        player.State.OpenSystems.Clear();
    }

    static void BeforeOrders(Server.ServerPlayer player)
    {
        // The tour stands at the gacha step and the stage system is closed, so the orders stay
        // locked until the tour moves on.
        player.State.Tour = (int)GuideType.Gacha;
        player.State.OpenSystems.Remove((int)SystemID.Stage);
    }
}
