namespace Tessavolant.Cafe;

/// <summary>A wall cell. The keys count from the back corner: 1, 2, ... on the left, and -1, -2, ... on the right.</summary>
public sealed class Wall : BuildingBase
{
    public Wall(int x, int y, bool isLeft)
        : base(x, y) => index = isLeft ? x + 1 : -(y + 1);
}
