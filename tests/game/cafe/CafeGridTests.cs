/*
 * Checks how the café's floor cells and wall pieces are numbered, placed, and found again from a
 * position. Cells count up column by column. Wall keys run from the back corner, positive along x
 * and negative along y, so zero is no wall's key. The first two tests build cells and walls alone,
 * and the last goes through those of a café in play.
 */
namespace Tessavolant.Tests;

public sealed class CafeGridTests
{
    /// <summary>
    /// The index is x × height + y, the screen row (width - 1 - x) + y, and the screen column
    /// (width - 1 - x) + (height - 1 - y). Cell (2, 3) of 5 by 4 gives 2 × 4 + 3 = 11, 2 + 3 = 5
    /// and 2 + 0 = 2.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 5, 4, 11, 5, 2)]
    [InlineData(2, 3, 6, 5, 13, 6, 4)]
    [InlineData(4, 0, 5, 4, 16, 0, 3)]
    [InlineData(0, 3, 5, 4, 3, 7, 4)]
    [InlineData(0, 0, 5, 4, 0, 4, 7)]
    public void ACellIsNumberedByColumnsAndKnowsItsScreenRowAndColumn(
        int x,
        int y,
        int width,
        int height,
        int index,
        int hIndex,
        int vIndex
    )
    {
        var floor = new Floor(x, y, new(width, height));
        Assert.Equal((index, hIndex, vIndex), (floor.index, floor.hIndex, floor.vIndex));
    }

    [Fact]
    public void WallKeysCountOutwardsFromTheBackCorner()
    {
        Assert.Equal([1, 2, 5], new[] { 0, 1, 4 }.Select(x => new Wall(x, 0, isLeft: true).index));
        Assert.Equal([-1, -2, -4], new[] { 0, 1, 3 }.Select(y => new Wall(0, y, isLeft: false).index));
    }

    /// <summary>Every cell and wall piece is found again where it is drawn, and draws in front of those behind it.</summary>
    [Fact]
    public void EveryCellAndWallIsFoundWhereItIsDrawn() => Journey.Play(Start.Seasoned, player =>
        {
            var cafe = player.Cafe;
            var (width, height) = (cafe.FloorWidth, cafe.FloorHeight);
            foreach (var floor in cafe.floorsScripts)
            {
                var node = cafe.floors[floor.index];
                Assert.Equal($"{floor.index}", node.Name);
                Assert.Equal(floor.x * height + floor.y, floor.index);
                // Drawing order counts along x first, unlike the index, and leaves steps of ten
                // between cells. On a floor of 5 by 4, cell (2, 3) has index 11 but order 5 + 10 ×
                // 17 = 175.
                Assert.Equal(5 + 10 * (floor.y * width + floor.x), floor.order);
                Assert.Equal(floor.index, cafe.FloorIndexAt(cafe.GetFloorPosition(floor.index)));
                // Just inside the cell's top corner.
                var nearTop =
                    cafe.GetFloorPosition(floor.index) + new Vector2(0, HouseController.FLOOR_HALF_Y_GAP * 0.9f);
                Assert.Equal(floor.index, cafe.FloorIndexAt(nearTop));
            }

            Assert.Equal(
                [.. Enumerable.Range(1, height).Select(y => -y), .. Enumerable.Range(1, width)],
                cafe.walls.Keys
            );
            foreach (var (key, wall) in cafe.wallScripts)
            {
                Assert.Equal($"{key}", cafe.walls[key].Name);
                // Key 3 is the piece at (2, 0) and key -3 the one at (0, 2).
                Assert.Equal(key > 0 ? (key - 1, 0) : (0, -key - 1), (wall.x, wall.y));
                var onWall = cafe.GetBuildingOnWallPosition(key) + new Vector2(0, HouseController.WALL_HEIGHT_GAP / 4);
                Assert.Equal(key, cafe.WallIndexAt(onWall));
            }

            // Both halves are rounded down before use: 5 by 4 gives 2 × 4 + 2 = 10, which is cell
            // (2, 2).
            Assert.Equal(width / 2 * height + height / 2, cafe.GetCenterFloorIndex());
            var step = new Vector2(HouseController.FLOOR_HALF_X_GAP, HouseController.FLOOR_HALF_Y_GAP);
            // The place outside wall 3 lies half a gap up and to the left of cell (2, 0); outside
            // wall -2 it lies up and to the right of cell (0, 1).
            Assert.Equal(
                cafe.GetFloorPosition(cafe.GetFloorScript(2, 0).index) + step with { X = -step.X },
                cafe.GetOutFloorPosition(3)
            );
            Assert.Equal(cafe.GetFloorPosition(cafe.GetFloorScript(0, 1).index) + step, cafe.GetOutFloorPosition(-2));
        });
}
