using System.Runtime.InteropServices;
using static SDL.SDL3;
using static Tessavolant.Desktop.GlNames;

namespace Tessavolant.Desktop;

/// <summary>
/// Keeps down the kinds of draw that a software driver compiles a variant of its code for, by standing between Skia
/// and the driver's functions. The driver compiles one for each program with each kind of target and each way that
/// its textures are sampled, tens of milliseconds on the main thread each, so a graphic that a panel draws into its
/// picture as it moves, then onto the screen, nearer or farther, would cost several compiles in the frames that show
/// it. Two of the things that tell those kinds apart change nothing in what is drawn, and are made the same here:
/// <list type="bullet">
/// <item>Whether a target has a stencil buffer, which Skia gives it only once a clip or a path needs one. Every
/// target gets one as its colour is attached, which a draw that does not test the stencil leaves alone.</item>
/// <item>Whether a filtered texture is read through its mipmaps. Skia reads a picture that it does not shrink
/// without them; read through them, such a picture comes out the same, since a picture that is not shrunk is read
/// from its first level. A texture without mipmaps has its highest level at the first, which Skia sets, and is read
/// from that.</item>
/// </list>
/// A picture that Skia draws pixel for pixel, as it draws a layer, a label's picture and the frame into the window,
/// stays unfiltered: the driver's threads read one texel for each pixel of it rather than four, which took a fifth
/// off their work in the frames of panels opening over the lobby. Those are kinds of their own, which the window draws
/// ahead as it opens (<see cref="GlKindsAhead"/>).
/// </summary>
static unsafe class GlKindsKept
{
    const int Linear = 0x2601,
        NearestMipmapNearest = 0x2700,
        LinearMipmapNearest = 0x2701,
        NearestMipmapLinear = 0x2702,
        LinearMipmapLinear = 0x2703;

    static delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D;
    static delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    static delegate* unmanaged<uint, uint, int, void> samplerParameteri;
    static delegate* unmanaged<uint, uint, int, void> texParameteri;
    static delegate* unmanaged<uint, int*, void> getIntegerv;
    static delegate* unmanaged<uint, uint, void> bindTexture;
    static delegate* unmanaged<uint, int, uint, int*, void> getTexLevelParameteriv;
    static delegate* unmanaged<int, uint*, void> genRenderbuffers;
    static delegate* unmanaged<int, uint*, void> deleteRenderbuffers;
    static delegate* unmanaged<uint, uint, void> bindRenderbuffer;
    static delegate* unmanaged<uint, uint, int, int, void> renderbufferStorage;

    // The stencil buffer that every target is given, as large as the largest target so far: a framebuffer draws only
    // where all of its buffers are. One given to smaller targets before stays with them.
    static uint stencil;
    static int stencilWidth,
        stencilHeight;

