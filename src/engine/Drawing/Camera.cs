namespace Tessavolant.Engine;

/// <summary>An orthographic view of the world, centred on its node and shaped like the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The half-height at which a world unit is 100 canvas units.</summary>
    public const float NaturalSize = Stage.Height / 200;

    static readonly List<Camera> cameras = [];

    /// <summary>The camera that the screen shows.</summary>
    public static Camera? Main => cameras.Find(static camera => !camera.IsOffscreen);

    /// <summary>Half the view's height in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate();
            Canvas.FitAllToCamera();
        }
    } = NaturalSize;

    public Color Background
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate();
        }
    } = Color.Black;

    /// <summary>Takes the camera's whole scene off the screen: it shows only through a <see cref="SceneView"/>.</summary>
    public bool IsOffscreen { get; init; }

    public float Aspect => Stage.Width / Stage.Height;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect View => ViewOf(this);

    /// <summary>Converts a screen point through the main camera, or through a natural view when there is none.</summary>
    public static Vector2 ScreenToWorld(Vector2 screenPoint)
    {
        var view = ViewOf(Main);
        return view.Min + screenPoint / Stage.Size * view.Size;
    }

    public static Vector2 WorldToScreen(Vector2 worldPoint)
    {
        var view = ViewOf(Main);
        return (worldPoint - view.Min) / view.Size * Stage.Size;
    }

    protected override void OnEnable() => cameras.Add(this);

    protected override void OnDisable() => cameras.Remove(this);

    internal static Rect ViewOf(Camera? camera)
    {
        var half = Stage.Size / Stage.Height * (camera?.Size ?? NaturalSize);
        return new((camera?.Node.WorldPosition ?? Vector2.Zero) - half, half * 2);
    }

    internal static bool IsOnScreen(Scene scene)
    {
        foreach (var camera in cameras)
            if (camera.IsOffscreen && camera.Node.Root == scene.Root)
                return false;
        return true;
    }
}
