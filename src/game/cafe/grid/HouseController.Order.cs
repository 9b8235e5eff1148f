namespace Tessavolant.Cafe;

// The draw orders that make nearer furniture cover farther furniture.
public sealed partial class HouseController
{
    /// <summary>How far above a large piece its nearer neighbours are lifted, leaving room for what stands on it.</summary>
    const int RaiseMargin = 4;

    /// <summary>Counts the changes of the furniture, after which the people on the floor would sort differently.</summary>
    public long furnitureVersion { get; private set; }

    /// <summary>By cell, what the furniture around it is, for sorting the people who stand there.</summary>
    internal HouseCharacterAI.Surroundings[] surroundings = [];

    /// <summary>
    /// Furniture has been placed, moved, taken away or drawn in another order: the people on the floor would sort
    /// differently, although nobody has moved.
    /// </summary>
    public static void FurnitureChanged()
    {
        if (HasInstance)
            Inst.furnitureVersion++;
    }

    public void ReSortBuildingsOnFloorOrder()
    {
        SetCarpetsOrder();
        SetDefaultLayerTwoBuildingsOrder();
        CalculateOverLayerOneBuildingOrder();
    }

    /// <summary>The wall pieces first, then all wallpapers, then what hangs on them.</summary>
    public void ReSortBuildingsOnWallOrder()
    {
        foreach (var (order, piece) in walls.Values.Index())
            piece.Get<SpriteRenderer>()?.SortingOrder = order;

        var next = walls.Count + 2;
        foreach (var wall in wallScripts.Values)
        {
            wall.LayerOneBuilding?.SetSpriteRendererOrder(walls.Count);
            wall.GetBuildingByLayer(FurnitureRules.SolidLayer)?.SetSpriteRendererOrder(next++);
        }
    }

    /// <summary>The solid building that is anchored on a cell and those on top of it, from the bottom up.</summary>
    static IEnumerable<Building> StackOn(Floor floor) =>
        floor
            .buildingInfos.Where(building => building.layer >= FurnitureRules.SolidLayer)
            .OrderBy(building => building.layer);

    void SetCarpetsOrder()
    {
        foreach (var floor in floorsScripts)
            floor.LayerOneBuilding?.SetSpriteRendererOrder(CarpetBuilding.Order);
    }

    void SetDefaultLayerTwoBuildingsOrder()
    {
        foreach (var floor in floorsScripts)
        foreach (var (height, building) in StackOn(floor).Index())
            building.SetSpriteRendererOrder(floor.order + height);
    }

    // A large piece is drawn at its anchor's order, which can put it over a neighbour that stands nearer. Walking from
    // the front to the back, such neighbours are lifted above it.
    void CalculateOverLayerOneBuildingOrder()
    {
        Dictionary<Building, Floor> anchors = [];
        for (var y = FloorHeight - 1; y >= 0; y--)
        {
            var lowest = int.MaxValue;
            Building? previous = null;
            for (var x = FloorWidth - 1; x >= 0; x--)
            {
                var cell = GetFloorScript(x, y);
                var anchor = floorsScripts[cell.buildingAnchoredIndex];
                if (
                    !cell.HasHigherThanLayerOneBuilding
                    || anchor.GetBuildingByLayer(FurnitureRules.SolidLayer) is not { } piece
                    || piece == previous
                )
                    continue;

                var order = piece.spriteRenderer.SortingOrder;
                if (order >= lowest)
                    RaiseNearer(cell, piece, order - lowest + RaiseMargin);
                else
                    lowest = order;
                foreach (var building in StackOn(anchor))
                    anchors.TryAdd(building, anchor);
                previous = piece;
            }
        }

        void RaiseNearer(Floor cell, Building piece, int raise)
        {
            foreach (var (building, anchor) in anchors)
                if (building != piece && anchor.x >= cell.x && anchor.y >= cell.y)
                    building.SetSpriteRendererOrder(building.spriteRenderer.SortingOrder + raise);
        }
    }
}
