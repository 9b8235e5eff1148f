/*
 * Builds the messages that show the client the café's tier, layout and working stations, reading
 * State.Cafe afresh each time and changing nothing.
 */
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    internal DPlayerDiner CafeRecord() => new() { DinerTier = State.Cafe.Tier, Stylish = Stylish };

    internal DDinerLayout LayoutRecord() =>
        new() { Wall = { CellRecords(State.Cafe.Wall) }, Floor = { CellRecords(State.Cafe.Floor) } };

    internal DDinerWork WorkRecord() =>
        new()
        {
            Mach = { Stations(DecorType.Mach).Select(StationRecord) },
            Sell = { Stations(DecorType.Sell).Select(StationRecord) },
        };

    /// <summary>
    /// Pieces on one cell share one record. Grouping keeps their stored order, so the same index in
    /// Dir and LayerID means the same piece: two pieces on (2, 3) give one record with two entries
    /// in each list.
    /// </summary>
    static IEnumerable<DDecor> CellRecords(List<PlacedPiece> pieces) =>
        from piece in pieces
        group piece by (piece.X, piece.Y) into cell
        select new DDecor
        {
            X = cell.Key.X,
            Y = cell.Key.Y,
            Dir = { cell.Select(piece => piece.Direction) },
            LayerID = { cell.Select(piece => piece.Id) },
        };

    // The client reads all three times even of an idle station.
    DWork StationRecord(PlacedPiece station)
    {
        // Null for an idle station, which then reports zeros and the Unix epoch. ToTimestamp
        // accepts only UTC times, so a job's times must be kept in UTC.
        var job = JobOn(station);
        return new DWork
        {
            X = station.X,
            Y = station.Y,
            DecorateID = station.Id,
            Working = job != null,
            Double = job?.PaysDouble ?? false,
            RecipeID = job?.RecipeId ?? 0,
            Remain = job?.Remain ?? 0,
            StartTime = (job?.Start ?? DateTime.UnixEpoch).ToTimestamp(),
            EndTime = (job?.End ?? DateTime.UnixEpoch).ToTimestamp(),
            UpdateTime = (job?.Updated ?? DateTime.UnixEpoch).ToTimestamp(),
        };
    }
}
