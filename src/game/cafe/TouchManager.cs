namespace GameFrameWork;

/// <summary>Pans the café's camera with a drag and zooms it with the wheel, within the background picture.</summary>
public sealed class TouchManager : Component
{
    /// <summary>The change of the camera's size for one notch of the wheel.</summary>
    const float scaleMoveSpeed = 0.6f;

    public static TouchManager inst = null!;

    /// <summary>Runs after every step of a pan or a zoom.</summary>
    public Action? callbackWhenMovingCamera;

    public bool canTouch;

    /// <summary>Off while a building is dragged, when only zooming is left.</summary>
    public bool canDrag = true;

    Vector2 backgroundSize;
    float moveRangeX,
        moveRangeY;
    bool tmpCanTouch;

    /// <summary>The present press began on one of the furniture bag's bars.</summary>
    bool skipCheck;

    public float cameraSize => CameraHelper.cam.Size;

    /// <summary>World units for each unit of the screen, so that the café stays under the pointer at any zoom.</summary>
    float deskopMoveSpeed => 2 * cameraSize / Stage.Height;

    static Vector2 CameraPosition => CameraHelper.cam.Node.WorldPosition;

    /// <summary>Whether the furniture bag has the focus and a screen point lies on its top or bottom bar.</summary>
    public static bool IsOnBagBar(Vector2 screenPoint) =>
        PanelManager.inst.focusPanel == nameof(PanelName.Popup_Furniturebag)
        && GameHelper.TryGetPanelScript<Popup_Furniturebag>() is { } bag
        && (screenPoint.Y < bag.bottomHeight || screenPoint.Y > bag.topHeight);

    public void SetBackgroundSize(Vector2 size) => backgroundSize = size;

    public void BackupCanTouchStatus() => tmpCanTouch = canTouch;

    public void RecoveryCanTouchStatus() => canTouch = tmpCanTouch;

    protected override void Awake() => inst = this;

    protected override void Update()
    {
        if (canTouch)
            DeskopInput();
    }

    /// <summary>A step that would leave the range is dropped, unless it leads back towards it.</summary>
    static float StepWithin(float range, float position, float step) =>
        MathF.Abs(position + step) <= MathF.Max(range, MathF.Abs(position)) ? position + step : position;

    void DeskopInput()
    {
        if (Input.PointerDown)
            skipCheck = IsOnBagBar(Input.PointerPosition);
        if (Input.PointerHeld && Input.PointerDelta != Vector2.Zero && canDrag && !skipCheck)
            UpdateCameraPos(-Input.PointerDelta * deskopMoveSpeed);
        if (Input.Wheel != 0 && !IsOnBagBar(Input.PointerPosition))
            FixCameraSize(-Input.Wheel * scaleMoveSpeed);
    }

    void UpdateCameraPos(Vector2 _deltaPos)
    {
        FixMoveRange();
        CameraHelper.SetCameraPosition(
            new(
                StepWithin(moveRangeX, CameraPosition.X, _deltaPos.X),
                StepWithin(moveRangeY, CameraPosition.Y, _deltaPos.Y)
            )
        );
        callbackWhenMovingCamera?.Invoke();
    }

    void FixCameraSize(float _delta)
    {
        CameraHelper.cam.Size = Maths.Clamp(cameraSize + _delta, GameConst.CAMERA_MIN_SIZE, GameConst.CAMERA_MAX_SIZE);
        FixMoveRange();
        FixCameraPos();
        callbackWhenMovingCamera?.Invoke();
    }

    void FixCameraPos()
    {
        var range = new Vector2(moveRangeX, moveRangeY);
        CameraHelper.SetCameraPosition(Vector2.Clamp(CameraPosition, -range, range));
    }

    void FixMoveRange()
    {
        moveRangeX = MathF.Max(0, backgroundSize.X / 2 - cameraSize * CameraHelper.cam.Aspect);
        moveRangeY = MathF.Max(0, backgroundSize.Y / 2 - cameraSize);
    }
}
