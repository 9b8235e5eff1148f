namespace Tessavolant.Cafe;

// The floor cells and the two back walls: where they are, and how they are laid and grown.
public sealed partial class HouseController
{
    // In pixels.
    public const float FLOOR_SPRITE_WEIGHT = 168;
    public const float FLOOR_SPRITE_HEIGHT = 90;
    public const float WALL_HEIGHT = 261;

    // In world units.
    public const float WALL_HEIGHT_GAP = 2.61f;
    public const float FLOOR_HALF_X_GAP = 0.84f;
    public const float FLOOR_HALF_Y_GAP = 0.45f;
    public const float WALL_X_GAP = 0.42f;
    public const float WALL_Y_GAP = 0.675f;

    const int FirstFloorOrder = 5;
    const int FloorOrderStep = 10;

    /// <summary>By key, in the order in which they were laid.</summary>
    public readonly Dictionary<int, Node> walls = [];

    /// <inheritdoc cref="walls"/>
    public readonly Dictionary<int, Wall> wallScripts = [];

    /// <summary>By cell index.</summary>
    public List<Node> floors = [];

    /// <inheritdoc cref="floors"/>
    public List<Floor> floorsScripts = [];

    /// <summary>The number of cells along x and along y.</summary>
    public Vector2 floorSize;

    Node floorsNode = null!,
        wallsNode = null!;

    public int FloorWidth => (int)floorSize.X;

    public int FloorHeight => (int)floorSize.Y;

    public static int GetFloorIndexByFloorSize(int x, int y, Vector2 floorSize) => x * (int)floorSize.Y + y;

    public bool IsOnFloor(int x, int y) => x >= 0 && x < FloorWidth && y >= 0 && y < FloorHeight;

    public Floor GetFloorScript(int x, int y) => floorsScripts[GetFloorIndexByFloorSize(x, y, floorSize)];

    public int GetCenterFloorIndex() => GetFloorIndexByFloorSize(FloorWidth / 2, FloorHeight / 2, floorSize);

    public Vector2 GetFloorPosition(int floorIndex) => floors[floorIndex].WorldPosition;

    public Vector2 GetBuildingOnWallPosition(int wallIndex) => walls[wallIndex].WorldPosition;

    /// <summary>The point one step outside the wall cell of a door frame.</summary>
    public Vector2 GetOutFloorPosition(int wallIndexOfdoorframe) =>
        GetFloorPosition(FloorAtFootOf(wallIndexOfdoorframe).index)
        + new Vector2(wallIndexOfdoorframe > 0 ? -FLOOR_HALF_X_GAP : FLOOR_HALF_X_GAP, FLOOR_HALF_Y_GAP);

    /// <summary>The floor cell in front of the door frame, or -1 when there is no door.</summary>
    public int GetDoorframeFloorIndex() => GetDoorframeIndex() is not 0 and var key ? FloorAtFootOf(key).index : -1;

    /// <summary>The floor cell under a point of the world, or -1.</summary>
    public int FloorIndexAt(Vector2 point)
    {
        if (floors.Count == 0)
            return -1;

        var steps = floorsNode.ToLocal(point) / new Vector2(FLOOR_HALF_X_GAP, -FLOOR_HALF_Y_GAP);
        var (x, y) = (Maths.RoundToInt((steps.Y - steps.X) / 2), Maths.RoundToInt((steps.Y + steps.X) / 2));
        return IsOnFloor(x, y) ? GetFloorIndexByFloorSize(x, y, floorSize) : -1;
    }

    /// <summary>The key of the wall cell under a point of the world, or 0.</summary>
    public int WallIndexAt(Vector2 point)
    {
        var local = floorsNode.ToLocal(point);
        var along = MathF.Abs(local.X) / FLOOR_HALF_X_GAP;
        var height = local.Y - FLOOR_HALF_Y_GAP * (1 - along);
        var key = ((int)along + 1) * (local.X < 0 ? 1 : -1);
        return height is >= 0 and <= WALL_HEIGHT_GAP && walls.ContainsKey(key) ? key : 0;
    }

