/*
 * Walks through the card collection: sorting the bag, levelling, boosting and feeding shards to a
 * card, its stories, the guide, the lobby background and the free pick. The journeys start from
 * the Seasoned account, some with server state changed in Prepare, and most follow the Umbrella
 * card. Private helpers open the bag, then a card's growth screen, then its stories, each building
 * on the one before. Checks compare what the panels show with the client's data, and in places
 * with the server's. Static fields such as Popup_Cardbag.selectCardMode are shared with the game,
 * so they are set before the panel opens.
 */
using Filter = Tessavolant.Cards.Popup_Cardbag.Filter;

namespace Tessavolant.Tests;

public sealed class CardJourneys
{
    const int Umbrella = 1201003;
    const int UmbrellaShard = 101003;
    const int Daisy = 11001;
    const int Machine = 3001;

    /// <summary>
    /// Looked up again at each use, so a check made after a server answer reads the record that
    /// DataHelper holds at that moment.
    /// </summary>
    static CardData Card => DataHelper.GetPlayerCardByCardId(Umbrella);

    [Fact]
    public void TheBagSortsWhenThePanelClosesAndForgetsItWithTheNewBadges() => Journey.Play(Start.Seasoned, player =>
        {
            // Has to be in the list before the bag opens, since the badge is checked on the tiles
            // as they first appear.
            DataCenter.redDotData.newCardsList.Add(1202001);
            var bag = OpenBag(player);
            Assert.Equal([Umbrella, 1202003, 1203003, 1204003, 1201002], Shown(bag).Take(5));
            Assert.True(Tile(bag, 1202001).newTipObj.Active);

            player.Tap(bag.filter);
            // The second tap on the same sorting reverses it. Umbrella still stands first
            // afterwards, because the tiles are rearranged only when the tap outside closes the
            // panel.
            player.Tap("sortLv");
            player.Tap("sortLv");
            Assert.Equal(Umbrella, Shown(bag)[0]);
            player.TapAt(new(200, 300));
            // Equal levels go by character, also in the order that is reversed.
            Assert.Equal([1201001, 1201002, 1202001], Shown(bag).Take(3));
            // Levels now run upwards, so the card with the highest level has moved from the first
            // place to the last.
            Assert.Equal(Umbrella, Shown(bag)[^1]);

            // The arrows walk the whole collection, round its ends.
            player.Tap(bag.characterPagePool[1].button);
            Assert.Equal([1201001, 1201002, Umbrella], Shown(bag));
            player.Tap(bag.cardPool[2].button);
            var growth = player.WaitFor<Popup_Cardelevate>();
            // Umbrella is the last of the twelve, so one step right wraps round to 1201001. Two
            // steps left return to Umbrella and go on to 1204003, which is not among the three
            // tiles of the chosen character.
            player.Tap(growth.rightArrowBtn);
            Assert.Equal(1201001, Popup_Cardelevate.nowCardId);
            player.Tap(growth.leftArrowBtn);
            player.Tap(growth.leftArrowBtn);
            Assert.Equal(1204003, Popup_Cardelevate.nowCardId);

            player.ReturnToLobby();
            // The returned panel is not kept: the checks below read the first reference, so they
            // rely on the reopened bag being that same object.
            OpenBag(player);
            Assert.Equal((Filter.Rank, 12), (bag.filterClicked, bag.cardPool.Count));
            Assert.False(Tile(bag, 1202001).newTipObj.Active);
            // The ids go in ascending, yet 1204001 to 1204003 come out first and still ascending
            // among themselves. That is neither the input order nor its plain reversal, which
            // would begin with 1204003.
            Assert.Equal(
                [1204001, 1204002, 1204003],
                bag.GetCardIdsAfterFilter(Shown(bag).Order().ToList(), Filter.Got).Take(3)
            );
        });

