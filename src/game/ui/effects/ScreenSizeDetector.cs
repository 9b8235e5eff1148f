/*
 * Start hands the node's width and height to a coroutine, which waits a second and then, only if
 * both reach the tall-screen minimum, scales the canvas node, moves the door and sets the label.
 */
namespace Tessavolant.UI;

/// <summary>Enlarges a scene that would leave bare strips on a very tall screen.</summary>
public sealed class ScreenSizeDetector(Node m_canvasSize, Node m_door, Label m_text) : Component
{
    private const float TallScreenScale = 1.16f;

    private static readonly Vector2 TallScreen = new(1070, 2245);
    private static readonly Vector2 DoorOnTallScreen = new(1.38f, 0.1f);

    protected override void Start() => StartCoroutine(Adapt(Node.Width, Node.Height));

    private IEnumerator Adapt(float width, float height)
    {
        Log.Info($"Width: {width} Height: {height}");
        yield return Wait.Seconds(1);
        // The minimum itself counts as tall: 1070 by 2245 is adapted, while 1080 by 2244 is left
        // alone.
        if (width < TallScreen.X || height < TallScreen.Y)
            yield break;

        m_canvasSize.Scale = new Vector2(TallScreenScale);
        m_door.Position = DoorOnTallScreen;
        m_text.Text = "長螢幕尺寸";
    }
}
