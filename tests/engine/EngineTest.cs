using SkiaSharp;

namespace Tessavolant.Tests;

/// <summary>Starts the engine afresh for each test. The engine is static, so these tests take turns.</summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IHost, IDisposable
{
    protected const float FrameTime = 1 / 50f;

    protected EngineTest()
    {
        Stage.Start(this);
        Log.Written += Record;
    }

    public TimeProvider Clock => TimeProvider.System;
    public int RandomSeed => 1;
    public virtual string ContentFolder => "";
    public virtual string DataFolder => "";
    public string Clipboard { get; set; } = "";
    public float? Battery => null;

    /// <summary>Errors logged so far. A test that expects some clears them; any left fail it.</summary>
    protected List<string> Errors { get; } = [];

    /// <summary>Where the input method was last told to put its candidates; null while no text is being entered.</summary>
    protected Rect? TextEntry { get; private set; }

    public void SetTextEntry(Rect? field) => TextEntry = field;

    public void OpenAddress(Uri address) { }

    public void Notify(string title, string text) { }

    public void Quit() { }

    public virtual void Dispose()
    {
        Stage.Stop();
        Log.Written -= Record;
        Assert.Empty(Errors);
    }

    protected static Node Show(Node node) => Scenes.Active.Add(node);

    protected static void Run(float seconds = FrameTime)
    {
        for (var frames = MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Stage.Frame(FrameTime);
    }

    /// <summary>The colour drawn at a screen point.</summary>
    protected static SKColor PixelAt(Vector2 point)
    {
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-point.X, point.Y - Stage.Height);
        Stage.Draw(canvas);
        return bitmap.GetPixel(0, 0);
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}

// Game code that other tests call may write to the same static log.
[CollectionDefinition(nameof(EngineTest), DisableParallelization = true)]
public sealed class EngineTestCollection;