    [Fact]
    public void ACardIsLevelledToItsCapRewardedAndBoosted() => Journey.Play(Start.Seasoned, player =>
        {
            var growth = OpenGrowth(player);
            // Holding the button feeds the card again and again until level 20, where the message
            // about the current level cap appears and the experience bar has no next goal to show.
            player.Hold(growth.cardLvUp.lvUpBtn, 4);
            player.WaitFor<Popup_Cardstrengthenresult>();
            player.WaitForText("已達目前的等級上限");
            Assert.Equal(20, Card.Lv);
            Assert.Equal("-/-", growth.cardLvUp.levelBar.expBar.text);

            player.Tap(growth.lvUpRewardsBtn.button);
            var rewards = player.WaitFor<Popup_Cardleveluprewards>();
            // At level 20 the first three rows can be claimed and the last two cannot.
            Assert.Equal(
                [true, true, true, false, false],
                rewards.levelRewardPool.Cells.Select(row => row.actionBtn.active)
            );
            // Claiming the second row alone must leave the first and third unclaimed, so the
            // rewards need not be taken in order.
            player.Tap(rewards.levelRewardPool[1].actionBtn);
            player.WaitFor<Popup_Commonreward>();
            Assert.Equal([false, true, false], Card.rewardReceiveStatus.Take(3));
            // The first Back closes the reward, the second the list of level rewards.
            player.Back();
            player.Back();

            player.Tap(growth.boostPageBtn);
            var gold = player.Gold;
            player.Tap(growth.cardBoost.boostBtn);
            BackDuringTheAnimation(player);
            player.WaitForText("製作數量");
            Assert.True(player.Sees("等級上限 20 → 30"));
            player.WaitFor<Popup_Cardelevate>();
            Assert.Equal(gold - 1000, player.Gold);
            Assert.Equal([true, false], growth.cardBoost.starPool.Cells.Select(star => star.IsLit));

            // The boost raised the cap to 30 while the card is still at level 20, so the next one
            // is refused with the message that the cap must be reached first.
            player.Tap(growth.cardBoost.boostBtn);
            player.WaitForText("等級達到上限後才能突破");
        });

    [Fact]
    public void AFeedIsSentWhereverTheHoldEndsAndUndoneWhenItIsRefused() => Journey.Play(Start.Seasoned, player =>
        {
            var growth = OpenGrowth(player);
            player.Wait(0.5f);
            // Pressed by position instead of with Hold, because the finger has to leave the button
            // before it is released. The levels gained so far must be sent all the same.
            player.Press(Camera.WorldToScreen(growth.cardLvUp.lvUpBtn.Node.WorldRect.Center));
            player.WaitUntil(() => Card.Lv > 5);
            player.MoveTo(new(540, 1300));
            player.Release();
            player.WaitFor<Popup_Cardstrengthenresult>();
            player.WaitFor<Popup_Cardelevate>();

            var (exp, daisies) = (Card.exp, player.Count(Daisy));
            player.EditOnServer(server =>
            {
                // Equal experience on both sides shows that the feed really reached the server.
                Assert.Equal(exp, server.State.Cards[Umbrella].Experience);
                // Only the server loses the daisies. The client still counts them, so it offers
                // the feed and the server turns it down.
                server.Take(Daisy, (int)daisies);
            });
            player.ExpectError("_serverCode");
            player.Tap(growth.cardLvUp.flowerSayPool[0].iconButton);
            player.ConfirmMessage();
            // The client has to put back both the experience and the daisies that it had already
            // booked for the refused feed.
            Assert.Equal((exp, daisies), (Card.exp, player.Count(Daisy)));

            player.Tap(growth.cardLvUp.flowerSayPool[1].iconButton);
            player.WaitFor<Popup_Cardstrengthenresult>();
            // The sum starts from the experience before the refusal, so a leftover of the refused
            // feed would show up here.
            Assert.Equal(exp + 500, Card.exp);
        });

