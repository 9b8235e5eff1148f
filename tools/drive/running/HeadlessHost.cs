using System.Diagnostics;
using SkiaSharp;

namespace Tessavolant.Drive;

/// <summary>A host without a window, which keeps a record of what the game asks of the outside world.</summary>
public sealed class HeadlessHost(string dataFolder, VirtualClock clock, int seed) : IHost
{
    public const float FrameSeconds = 1 / 60f;

    const int LongestWorkMilliseconds = 60_000;

    /// <summary>Raised after each frame with the real milliseconds that its logic took.</summary>
    public event Action<double>? Stepped;

    public VirtualClock Clock => clock;
    TimeProvider IHost.Clock => clock;
    public int RandomSeed => seed;
    public string ContentFolder { get; init; } = Installation.ContentFolder;
    public string DataFolder => dataFolder;
    public string Clipboard { get; set; } = "";
    public float? Battery { get; set; } = 0.8f;

    public Rect? TextEntry { get; private set; }
    public List<Uri> OpenedAddresses { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public bool HasQuit { get; private set; }

    public void SetTextEntry(Rect? field) => TextEntry = field;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void Quit() => HasQuit = true;

    /// <summary>Runs one frame. Work off the main thread takes no virtual time, so every run goes the same way.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        if (!SpinWait.SpinUntil(() => !App.IsBusy, LongestWorkMilliseconds))
            throw new JourneyFailure("Work off the main thread never ended.");
        clock.Advance(TimeSpan.FromSeconds(seconds));
        var start = Stopwatch.GetTimestamp();
        Stage.Frame(seconds);
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The screen as a PNG file's bytes.</summary>
    public byte[] Draw(int width)
    {
        var scale = width / Stage.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, (int)(Stage.Height * scale)));
        surface.Canvas.Scale(scale);
        Stage.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return file?.ToArray() ?? [];
    }
}
