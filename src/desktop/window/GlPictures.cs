using System.Collections.Concurrent;
using SDL;
using SkiaSharp;
using Tessavolant.Engine;
using static SDL.SDL3;
using static Tessavolant.Desktop.GlNames;

namespace Tessavolant.Desktop;

/// <summary>
/// Puts decoded pictures on the graphics card with the mipmaps made beside their decoding, in textures of the kind
/// that Skia makes for a picture with mipmaps, so that the driver reads them as it would read Skia's own. Where it
/// can, it does so on a thread of its own, in a context that shares its textures with the window's: the driver gives
/// a new texture memory that the process has not touched yet, and a software driver's filling it costs some
/// milliseconds a megabyte, which the main thread would otherwise spend in the frames before a panel comes in.
/// </summary>
sealed unsafe class GlPictures : IDisposable
{
    // The driver's own functions on the thread of the uploads, and those that Skia is given on the main thread, where
    // an upload is counted as Skia's are.
    readonly Functions aside;
    readonly Functions main;
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    // Each is told whether the thread's context is current, without which it only finishes.
    readonly BlockingCollection<Action<bool>> work = [];
    readonly Thread? thread;

    GlPictures(Functions main, Functions aside, SDL_Window* window, SDL_GLContextState* context)
    {
        (this.main, this.aside) = (main, aside);
        this.window = window;
        this.context = context;
        if (context is null)
            return;
        thread = new Thread(Run) { IsBackground = true, Name = "Uploads" };
        thread.Start();
    }

    /// <summary>
    /// Starts the uploads for the window's context, which is current; with a thread of their own where a context
    /// that shares its textures can be made. Null where the driver lacks what they need.
    /// </summary>
    public static GlPictures? Start(SDL_Window* window, SDL_GLContextState* windows, Func<string, nint> find)
    {
        if (Functions.Load(find) is not { } main || Functions.Load(name => SDL_GL_GetProcAddress(name)) is not { } own)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Made, the new context is current on this thread; the window's is to be.
        SDL_GL_MakeCurrent(window, windows);
        if (shared is null)
            Log.Info($"Pictures go up on the main thread: {SDL_GetError()}");
        return new GlPictures(main, own, window, shared);
    }

    /// <summary>For <see cref="Texture.PutOnCard"/>: the picture with its levels on the card, from the thread of the
    /// uploads. Null where there is none, and the main thread uploads them as it draws.</summary>
    public Func<SKImage, Mipmaps, Task>? PutOnCard => thread is null ? null : Put;

    /// <summary>For <see cref="Texture.UploadWithMipmaps"/>, on the main thread.</summary>
    public SKImage? Upload(GRContext gpu, SKImage image, Mipmaps mipmaps)
    {
        var texture = (uint)mipmaps.OnCard;
        if (texture != 0)
            Counted(image, mipmaps);
        else if ((texture = Fill(main, image, mipmaps)) != 0)
            // Skia keeps track of what it has bound, and is told when that changed beneath it.
            gpu.ResetContext();
        else
            return null;
        using var backend = new GRBackendTexture(
            image.Width,
            image.Height,
            true,
            new GRGlTextureInfo(Texture2D, texture, Rgba8)
        );
        var taken = SKImage.FromAdoptedTexture(gpu, backend, GRSurfaceOrigin.TopLeft, image.ColorType, image.AlphaType);
        // Skia's now, or to be let go of with the levels.
        if (taken is not null)
            mipmaps.OnCard = 0;
        else if (mipmaps.OnCard == 0)
            main.DeleteTexture(texture);
        return taken;
    }

    /// <summary>For <see cref="Texture.LetGoOfCard"/>, from any thread.</summary>
    public void LetGoOf(nint texture)
    {
        if (thread is not null)
            TryQueue(isCurrent =>
            {
                if (isCurrent)
                    aside.DeleteTexture((uint)texture);
            });
    }

    public void Dispose()
    {
        if (thread is null)
            return;
        work.CompleteAdding();
        thread.Join();
        SDL_GL_DestroyContext(context);
        work.Dispose();
    }

