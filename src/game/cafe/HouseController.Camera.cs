namespace Tessavolant.Cafe;

// The views of the café that the game chooses itself.
public sealed partial class HouseController
{
    /// <summary>The room left on either side of the café when all of it is shown, in world units.</summary>
    const float FramingMargin = 0.26f;

    /// <summary>The lobby's side buttons hang from the top, so the café sits this much below the middle.</summary>
    const float FramingDrop = 0.3f;

    /// <summary>Where the camera rests in the lobby: over the middle of the room, once there is one.</summary>
    public static Vector2 HomePosition =>
        HasInstance && Inst.floorsScripts.Count > 0
            ? Inst.RoomBounds.Center + new Vector2(0, FramingDrop)
            : GameConst.CAMERA_DEFAULT_POSITION;

    Rect RoomBounds =>
        Rect.Between(
            new(
                GetDrawLineFinalPosition((FloorWidth - 1, 0), DIRECTION.LEFT).X,
                GetDrawLineFinalPosition((FloorWidth - 1, FloorHeight - 1), DIRECTION.DOWN).Y
            ),
            new(
                GetDrawLineFinalPosition((0, FloorHeight - 1), DIRECTION.RIGHT).X,
                GetDrawLineFinalPosition((0, 0), DIRECTION.UP).Y + WALL_HEIGHT_GAP
            )
        );

    public void ResetFloorNodeToDefaultPosition() => floorsNode.Position = GameConst.FLOOR_DEFAULT_LOCAL_POSITION;

    public void ResetCameraToDefaultSizeAndPosition() =>
        SetView(GameConst.CAMERA_DEFAULT_POSITION, GameConst.CAMERA_DEFAULT_SIZE);

    /// <summary>Saves the player's view, to come back to, and shows the default one of decorating or of the lobby.</summary>
    public void ResetFloorNodeAndCamera()
    {
        if (!initialized)
            return;

        CameraHelper.SaveCameraInfo();
        ResetFloorNodeToDefaultPosition();
        if (isEditorMode)
            ResetCameraToDefaultSizeAndPosition();
        else
            FrameWholeRoom();
    }

    /// <summary>Centres the view on a building that has appeared off the screen or behind one of the bag's bars.</summary>
    void BringIntoView(Building building)
    {
        var point = Camera.WorldToScreen(building.ButtonsPosition);
        if (point.X < 0 || point.X > Stage.Width || TouchManager.IsOnBagBar(point))
            SetView(building.ButtonsPosition, CameraHelper.cam.Size);
    }

    /// <summary>The first sight of the café: all of it, or as much as the widest view holds.</summary>
    void FrameWholeRoom()
    {
        var size = (RoomBounds.Width / 2 + FramingMargin) / CameraHelper.cam.Aspect;
        SetView(HomePosition, Maths.Clamp(size, GameConst.CAMERA_DEFAULT_SIZE, GameConst.CAMERA_MAX_SIZE));
    }

    /// <summary>Makes the saved view, which the lobby comes back to, show all of a room that has grown.</summary>
    void FrameWholeRoomOnReturn()
    {
        var (position, size) = (CameraHelper.cam.Node.WorldPosition, CameraHelper.cam.Size);
        FrameWholeRoom();
        CameraHelper.SaveCameraInfo();
        SetView(position, size);
    }

    void SetView(Vector2 position, float size)
    {
        CameraHelper.cam.Size = size;
        CameraHelper.SetCameraPosition(position);
        SyncButtonsWithPickedBuilding();
    }
}
