/*
 * Tries on a single piece in the fitting room, moves on to a suit, and ends in the store's popup.
 * The pieces are given to the account before play, and the raincoat among them is the one tapped
 * by its id.
 */
namespace Tessavolant.Drive;

/// <summary>The fitting room with its popups, and the store's preview of a suit.</summary>
sealed class FittingTour : ScreenTour
{
    const int Raincoat = 35006,
        SailorSuit = 35007,
        RainHat = 32001,
        HarbourHoliday = 39002;

    public override Start Start =>
        Start.Seasoned with
        {
            Prepare = account => Array.ForEach([Raincoat, SailorSuit, RainHat], piece => account.Give(piece, 1)),
        };

    public override void Play(Player player)
    {
        var room = player.Open<Popup_Fittingroom>();
        player.Tap(room.categoryPool[1].button);
        player.Tap($"{Raincoat}");
        var piece = player.WaitFor<Popup_Fittingroomequipdetail>();
        player.Shot();
        player.Tap(piece.wear);
        player.WaitFor<Popup_Fittingroom>();
        player.Shot();
        player.Tap(room.blackBackground);
        player.Tap(room.turn);
        player.Tap(room.categoryPool.Cells[^1].button);
        player.Tap(room.filter);
        player.Shot("sorting", after: 1);
        player.Back();
        // The last item of the last category has to be a suit, because the suit's own detail popup
        // is awaited next.
        player.Tap(room.itemPool.Cells[^1].button);
        player.WaitFor<Popup_Fittingroomequipsuitdetail>();
        player.Shot();
        player.ReturnToLobby();
        // The popup takes the id of a store entry, not of the item, so the entry is looked up by
        // its item. First throws if the store does not sell the suit.
        player.Open<Popup_Buyorrentstoreclothes>(
            DataHelper.GetAllStoreData().Values.First(good => good.itemid == HarbourHoliday).id
        );
        player.Shot();
    }
}