    Task Put(SKImage image, Mipmaps mipmaps)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var queued = TryQueue(isCurrent =>
        {
            // Left off the card, the picture goes up on the main thread.
            try
            {
                if (!isCurrent)
                    return;
                mipmaps.OnCard = (nint)Fill(aside, image, mipmaps);
                // Drawn in another context, it must be all there before that context reads it.
                aside.Finish();
                if (mipmaps.OnCard != 0)
                    mipmaps.LetGoOfPixels();
            }
            finally
            {
                done.SetResult();
            }
        });
        if (!queued)
            done.SetResult();
        return done.Task;
    }

    // Once the window closes, nothing more goes up; what it still held goes with its context.
    bool TryQueue(Action<bool> job)
    {
        try
        {
            return work.TryAdd(job);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    void Run()
    {
        // Uploads give way to the frame's drawing as the decodings do. While the main thread waits for the driver that an
        // upload holds, the driver's own threads are idle, so the upload then has the processor.
        GivingWay.GiveWay();
        var isCurrent = (bool)SDL_GL_MakeCurrent(window, context);
        if (!isCurrent)
            Log.Error($"Pictures cannot go up beside the main thread: {SDL_GetError()}");
        foreach (var job in work.GetConsumingEnumerable())
            try
            {
                job(isCurrent);
            }
            catch (Exception failure)
            {
                Log.Error($"A picture could not go up beside the main thread: {failure.Message}");
            }
        if (isCurrent)
            SDL_GL_MakeCurrent(window, null);
    }

    // On the main thread, where the driver was called on the other, Skia's count sees the same uploads.
    static void Counted(SKImage image, Mipmaps mipmaps)
    {
        GlUploads.Noted("glTexSubImage2D", 0, image.Width, image.Height);
        for (var level = 1; level <= mipmaps.Levels.Length; level++)
            GlUploads.Noted(
                "glTexSubImage2D",
                level,
                mipmaps.Levels[level - 1].Width,
                mipmaps.Levels[level - 1].Height
            );
    }

    // A texture of the picture with its levels; 0 where it cannot be made.
    static uint Fill(Functions gl, SKImage image, Mipmaps mipmaps)
    {
        var format = image.ColorType switch
        {
            SKColorType.Bgra8888 => Bgra,
            SKColorType.Rgba8888 => Rgba,
            _ => 0u,
        };
        if (format == 0 || image.AlphaType != SKAlphaType.Premul || image.PeekPixels() is not { } pixels)
            return 0;
        using (pixels)
        {
            if (pixels.RowBytes != pixels.Info.RowBytes || mipmaps.PixelsOf(1) == 0)
                return 0;
            // Errors left by earlier calls are not this upload's.
            for (var unread = 0; unread < 8 && gl.GetError() != 0; unread++) { }
            var texture = 0u;
            gl.GenTextures(1, &texture);
            if (texture == 0)
                return 0;
            gl.BindBuffer(PixelUnpackBuffer, 0);
            gl.BindTexture(Texture2D, texture);
            gl.PixelStorei(UnpackRowLength, 0);
            gl.PixelStorei(UnpackAlignment, 4);
            gl.TexStorage2D(Texture2D, mipmaps.Levels.Length + 1, Rgba8, image.Width, image.Height);
            Write(gl, 0, image.Width, image.Height, format, (byte*)pixels.GetPixels());
            for (var level = 1; level <= mipmaps.Levels.Length; level++)
            {
                var info = mipmaps.Levels[level - 1];
                Write(gl, level, info.Width, info.Height, format, (byte*)mipmaps.PixelsOf(level));
            }
            gl.BindTexture(Texture2D, 0);
            if (gl.GetError() == 0)
                return texture;
            gl.DeleteTexture(texture);
            return 0;
        }
    }

    // Written band by band, each under the driver's lock (see GlSharing), so that the window's drawing, which takes
    // the same lock, waits for a band at most; a band of rows of the widest pictures is written in about a millisecond.
    const int BandBytes = 1 << 20;

    // One level of the bound texture, from rows of four bytes a pixel that follow one another.
    static void Write(Functions gl, int level, int width, int height, uint format, byte* rows)
    {
        var rowBytes = width * 4;
        var bandRows = Math.Max(1, BandBytes / rowBytes);
        for (var top = 0; top < height; top += bandRows)
            using (GlSharing.Driver.EnterScope())
                gl.TexSubImage2D(
                    Texture2D,
                    level,
                    0,
                    top,
                    width,
                    Math.Min(bandRows, height - top),
                    format,
                    UnsignedByte,
                    rows + (long)top * rowBytes
                );
    }

    sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint*, void> DeleteTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, uint, void> BindBuffer;
        public delegate* unmanaged<uint, int, void> PixelStorei;
        public delegate* unmanaged<uint, int, uint, int, int, void> TexStorage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
        public delegate* unmanaged<uint> GetError;
        public delegate* unmanaged<void> Finish;

        public void DeleteTexture(uint texture) => DeleteTextures(1, &texture);

        public static Functions? Load(Func<string, nint> find)
        {
            var gl = new Functions
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures"),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures"),
                BindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture"),
                BindBuffer = (delegate* unmanaged<uint, uint, void>)find("glBindBuffer"),
                PixelStorei = (delegate* unmanaged<uint, int, void>)find("glPixelStorei"),
                TexStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)find("glTexStorage2D"),
                TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find(
                    "glTexSubImage2D"
                ),
                GetError = (delegate* unmanaged<uint>)find("glGetError"),
                Finish = (delegate* unmanaged<void>)find("glFinish"),
            };
            return
                gl.GenTextures is null
                || gl.DeleteTextures is null
                || gl.BindTexture is null
                || gl.BindBuffer is null
                || gl.PixelStorei is null
                || gl.TexStorage2D is null
                || gl.TexSubImage2D is null
                || gl.GetError is null
                || gl.Finish is null
                ? null
                : gl;
        }
    }
}
