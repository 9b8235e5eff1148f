/*
 * Walks through decorate mode with the furniture bag as its base. The bag is hidden to pick a
 * placed piece on the floor, and the later steps start from the bag again, so the popups opened
 * from it must be closed first.
 */
namespace Tessavolant.Drive;

/// <summary>Decorate mode, a piece's details, the suits and the expansion.</summary>
sealed class FurnitureTour : ScreenTour
{
    const int Furnishings = 3;

    public override void Play(Player player)
    {
        player.Decorate();
        player.Tap<Popup_Furniturebag>(bag => bag.typePool[Furnishings].button);
        player.Shot();
        player.Tap<Popup_Furniturebag>(bag => bag.hideFurniture);
        player.TapBuilding(player.BuildingAt(3, 0));
        player.Shot("hidden");
        player.Tap(BuildingButtonsNode.Detail);
        var detail = player.WaitFor<Popup_Furnituredetail>();
        player.Shot();
        player.Tap(detail.smallSuit);
        player.WaitFor<Popup_Furnituresuit>();
        player.Shot(after: 1);
        player.Back();
        player.Tap<Popup_Furniturebag>(bag => bag.suit);
        player.WaitFor<Popup_Furnituresuit>();
        player.Shot("themes");
        player.Back();
        player.Tap<Popup_Furniturebag>(bag => bag.expand);
        var expansion = player.WaitFor<Popup_Expandfloorgridconfirm>();
        player.Shot();
        player.Tap(expansion.confirm);
        // Taken while the floor is still growing. The wait for the bag below holds the tour until
        // the expansion is over.
        player.Shot("growing", after: 0.8f);
        player.WaitFor<Popup_Furniturebag>();
    }
}
