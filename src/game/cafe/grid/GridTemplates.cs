namespace Tessavolant.Cafe;

/// <summary>The trees of a floor cell, a wall piece and a grid line.</summary>
static class GridTemplates
{
    public const string ColliderName = "Collider";

    public static readonly Vector2 CellSize =
        new Vector2(HouseController.FLOOR_SPRITE_WEIGHT, HouseController.FLOOR_SPRITE_HEIGHT) / 100;

    /// <summary>Above the carpets and under all furniture.</summary>
    const int FloorLineOrder = 2;

    /// <summary>The lift that, with the controller's own gap, stands a wall piece on the edge of its cell.</summary>
    const float WallLift = 0.855f;

    [Template(GameConst.FLOOR_NAME)]
    static Node FloorCell() =>
        new Node { Tag = GameConst.FLOOR_NAME }
            .Having(Surface(GameConst.FLOOR_NAME, SortingLayers.House))
            .With(new Node(ColliderName) { Tag = GameConst.FLOOR_NAME }.Having(Collider.Diamond(CellSize)));

    [Template(GameConst.WALL_NAME)]
    static Node WallPiece() =>
        new Node { Tag = GameConst.WALL_NAME, Position = new(0, WallLift) }
            .Having(Surface(GameConst.WALL_NAME, SortingLayers.Wall))
            .Set<SpriteRenderer>(wall => wall.IsCutByMasks = true);

    [Template(GameConst.FLOORS_LINE_NAME)]
    static Node FloorLine() => Line(SortingLayers.House, Color.White.WithAlpha(0.8f));

    [Template(GameConst.WALLS_LINE_NAME)]
    static Node WallLine() => Line(SortingLayers.Wall, Theme.Rose.WithAlpha(0.8f));

    static SpriteRenderer Surface(string sprite, int layer) =>
        new()
        {
            Sprite = AssetManager.inst.GetSprite(AaAtlas.Item_2, sprite),

            SortingLayer = layer,
        };

    static Node Line(int layer, Color color) =>
        new Node().Having(
            new LineRenderer
            {
                Color = color,
                Width = 0.03f,
                SortingLayer = layer,
                SortingOrder = FloorLineOrder,
            }
        );
}