    /// <summary>The function to give Skia for a driver's function of that name.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (function == 0)
            return 0;
        switch (name)
        {
            case "glFramebufferTexture2D":
                if (!LoadStencilFunctions())
                    return function;
                framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, uint, uint, int, void>)&FramebufferTexture2D;
            case "glFramebufferRenderbuffer":
                if (!LoadStencilFunctions())
                    return function;
                framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, uint, uint, void>)&FramebufferRenderbuffer;
            case "glSamplerParameteri":
                samplerParameteri = (delegate* unmanaged<uint, uint, int, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, int, void>)&SamplerParameteri;
            case "glTexParameteri":
                texParameteri = (delegate* unmanaged<uint, uint, int, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, int, void>)&TexParameteri;
            default:
                return function;
        }
    }

    /// <summary>The filter that a texture is read with in its place, alike for every way of reading it filtered.</summary>
    internal static int Filter(uint parameter, int filter) =>
        (parameter, filter) switch
        {
            (MinFilter, Linear or NearestMipmapNearest) => LinearMipmapNearest,
            (MinFilter, NearestMipmapLinear) => LinearMipmapLinear,
            _ => filter,
        };

    static bool LoadStencilFunctions()
    {
        if (renderbufferStorage is not null)
            return true;
        getIntegerv = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        bindTexture = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");
        getTexLevelParameteriv = (delegate* unmanaged<uint, int, uint, int*, void>)SDL_GL_GetProcAddress(
            "glGetTexLevelParameteriv"
        );
        genRenderbuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenRenderbuffers");
        deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteRenderbuffers");
        bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindRenderbuffer");
        renderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)SDL_GL_GetProcAddress(
            "glRenderbufferStorage"
        );
        return getIntegerv is not null
            && bindTexture is not null
            && getTexLevelParameteriv is not null
            && genRenderbuffers is not null
            && deleteRenderbuffers is not null
            && bindRenderbuffer is not null
            && renderbufferStorage is not null;
    }

    [UnmanagedCallersOnly]
    static void SamplerParameteri(uint sampler, uint parameter, int value) =>
        samplerParameteri(sampler, parameter, Filter(parameter, value));

    // A rectangle's or an external texture has no mipmaps to be read through.
    [UnmanagedCallersOnly]
    static void TexParameteri(uint target, uint parameter, int value) =>
        texParameteri(target, parameter, target == Texture2D ? Filter(parameter, value) : value);

    [UnmanagedCallersOnly]
    static void FramebufferTexture2D(uint target, uint attachment, uint textureTarget, uint texture, int level)
    {
        framebufferTexture2D(target, attachment, textureTarget, texture, level);
        if (attachment != ColorAttachment0 || textureTarget != Texture2D || texture == 0 || level != 0)
            return;
        var (width, height) = SizeOf(texture);
        if (StencilFor(width, height) is var given and not 0)
            framebufferRenderbuffer(target, StencilAttachment, Renderbuffer, given);
    }

    [UnmanagedCallersOnly]
    static void FramebufferRenderbuffer(uint target, uint attachment, uint renderbufferTarget, uint renderbuffer)
    {
        // Skia takes a target's stencil buffer away only to give it another, or as the target goes.
        if (renderbuffer == 0 && (attachment is StencilAttachment or DepthStencilAttachment) && stencil != 0)
        {
            if (attachment == DepthStencilAttachment)
                framebufferRenderbuffer(target, attachment, renderbufferTarget, 0);
            framebufferRenderbuffer(target, StencilAttachment, Renderbuffer, stencil);
            return;
        }
        framebufferRenderbuffer(target, attachment, renderbufferTarget, renderbuffer);
    }

    static (int Width, int Height) SizeOf(uint texture)
    {
        int bound = 0,
            width = 0,
            height = 0;
        getIntegerv(TextureBinding2D, &bound);
        bindTexture(Texture2D, texture);
        getTexLevelParameteriv(Texture2D, 0, TextureWidth, &width);
        getTexLevelParameteriv(Texture2D, 0, TextureHeight, &height);
        bindTexture(Texture2D, (uint)bound);
        return (width, height);
    }

    /// <summary>A stencil buffer at least as large as a target, made larger where none is yet.</summary>
    static uint StencilFor(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return 0;
        if (stencil != 0 && width <= stencilWidth && height <= stencilHeight)
            return stencil;
        int bound = 0;
        getIntegerv(RenderbufferBinding, &bound);
        var made = 0u;
        genRenderbuffers(1, &made);
        if (made == 0)
            return 0;
        (width, height) = (Math.Max(width, stencilWidth), Math.Max(height, stencilHeight));
        bindRenderbuffer(Renderbuffer, made);
        renderbufferStorage(Renderbuffer, StencilIndex8, width, height);
        bindRenderbuffer(Renderbuffer, (uint)bound);
        // The targets that hold the smaller one keep it until they go.
        if (stencil != 0)
        {
            var old = stencil;
            deleteRenderbuffers(1, &old);
        }
        (stencil, stencilWidth, stencilHeight) = (made, width, height);
        return stencil;
    }
}
