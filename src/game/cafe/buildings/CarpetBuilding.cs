/*
 * Leaves laying, swapping and storing to the covering routines of Building, so a carpet never goes
 * through the footprint marking of other floor pieces.
 */
namespace Tessavolant.Cafe;

/// <summary>The covering of one floor cell.</summary>
public sealed class CarpetBuilding : FloorBuilding, IPlaceAll
{
    /// <summary>Just above the bare floor.</summary>
    public const int Order = 1;

    public override Building InitializeById(int id)
    {
        base.InitializeById(id);
        // Set after the base call, which would otherwise derive it from the lengths.
        IsOneGrid = true;
        return this;
    }

    public override bool CanPlace() => true;

    public override void Place(bool isClickedPlaceButton) => PlaceCovering(isClickedPlaceButton, Order);

    public override bool Storage(bool showHintIfCanNotStorage) => StoreCovering();

    public void PlaceAll() => CoverGrid();
}