    /// <summary>Grows the grid to the size of the tier that the server has just granted. Everything stays where it is.</summary>
    public void Expand()
    {
        DestroyAIs();
        floorsScripts.ForEach(static floor => floor.ClearHasBuildingsInfo());
        GeneratorFloors(DataHelper.GetPlayerFloorSize());
        GeneratorWalls();
        foreach (var cell in AllCells)
            cell.buildingInfos.ForEach(building => building.ResetIndex(cell.index));

        GeneratorFloorLines();
        GeneratorWallLines();
        SetFloorOrder();
        DataHelper.SetCarpetAndWallpaperAmount();
        ReSortBuildingsOnFloorOrder();
        ReSortBuildingsOnWallOrder();
        SetAllBuildingsColliderInHouseMode();
        (lastChangedLayout_Floor, lastChangedLayout_Wall) = (ChagneData(FloorRecords()), ChagneData(WallRecords()));
        InitialPathfinding();
        ReframeLobbyViewAfterExpanding();
    }

    Floor FloorAtFootOf(int wallIndex) => GetFloorScript(wallScripts[wallIndex].x, wallScripts[wallIndex].y);

    void InitializeFloor()
    {
        ResetFloorNodeToDefaultPosition();
        GeneratorFloors(DataHelper.GetPlayerFloorSize());
        GeneratorFloorLines();
        SetFloorOrder();
        BuildOnFloorBuildings();
        ReSortBuildingsOnFloorOrder();
    }

    void InitializeWall()
    {
        GeneratorWalls();
        GeneratorWallLines();
        BuildOnWallBuildings();
        ReSortBuildingsOnWallOrder();
    }

    /// <summary>Lays the cells that a floor of the size still lacks, and numbers all of them anew.</summary>
    void GeneratorFloors(Vector2 size)
    {
        var laid = floorsScripts.ToDictionary(floor => (floor.x, floor.y), floor => (floors[floor.index], floor));
        (floors, floorsScripts, floorSize) = ([], [], size);
        for (var x = 0; x < FloorWidth; x++)
        for (var y = 0; y < FloorHeight; y++)
        {
            var (node, floor) = laid.TryGetValue((x, y), out var old) ? old : (GeneratorFloor(x, y), new(x, y, size));
            floor.ResetInformationByFloorSize(size);
            node.Name = $"{floor.index}";
            floors.Add(node);
            floorsScripts.Add(floor);
        }
    }

    Node GeneratorFloor(int x, int y)
    {
        var cell = InstantiateMgrObj(GameConst.FLOOR_NAME, floorsNode);
        cell.Position = new((y - x) * FLOOR_HALF_X_GAP, -(x + y) * FLOOR_HALF_Y_GAP);
        return cell;
    }

    /// <summary>Adds the wall pieces that the floor still lacks: the right wall's first.</summary>
    void GeneratorWalls()
    {
        for (var y = 0; y < FloorHeight; y++)
            GeneratorWall(new Wall(0, y, isLeft: false));
        for (var x = 0; x < FloorWidth; x++)
            GeneratorWall(new Wall(x, 0, isLeft: true));
        GeneratorTrim();
    }

    void GeneratorWall(Wall wall)
    {
        if (!wallScripts.TryAdd(wall.index, wall))
            return;

        var piece = walls[wall.index] = InstantiateMgrObj(GameConst.WALL_NAME, wallsNode);
        var side = MathF.Sign(wall.index);
        piece.Name = $"{wall.index}";
        piece.Scale = new(side, 1);
        piece.WorldPosition =
            GetFloorPosition(FloorAtFootOf(wall.index).index)
            + new Vector2(-side * WALL_X_GAP, WALL_Y_GAP + piece.Position.Y);
    }

    void SetFloorOrder()
    {
        foreach (var floor in floorsScripts)
            floor.order = FirstFloorOrder + FloorOrderStep * (floor.y * FloorWidth + floor.x);
        FurnitureChanged();
    }
}
