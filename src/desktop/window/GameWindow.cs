/*
 * Opens the game's window and maps between it and the stage. The constructor tries OpenGL first
 * and falls back to a raster screen; Draw then asks that screen for a canvas, scales the stage
 * into it and presents it. Letterbox finds the stage's place for drawing, pointer positions and
 * text entry alike, so the three agree. SDL's video starts in the constructor, and Dispose shuts
 * down the whole of SDL.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>The resizable portrait window, with the stage letterboxed into it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "晴檐拾光";

    const float ShareOfDisplay = 0.9f;
    const int SmallestHeight = 320;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKColor Bars = new(0x2b, 0x20, 0x1d);

    readonly IScreen screen;

    public GameWindow()
    {
        // Before the driver starts its threads.
        NativeHeap.MapLargeBlocks();
        StartVideo();
        GlScreen.RequestFormat();
        Handle = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Both attempts create a hidden window, so the player does not see the first replaced by
        // the second. The error is logged before the window is destroyed, as later SDL calls may
        // overwrite it.
        if (Handle is not null && GlScreen.TryCreate(Handle) is { } accelerated)
            screen = accelerated;
        else
        {
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            Handle = Create(Flags);
            screen = new RasterScreen(Handle);
        }
        if (Handle is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>Where the stage lies in the units that the pointer is reported in.</summary>
    SKRect StageArea
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Letterbox(width, height);
        }
    }

    public void Draw()
    {
        int width,
            height;
        // Drawing works in pixels, while StageArea uses window units. On a display of double
        // density a window 600 units wide has 1200 pixels, and mixing the two would misplace the
        // stage.
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (screen.Begin(width, height) is not { } canvas)
            return;
        var area = Letterbox(width, height);
        // Clears the whole canvas before the transform is set, which colours the bars around the
        // stage too.
        canvas.Clear(Bars);
        canvas.Save();
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / Stage.Width, area.Height / Stage.Height);
        Stage.Draw(canvas);
        canvas.Restore();
        screen.Present();
    }

    public Vector2 ToScreenPoint(float x, float y)
    {
        var area = StageArea;
        // The window counts y downwards and the stage upwards, hence the subtraction from the
        // bottom. The area's lower left corner gives (0, 0) and its middle half of Stage.Size.
        // Nothing is clamped, so a point on the bars falls outside the stage.
        return new Vector2((x - area.Left) / area.Width, (area.Bottom - y) / area.Height) * Stage.Size;
    }

    /// <summary>Starts text entry and keeps the input method's candidates beside the field; null ends it.</summary>
    public void SetTextEntry(Rect? field)
    {
        if (field is not { } bounds)
        {
            SDL_StopTextInput(Handle);
            return;
        }
        var area = StageArea;
        // One scale serves both directions because the area keeps the stage's proportions. With a
        // scale of 0.5 and the area's bottom at 900, a field whose top is at 400 starts at y =
        // 700.
        var scale = area.Height / Stage.Height;
        var inWindow = new SDL_Rect
        {
            x = (int)(area.Left + bounds.Left * scale),
            y = (int)(area.Bottom - bounds.Top * scale),
            w = (int)(bounds.Width * scale),
            h = (int)(bounds.Height * scale),
        };
        SDL_SetTextInputArea(Handle, &inWindow, 0);
        SDL_StartTextInput(Handle);
    }

    public void SetIcon(string path)
    {
        var format = SKBitmap
            .DecodeBounds(path)
            .WithColorType(SKColorType.Bgra8888)
            .WithAlphaType(SKAlphaType.Unpremul);
        using var picture = SKBitmap.Decode(path, format);
        if (picture is null)
            return;
        // ARGB8888 names the channels from the highest bits of a 32-bit number down, which on a
        // little-endian machine is the byte order B, G, R, A decoded above.
        var layout = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL keeps its
        // own copy of the icon, and the surface can go at once.
        var icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, layout, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        // The screen draws into the window, so it goes first. SDL_Quit ends every subsystem, sound
        // included, so an AudioOutput must be disposed before this.
        screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // The metadata and hints come before SDL_Init, which reads them as it picks and starts the
        // driver.
        SDL_SetAppMetadata(Title, (string?)null, "tessavolant");
        // Text fields show the unfinished text themselves; the system shows the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The click that brings the window to the front also counts as input to the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Leaves SIGINT and SIGTERM to the handlers that MainLoop registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (OperatingSystem.IsLinux())
        {
            // Given the choice, SDL would settle for an invisible window when there is no display.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "wayland,x11" : "x11");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, HasWayland ? "1" : "0");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open the window on ({SDL_GetError()}).");
    }

    static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        // The tallest stage that fits the usable display, by height or by width. A usable area of
        // 1920 by 1040 is bounded by its height for a portrait stage, so the window becomes about
        // 936 high, within the limits below. If SDL cannot tell the area, half the stage's height
        // stands in.
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Min(display.h, display.w * Stage.Height / Stage.Width)
            : Stage.Height / 2;
        var height = (int)Math.Clamp(room * ShareOfDisplay, SmallestHeight, Stage.Height);
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }

    static int WidthFor(int height) => (int)MathF.Round(height * Stage.Width / Stage.Height);

    /// <summary>
    /// Centres the largest area of the stage's proportions, rounded to whole units so that its
    /// edges fall between pixels.
    /// </summary>
    static SKRect Letterbox(int width, int height) =>
        SKRectI.Round(SKRect.Create(width, height).AspectFit(new SKSize(Stage.Width, Stage.Height)));
}
