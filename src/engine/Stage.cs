using System.Diagnostics;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>The engine's front door: a host starts it, steps it frame by frame and asks it to draw.</summary>
public static class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    static readonly Queue<Action> destructions = new();
    static readonly Renderer renderer = new();
    static float unsteppedTime;

    /// <summary>The screen in canvas units. Screen points count from its bottom-left corner.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>Whether anything visible changed since the last drawing.</summary>
    public static bool NeedsDrawing { get; private set; }

    /// <summary>How long the frame under way has taken so far, from the start of its step.</summary>
    public static TimeSpan FrameSoFar => Stopwatch.GetElapsedTime(frameBegan);

    static long frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Makes the calling thread the main thread and begins with an empty scene.</summary>
    public static void Start(IHost host)
    {
        App.Start(host);
        Scenes.Reset();
        Rng.Seed(host.RandomSeed);
        Time.Reset();
        Input.Reset();
        Pointer.Reset();
        Layout.Reset();
        Assets.Reset();
        FrameLoops.Reset();
        Routine.Reset();
        Tween.Reset();
        destructions.Clear();
        unsteppedTime = 0;
        Invalidate();
    }

    public static void Frame(float seconds)
    {
        frameBegan = Stopwatch.GetTimestamp();
        Time.Advance(seconds);
        Input.BeginFrame();
        Pointer.Dispatch();
        Log.Guard(InputField.DispatchKeys);
        App.RunPosted();
        Time.RunTimers();
        FrameLoops.RunStarts();
        for (unsteppedTime += Time.Delta; unsteppedTime >= Time.FixedDelta; unsteppedTime -= Time.FixedDelta)
            FrameLoops.Fixed.Run();
        FrameLoops.Update.Run();
        Routine.ResumeAll();
        Tween.AdvanceAll(Time.Delta);
        FrameLoops.RunStarts();
        FrameLoops.Late.Run();
        Canvas.FitAllToCamera();
        Layout.Flush();
        Routine.ResumeAtEndOfFrame();
        while (destructions.TryDequeue(out var destroy))
            destroy();
        Layout.Flush();
        Pixels.LetGoOfUndrawn();
    }

    /// <summary>Draws the screen into the rectangle from (0, 0) to (1080, 1920) of a canvas, y pointing down.</summary>
    public static void Draw(SKCanvas canvas)
    {
        NeedsDrawing = false;
        Pixels.ScreenScale = canvas.TotalMatrix.ScaleAcross();
        // Before the screen's own drawing, which would otherwise be split around each page painted as it reads them.
        if (canvas.Context is { } gpu && !Rehearsal.HasPaintedAhead)
            TextPictures.PaintWaiting(gpu);
        renderer.Draw(canvas, Camera.Main, new SKRect(0, 0, Width, Height));
    }

    /// <summary>What took the world to the screen's pixels in its last drawing; null before the first.</summary>
    internal static Matrix3x2? ToDevice => renderer.ToDevice;

    /// <summary>The topmost graphic that takes the pointer at a point of the world.</summary>
    public static Graphic? Pick(Vector2 worldPoint) => renderer.Pick(worldPoint);

    public static void Invalidate() => NeedsDrawing = true;

    /// <summary>Asks for a new drawing if the node can be seen.</summary>
    public static void Invalidate(Node? changed)
    {
        if (NeedsDrawing || changed is not { ActiveInTree: true })
            return;
        for (var node = changed; node is not null; node = node.Parent)
            if (node.Alpha <= 0)
                return;
        Invalidate();
    }

    public static void SetFocus(bool hasFocus) => Broadcast(component => component.RaiseFocus(hasFocus));

    public static void SetPaused(bool isPaused) => Broadcast(component => component.RaisePause(isPaused));

    /// <summary>Tells every component that the application ends, then destroys all scenes.</summary>
    public static void Stop()
    {
        Broadcast(component => component.RaiseQuit());
        Scenes.Reset();
        Assets.Reset();
        renderer.ReleaseLayers();
        Rehearsal.Release();
    }

    internal static void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    static void Broadcast(Action<Component> raise)
    {
        foreach (var component in Scenes.FindAll<Component>().ToList())
            Log.Guard(component, raise);
    }
}
