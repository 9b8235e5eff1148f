using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>Draws straight into the window with OpenGL.</summary>
sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IScreen
{
    const int StencilBits = 8;

    // Skia's cache holds what the game draws but does not keep itself: text, shadows, gradients, the layers that fade
    // a panel and the pictures that it makes, such as trimmed icons. The lobby uses 12 MB of it, and the panels that
    // the monkey opens over it mostly 25 to 40 MB; the furniture's themes, over its bag as the café is furnished, used
    // 57 MB. What a frame uses stays even beyond the budget, but once the cache is over it, what the frame used is let
    // go as soon as it is drawn: under 32 MB those two panels made their targets and uploaded their pictures again in
    // every frame, each taking 25 ms. The rest is textures that no frame is using, which it keeps until it is full or
    // they have gone unused for a while, so the budget also bounds the spares kept between purges.
    const long TextureBudgetBytes = 64L << 20;

    // Skia's cache on the processor keeps mipmaps for drawing there; with a graphics card they are only made on the way
    // to an upload, and would otherwise stay.
    const long ProcessorCacheBytes = 8L << 20;

    // What a screen draws is used in each of its frames, or held by a layer; what no frame has used for a while belongs
    // to a screen that has gone, and would otherwise stay until the cache is full. What it held on the processor lies
    // scattered between blocks still in use, and is given back too.
    const long UnusedMilliseconds = 5000;
    static readonly TimeSpan BetweenPurges = TimeSpan.FromSeconds(1);

    // The upkeep after a frame, the collection of young objects and the purge, waits for a frame that has taken no more
    // than this so far, so that a collection of a few milliseconds does not lengthen one that is long already, such as
    // the one that first shows a panel. The purge waits for such a frame for a few seconds at most.
    static readonly TimeSpan Busy = TimeSpan.FromMilliseconds(8);
    static readonly TimeSpan LongestBetweenPurges = TimeSpan.FromSeconds(3);

    readonly Stopwatch sincePurge = Stopwatch.StartNew();
    Task? givingBack;
    bool kindsAhead;
    GlPictures? pictures;
    GRBackendRenderTarget? target;
    SKSurface? onWindow;

    // The frame is drawn into a picture of the kind that Skia's layers and the panels' pictures of themselves are, and
    // the picture into the window in one draw. A software driver compiles its code for each kind of target that a kind
    // of draw meets, and the window's buffers are of another kind than Skia's pictures; so drawn straight into the
    // window, every graphic that a moving panel also draws into its picture would cost a compile for each.
    SKSurface? surface;
    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>While set, hears at the end of each step of a presentation: "ops" once the frame's operations are
    /// built, "flush", "swap", and "purge" when Skia's cache was looked over.</summary>
    public static Action<string>? Marked { get; set; }

    /// <summary>While <see cref="Marked"/> is set, the bytes in Skia's cache as the last frame was shown.</summary>
    public static long CachedBytes { get; private set; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        skia.SetResourceCacheLimit(TextureBudgetBytes);
        SKGraphics.SetResourceCacheTotalByteLimit(ProcessorCacheBytes);
        Texture.Gpu = skia;
        Rehearsal.ProgramsLinked = static () => GlWork.Programs;
        Rehearsal.Milliseconds = static () => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
        Log.Info("Drawing with OpenGL.");
        var screen = new GlScreen(window, context, skia) { pictures = GlPictures.Start(window, context, FindFunction) };
        if (screen.pictures is { } pictures)
            (Texture.UploadWithMipmaps, Texture.PutOnCard, Texture.LetGoOfCard) = (
                pictures.Upload,
                pictures.PutOnCard,
                pictures.LetGoOf
            );
        // Each frame begins by clearing the whole window.
        Rehearsal.NextFrame = () => screen.surface?.Canvas;
        return screen;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            onWindow = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            var frame = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = onWindow is null ? null : SKSurface.Create(skia, false, frame);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        if (onWindow is null || surface is null)
            return;
        onWindow.Canvas.DrawSurface(surface, 0, 0, Copying);
        var marked = Marked;
        marked?.Invoke("ops");
        skia.Flush();
        marked?.Invoke("flush");
        using (GlSharing.Driver.EnterScope())
            SDL_GL_SwapWindow(window);
        marked?.Invoke("swap");
        if (marked is not null)
        {
            skia.GetResourceCacheUsage(out _, out var cached);
            CachedBytes = cached;
        }
        // Once the first frame is up, into the picture that the next one clears.
        if (!kindsAhead)
        {
            kindsAhead = true;
            GlKindsAhead.Draw(skia, surface.Canvas);
        }
        var isBusy = Stage.FrameSoFar > Busy;
        if (!isBusy)
            ManagedHeap.CollectYoung();
        if (sincePurge.Elapsed < (isBusy ? LongestBetweenPurges : BetweenPurges))
            return;
        skia.GetResourceCacheUsage(out _, out var before);
        skia.PurgeUnusedResources(UnusedMilliseconds);
        // A picture that Pixels lets go of would stay as a spare texture while the budget has room, though a spare is
        // taken again only for a layer or a target of the same size; the layers that a frame draws are made again.
        skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        skia.GetResourceCacheUsage(out _, out var after);
        // Giving back takes a millisecond or more, so it is done beside the frames; the heaps are locked one at a time.
        if (after < before && givingBack is not { IsCompleted: false })
            givingBack = Task.Run(NativeHeap.GiveBackFree);
        ManagedHeap.CollectGone();
        sincePurge.Restart();
        marked?.Invoke("purge");
    }

    public void Dispose()
    {
        (Texture.Gpu, Texture.UploadWithMipmaps, Texture.PutOnCard, Texture.LetGoOfCard) = (null, null, null, null);
        pictures?.Dispose();
        (Rehearsal.ProgramsLinked, Rehearsal.Milliseconds, Rehearsal.NextFrame) = (null, null, null);
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers every name with something, and Skia crashes when it calls what it takes for EGL. It can do without.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal)
            ? 0
            : GlWork.Wrap(
                name,
                GlUploads.Wrap(
                    name,
                    GlSharing.Wrap(name, GlFragments.Wrap(name, GlKindsKept.Wrap(name, SDL_GL_GetProcAddress(name))))
                )
            );

    void ReleaseSurface()
    {
        surface?.Dispose();
        onWindow?.Dispose();
        target?.Dispose();
        (surface, onWindow, target) = (null, null, null);
    }
}
