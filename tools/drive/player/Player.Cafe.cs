namespace Tessavolant.Drive;

public sealed partial class Player
{
    /// <summary>The café, once it has been built.</summary>
    public HouseController Cafe
    {
        get
        {
            WaitUntil(
                () => HouseController.HasInstance && HouseController.Inst.initialized,
                LoadingSeconds,
                "the café"
            );
            return HouseController.Inst;
        }
    }

    /// <summary>The building on top of a floor cell's others.</summary>
    public Building BuildingAt(int x, int y) =>
        Cafe.GetFloorScript(x, y).HighestLayerBuilding ?? throw new JourneyFailure($"Nothing stands on ({x}, {y}).");

    /// <summary>The middle of a floor cell on the screen.</summary>
    public Vector2 ScreenPointOf(int x, int y) =>
        Camera.WorldToScreen(Cafe.GetFloorPosition(Cafe.GetFloorScript(x, y).index));

    /// <summary>Taps a part of a building that nothing covers.</summary>
    public void TapBuilding(Building building)
    {
        Settle();
        TapAt(ScreenPointOf(building));
    }

    /// <summary>A point of the screen at which a tap would reach a building, as near its middle as can be.</summary>
    public Vector2 ScreenPointOf(Building building)
    {
        const int Samples = 12;
        var bounds = building.spriteRenderer.WorldBounds;
        var points =
            from x in Enumerable.Range(1, Samples - 1)
            from y in Enumerable.Range(1, Samples - 1)
            let point = bounds.Min + bounds.Size * new Vector2(x, y) / Samples
            orderby Vector2.Distance(point, bounds.Center)
            select point;
        foreach (var point in points)
            if (HouseController.BuildingsAt(point).FirstOrDefault() == building && Stage.Pick(point) is null)
                return Camera.WorldToScreen(point);
        var obstacle = Stage.Pick(bounds.Center)?.Node
            ?? HouseController.BuildingsAt(bounds.Center).FirstOrDefault()?.Node;
        throw new JourneyFailure(
            $"No tap reaches the building {building.id}. Its middle hits {obstacle?.ToString() ?? "nothing"}."
        );
    }

    /// <summary>Drags the building that is being handled to a floor cell.</summary>
    public void DragBuildingTo(int x, int y)
    {
        var from = Reach(Cafe.buildingButtonsNode.handle);
        Press(from);
        MoveTo(ScreenPointOf(x, y) + from - Camera.WorldToScreen(Cafe.buildingButtonsNode.Node.WorldPosition));
        Step(2);
        Release();
    }

    /// <summary>Starts a batch as the recipe book would, without opening it.</summary>
    public void StartBatch(MakingTypeBuilding machine, int recipeId)
    {
        var cell = Cafe.floorsScripts[machine.index];
        APICenter.dinercraft.SendRequest(cell.x, cell.y, recipeId, Cafe.RefreshAllWorkInfo);
        WaitUntil(() => machine.IsBusy);
        Settle();
    }
}
