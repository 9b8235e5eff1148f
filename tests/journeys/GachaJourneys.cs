/*
 * Draws cards and furniture from the gacha machines and follows each reveal to its end, by taps,
 * skips and the back key. Most journeys go to a machine, draw or pick, dismiss the card views and
 * then the reward list, and check what was paid, what was gained and which panel is left in front.
 * Accounts are prepared on the server before sign-in where a journey needs a certain number of
 * clovers, points or draws. The last journeys cover the guide, turning between machines, and
 * machines that are closed or cannot be reached.
 */
namespace Tessavolant.Tests;

public sealed class GachaJourneys
{
    const int CardMachine = 3001;
    const int LimitedMachine = 3002;
    const int FurnitureMachine = 3003;
    const int Clover = (int)CoinID.Clover;
    const int DrawPoints = 117;
    const int Rainbow = 1201004;
    const int Umbrella = 1201003;
    const int Sparkler = 1202004;

    [Fact]
    public void ATenDrawBuysItsMissingCloversAndShowsEachRareCardAlone() =>
        Journey.Play(Start.Seasoned with { Prepare = p => p.Take(Clover, p.Count(CoinID.Clover) - 4) }, player =>
        {
            var lobby = player.GoToMachine(CardMachine);
            var diamonds = DataHelper.GetPlayerCoin(CoinID.AllDiamond);
            player.Tap(player.DrawButton(DrawType.Ten).gachaBtn);
            var question = player.WaitFor<Popup_Newgashaponchangecurrency>();
            var price = question.useDiamond;
            // Prepare leaves 4 clovers, and ten draws at one clover each are 10 - 4 = 6 short. The
            // diamonds buy those 6, so the clovers end at 0.
            Assert.Equal(6, question.insufficient);
            player.Tap(question.gachaBtn);
            // The back key is pressed just while the screen is covered, and the reveal must still
            // come up after it.
            player.WaitUntil(() => DataCenter.maskControl.IsCovering);
            player.PressKey(Key.Escape);

            var reveal = player.WaitFor<Popup_Cardgashaanimation>();
            // OfType drops every result for which no card row was found, since a null does not
            // pass it.
            var rare = APIDataCenter.dGachaResult.expect.Select(DataHelper.GetCardData).OfType<CardRow>();
            // The views are expected in the order of the draw, one for each card from SR up. Each
            // must be dismissed before the next can be awaited.
            foreach (var card in rare.Where(card => card.rank >= (int)Rank.SR))
            {
                player.WaitFor<Popup_Cardview>();
                player.WaitForText(LocalizationHelper.GetCardName(card));
                player.DismissCard();
            }
            player.WaitUntil(() => player.All<ResultCard>().Count == 10);
            player.Tap(reveal.closeBtn);
            DismissRewards(player);

            player.WaitFor<Popup_Gashaponlobby>();
            Assert.Equal((0, diamonds - price), (player.Count(Clover), DataHelper.GetPlayerCoin(CoinID.AllDiamond)));
            Assert.True(lobby.top.accrewardRedDotObj.Active);
            // The scene of the animation must be unloaded by the time the lobby is back.
            Assert.Null(Scenes.Get(nameof(SceneName.CardAnimationScene)));
            player.Back();
            player.WaitFor<Lobby_Main>();
        });

