/*
 * Follows the café's people through one continuous scene: a lead is called over and spoken to,
 * then one customer is fed and one pays and leaves. Each step waits for a state of the game before
 * its picture, so the order of the steps is the order of the scene.
 */
namespace Tessavolant.Drive;

/// <summary>The people of the café: the leads' stories and menu, the pin, and a customer on each road.</summary>
sealed class CafePeopleTour : ScreenTour
{
    public override void Play(Player player)
    {
        player.Shot("people-stories", after: 1);
        player.PutCafeStoriesAside();
        player.PutFoodOnSale();

        player.TapFloor(player.Cafe.floorsScripts.Last(cell => player.CanTapFloor(cell.index)).index);
        var lead = player.Cafe.Leads.First();
        player.TapLead(lead);
        player.Shot("people-menu", after: 0.8f);
        player.Tap("CharacterChoice/talk");
        player.Shot("people-talk", after: 0.5f);

        var diner = player.WaitForCustomer(HintType.HintEat);
        player.Shot("people-hungry", after: 0.5f);
        player.TapHint(diner, HintType.HintEat);
        // The customer counts as eating once the sitting loop is no longer the current animation.
        player.WaitUntil(
            () => diner.Node.Get<SkeletonAnimation>()?.Track.Name != HouseCharacterSpine.LOOP_SIT_ANIMATION_NAME,
            60
        );
        player.Shot("people-eating", after: 1);

        // Any customer ready to pay will do, so this need not be the diner from above.
        var buyer = player.WaitForCustomer(HintType.HintPay);
        player.Shot("people-paying", after: 0.5f);
        player.TapHint(buyer, HintType.HintPay);
        player.WaitUntil(() => player.Heroine.Speech is not null);
        player.Shot("people-till", after: 0.5f);
        // A negative floor index marks the customer as leaving; the picture follows without delay.
        player.WaitUntil(() => buyer.SortedFloorIndex < 0);
        player.Shot("people-leaving", after: 0);
    }
}
