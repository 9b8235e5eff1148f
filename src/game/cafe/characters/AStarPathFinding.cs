namespace Tessavolant.Cafe;

/// <summary>
/// A best-first search over the eight neighbours of each cell. Both of a cell's costs are estimates and a cell keeps
/// its first parent, so a path may cut corners and need not be the shortest. A search allocates only its result.
/// </summary>
public sealed class AStarPathFinding
{
    const int None = -1;

    // The open set. A cell that is added takes the place of the one removed last, which decides between equal costs.
    readonly List<int> openPlaces = [];
    readonly Stack<int> vacantPlaces = new();

    IReadOnlyList<Floor> floorsScripts = [];
    List<int> obstacles = [];
    int width,
        height;
    int startIndex = None,
        endIndex = None;

    // By cell index.
    Node[] nodes = [];
    bool[] isOpenOrClosed = [];

    public AStarPathFinding SetFloorScripts(IReadOnlyList<Floor> floors)
    {
        (floorsScripts, nodes, isOpenOrClosed) = (floors, new Node[floors.Count], new bool[floors.Count]);
        return this;
    }

    public AStarPathFinding SetFloorSize(Vector2 floorSize)
    {
        (width, height) = ((int)floorSize.X, (int)floorSize.Y);
        return this;
    }

    public AStarPathFinding SetObstacles(List<int> blockedCells)
    {
        obstacles = blockedCells;
        return this;
    }

    /// <summary>The cells from the start to the end, both included; empty when there is no way.</summary>
    public List<int> GetPaths(
        int startIndex,
        int endIndex,
        HashSet<int>? additionalObstacles = null,
        bool skipCheckIfTargetFloorIndexIsobstacle = false
    )
    {
        (this.startIndex, this.endIndex) = (startIndex, endIndex);
        CloseObstacles(additionalObstacles);
        if (skipCheckIfTargetFloorIndexIsobstacle)
            isOpenOrClosed[endIndex] = false;

        var isFound = Open(startIndex, None);
        while (!isFound && CheapestPlace() is not None and var place)
        {
            isFound = OpenNeighbours(floorsScripts[openPlaces[place]]);
            openPlaces[place] = None;
            vacantPlaces.Push(place);
        }
        return isFound ? PathToEnd() : [];
    }

    /// <summary>The way between two cells on an empty floor, in hundredths of a world unit.</summary>
    public int CalculateCost(int fromIndex, int toIndex)
    {
        var (from, to) = (floorsScripts[fromIndex], floorsScripts[toIndex]);
        var (alongX, alongY) = (Math.Abs(to.x - from.x), Math.Abs(to.y - from.y));
        var isUprightDiagonal = to.x > from.x == to.y > from.y;
        var diagonalStep = isUprightDiagonal ? Node.COST.MINIMUM : Node.COST.MAX;
        return Math.Abs(alongX - alongY) * (int)Node.COST.MIDDLE + Math.Min(alongX, alongY) * (int)diagonalStep;
    }

    void CloseObstacles(HashSet<int>? additionalObstacles)
    {
        openPlaces.Clear();
        vacantPlaces.Clear();
        Array.Clear(isOpenOrClosed);
        foreach (var cell in obstacles)
            isOpenOrClosed[cell] = true;
        if (additionalObstacles is not null)
            foreach (var cell in additionalObstacles)
                isOpenOrClosed[cell] = true;
    }

    /// <summary>True when the cell is the end, which finishes the search whatever it costs.</summary>
    bool Open(int cell, int parent)
    {
        isOpenOrClosed[cell] = true;
        nodes[cell] = new(CalculateCost(startIndex, cell), CalculateCost(cell, endIndex), parent);
        if (vacantPlaces.TryPop(out var place))
            openPlaces[place] = cell;
        else
            openPlaces.Add(cell);
        return cell == endIndex;
    }

    bool OpenNeighbours(Floor centre)
    {
        for (var x = Math.Max(centre.x - 1, 0); x <= Math.Min(centre.x + 1, width - 1); x++)
        for (var y = Math.Max(centre.y - 1, 0); y <= Math.Min(centre.y + 1, height - 1); y++)
            if (!isOpenOrClosed[x * height + y] && Open(x * height + y, centre.index))
                return true;
        return false;
    }

    int CheapestPlace()
    {
        var best = None;
        for (var place = 0; place < openPlaces.Count; place++)
            if (
                openPlaces[place] is not None and var cell
                && (best == None || nodes[cell].Beats(nodes[openPlaces[best]]))
            )
                best = place;
        return best;
    }

    List<int> PathToEnd()
    {
        List<int> path = [];
        for (var cell = endIndex; cell != None; cell = nodes[cell].parentNode)
            path.Add(cell);
        path.Reverse();
        return path;
    }

    readonly record struct Node(int gCost, int hCost, int parentNode)
    {
        /// <summary>One step on the screen: straight up or down, along the grid, and straight across.</summary>
        public enum COST
        {
            MINIMUM = 90,
            MIDDLE = 95,
            MAX = 168,
        }

        int fCost => gCost + hCost;

        public bool Beats(Node other) => fCost == other.fCost ? gCost < other.gCost : fCost < other.fCost;
    }
}