    [Fact]
    public void TheDailyDrawIsUsedUpTillTheDayTurnsAndTheBackKeyAloneLeadsThroughItsReveal() =>
        Journey.Play(Start.Seasoned, player =>
        {
            player.GoToMachine(CardMachine);
            player.Draw(DrawType.Daily);
            player.WaitFor<Popup_Cardgashaanimation>();
            // At most 40 presses 0.3 seconds apart, about 12 seconds. The limit keeps a reveal
            // that ignores the key from holding the test forever; the checks below would then fail
            // instead.
            for (var presses = 0; presses < 40 && player.IsOpen<Popup_Cardgashaanimation>(); presses++)
            {
                player.PressKey(Key.Escape);
                player.Wait(0.3f);
            }
            var daily = player.DrawButton(DrawType.Daily);
            Assert.True(daily.usedTip.active);
            Assert.False(player.CanTap(daily.gachaBtn));
            Assert.False(DataCenter.maskControl.IsCovering);

            // The next day comes while the lobby stays open, under its rates, which are not disturbed.
            player.Tap(player.WaitFor<Popup_Gashaponlobby>().top.probabilityBtn);
            player.WaitFor<Popup_Gashaponprobability>();
            player.SkipTime(24);
            player.Wait(1);
            Assert.True(player.IsOpen<Popup_Gashaponprobability>());
            // The day has turned, but the button keeps its old state while the rates lie over the
            // lobby. It changes once the back key has uncovered the lobby.
            Assert.True(daily.usedTip.active);
            player.Back();
            player.Settle();
            // Fetched again because the buttons may have been rebuilt for the new day.
            daily = player.DrawButton(DrawType.Daily);
            Assert.False(daily.usedTip.active);
            Assert.True(player.CanTap(daily.gachaBtn));
        });

    [Fact]
    public void ASkippedStepNeverOpensItsCard() => Journey.Play(Start.Seasoned, player =>
        {
            var reveal = player.Reveal<Popup_Cardgashaanimation>(Rainbow, Umbrella);
            for (var step = 0; step < 3; step++)
                player.Tap(reveal.skipBtn);
            // TryWaitUntil gives false when the time runs out instead of failing, so this holds
            // only if no card view opens during the whole wait.
            Assert.False(player.TryWaitUntil(player.IsOpen<Popup_Cardview>, 6));
            Assert.Equal(2, player.All<ResultCard>().Count);
        });

    [Fact]
    public void FurnitureBoxesOpenByTapOrAllAtOnceAndTakeTwoCloses() => Journey.Play(Start.Seasoned, player =>
        {
            player.GoToMachine(FurnitureMachine);
            var gold = player.Gold;
            player.Draw(DrawType.Ten);
            var reveal = player.WaitFor<Popup_Gashaanimation>();
            player.WaitUntil(() => reveal.skipBtn.active);
            // One tapped box must open alone; skipping then opens the rest.
            player.Tap(reveal.furnitureCardPool[5].open_btn);
            player.Wait(3);
            Assert.Single(reveal.furnitureCardPool.Cells, box => box.isOpened);
            player.Tap(reveal.skipBtn);
            Assert.All(reveal.furnitureCardPool.Cells, box => Assert.True(box.isOpened));
            // The first close brings up the reward list, and only the second, after the list is
            // gone, closes the reveal.
            player.Tap(reveal.closeBtn);
            DismissRewards(player);
            player.Tap(reveal.closeBtn);
            player.WaitFor<Popup_Gashaponlobby>();
            // The gold was read before the draw, so ten furniture boxes cost 4500.
            Assert.Equal(gold - 4500, player.Gold);

            // A reveal without a draw brings no reward list, so a single close is enough here.
            player.Reveal<Popup_Gashaanimation>(2001, 2002, 2003);
            player.Tap(reveal.skipBtn);
            player.Tap(reveal.closeBtn);
            player.WaitFor<Popup_Gashaponlobby>();
        });

