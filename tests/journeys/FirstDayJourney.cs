/*
 * Plays one guest's first day from the title screen to a phone call, then starts the game again on
 * the same folder and expects the same progress. The steps share one player and run in a fixed
 * order: the opening must end before the guides can be followed, and the guides' buttons lead to
 * the features used later. Each step after the opening returns to the lobby, because the next one
 * begins from there. Progress turns the state into text at the end of the first run, and the
 * second run compares its own text with it.
 */
using System.Text.RegularExpressions;

namespace Tessavolant.Tests;

/// <summary>The whole game as a newcomer meets it: by pointer alone, with nothing given to her by the test.</summary>
public sealed class FirstDayJourney
{
    const int Chair = 1008;
    const int CardMachine = 3001;
    const int SupplyPage = 2003;
    const int FreeGold = 200301;

    /// <summary>
    /// FillOrders plays these in the order given and leaves each result before it opens the next
    /// stage.
    /// </summary>
    static readonly int[] FirstOrders = [10101, 10102, 10103];

    [Fact]
    public void ANewGuestTriesEverythingAndFindsItKeptAfterARestart()
    {
        // Both runs use this folder, so it has to live until the second one is over; it is
        // disposed when the method returns.
        using var folder = new TemporaryFolder();
        // Declared outside the callbacks because the first run fills it and the second run reads
        // it.
        var kept = "";
        Journey.Play(Start.Fresh with { Folder = folder.Path }, player =>
        {
            ReadTheOpening(player);
            FollowEveryGuide(player);
            MakeSellAndCollect(player);
            PlaceAChair(player);
            ReadAMainChapter(player);
            TakeTheMail(player);
            DrawACard(player);
            GrowACard(player);
            FillOrders(player);
            ClaimQuests(player);
            BuyTheFreeGood(player);
            ChatAndCall(player);

            // Taken after the last step, so that whatever any step changed is part of the
            // comparison.
            kept = Progress(player);
            var login = DataCenter.loginData!;
            // No log line may hold the password, the sign-in token or anything shaped like an
            // e-mail address. The pattern wants text on both sides of an at sign and a dot with a
            // word character after it.
            Assert.DoesNotContain(player.LogLines, line =>
                line.Contains(login.password)
                || line.Contains(APIDataCenter.dSignin.token)
                || Regex.IsMatch(line, @"[^\s@]+@[^\s@]+\.\w+")
            );
        });
        // The second run taps nothing: whatever Progress finds there must have come back by
        // itself.
        Journey.Play(Start.Returning(folder.Path), player => Assert.Equal(kept, Progress(player)));
    }

    static void ReadTheOpening(Player player)
    {
        player.Tap(player.ChooseGuest().touchBtn);
        player.WaitFor<Popup_Dialogue>(seconds: 60);
        // Chapter 10001 plays before she names herself, 10002 and 10003 between her own name and
        // the café's.
        Read(10001);
        var naming = player.WaitFor<Popup_Changenickname>();
        player.Type(naming.inputField, "小雨");
        player.Tap(naming.confirm);
        Read(10002);
        Read(10003);
        var signboard = player.WaitFor<Popup_Changecoffeename_Tutorial>();
        player.Type(signboard.inputField, "Eaves");
        player.Tap(signboard.confirm);

        void Read(int chapter)
        {
            // Waiting for the chapter number first keeps two chapters in a row apart: without it,
            // the end of 10002 could be read as if it were 10003.
            player.WaitUntil(() => DataCenter.dialogueControl.chapterId == chapter);
            player.WaitForStory();
            player.ReadToEnd();
        }
    }

