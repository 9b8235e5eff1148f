namespace Tessavolant.Cafe;

/// <summary>The trees of a floor cell, a wall piece and a grid line, and the woodwork around the room's open sides.</summary>
static class GridTemplates
{
    public const string ColliderName = "Collider";

    public static readonly Vector2 CellSize = new Vector2(
        HouseController.FLOOR_SPRITE_WEIGHT,
        HouseController.FLOOR_SPRITE_HEIGHT
    ) / 100;

    /// <summary>Above the carpets and under all furniture.</summary>
    const int FloorLineOrder = 2;

    /// <summary>The lift that, with the controller's own gap, stands a wall piece on the edge of its cell.</summary>
    const float WallLift = 0.855f;

    static readonly Vector2 WallSize = new(
        HouseController.FLOOR_HALF_X_GAP,
        HouseController.WALL_HEIGHT / 100 + HouseController.FLOOR_HALF_Y_GAP
    );

    /// <summary>A picture that trims the room; it takes no part in picking or in the walls' order.</summary>
    public static Node Trim(string sprite, int layer, int order, Vector2 position, bool isMirrored) =>
        new Node(sprite) { Position = position }.Having(
            new SpriteRenderer
            {
                Sprite = CafeArt.Get(sprite),
                FlipX = isMirrored,
                SortingLayer = layer,
                SortingOrder = order,
            }
        );

    [Template(GameConst.FLOOR_NAME)]
    static Node FloorCell() =>
        new Node { Tag = GameConst.FLOOR_NAME }
            .Having(Surface(GameConst.FLOOR_NAME, SortingLayers.House, CellSize))
            .With(new Node(ColliderName) { Tag = GameConst.FLOOR_NAME }.Having(Collider.Diamond(CellSize)));

    [Template(GameConst.WALL_NAME)]
    static Node WallPiece() =>
        new Node { Tag = GameConst.WALL_NAME, Position = new(0, WallLift) }
            .Having(Surface(GameConst.WALL_NAME, SortingLayers.Wall, WallSize))
            .Set<SpriteRenderer>(wall => wall.IsCutByMasks = true);

    [Template(GameConst.FLOORS_LINE_NAME)]
    static Node FloorLine() => Line(SortingLayers.House, Color.White.WithAlpha(0.8f));

    [Template(GameConst.WALLS_LINE_NAME)]
    static Node WallLine() => Line(SortingLayers.Wall, Theme.Rose.WithAlpha(0.8f));

    static SpriteRenderer Surface(string sprite, int layer, Vector2 size) =>
        new()
        {
            Sprite = AssetManager.inst.GetSprite(AaAtlas.Item_2, sprite),
            Size = size,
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