    [Fact]
    public void DrawsEarnAFreePickAndARewardCard()
    {
        var veteran = Start.Seasoned with
        {
            Prepare = p =>
            {
                // The points pay for one free pick, which is why the progress box is white before
                // it and gray after it. The 20 draws count towards the separate track of rewards.
                p.Give(DrawPoints, 100);
                p.State.Machines[CardMachine] = new() { Draws = 20 };
            },
        };
        Journey.Play(veteran, player =>
        {
            var lobby = player.GoToMachine(CardMachine);
            Assert.Equal(Color.White, lobby.bottom.progressBox.Color);
            player.Tap(lobby.bottom.selectRewardBoxBtn);
            player.Tap<Popup_Selectcard>(pick => pick.rewardCardsPool[2].select_btn);
            player.Tap<Popup_Selectcard>(pick => pick.confirmBtn);
            player.DismissCard();
            player.WaitFor<Popup_Gashaponlobby>();
            Assert.Contains(Sparkler, DataHelper.GetAllPlayerCards().Keys);
            Assert.Equal(Color.Gray, lobby.bottom.progressBox.Color);

            player.Tap(lobby.top.accrewardBtn);
            player.Tap<Popup_Gashapondraw>(track => track.rewardPool[3].actionBtn);
            player.DismissCard();
            DismissRewards(player);
            var steps = player.WaitFor<Popup_Gashapondraw>().rewardPool.Cells;
            // The fourth step was claimed and its button is gone, while the three before it can
            // still be claimed on their own.
            Assert.Equal([true, true, true, false], steps.Select(step => step.actionBtn.active));
        });
    }

    [Fact]
    public void AFreePickPresentsOnlyANewCardFromSsrUpWhateverTheBackKeyDoes()
    {
        // This account can pay for the three picks below; after them the confirm button stays
        // inactive.
        var veteran = Start.Seasoned with { Prepare = p => p.State.Machines[CardMachine] = new() { Draws = 120 } };
        Journey.Play(veteran, player =>
        {
            var lobby = player.GoToMachine(CardMachine);
            Assert.DoesNotContain(Sparkler, DataHelper.GetAllPlayerCards().Keys);
            Pick(2);
            Popup_Cardview? view = null;
            // The pattern also holds for null, so the presses go on before the view exists and
            // until it is fully presented. They end after 200 presses, about 10 seconds, and
            // SingleOrDefault fails if two views are open at once.
            for (var presses = 0; presses < 200 && view is not { IsPresented: true }; presses++)
            {
                player.PressKey(Key.Escape);
                player.Wait(0.05f);
                view = player.All<Popup_Cardview>().SingleOrDefault();
            }
            Assert.False(DataCenter.maskControl.IsCovering);
            player.DismissCard();
            Assert.Contains(Sparkler, DataHelper.GetAllPlayerCards().Keys);

            // The same card again, then the first card for want of a choice.
            Pick(2);
            // The reward list is awaited directly, with no card view to dismiss first, because the
            // card is already owned.
            DismissRewards(player);
            Pick(null);
            DismissRewards(player);
            Assert.Contains(Umbrella, DataHelper.GetAllPlayerCards().Keys);

            player.Tap(lobby.bottom.selectRewardBoxBtn);
            Assert.False(player.WaitFor<Popup_Selectcard>().confirmBtn.active);
            player.Back();
            player.Tap(lobby.top.backBtn);
            player.WaitFor<Lobby_Main>();

            // With null nothing is selected before confirming, and the first card, the umbrella,
            // is given.
            void Pick(int? index)
            {
                player.Tap(lobby.bottom.selectRewardBoxBtn);
                if (index is { } chosen)
                    player.Tap<Popup_Selectcard>(pick => pick.rewardCardsPool[chosen].select_btn);
                player.Tap<Popup_Selectcard>(pick => pick.confirmBtn);
            }
        });
    }

    [Fact]
    public void CardsInAnOrdinaryRewardAreShownInTurnBeforeTheList() => Journey.Play(Start.Seasoned, player =>
        {
            var isDone = false;
            // The callback must have run by the time the reward list is closed. The two cards come
            // before that list, the first dismissed as a card, the second with the back key.
            DataHelper.GetRewardsByRewardDatas([new(Rainbow, ItemType.Card, 1), new(Sparkler, ItemType.Card, 1)], () =>
                isDone = true
            );
            player.DismissCard();
            player.WaitFor<Popup_Cardview>();
            player.Back();
            DismissRewards(player);
            player.WaitFor<Lobby_Main>();
            Assert.True(isDone);
            // A lobby button that can be tapped shows that nothing invisible was left over the
            // lobby.
            Assert.True(player.CanTap("gachaBtn"));
        });

