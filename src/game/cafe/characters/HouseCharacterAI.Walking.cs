namespace Tessavolant.Cafe;

// Walking from cell to cell, and facing the way.
public abstract partial class HouseCharacterAI
{
    /// <summary>A walk takes this long for each cell of its path, the one it starts on included.</summary>
    public const float SecondsPerCell = 0.625f;

    /// <summary>Nearer than this to a point, in world units, is on it.</summary>
    const float Tolerance = 0.001f;

    /// <summary>Ends the walk at the next cell, without its completion.</summary>
    protected bool stopMovingOnWaypointChanged;

    /// <summary>The free cells to which this character has found no way.</summary>
    readonly HashSet<int> canNotWalkToFloorIndexs = [];
    PathWalk? walk;

    public bool isWalking => walk is not null;

    public void SetRandomPathFindingEndIndex() => pathFindingEndIndex = House.GetRandomFloorIndexSDCanStand();

    /// <summary>Walks to a cell, cutting off any walk under way. One of the two callbacks runs, unless it is cut off too.</summary>
    public void MoveCharacter(
        int targetIndex,
        Action? notFoundPathAction,
        Action? moveCompleteAction,
        SDWalkType walkType = SDWalkType.Normal,
        bool skipCheckIfTargetFloorIndexIsobstacle = false
    )
    {
        // Someone who has already left the middle of the cell still has to walk back to it.
        if (targetIndex == pathFindingStartIndex && !isWalking && WayTo(targetIndex).Length() < Tolerance)
            moveCompleteAction?.Invoke();
        else if (FindPath(targetIndex, skipCheckIfTargetFloorIndexIsobstacle) is [_, ..] paths)
            MoveCharacter(paths, moveCompleteAction, walkType);
        else
            notFoundPathAction?.Invoke();
    }

    /// <summary>Walks a path that begins with the current cell.</summary>
    public void MoveCharacter(List<int> paths, Action? moveCompleteAction, SDWalkType walkType)
    {
        var wayBack = WayTo(paths[0]);
        var length = wayBack.Length();
        for (var i = 1; i < paths.Count; i++)
            length += Vector2.Distance(House.GetFloorPosition(paths[i - 1]), House.GetFloorPosition(paths[i]));

        walk = new(paths, walkType, length / (paths.Count * SecondsPerCell)) { Completed = moveCompleteAction };
        characterSpine.SetWalkAnimation(loop: true, walkType);
        Face(SignOf(wayBack.Y), SignOf(wayBack.X));

        static int SignOf(float distance) => MathF.Abs(distance) < Tolerance ? 0 : MathF.Sign(distance);
    }

    /// <summary>Turns towards a cell.</summary>
    /// <param name="keepsFront">Whether to turn only left or right, even for a cell further back.</param>
    public void CalculateDirection(int facingFloorIndex, bool keepsFront = false)
    {
        var (from, to) = (House.floorsScripts[pathFindingStartIndex], House.floorsScripts[facingFloorIndex]);
        Face(keepsFront ? -1 : to.vIndex - from.vIndex, to.hIndex - from.hIndex);
    }

    /// <summary>Unmirrored, the figure's front looks to the left and its back to the right.</summary>
    public void SetMirrored(bool isMirrored) => Node.Scale = new(isMirrored ? -1 : 1, 1);

    /// <summary>Stops where the figure is. The walk's completion never runs.</summary>
    protected void StopWalking() => (walk, stopMovingOnWaypointChanged) = (null, false);

    /// <summary>Ends the walk under way at the next cell, with another completion.</summary>
    protected void ShortenWalk(Action moveCompleteAction)
    {
        if (walk is not { Cells: var cells, Next: var next })
            return;
        // The cell ahead stays.
        cells.RemoveRange(next + 1, cells.Count - next - 1);
        walk.Completed = moveCompleteAction;
    }

    /// <summary>A cell of a path has been reached. Another walk may be started from here.</summary>
    protected virtual void OnWaypointChangeAction() { }

    protected override void Update()
    {
        if (walk is not { } current)
            return;

        for (var stride = current.Speed * Time.Delta; walk == current; )
        {
            var cell = current.Ahead;
            var way = WayTo(cell);
            var distance = way.Length();
            if (distance - stride <= current.LegLength / 2 && cell != sortingUpdater.currentFloor)
                sortingUpdater.EnterFloor(cell);
            if (distance > stride + Tolerance)
            {
                Node.WorldPosition += way * (stride / distance);
                return;
            }

            Node.WorldPosition = House.GetFloorPosition(cell);
            stride -= distance;
            ReachWaypoint(current);
        }
    }

    Vector2 WayTo(int cell) => House.GetFloorPosition(cell) - Node.WorldPosition;

    List<int> FindPath(int targetIndex, bool mayEndOnFurniture)
    {
        if (canNotWalkToFloorIndexs.Contains(targetIndex))
            return [];

        var paths = House.aStarPathFinding.GetPaths(
            pathFindingStartIndex,
            targetIndex,
            canNotWalkToFloorIndexs,
            mayEndOnFurniture
        );
        if (paths.Count == 0)
            AddCanNotWalkToFloorIndexs(targetIndex);
        return paths;
    }

    void AddCanNotWalkToFloorIndexs(int targetIndex)
    {
        if (!House.floorsScripts[targetIndex].HasHigherThanLayerOneBuilding)
            canNotWalkToFloorIndexs.Add(targetIndex);
    }

    void ReachWaypoint(PathWalk current)
    {
        if (stopMovingOnWaypointChanged)
        {
            StopWalking();
            MoveForwordAndIdle();
            return;
        }

        pathFindingStartIndex = current.Pass();
        var isAtEnd = current.Next == current.Cells.Count;
        if (!isAtEnd)
            SetCharacterDirection(current);
        OnWaypointChangeAction();
        if (!isAtEnd || walk != current)
            return;

        walk = null;
        characterSpine.SetIdleAnimation(loop: false);
        current.Completed?.Invoke();
    }

    void SetCharacterDirection(PathWalk current)
    {
        var next = current.Ahead;
        current.LegLength = WayTo(next).Length();
        characterSpine.SetWalkAnimation(loop: true, current.Type);
        CalculateDirection(next);
    }

    /// <summary>Only the signs count, and 0 leaves that side of the facing as it is.</summary>
    void Face(int backwards, int rightwards)
    {
        if (backwards != 0 && backwards > 0 == characterSpine.isFront)
            characterSpine.ChangeFaceDirection(toFront: backwards < 0, loop: true);
        if (rightwards != 0)
            SetMirrored(rightwards > 0 == characterSpine.isFront);
    }

    /// <summary>A walk under way. Its speed is in world units a second.</summary>
    sealed class PathWalk(List<int> cells, SDWalkType type, float speed)
    {
        public Action? Completed;

        /// <summary>The place in the path of the cell ahead.</summary>
        public int Next { get; private set; }

        /// <summary>The cell ahead, kept here as each frame of the walk asks for it.</summary>
        public int Ahead { get; private set; } = cells[0];

        /// <summary>From the cell behind to the cell ahead, which is entered half way.</summary>
        public float LegLength = 2 * HouseController.FLOOR_HALF_Y_GAP;

        public List<int> Cells => cells;
        public SDWalkType Type => type;
        public float Speed => speed;

        /// <summary>Goes on past the cell ahead, and tells which it was.</summary>
        public int Pass()
        {
            var passed = Ahead;
            Next++;
            Ahead = Next < cells.Count ? cells[Next] : -1;
            return passed;
        }
    }
}