    static void FollowEveryGuide(Player player)
    {
        // A guide's Step may be null; such entries are collected too and dropped by OfType in the
        // check below.
        List<int?> steps = [];
        Follow();
        // Follow runs once before the loop for guides that come unasked, then after each button
        // for those it sets off. It ends in the lobby, where the next button is.
        foreach (
            var button in new[] { "missionBtn", "decorateBtn", "stroyBtn", "gachaBtn", "cardBagBtn", "orderBattleBtn" }
        )
        {
            player.Tap(button);
            Follow();
        }
        // Range(0, 22) is 0 to 21, so each numbered step must have appeared exactly once and in
        // rising order; a repeated or skipped step fails here.
        Assert.Equal(Enumerable.Range(0, 22), steps.OfType<int>());
        Assert.Equal((int)GuideType.Order, APIDataCenter.dPlayerTour.tour);

        void Follow()
        {
            // Guides can follow one another, so the loop ends only when none opens within the
            // limit of 4. A guide that came later would lie over the next button.
            while (player.TryWaitUntil(player.IsOpen<Popup_Newguide>, 4))
            {
                var guide = player.WaitFor<Popup_Newguide>();
                player.WaitUntil(() => player.CanTap(guide.clickBtn));
                // Noted before the tap, while the guide is still on this step.
                steps.Add(guide.Step);
                player.Tap(guide.clickBtn);
                // Gives the tapped guide time to go; asked too soon, IsOpen could find it again
                // and its step would be noted twice.
                player.Wait(1);
            }
            GoHome(player);
        }
    }

    static void MakeSellAndCollect(Player player)
    {
        var machine = player.Cafe.makingTypeBuildings.First(station => station.Is(BuildSubfilterType.DizoroMachine));
        player.TapBuilding(machine);
        player.Tap<Popup_Recipe>(book => book.recipePool[0].make);
        player.Tap<Popup_Recipemakeconfirm>(question => question.confirm_btn);
        player.WaitUntil(() => machine.recipeMakingInformation!.doneNode.Active, seconds: 60);
        player.Tap(machine.recipeMakingInformation!.done);
        // The goods must have left the machine before a busy stand is looked for.
        player.WaitUntil(() => !machine.IsBusy);

        // Single fails unless exactly one stand is selling. The gold is read before the takings
        // are collected, so that the rise can be seen.
        var (stand, gold) = (player.Cafe.sellTypeBuildings.Single(stand => stand.IsBusy), player.Gold);
        // Lets some of the goods sell, so that there is gold to receive.
        player.Wait(30);
        player.Tap(stand.recipeSellingInformation!.receive);
        player.WaitUntil(() => player.Gold > gold);
        GoHome(player);
    }

    static void PlaceAChair(Player player)
    {
        var bag = player.Decorate();
        player.TakeFurniture(Chair);
        player.DragBuildingTo(4, 2);
        player.Tap(player.Cafe.placeButton);
        player.Tap(bag.backLobbyButton);
        // Leaving the decorating mode asks for a confirmation, and the chair is looked up only
        // after that, back in the lobby.
        player.ConfirmMessage();
        GoHome(player);
        Assert.Equal(Chair, player.BuildingAt(4, 2).id);
    }

    static void ReadAMainChapter(Player player)
    {
        player.Tap("stroyBtn");
        var chapters = player.WaitFor<Popup_Storylist>().chapterPage.chapters;
        player.Tap("1_0/bookBtn");
        // The list is filled after the book is tapped, and Cells[0] would fail on an empty one.
        player.WaitUntil(() => chapters.Cells.Count > 0);
        player.Tap(chapters.Cells[0].chapterBtn);
        player.WaitForStory();
        player.ReadToEnd();
        player.DismissRewardsOver<Popup_Storylist>();
        // The count is asked for again because the list may be refilled after the reading, and the
        // lambda runs on every check.
        player.WaitUntil(() => chapters.Cells.Count > 0 && chapters.Cells[0].readed);
        GoHome(player);
    }

    static void TakeTheMail(Player player)
    {
        player.Tap("mailBtn");
        player.Tap<Popup_Mail>(mailbox => mailbox.allReceive);
        TakeRewards(player);
    }

    static void DrawACard(Player player)
    {
        player.GoToMachine(CardMachine);
        player.Draw(DrawType.One);
        var reveal = player.WaitFor<Popup_Cardgashaanimation>();
        // Only a rare card is presented on its own first.
        player.WaitUntil(() => player.CanTap(reveal.closeBtn) || player.IsOpen<Popup_Cardview>());
        if (player.IsOpen<Popup_Cardview>())
            player.DismissCard();
        player.Tap(reveal.closeBtn);
        GoHome(player);
        // The answer to the draw is still held after its popups are gone, and one draw must have
        // brought one card.
        Assert.Single(APIDataCenter.dGachaResult.expect);
    }

