using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>
/// Counts, while <see cref="IsOn"/>, the fragments that each draw of the window's context shades, with the driver's
/// own counter of fragment shader invocations, and the target and program that it drew with. A software driver's
/// threads shade every fragment of every draw, so these counts tell where the pixels of a frame that waited for them
/// went: into which layer, and through which program.
/// </summary>
static unsafe class GlFragments
{
    const uint FragmentInvocations = 0x82F4;
    const uint QueryResult = 0x8866;
    const uint FragmentShader = 0x8B30;
    const uint ShaderType = 0x8B4F;
    const uint SourceLength = 0x8B88;

    static delegate* unmanaged<uint, void> useProgram;
    static delegate* unmanaged<int, uint*, void> genQueries;
    static delegate* unmanaged<uint, uint, void> beginQuery;
    static delegate* unmanaged<uint, void> endQuery;
    static delegate* unmanaged<uint, uint, ulong*, void> getQueryObject;

    static uint program;
    static uint open;
    static (uint Framebuffer, int Width, int Height) target;
    static readonly Stack<uint> spare = [];
    static readonly List<(uint Query, Draw Draw)> pending = [];

    /// <summary>One draw: its target's framebuffer (0 the window's) and size, its program and its fragments.</summary>
    public record struct Draw(uint Framebuffer, int Width, int Height, uint Program, ulong Fragments);

    /// <summary>Whether draws are counted. Set it before the window draws; a driver without the counter counts none.</summary>
    public static bool IsOn { get; set; }

    /// <summary>The function to give Skia for a driver's function of that name.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (function == 0 || name != "glUseProgram")
            return function;
        useProgram = (delegate* unmanaged<uint, void>)function;
        genQueries = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenQueries");
        beginQuery = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBeginQuery");
        endQuery = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glEndQuery");
        getQueryObject = (delegate* unmanaged<uint, uint, ulong*, void>)SDL_GL_GetProcAddress("glGetQueryObjectui64v");
        return (nint)(delegate* unmanaged<uint, void>)&UseProgram;
    }

    [UnmanagedCallersOnly]
    static void UseProgram(uint used)
    {
        program = used;
        useProgram(used);
    }

    static bool CanCount =>
        IsOn
        && useProgram is not null
        && genQueries is not null
        && beginQuery is not null
        && endQuery is not null
        && getQueryObject is not null;

    /// <summary>Before a draw into the target that is bound.</summary>
    public static void DrawStarts(uint framebuffer, int width, int height)
    {
        if (!CanCount)
            return;
        if (!spare.TryPop(out var query))
            genQueries(1, &query);
        if (query == 0)
            return;
        beginQuery(FragmentInvocations, query);
        (open, target) = (query, (framebuffer, width, height));
    }

    /// <summary>After that draw.</summary>
    public static void DrawEnded()
    {
        if (open == 0)
            return;
        endQuery(FragmentInvocations);
        pending.Add((open, new Draw(target.Framebuffer, target.Width, target.Height, program, 0)));
        open = 0;
    }

    /// <summary>
    /// The draws since the last call, with their fragments. Call it once the frame is on the screen, when the driver has
    /// shaded them all; earlier, reading a count waits for the driver.
    /// </summary>
    public static List<Draw> Take()
    {
        List<Draw> drawn = new(pending.Count);
        foreach (var (query, draw) in pending)
        {
            ulong fragments = 0;
            getQueryObject(query, QueryResult, &fragments);
            drawn.Add(draw with { Fragments = fragments });
            spare.Push(query);
        }
        pending.Clear();
        return drawn;
    }

    /// <summary>The source of a program's fragment shader, to tell what its draws were; empty if it cannot be read.</summary>
    public static string FragmentSource(uint program)
    {
        var getAttachedShaders = (delegate* unmanaged<uint, int, int*, uint*, void>)SDL_GL_GetProcAddress(
            "glGetAttachedShaders"
        );
        var getShaderiv = (delegate* unmanaged<uint, uint, int*, void>)SDL_GL_GetProcAddress("glGetShaderiv");
        var getShaderSource = (delegate* unmanaged<uint, int, int*, byte*, void>)SDL_GL_GetProcAddress(
            "glGetShaderSource"
        );
        if (getAttachedShaders is null || getShaderiv is null || getShaderSource is null)
            return "";
        Span<uint> shaders = stackalloc uint[4];
        var count = 0;
        fixed (uint* first = shaders)
            getAttachedShaders(program, shaders.Length, &count, first);
        foreach (var shader in shaders[..count])
        {
            var (type, length) = (0, 0);
            getShaderiv(shader, ShaderType, &type);
            if (type != FragmentShader)
                continue;
            getShaderiv(shader, SourceLength, &length);
            var source = new byte[Math.Max(length, 1)];
            var written = 0;
            fixed (byte* text = source)
                getShaderSource(shader, source.Length, &written, text);
            return Encoding.UTF8.GetString(source, 0, written);
        }
        return "";
    }
}
