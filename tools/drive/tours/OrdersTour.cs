/*
 * Plays one order from the catalog to its result, then visits the other catalogs. The catalog
 * panel from the start is kept and used again after the result is left. The failed result at the
 * end is made up rather than played.
 */
namespace Tessavolant.Drive;

/// <summary>The four catalogs, an order from its details to its result, a failure, and buying tries.</summary>
public sealed class OrdersTour : ScreenTour
{
    public override void Play(Player player)
    {
        var orders = player.OpenOrders();
        player.Shot(after: 1);
        player.Tap(orders.openChapterSelectionButton);
        player.Shot("chapters");
        player.Back();

        var info = player.OpenStage(10101);
        player.Shot();
        player.Tap(info.takeOrderButton);
        // One page serves both choices: the first confirm leads from the cards to the recipes, and
        // the second starts the order.
        var team = info.orderSelectPage;
        player.Tap(team.cardPool[0].button);
        player.Tap(team.cardPool[2].button);
        player.Shot("cards");
        player.Tap(team.confirmButton);
        player.Tap(team.quickSetupButton);
        player.Shot("recipes");
        player.Tap(team.confirmButton);
        player.WaitFor<Popup_Orderstageanimation>();
        player.Shot("card", after: 1);
        // The pauses follow one another, so the three shots fall about 1, 5.9 and 13.6 seconds
        // into the animation.
        player.Shot("recipe", after: 4.9f);
        player.Shot("bonus", after: 7.7f);
        player.WaitFor<Popup_Orderstageresult>();
        player.Shot(after: 1);
        player.LeaveResult(result => result.rightButton);
        player.Shot("played", after: 3);

        player.Tap(orders.purchaseAddtionalTimesButton);
        player.WaitFor<Popup_Orderbuytimesconfirmation>();
        player.Shot();
        player.Back();
        player.Tap("surveyTab");
        player.Shot("survey", after: 1);
        player.Tap("publicityTab");
        player.Shot("publicity", after: 1);
        PanelJumpHelper.JumpTo(JumpIndex.OrderCatalog, (int)CatalogID.Activity);
        player.Shot("event", after: 1);
        // The result is handed straight to the popup, and this score is expected to count as a
        // failure for the section.
        player.Open<Popup_Orderstageresult>(new API.StageSection { sectionID = 10102, score = 96 });
        player.Shot("failed");
    }
}