    static void GrowACard(Player player)
    {
        player.Tap("cardBagBtn");
        player.Tap<Popup_Cardbag>(bag => bag.cardPool[0].button);
        var growth = player.WaitFor<Popup_Cardelevate>();
        // The button is held instead of tapped, and the check below asks for any level above 1,
        // not for a certain number of levels.
        player.Hold(growth.cardLvUp.lvUpBtn, 1);
        player.WaitFor<Popup_Cardstrengthenresult>();
        Assert.True(growth.playerCardData.Lv > 1);
        GoHome(player);
    }

    static void FillOrders(Player player)
    {
        player.OpenOrders();
        foreach (var stage in FirstOrders)
        {
            var order = player.OpenStage(stage);
            player.Tap(order.takeOrderButton);
            player.ServeQuickTeam(order.orderSelectPage);
            Assert.True(player.WaitFor<Popup_Orderstageresult>(seconds: 30).success);
            // This has to lead back to the stages, since the next round calls OpenStage without
            // opening the orders again.
            player.LeaveResult(result => result.rightButton);
        }
        GoHome(player);
    }

    static void ClaimQuests(Player player)
    {
        player.Tap("missionBtn");
        player.Tap<Popup_Quest>(quests => quests.dailyPage.getAllRewardBtn.button);
        TakeRewards(player);
    }

    static void BuyTheFreeGood(Player player)
    {
        player.VisitShopPage(SupplyPage);
        player.TapGood(FreeGold);
        player.Tap<Popup_Buystoreitem>(purchase => purchase.buy);
        TakeRewards(player);
    }

    static void ChatAndCall(Player player)
    {
        player.Tap("phoneBtn");
        var phone = player.WaitFor<Popup_Phone>();
        player.Tap(phone.mainPage.msgBtn);
        player.Tap(phone.messagePage.cells[0].chatBtn);
        player.FinishChat();
        // Leaves the finished chat, so that the call button of the phone can be reached.
        player.Back();
        player.Tap(phone.callBtn);
        player.Tap(phone.callListPage.cells[0].chatBtn);
        // The call runs on by itself from here; popups that come up on the way are dismissed until
        // the phone is on its Call page.
        player.Tap(phone.callPage.autoBtn);
        player.DismissPopupsUntil(() => phone.currentPage == PhonePage.Call);
        GoHome(player);
    }

    static void TakeRewards(Player player)
    {
        // Either popup shows that the rewards have come. GoHome then closes whatever is open, so
        // their order does not matter.
        player.WaitUntil(() => player.IsOpen<Popup_Commonreward>() || player.IsOpen<Popup_Lovelevelup>());
        GoHome(player);
    }

    /// <summary>Back in the lobby, a newly opened feature plays its effect and may greet the player with a popup.</summary>
    static void GoHome(Player player)
    {
        player.ReturnToLobby();
        player.Wait(3);
        player.ReturnToLobby();
    }

    /// <summary>
    /// Builds a text that does not depend on the order in which the dictionaries hold their
    /// entries: items, cards and quests are sorted. Items with a count of 0 are left out, so one
    /// that was used up in the first run and is missing after the restart gives the same text.
    /// </summary>
    static string Progress(Player player)
    {
        var me = DataCenter.playerData;
        var quests = DataCenter
            .questDic.Values.SelectMany(page => page.Values)
            .Where(quest => quest.status == (int)QuestStatus.Receive);
        return $"""
            {DataCenter.loginData!.playerID} {me.nickName} {me.cafeName} level {me.lv} tour {APIDataCenter.dPlayerTour.tour}
            items {string.Join(' ', me.items.Where(item => item.Value > 0).OrderBy(item => item.Key))}
            cards {string.Join(' ', me.cards.Select(card => (card.Key, card.Value.Lv)).Order())}
            done {string.Join(' ', quests.Select(quest => quest.questID).Order())}
            chairs {player.Cafe.GetBuildingCountOnTheScene(Chair)}
            """;
    }
}
