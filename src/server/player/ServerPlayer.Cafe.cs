/*
 * Reads the café's tier, style and stations from the saved layout, and furnishes a café from the
 * start tables.
 */
namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    internal Building_SettingRow CafeTier => Tables.decorate.building_setting[State.Cafe.Tier];

    /// <summary>
    /// Worked out anew at each read from the floor and wall pieces together, so a layout change
    /// needs no update here.
    /// </summary>
    internal int Stylish =>
        StylishRules.OfLayout(
            Tables,
            State.Cafe.Tier,
            [.. State.Cafe.Floor.Concat(State.Cafe.Wall).Select(piece => piece.Id)]
        );

    internal IEnumerable<PlacedPiece> Stations(DecorType type) =>
        State.Cafe.Floor.Where(piece => Tables.decorate.building_floor[piece.Id].buildtype == (int)type);

    internal StationJob? JobOn(PlacedPiece station) => State.Cafe.Jobs.Find(job => job.IsOn(station));

    void FurnishCafe()
    {
        var tier = Tables.decorate.building_setting.Values.First();
        // Floor cells count from 0 and wall cells from 1. With left 2 and right 3, the floor has
        // six cells from (0, 0) to (1, 2), the right wall (0, 1) to (0, 3) and the left wall (1,
        // 0) and (2, 0).
        var cells = from x in Enumerable.Range(0, tier.left) from y in Enumerable.Range(0, tier.right) select (x, y);
        var rightWall = Enumerable.Range(1, tier.right).Select(y => (0, y));
        var leftWall = Enumerable.Range(1, tier.left).Select(x => (x, 0));
        State.Cafe.Tier = tier.dinertier;
        State.Cafe.Floor = Lay(Content.Start.floor.Values, cells);
        State.Cafe.Wall = Lay(Content.Start.wall.Values, rightWall.Concat(leftWall));
        // Credits one piece per start row, not per cell laid, and keeps it out of the present.
        foreach (var row in Content.Start.floor.Values.Concat(Content.Start.wall.Values))
            Credit(row.decorateid, 1);
    }

    // Cell by cell in the client's own order, or it would take the untouched café for a changed one.
    static List<PlacedPiece> Lay(IEnumerable<StartPieceRow> rows, IEnumerable<(int X, int Y)> cells) =>
        [
            .. from cell in cells
            from row in rows
            where row.everywhere || (row.x, row.y) == cell
            select new PlacedPiece(row.decorateid, cell.X, cell.Y, row.dir),
        ];
}