    [Fact]
    public void OnePressSpendsAsManyShardsAsTheStarsAllow() =>
        Journey.Play(
            Start.Seasoned with
            {
                Prepare = server =>
                {
                    // Two stars are filled already and five is the most, so one press spends three
                    // of the ten shards: 2 + 3 = 5 and 10 - 3 = 7 left.
                    server.State.Cards[Umbrella].Shards = 2;
                    server.Give(UmbrellaShard, 10);
                },
            },
            player =>
            {
                var growth = OpenGrowth(player);
                player.Tap(growth.shardPageBtn);
                player.Tap(growth.cardShard.shardBtn);
                BackDuringTheAnimation(player);
                player.WaitForText("(+15%)");
                Assert.True(player.Sees("心動 10%"));
                player.WaitForText("已強化至最高星級");
                Assert.Equal((5, 7L), (Card.shardTimes, player.Count(UmbrellaShard)));

                // The next card has no shards to spend, so the press only brings the message that
                // there are too few.
                player.Tap(growth.rightArrowBtn);
                player.Tap(growth.cardShard.shardBtn);
                player.WaitForText("碎片不足");
            }
        );

    [Fact]
    public void BackLeavesTheViewerAndTheStoriesBeforeTheScreenWhichThenReportsItsClosing() =>
        Journey.Play(Start.Seasoned, player =>
        {
            // The counter is hooked up before the screen opens. It must stay at 0 while the viewer
            // and the stories close and reach 1 when the screen itself does.
            var closings = 0;
            (GameHelper.onPanelCloseEventMap[PanelName.Popup_Cardelevate] = new()).Events += () => closings++;
            PanelJumpHelper.JumpTo(JumpIndex.CardElevate, Umbrella);
            var growth = player.WaitFor<Popup_Cardelevate>();
            // Jumping straight to one card gives no list to walk through, so the arrow is hidden.
            Assert.False(growth.rightArrowBtn.active);

            player.Tap(growth.magnifierBtn);
            player.Wheel(growth.fullCardView, 30);
            Assert.Equal(2.3f, growth.fullCardView.ZoomFactor, 0.01f);
            player.Drag(growth.fullCardView, new(300, -300));
            // A second later the picture must still lie where it was dragged, not spring back to
            // the middle.
            player.Wait(1);
            Assert.True(growth.fullCardView.Content.AnchoredPosition is { X: > 200, Y: < -200 });
            // The viewer is opened twice to try both ways out, a tap on it and Back. The stories
            // are opened next, which works only if Back has left the growth screen standing.
            player.Tap(growth.fullCardView);
            player.Tap(growth.magnifierBtn);
            player.Back();

            OpenStories(player, growth);
            player.Tap(growth.backBtn);
            player.WaitUntil(() => player.CanTap(growth.cardLvUp.lvUpBtn));
            Assert.Equal(0, closings);
            player.Back();
            player.WaitFor<Lobby_Main>();
            Assert.Equal(1, closings);
        });

    [Fact]
    public void AKeyUnlocksALoveStoryWhichIsThenMarkedAsRead() => Journey.Play(Start.Seasoned, player =>
        {
            var keys = player.Count((int)CoinID.LoveKey);
            var story = OpenStories(player, OpenGrowth(player));
            Assert.True(story.unlockObj.Active);
            // Merely looking at the locked story puts it on the viewed list; being marked as read
            // comes only after it has been played.
            Assert.Equal([40101], DataCenter.redDotData.viewedLoveStories[Umbrella]);

            player.Tap(story.storyBtn);
            player.Tap<Popup_Unlocklovestoryconfirm>(confirm => confirm.readBtn);
            player.WaitFor<Popup_Dialogue>();
            Assert.Equal(keys - 1, player.Count((int)CoinID.LoveKey));
            Assert.False(story.lockObj.Active);

            player.WaitForStory();
            player.ReadToEnd();
            // The closing panels come one after another, and each must be dismissed before the
            // next can be waited for.
            player.WaitFor<Popup_Lovelevelup>();
            player.Back();
            player.WaitFor<Popup_Commonreward>();
            player.Back();
            player.WaitFor<Popup_Cardelevate>();
            Assert.True(player.Sees("已讀"));
            Assert.False(story.newTip.Active);
        });

