namespace Tessavolant.Tables;

/// <summary>Something that a new player is given. An affection item with count 0 makes its lead known.</summary>
public sealed class StartItemRow
{
    public int id;
    public int count;
}
