namespace Tessavolant.Tables;

/// <summary>The experience at which a café level is reached.</summary>
public sealed class LevelRow
{
    public int playerlevel;
    public int exp;
    public int reward;
}