    [Fact]
    public void TheGuideEndsOnTheDrawButtonAndDraggingTheArtTurnsTheMachines() => Journey.Play(Start.Seasoned, player =>
        {
            APIDataCenter.dPlayerTour.tour = (int)GuideType.Gacha - 1;
            // The tour is set back on both sides, to the step before the gacha guide, so that
            // client and server agree on which guide is due.
            player.EditOnServer(p => p.State.Tour = (int)GuideType.Gacha - 1);
            // The camera's view of the lobby, which must be the same again after the visit to the
            // machines.
            var view = Camera.Main!.View;
            player.Tap("gachaBtn");
            player.Tap<Popup_Newguide>(guide => guide.clickBtn);
            var lobby = player.WaitFor<Popup_Gashaponlobby>();
            Assert.True(GuideManager.Instance.CheckFinishGuide(GuideType.Gacha));

            player.Wait(1);
            // A drag of 200 to the left moves on from the first machine to the limited one.
            player.Drag(new Vector2(800, 1200), new Vector2(600, 1200));
            player.Wait(1);
            Assert.Equal(LimitedMachine, lobby.bottom.gachaId);
            // The background of the machine that was left must be gone, not lie behind the new
            // one.
            Assert.Single(player.All<GashaponBackground>());

            player.Tap(lobby.top.helpBtn);
            player.WaitFor<Popup_Guide>();
            player.Back();
            player.Tap(lobby.top.shopBtn);
            player.WaitFor<Popup_Shop>();
            player.Back();
            player.Tap(lobby.top.backBtn);
            player.WaitFor<Lobby_Main>();
            Assert.Equal(view, Camera.Main.View);
            // The machines that were shown, and no others, are marked as viewed, in the order they
            // were visited.
            Assert.Equal([CardMachine, LimitedMachine], DataCenter.redDotData.viewedGachaMachines);
        });

    [Fact]
    public void NeitherClosedMachinesNorALostServerStrandThePlayer() => Journey.Play(Start.Seasoned, player =>
        {
            var machines = DataHelper.GetGachaList();
            player.GoToMachine(CardMachine);
            // A machine that ends when it starts is closed. The lobby is already open on it, so
            // the closing is noticed only at the draw.
            machines[0].endtime = machines[0].starttime;
            player.Tap(player.DrawButton(DrawType.One).gachaBtn);
            player.ConfirmMessage();
            // After the message the lobby moves on to the next machine that is still open.
            Assert.Equal(LimitedMachine, player.WaitFor<Popup_Gashaponlobby>().bottom.gachaId);
            player.Back();

            machines.ForEach(machine => machine.endtime = machine.starttime);
            OpenInVain();
            // Announced before the server stops, so that the error is already expected when it is
            // logged.
            player.ExpectError("SocketException");
            player.StopServer();
            OpenInVain();

            void OpenInVain()
            {
                // Opened through the manager, since the point is what it does with a panel that
                // cannot open: only the lobby and the message may be left on its list.
                PanelManager.inst.ShowPanel(PanelName.Popup_Gashaponlobby, CardMachine);
                player.WaitFor<Popup_Systemmessage>();
                player.Settle();
                Assert.Equal([nameof(Lobby_Main), nameof(Popup_Systemmessage)], PanelManager.openedPanels);
                player.ConfirmMessage();
            }
        });

    static void DismissRewards(Player player)
    {
        // The back key is pressed once all rewards are shown, so that the press closes the list
        // instead of falling into its animation.
        var rewards = player.WaitFor<Popup_Commonreward>();
        player.WaitUntil(() => rewards.IsAllShown);
        player.Back();
    }
}
