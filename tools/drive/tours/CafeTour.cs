/*
 * Shows one machine through two batches, then the view moved closer, the style details and
 * furniture being placed. The same machine serves both batches, so the first has to be collected
 * before the second starts. Furniture is put in the hand by a direct call to the café, and the
 * tour ends with the wallpaper still there.
 */
namespace Tessavolant.Drive;

/// <summary>The café at rest and at work, a piece of furniture in the hand, and the stylish value.</summary>
sealed class CafeTour : ScreenTour
{
    const int Espresso = 8001;
    const int SlowCoffee = 8003;
    const int LongTable = 1010;
    const int Wallpaper = 2010;

    /// <summary>
    /// The account is given one SlowCoffee for the second batch.
    /// </summary>
    public override Start Start => Start.Seasoned with { Prepare = account => account.Give(SlowCoffee, 1) };

    public override void Play(Player player)
    {
        var machine = (MakingTypeBuilding)player.BuildingAt(0, 1);
        player.Shot("cafe");

        player.StartBatch(machine, Espresso);
        player.Wait(10);
        player.Shot("cafe-done", after: 1);
        player.TapBuilding(machine);
        // Tapping collects the batch, but the machine must be free again before StartBatch.
        player.WaitUntil(() => !machine.IsBusy);
        player.StartBatch(machine, SlowCoffee);
        player.Shot("cafe-working", after: 8);
        player.WheelAt(Stage.Size / 2, 7);
        player.Drag(new Vector2(540, 1000), new Vector2(540, 800));
        player.Shot("cafe-near");

        player.Open<Popup_Stylishdetail>();
        player.Shot();
        player.Back();

        player.Open<Popup_Furniturebag>();
        player.Cafe.CreateClickedBuildingById(LongTable);
        player.DragBuildingTo(4, 3);
        player.Shot("handling");
        player.DragBuildingTo(2, 2);
        player.Shot("blocked");
        // The table is let go before the wallpaper is taken up.
        player.Tap(BuildingButtonsNode.Cancel);
        player.Cafe.CreateClickedBuildingById(Wallpaper);
        player.Shot("wallpaper");
    }
}
