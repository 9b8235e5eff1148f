namespace GameFrameWork;

/// <summary>The present scene's camera and canvas, and conversions between their spaces.</summary>
public static class CameraHelper
{
    static Camera? camera;
    static Vector2 lastPosition;
    static float lastOrthographicSize = Camera.NaturalSize;

    public static Camera cam
    {
        get
        {
            InitializeCamera();
            return camera ?? throw new InvalidOperationException("The scene has no camera.");
        }
    }

    public static Canvas canvas => cam.Node.Children[0].GetOrAdd<Canvas>();

    public static void InitializeCamera()
    {
        if (!Component.Exists(camera))
            camera = Camera.Main;
    }

    /// <summary>A world point as an offset from the middle of the canvas.</summary>
    public static Vector2 WorldPosToAnchoredPos(Vector2 worldPosition) =>
        Camera.WorldToScreen(worldPosition) - Stage.Size / 2;

    /// <summary>The world point under the pointer.</summary>
    public static Vector2 CalculatePositionFromMouseToRectTransform() => Camera.ScreenToWorld(Input.PointerPosition);

    /// <summary>The collider under the pointer whose parent bears a tag, or null.</summary>
    public static Node? GetTargetTag(string tag) =>
        Collider
            .AllAt(CalculatePositionFromMouseToRectTransform())
            .Select(hit => hit.Node)
            .FirstOrDefault(node => node.Parent?.Tag == tag);

    public static Vector2 GetScreenBaseSize() => Stage.Size;

    public static Vector2 GetCanvasScale() => canvas.Node.Scale;

    public static void SetCameraPosition(Vector2 position) => cam.Node.WorldPosition = position;

    public static void SaveCameraInfo() => (lastPosition, lastOrthographicSize) = (cam.Node.WorldPosition, cam.Size);

    public static void RestoreCameraToLastSaved() =>
        (cam.Node.WorldPosition, cam.Size) = (lastPosition, lastOrthographicSize);
}
