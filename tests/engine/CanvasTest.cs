/*
 * Base for tests that put components on a screen and check them through input or pixels. The
 * constructor shows the canvas, helpers build nodes under it, and Feed sends events through the
 * static Input. Run follows each change, so the engine has caught up before a test asserts.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

/// <summary>A fresh engine with one screen-filling canvas, played by pointer and keys.</summary>
public abstract class CanvasTest : EngineTest
{
    /// <summary>
    /// Screen already exists here, because property initialisers run before the constructor body.
    /// </summary>
    protected CanvasTest() => Show(Screen).Add(new Canvas { FillsScreen = true });

    protected Node Screen { get; } = new("Screen");

    public override void Dispose()
    {
        // The script is static and would otherwise carry over into the next test.
        Fonts.Script = default;
        base.Dispose();
    }

    protected static Node Box(float width, float height, params Component[] components)
    {
        var node = new Node { Size = new Vector2(width, height) };
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    protected static Node Group(Node node, params Node[] children)
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    /// <summary>Puts a component on a node of its own in the middle of the screen.</summary>
    protected T Show<T>(T component, float width, float height)
        where T : Component
    {
        Screen.AddChild(Box(width, height, component));
        Run();
        return component;
    }

    protected static void Feed(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            // Running between events lets a press take effect before the release or move that
            // follows.
            Input.Feed(input);
            Run();
        }
    }

    /// <summary>The screen point so far from the middle of the screen.</summary>
    protected static Vector2 At(float x, float y) => Stage.Size / 2 + new Vector2(x, y);

    protected static void Tap(Vector2 point) =>
        Feed(new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point));

    protected static void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        const int steps = 5;
        Feed(new InputEvent.PointerPressed(from));
        // The float counter keeps the division fractional: a drag from 0 to 100 moves to 20, 40,
        // 60, 80 and 100. Without release the pointer stays down.
        for (float step = 1; step <= steps; step++)
            Feed(new InputEvent.PointerMoved(Vector2.Lerp(from, to, step / steps)));
        if (release)
            Feed(new InputEvent.PointerReleased(to));
    }

    /// <summary>
    /// The caller owns the returned bitmap and should dispose it; only the drawing canvas is
    /// disposed here.
    /// </summary>
    protected static SKBitmap Render()
    {
        Run();
        var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        return bitmap;
    }
}
