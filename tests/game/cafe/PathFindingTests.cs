/*
 * Checks the café's path finder: the cost between two cells, and the cells a path takes round
 * blocked ones. FinderOf builds a small floor whose cells are numbered x × height + y.
 */
namespace Tessavolant.Tests;

public sealed class PathFindingTests
{
    /// <summary>
    /// A straight step costs 95, a diagonal 90 where x and y change alike and 168 where they change
    /// oppositely. From (0, 0) to (3, 1) that is 90 + 2 × 95 = 280.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 1, 280)]
    [InlineData(0, 0, 2, 2, 180)]
    [InlineData(0, 2, 2, 0, 336)]
    [InlineData(3, 0, 0, 1, 358)]
    [InlineData(0, 0, 0, 3, 285)]
    public void CostsAreDistancesOnTheScreen(int fromX, int fromY, int toX, int toY, int cost) =>
        Assert.Equal(cost, FinderOf(4, 4).CalculateCost(fromX * 4 + fromY, toX * 4 + toY));

    // Three rows of four cells: 0 to 3, 4 to 7, and 8 to 11.
    [Theory]
    [InlineData(5, 5, "", false, "5")]
    [InlineData(0, 3, "", false, "0 1 2 3")]
    [InlineData(0, 5, "1 4", false, "0 5")]
    [InlineData(0, 2, "1 5", false, "0 4 9 6 2")]
    [InlineData(0, 2, "0", false, "0 1 2")]
    [InlineData(0, 2, "2", false, "")]
    [InlineData(0, 2, "2", true, "0 1 2")]
    [InlineData(0, 2, "1 5 9", true, "")]
    public void PathsGoRoundWhatIsBlocked(int start, int end, string blocked, bool mayEndBlocked, string path)
    {
        var cells = blocked.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        var finder = FinderOf(3, 4);
        Assert.Equal(path, string.Join(' ', finder.GetPaths(start, end, [.. cells], mayEndBlocked)));
        // The same cells are now set beforehand and null is passed, so both ways of naming
        // obstacles must agree.
        Assert.Equal(path, string.Join(' ', finder.SetObstacles(cells).GetPaths(start, end, null, mayEndBlocked)));
    }

    static AStarPathFinding FinderOf(int width, int height)
    {
        var size = new Vector2(width, height);
        var floors = Enumerable.Range(0, width * height).Select(cell => new Floor(cell / height, cell % height, size));
        return new AStarPathFinding().SetFloorScripts([.. floors]).SetFloorSize(size);
    }
}
