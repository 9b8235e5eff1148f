/*
 * Accepts every placement check and leaves placing, storing and filling the grid to the covering
 * methods inherited from the wall building.
 */
namespace Tessavolant.Cafe;

/// <summary>The covering of one wall cell.</summary>
public sealed class WallpaperBuilding : WallBuilding, IPlaceAll
{
    public override bool CanPlace() => true;

    public override void Place(bool isClickedPlaceButton) => PlaceCovering(isClickedPlaceButton, House.walls.Count + 1);

    public override bool Storage(bool showHintIfCanNotStorage) => StoreCovering();

    public void PlaceAll() => CoverGrid();
}
