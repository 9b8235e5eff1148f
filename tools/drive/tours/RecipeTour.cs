/*
 * Starts a batch from the recipe book and then opens the popup that speeds it up. The same machine
 * is tapped twice: idle it opens the book, and busy it offers the speed tickets.
 */
namespace Tessavolant.Drive;

/// <summary>The recipe book with its popups, and speeding up the batch that it starts.</summary>
sealed class RecipeTour : ScreenTour
{
    const int ColdBrew = 8004;

    public override Start Start => Start.Seasoned with { Prepare = account => account.Give(ColdBrew, 1) };

    public override void Play(Player player)
    {
        var machine = player.BuildingAt(0, 1);
        player.TapBuilding(machine);
        var book = player.WaitFor<Popup_Recipe>();
        player.Shot();
        player.Tap(book.filter);
        player.Tap<Popup_Recipetagfilter>(filter => filter.Cells.First().button);
        player.Shot();
        player.Tap<Popup_Recipetagfilter>(filter => filter.confirm);
        // The cell is looked up when the selector runs, so it is the last one of the list as
        // filtered by then. The selector's argument is not needed, as the book is already at hand.
        player.Tap<Popup_Recipe>(_ => book.recipePool.Cells[^1].info);
        player.WaitFor<Popup_Recipeinformation>();
        player.Shot();
        player.Back();
        player.Tap<Popup_Recipe>(_ => book.recipePool.Cells[^1].make);
        var question = player.WaitFor<Popup_Recipemakeconfirm>();
        player.Shot();
        player.Tap(question.confirm_btn);
        player.WaitFor<Lobby_Main>();
        player.TapBuilding(machine);
        player.Tap<Popup_Usespeedticket>(popup => popup.useSpeedTicketPool[0].addBtn);
        player.Shot();
    }
}
