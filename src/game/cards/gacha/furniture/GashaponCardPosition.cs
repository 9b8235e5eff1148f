namespace Tessavolant.Cards;

/// <summary>The place of one gift box among ten.</summary>
public sealed record GashaponCardPosition(Vector2 end_pos)
{
    public GashaponCardPosition(float x, float y)
        : this(new Vector2(x, y)) { }
}
