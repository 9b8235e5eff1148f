/*
 * Drives a coffee machine through its recipe book, batch, speed-up and sale, and follows the guide
 * and a quest that lead to the same book. OpenBook taps the machine and returns the book; Make
 * starts the chosen row and ends in the lobby, so another batch needs the book opened again. A tap
 * on the machine depends on its state: idle, it opens the book; busy, it opens the ticket popup;
 * finished, it hands over the batch. Tests therefore let a job reach the right state before they
 * tap.
 */
using Tessavolant.Server;

namespace Tessavolant.Tests;

public sealed class RecipeJourneys
{
    const int PourOver = 8001,
        IcedLatte = 8002,
        Macchiato = 8003,
        ColdBrew = 8004;
    const int Ice = 5;

    /// <summary>
    /// The seasoned account already lists three recipes, so this gift makes Cold Brew the fourth
    /// row, at index 3.
    /// </summary>
    static readonly Start WithColdBrew = Start.Seasoned with { Prepare = account => account.Give(ColdBrew, 1) };

    [Fact]
    public void TheBookListsFavouritesFirstFiltersAndStartsABatchThatSells() => Journey.Play(WithColdBrew, player =>
        {
            var book = OpenBook(player, out var machine);
            // Row 1 is Iced Latte. As a favourite it moves to the front while the others keep
            // their order, and the ice filter then leaves 8002 and 8004 in that same order.
            player.Tap(book.recipePool[1].setFavoriteToggle);
            Assert.Equal([IcedLatte, PourOver, Macchiato, ColdBrew], Listed(book));
            player.Tap(book.filter);
            player.Tap<Popup_Recipetagfilter>(filter => filter.Cells.First(cell => cell.tag == Ice).button);
            player.Tap<Popup_Recipetagfilter>(filter => filter.confirm);
            Assert.Equal([IcedLatte, ColdBrew], Listed(book));

            // Noted before the batch is paid for, so the last check passes when the sale has
            // brought in more than the recipe cost.
            var gold = player.Gold;
            Make(player, book.recipePool[0]);
            Assert.Equal(gold - DataHelper.GetAllRecipeData()[IcedLatte].cost, player.Gold);
            player.Wait(32);
            player.TapBuilding(machine);
            player.WaitUntil(() => !machine.IsBusy);
            player.Wait(45);
            // Single also fails the test if the batch has ended up on more than one stand.
            player.TapBuilding(player.Cafe.sellTypeBuildings.Single(stand => stand.IsBusy));
            player.WaitUntil(() => player.Gold > gold);
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheEndOfAllWorkIsAnnouncedOnlyToAPlayerWhoIsAway(bool comesBack, int announcements) =>
        Journey.Play(Start.Seasoned, player =>
        {
            Make(player, OpenBook(player, out _).recipePool[0]);
            // Both cases are away for 5 seconds without a notice. The first stays away for 6 more
            // and gets one, so the job ends 5 to 11 seconds after focus is lost; the second is
            // back by then and gets none.
            Stage.SetFocus(false);
            player.Wait(5);
            Assert.Empty(player.Host.Notifications);

            Stage.SetFocus(comesBack);
            player.Wait(6);
            Assert.Equal(announcements, player.Host.Notifications.Count);
        });

    [Fact]
    public void TicketsShortenAJobAndCannotBeSentAgainOnceItHasEnded() => Journey.Play(WithColdBrew, player =>
        {
            Make(player, OpenBook(player, out var machine).recipePool[3]);
            player.TapBuilding(machine);
            var popup = player.WaitFor<Popup_Usespeedticket>();
            // Finishing at once costs 30 diamonds here, and the first ticket brings that down to
            // 20, so the price falls as the job gets shorter.
            Assert.Equal("30", popup.diamondUseCount.Text);
            player.Tap(popup.useSpeedTicketPool[1].addBtn);
            player.Tap(popup.useTicketBtn);
            player.WaitUntil(() => popup.diamondUseCount.Text == "20");

            player.Tap(popup.useSpeedTicketPool[2].addBtn);
            player.Tap(popup.useTicketBtn);
            // This ticket needs a confirmation and ends the job. The button is checked right after
            // that, because the popup then closes by itself.
            player.ConfirmMessage();
            player.WaitUntil(() => machine.recipeMakingInfo!.IsDone);
            Assert.False(popup.useTicketBtn.Interactable);
            player.WaitFor<Lobby_Main>();
        });

    [Fact]
    public void DiamondsFinishAJobAndAQuestionAboutAnEndedJobGoesAway() => Journey.Play(WithColdBrew, player =>
        {
            Make(player, OpenBook(player, out var machine).recipePool[3]);
            var diamonds = DataHelper.GetPlayerCoin(CoinID.AllDiamond);
            AskToFinish();
            player.ConfirmMessage();
            player.WaitFor<Lobby_Main>();
            player.Wait(1);
            player.TapBuilding(machine);
            player.WaitUntil(() => !machine.IsBusy);

            Make(player, OpenBook(player, out _).recipePool[1]);
            AskToFinish();
            // The question is left unanswered. The batch ends within the 35 seconds, and both
            // popups must go with it. The count is down by 30, the price of the first job, so the
            // second cost nothing.
            player.WaitFor<Popup_Systemmessage>();
            player.WaitFor<Lobby_Main>(seconds: 35);
            Assert.Equal(diamonds - 30, DataHelper.GetPlayerCoin(CoinID.AllDiamond));

            // Uses the machine from the first OpenBook call. The second call can discard its own,
            // since both return the building at (0, 1).
            void AskToFinish()
            {
                player.TapBuilding(machine);
                player.Tap<Popup_Usespeedticket>(popup => popup.diamondQuickDoneBtn);
            }
        });

    [Fact]
    public void TheFirstGuideCanBePassedWithASingleRecipe() =>
        Journey.Play(Start.Seasoned with { Prepare = KnowOneCoffee, KeepsGreetings = true }, player =>
        {
            player.FollowGuideSteps(0, 1, 2);
            player.WaitUntil(() =>
                GuideManager.Instance.CheckFinishGuide(GuideType.DizoroMachine) && !player.IsOpen<Popup_Recipe>()
            );
        });

    [Theory]
    [InlineData(42001, 0, 5)]
    [InlineData(42001, 8004, 2)]
    public void AQuestsGoButtonOpensTheBookOnTheKindItAsksFor(int goal, int recipe, int kind) =>
        Journey.Play(WithColdBrew, player =>
        {
            const int CookingQuest = 4200002;
            // The tables are edited before the quest panel opens. With recipe 0 the condition
            // stays as loaded and the book opens on kind 5; with 8004 it asks for Cold Brew and
            // the book opens on kind 2.
            DataHelper.GetQuestData(CookingQuest)!.condition = [goal];
            if (recipe != 0)
                DataHelper.GetConditionData(goal)!.condition = [recipe];
            player.Tap("missionBtn");
            player.WaitFor<Popup_Quest>();
            player.Tap(player.All<Pool_Dailyquest>().First(row => row.questData.questID == CookingQuest).clickBtn);
            var book = player.WaitFor<Popup_Recipe>();
            Assert.Equal(kind, book.typeSeleced);
            Make(player, book.recipePool[0]);
            Assert.Contains(player.Cafe.makingTypeBuildings, machine => machine.subfilter == kind && machine.IsBusy);
        });

    static void KnowOneCoffee(ServerPlayer account)
    {
        // Leaves Pour Over as the one coffee of the three and sets Tour to 0, so that the guide
        // runs.
        account.State.Tour = 0;
        account.State.Items.Remove(IcedLatte);
        account.State.Items.Remove(Macchiato);
    }

    static Popup_Recipe OpenBook(Player player, out MakingTypeBuilding machine)
    {
        // The assignment sits inside the call, so the out parameter is set before the tap.
        player.TapBuilding(machine = (MakingTypeBuilding)player.BuildingAt(0, 1));
        return player.WaitFor<Popup_Recipe>();
    }

    /// <summary>
    /// The rows are read when the result is enumerated, so it must be compared before the book
    /// changes.
    /// </summary>
    static IEnumerable<int> Listed(Popup_Recipe book) => book.recipePool.Cells.Select(row => row.id);

    static void Make(Player player, Pool_Recipe row)
    {
        player.Tap(row.make);
        player.Tap<Popup_Recipemakeconfirm>(question => question.confirm_btn);
        player.WaitFor<Lobby_Main>();
    }
}
