namespace Tessavolant.Server;

/// <summary>The café's size, furniture and running jobs.</summary>
public sealed class CafeState
{
    public int Tier { get; set; }
    public List<PlacedPiece> Floor { get; set; } = [];
    public List<PlacedPiece> Wall { get; set; } = [];
    public List<StationJob> Jobs { get; init; } = [];
}

/// <summary>A piece of furniture on its anchor. On the walls, (p + 1, 0) is the left one and (0, q + 1) the right.</summary>
public readonly record struct PlacedPiece(int Id, int X, int Y, int Direction);

/// <summary>A batch that a machine is making or a stand is selling.</summary>
public sealed class StationJob
{
    public int StationId { get; init; }
    public int X { get; init; }
    public int Y { get; init; }
    public int RecipeId { get; init; }

    /// <summary>The products whose takings have not been collected.</summary>
    public int Remain { get; set; }
    public bool PaysDouble { get; set; }
    public DateTime Start { get; init; }
    public DateTime End { get; set; }
    public DateTime Updated { get; set; }

    public bool IsOn(PlacedPiece piece) => piece.Id == StationId && piece.X == X && piece.Y == Y;
}
