namespace Tessavolant.Cafe;

/// <summary>A floor building that can also show its back, such as a chair.</summary>
public sealed class FourWayFloorBuilding : FloorBuilding
{
    /// <summary>The value of a row's direction column that asks for this kind.</summary>
    public const int DirectionMark = 2;

    const string TURNED_SPRITE_SUFFIX = "_turned";

    Sprite? defaultSprite,
        turnedSprite;

    public override void Turn()
    {
        FaceNext(4);
        DragTo(index);
        SyncBuildingButtonsNodePosition();
    }

    protected override void CreateAndSetSprite(string spritename)
    {
        base.CreateAndSetSprite(spritename);
        (defaultSprite, turnedSprite) = (spriteRenderer.Sprite, LoadSprite(spritename + TURNED_SPRITE_SUFFIX));
    }

    protected override void SetBuildingDirection()
    {
        Mirror(direction is DIRECTION.LEFT_TOP or DIRECTION.LEFT_BOTTOM);
        Show(direction is DIRECTION.LEFT_BOTTOM or DIRECTION.RIGHT_BOTTOM ? turnedSprite : defaultSprite);
    }
}
