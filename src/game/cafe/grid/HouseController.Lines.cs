/*
 * Draws the floor grid, the wall grid and the wall trim from one lattice of points, which Crossing
 * works out from the top corner of cell (0, 0). InitializeLines has to run before the two line
 * generators, since it registers the pools that DrawLine takes its lines from. Each generator
 * clears its earlier output before drawing, so it can be run again when the floor's size or the
 * number of walls changes.
 */
namespace Tessavolant.Cafe;

// What is drawn along the edges of cells: the grid lines of decorate mode, and the room's wooden trim.
public sealed partial class HouseController
{
    public Node floorLinesNode = null!,
        wallLinesNode = null!;

    readonly PoolObject floorLinePool = new(),
        wallLinePool = new();
    Node? trimNode;

    /// <summary>The corners of a cell's diamond.</summary>
    enum DIRECTION
    {
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }

    /// <summary>
    /// The ends are converted to the line node's own space, so callers pass both in the space that
    /// GetFloorPosition answers in. GetOrAdd lets a pooled node that already has a renderer keep
    /// it.
    /// </summary>
    static LineRenderer DrawLine(PoolObject pool, Vector2 from, Vector2 to)
    {
        var line = pool.OnCreate(show: true).GetOrAdd<LineRenderer>();
        line.SetPoints(line.Node.ToLocal(from), line.Node.ToLocal(to));
        return line;
    }

    /// <summary>
    /// Steps from the cell's position by half a diamond to one corner; the default arm serves
    /// RIGHT.
    /// </summary>
    Vector2 GetDrawLineFinalPosition((int X, int Y) XYIndex, DIRECTION offsetDirection) =>
        GetFloorPosition(GetFloorScript(XYIndex.X, XYIndex.Y).index)
        + offsetDirection switch
        {
            DIRECTION.UP => new Vector2(0, FLOOR_HALF_Y_GAP),
            DIRECTION.DOWN => new Vector2(0, -FLOOR_HALF_Y_GAP),
            DIRECTION.LEFT => new Vector2(-FLOOR_HALF_X_GAP, 0),
            _ => new Vector2(FLOOR_HALF_X_GAP, 0),
        };

    /// <summary>Where grid lines cross, from (0, 0) at the back to (width, height) at the front.</summary>
    Vector2 Crossing(int x, int y) =>
        GetDrawLineFinalPosition((0, 0), DIRECTION.UP)
        + new Vector2((y - x) * FLOOR_HALF_X_GAP, -(x + y) * FLOOR_HALF_Y_GAP);

    void InitializeLines()
    {
        floorLinesNode = RegisterLines(floorLinePool, GameConst.FLOORS_LINE_NAME);
        wallLinesNode = RegisterLines(wallLinePool, GameConst.WALLS_LINE_NAME);
    }

    /// <summary>
    /// The parent starts inactive, so lines can be drawn into it before it is shown. The one name
    /// serves the node, the pool and the asset.
    /// </summary>
    Node RegisterLines(PoolObject pool, string name)
    {
        var parent = InstantiateNodeAndSetParent(name, isActive: false);
        pool.RegisterPool(name, GetAssetMgrObj(name), parent);
        return parent;
    }

    void GeneratorFloorLines()
    {
        floorLinePool.OnDestroy();
        // Both bounds are inclusive, since a row of cells has one more edge than cells: a floor of
        // 3 by 2 gets 4 + 3 = 7 lines.
        for (var x = 0; x <= FloorWidth; x++)
            DrawLine(floorLinePool, Crossing(x, 0), Crossing(x, FloorHeight));
        for (var y = 0; y <= FloorHeight; y++)
            DrawLine(floorLinePool, Crossing(0, y), Crossing(FloorWidth, y));
    }

    void GeneratorWallLines()
    {
        wallLinePool.OnDestroy();
        var up = new Vector2(0, WALL_HEIGHT_GAP);
        for (var y = 0; y <= FloorHeight; y++)
            Draw(Crossing(0, y), Crossing(0, y) + up);
        // Starts at 1 because the loop above has already drawn the upright in the back corner, (0,
        // 0).
        for (var x = 1; x <= FloorWidth; x++)
            Draw(Crossing(x, 0), Crossing(x, 0) + up);
        foreach (var end in new[] { Crossing(FloorWidth, 0), Crossing(0, FloorHeight) })
        {
            Draw(Crossing(0, 0), end);
            Draw(Crossing(0, 0) + up, end + up);
        }

        // ReSortBuildingsOnWallOrder gives wallpapers walls.Count and hung pieces walls.Count + 2
        // onwards, so this order falls between them.
        void Draw(Vector2 from, Vector2 to) => DrawLine(wallLinePool, from, to).SortingOrder = walls.Count + 1;
    }

    /// <summary>Gives the walls a thickness along their tops and at their open ends.</summary>
    void GeneratorTrim()
    {
        trimNode?.DestroyNow();
        var trim = trimNode = InstantiateNodeAndSetParent("Trim");
        // The bound is exclusive here, as each piece spans a cell's edge rather than marking a
        // crossing.
        for (var x = 0; x < FloorWidth; x++)
            Add("WallTop", Crossing(x, 0), isMirrored: false);
        for (var y = 0; y < FloorHeight; y++)
            Add("WallTop", Crossing(0, y), isMirrored: true);
        Add("WallCorner", Crossing(0, 0), isMirrored: false);
        Add("WallEnd", Crossing(FloorWidth, 0), isMirrored: false);
        Add("WallEnd", Crossing(0, FloorHeight), isMirrored: true);

        // The foot is at floor level, with no wall height added, so the sprite itself must reach
        // up to the top of the wall.
        void Add(string sprite, Vector2 foot, bool isMirrored) =>
            trim.AddChild(new Node(sprite) { Position = foot })
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = CafeArt.Get(sprite),
                        FlipX = isMirrored,
                        SortingLayer = SortingLayers.Wall,
                        SortingOrder = walls.Count + 1,
                    }
                );
    }
}
