/*
 * Checks a proposed café layout against the size of the café's tier, the furniture tables and what
 * the player owns, and refuses at the first broken rule. Run calls the checks in a fixed order:
 * CheckFloor must come before CheckLimits, because it proves that each floor piece has a table
 * row, which CheckLimits then reads without a test. The checks assign nothing to the player's
 * state, so storing the layout is left to the caller.
 */
namespace Tessavolant.Server;

/// <summary>Refuses a café layout that the player could not have built.</summary>
static class LayoutCheck
{
    const int WorkbenchSubfilter = 1;
    const int TurnsFourWays = 2;

    public static void Run(ServerPlayer player, List<PlacedPiece> floor, List<PlacedPiece> wall)
    {
        CheckWalls(player, wall);
        CheckFloor(player, floor);
        CheckLimits(player, floor);
        CheckOwnership(player, floor.Concat(wall));
        // Each running job must still find a floor piece it is on, so furniture in use cannot be
        // cleared away.
        Require(player.State.Cafe.Jobs.All(job => floor.Any(job.IsOn)), ErrID.DinerWorking);
    }

    static void CheckWalls(ServerPlayer player, List<PlacedPiece> wall)
    {
        var tier = player.CafeTier;
        HashSet<(int X, int Y, int Layer)> taken = [];
        foreach (var piece in wall)
        {
            var row = Found(player.Tables.decorate.building_wall.Find(piece.Id), ErrID.DecorateNotExist);
            // Both upper bounds are inclusive here, unlike on the floor: a tier.left of 10 allows
            // X from 0 to 10.
            Require(
                piece.X >= 0 && piece.X <= tier.left && piece.Y >= 0 && piece.Y <= tier.right,
                ErrID.DinerWallOutOfRange
            );
            // Add returns false for a place already held, so one call both tests and claims it.
            // Pieces on different layers may share a place.
            Require(piece.Direction is >= 0 and <= 3 && taken.Add((piece.X, piece.Y, row.layer)), ErrID.DinerUnfitting);
        }
        // Exactly one doorframe is needed, so an empty wall is refused too.
        Require(wall.Count(piece => FurnitureRules.IsDoorframe(player.Tables, piece.Id)) == 1, ErrID.DinerUnfitting);
    }

    static void CheckFloor(ServerPlayer player, List<PlacedPiece> floor)
    {
        var tier = player.CafeTier;
        // The upper bounds are exclusive: a tier.left of 10 allows X from 0 to 9.
        bool IsInside((int X, int Y) cell) => cell.X >= 0 && cell.X < tier.left && cell.Y >= 0 && cell.Y < tier.right;

        var rows = player.Tables.decorate.building_floor;
        // Rows are resolved for the whole list before any piece is judged, so a piece may come
        // before the one that carries it.
        var pieces = floor.ConvertAll(piece => (Piece: piece, Row: Found(rows.Find(piece.Id), ErrID.DecorateNotExist)));
        var anchored = pieces.ToLookup(entry => (entry.Piece.X, entry.Piece.Y), entry => entry.Row);
        HashSet<((int X, int Y) Cell, int Layer)> taken = [];
        foreach (var (piece, row) in pieces)
        {
            var anchor = (piece.X, piece.Y);
            Require(IsInside(anchor), ErrID.DinerFloorOutOfRange);
            Require(CanFace(row, piece.Direction), ErrID.DinerUnfitting);
            Require(Footprint(piece, row).All(IsInside), ErrID.DinerAreaOutOfRange);

            // Only solid pieces claim all their cells; a flat piece that is no carpet claims none.
            if (row.layer == FurnitureRules.SolidLayer)
                Require(Footprint(piece, row).All(cell => taken.Add((cell, row.layer))), ErrID.DinerUnfitting);
            else if (row.layer > FurnitureRules.SolidLayer || row.stack)
                Require(taken.Add((anchor, row.layer)), ErrID.DinerUnfitting);
            // Support is looked up by anchor alone: a raised piece must share the anchor of its
            // carrier, and standing on another cell of a wide one is not enough.
            if (row.layer > FurnitureRules.SolidLayer)
                Require(anchored[anchor].Any(below => Carries(below, row)), ErrID.DinerUnfitting);
        }
    }

    static void CheckLimits(ServerPlayer player, List<PlacedPiece> floor)
    {
        int Placed(DecorType type) =>
            floor.Count(piece => player.Tables.decorate.building_floor[piece.Id].buildtype == (int)type);
        Require(Placed(DecorType.Work) <= player.CafeTier.worklimit, ErrID.DinerFull);
        Require(Placed(DecorType.Sell) <= player.CafeTier.selllimit, ErrID.DinerFull);
    }

    // One carpet or wallpaper covers any number of cells.
    static void CheckOwnership(ServerPlayer player, IEnumerable<PlacedPiece> pieces)
    {
        // Floor and wall are counted together, so the same id cannot be spent once on each.
        foreach (var (id, placed) in pieces.CountBy(piece => piece.Id))
        {
            bool isCovering =
                FurnitureRules.IsCarpet(player.Tables, id) || FurnitureRules.IsWallpaper(player.Tables, id);
            Require(player.Count(id) >= (isCovering ? 1 : placed), ErrID.DecorateNotEnough);
        }
    }

    // A piece on top of another turns with it, whichever ways it could turn alone.
    static bool CanFace(Building_FloorRow row, int direction) =>
        direction is 0 or 1
        || (direction is 2 or 3 && (row.direction == TurnsFourWays || row.layer > FurnitureRules.SolidLayer));

    /// <summary>
    /// The carrier must lie exactly one layer lower, so layers cannot be skipped, and a Mach piece
    /// also needs a workbench below it.
    /// </summary>
    static bool Carries(Building_FloorRow below, Building_FloorRow above) =>
        below.stack
        && below.layer == above.layer - 1
        && (above.buildtype != (int)DecorType.Mach || below.subfilter == WorkbenchSubfilter);

    /// <summary>Directions 0 and 1 reach back from the anchor, 2 and 3 forward; the odd ones swap the sides.</summary>
    static IEnumerable<(int X, int Y)> Footprint(PlacedPiece piece, Building_FloorRow row)
    {
        // For width 2, length 3 and anchor (5, 5), direction 0 covers X 4 to 5 and Y 3 to 5, while
        // direction 3 covers X 5 to 7 and Y 5 to 6.
        var (alongX, alongY) = piece.Direction % 2 == 0 ? (row.width, row.length) : (row.length, row.width);
        int step = piece.Direction < 2 ? -1 : 1;
        return from i in Enumerable.Range(0, alongX)
            from j in Enumerable.Range(0, alongY)
            select (piece.X + step * i, piece.Y + step * j);
    }
}