    [Fact]
    public void TheGuideLeadsFromTheFirstCardThroughThePages() =>
        Journey.Play(Start.Seasoned with { Prepare = server => server.State.Tour = 5 }, player =>
        {
            player.Tap("cardBagBtn");
            foreach (var step in Enumerable.Range(14, 4))
            {
                // Taps only once exactly one guide panel is open and shows the expected step, 14
                // to 17 in turn. While panels change there may be none or two, and an early tap
                // would land on the wrong step.
                player.WaitUntil(() => player.All<Popup_Newguide>() is [{ Step: var shown }] && shown == step);
                player.Tap("clickBtn");
            }
            var bag = player.WaitFor<Popup_Cardbag>();
            Assert.Equal(6, APIDataCenter.dPlayerTour.tour);
            player.Tap(bag.back);
        });

    [Fact]
    public void AChosenBackgroundOutlastsARestart()
    {
        using var folder = new TemporaryFolder();
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            Popup_Cardbag.selectCardMode = true;
            var bag = player.Open<Popup_Cardbag>();
            player.Tap(bag.defaultcard.button);
            // The default card is the one in use, so its own popup carries the mark.
            Assert.True(player.WaitFor<Popup_Selectbackground>().tip.active);
            player.Back();
            Assert.True(bag.back.active);

            player.Tap(bag.cardPool[0].button);
            player.Tap<Popup_Selectbackground>(popup => popup.select_btn);
            player.ConfirmMessage();
            // The mark moves along with the choice: the first tile, Umbrella, gains it and the
            // default card loses it.
            Assert.Equal((true, false), (bag.cardPool[0].tip.active, bag.defaultcard.tip.active));
        });
        Journey.Play(Start.Returning(folder.Path), _ => Assert.Equal(Umbrella, DataCenter.playerData.currentUseCard));
    }

    [Fact]
    public void ConfirmingTheFreePickWithoutChoosingClaimsTheFirstCard() =>
        Journey.Play(
            Start.Seasoned with
            {
                Prepare = server => server.State.Machines[Machine] = new() { Draws = 20 },
            },
            player =>
            {
                var pick = player.Open<Popup_Selectcard>(DataHelper.GetAllGachaData()[Machine].freereward, Machine);
                player.Tap(pick.confirmBtn);
                player.WaitFor<Popup_Commonreward>();
                // Umbrella is already in the collection, so the pick arrives as one shard of it.
                Assert.Equal(1, player.Count(UmbrellaShard));
                player.Back();
                player.WaitFor<Lobby_Main>();
            }
        );

    static List<int> Shown(Popup_Cardbag bag) => [.. bag.cardPool.Cells.Select(tile => tile.id)];

    /// <summary>
    /// Single makes a missing tile fail as well as a doubled one.
    /// </summary>
    static Pool_Card Tile(Popup_Cardbag bag, int cardId) => bag.cardPool.Cells.Single(tile => tile.id == cardId);

    static Popup_Cardbag OpenBag(Player player)
    {
        player.Tap("cardBagBtn");
        return player.WaitFor<Popup_Cardbag>();
    }

    static Popup_Cardelevate OpenGrowth(Player player)
    {
        player.Tap(Tile(OpenBag(player), Umbrella).button);
        return player.WaitFor<Popup_Cardelevate>();
    }

    static Pool_Cardstory OpenStories(Player player, Popup_Cardelevate growth)
    {
        player.Tap(growth.storyBtn);
        // The stories are filled in after the tap, so the first one can be read only once the pool
        // is no longer empty.
        player.WaitUntil(() => growth.cardStoryView.storyPoolObj.Count > 0);
        return growth.cardStoryView.storyPoolObj[0];
    }

    /// <summary>
    /// Presses Escape while the panels are locked for the animation. The result must come up
    /// nevertheless, so callers can go straight on to check its texts.
    /// </summary>
    static void BackDuringTheAnimation(Player player)
    {
        player.WaitUntil(() => GameManager.inst.panelLock);
        player.PressKey(Key.Escape);
        player.WaitFor<Popup_Cardstrengthenresult>();
    }
}
