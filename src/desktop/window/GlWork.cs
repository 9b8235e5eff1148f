using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>
/// Counts two kinds of the driver's work that Skia asks for, by standing between Skia and the driver's functions: the
/// shader programs that it links, and its switches from drawing into one target to drawing into another. A software
/// driver compiles each program into machine code on the main thread, and draws out all that was asked of one target
/// before it takes the next. While <see cref="Targets"/> is set it also times, for each target in turn, the calls
/// that drew into it. Standing there, it also hands a target's draws over to the driver part way (see
/// <see cref="HandOverAfter"/>).
/// </summary>
static unsafe class GlWork
{
    static delegate* unmanaged<uint, void> linkProgram;
    static delegate* unmanaged<uint, uint, void> bindFramebuffer;
    static delegate* unmanaged<int, int, int, int, void> viewport;
    static delegate* unmanaged<uint, void> clear;
    static delegate* unmanaged<uint, int, int, void> drawArrays;
    static delegate* unmanaged<uint, int, uint, void*, void> drawElements;
    static delegate* unmanaged<uint, int, int, int, void> drawArraysInstanced;
    static delegate* unmanaged<uint, int, uint, void*, int, void> drawElementsInstanced;
    static delegate* unmanaged<uint, uint, uint, int, uint, void*, void> drawRangeElements;
    static delegate* unmanaged<uint, int, int, int, uint, void> drawArraysInstancedBaseInstance;
    static delegate* unmanaged<
        uint,
        int,
        uint,
        void*,
        int,
        int,
        uint,
        void> drawElementsInstancedBaseVertexBaseInstance;
    static delegate* unmanaged<uint, void*, void> drawArraysIndirect;
    static delegate* unmanaged<uint, uint, void*, void> drawElementsIndirect;
    static delegate* unmanaged<uint, void*, int, int, void> multiDrawArraysIndirect;
    static delegate* unmanaged<uint, uint, void*, int, int, void> multiDrawElementsIndirect;
    static delegate* unmanaged<void> flush;
    static delegate* unmanaged<void> finish;

    static Target current;

    // What the linked programs' shaders said, to tell a program linked again from one linked for the first time.
    static readonly HashSet<int> linked = [];
    static delegate* unmanaged<uint, int, int*, uint*, void> getAttachedShaders;
    static delegate* unmanaged<uint, uint, int*, void> getShaderiv;
    static delegate* unmanaged<uint, int, int*, byte*, void> getShaderSource;

    /// <summary>Programs linked since the program started.</summary>
    public static long Programs { get; private set; }

    /// <summary>
    /// Of <see cref="Programs"/>, those whose shaders had been linked before, as when Skia's cache of programs let go
    /// of one. Beside a link, which compiles the shaders, reading their sources back costs next to nothing.
    /// </summary>
    public static long ProgramsAgain { get; private set; }

    /// <summary>Framebuffers bound since the program started.</summary>
    public static long TargetSwitches { get; private set; }

    /// <summary>While set, hears of each target once the next one is bound, or the frame is flushed.</summary>
    public static Action<Target>? Targets { get; set; }

    /// <summary>
    /// What the driver was asked to do in one target before the next was bound: its framebuffer (0 the window's) and
    /// size, its clears and draws, the milliseconds spent in those calls, and of them in the first: a software driver
    /// draws out the previous target's work when the new target is first drawn into. Last, the programs linked while
    /// it was bound, which Skia links as it first draws with them.
    /// </summary>
    public record struct Target(
        uint Framebuffer,
        int Width,
        int Height,
        int Clears,
        int Draws,
        double Milliseconds,
        double FirstMilliseconds,
        double LongestMilliseconds,
        int Programs,
        int Kinds
    );

    /// <summary>Reports the target drawn into so far, as when the frame ends.</summary>
    public static void EndTarget()
    {
        if (Targets is { } heard && current.Clears + current.Draws + current.Programs > 0)
            heard(current);
        current = current with
        {
            Clears = 0,
            Draws = 0,
            Milliseconds = 0,
            FirstMilliseconds = 0,
            LongestMilliseconds = 0,
            Programs = 0,
            Kinds = 0,
        };
    }

    // Before each draw: its fragments are counted where that is asked for, and a kind of draw that the driver has not
    // drawn before, which it compiles code for, is noted.
    static void DrawComes()
    {
        if (askingSince == 0)
            askingSince = Stopwatch.GetTimestamp();
        GlFragments.DrawStarts(current.Framebuffer, current.Width, current.Height);
        if (GlKinds.Note())
            current.Kinds++;
    }

    /// <summary>The function to give Skia for a driver's function of that name.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (function == 0)
            return 0;
        switch (name)
        {
            case "glLinkProgram":
                linkProgram = (delegate* unmanaged<uint, void>)function;
                getAttachedShaders = (delegate* unmanaged<uint, int, int*, uint*, void>)SDL_GL_GetProcAddress(
                    "glGetAttachedShaders"
                );
                getShaderiv = (delegate* unmanaged<uint, uint, int*, void>)SDL_GL_GetProcAddress("glGetShaderiv");
                getShaderSource = (delegate* unmanaged<uint, int, int*, byte*, void>)SDL_GL_GetProcAddress(
                    "glGetShaderSource"
                );
                return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
            case "glBindFramebuffer":
                bindFramebuffer = (delegate* unmanaged<uint, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer;
            case "glViewport":
                viewport = (delegate* unmanaged<int, int, int, int, void>)function;
                return (nint)(delegate* unmanaged<int, int, int, int, void>)&Viewport;
            case "glClear":
                clear = (delegate* unmanaged<uint, void>)function;
                return (nint)(delegate* unmanaged<uint, void>)&Clear;
            case "glDrawArrays":
                drawArrays = (delegate* unmanaged<uint, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)function;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&DrawElements;
            case "glDrawArraysInstanced":
                drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                drawElementsInstanced = (delegate* unmanaged<uint, int, uint, void*, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsInstanced;
            case "glDrawRangeElements":
                drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)&DrawRangeElements;
            case "glDrawArraysInstancedBaseInstance":
                drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<
                    uint,
                    int,
                    uint,
                    void*,
                    int,
                    int,
                    uint,
                    void>)function;
                return (nint)
                    (delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)
                        &DrawElementsInstancedBaseVertexBaseInstance;
            case "glDrawArraysIndirect":
                drawArraysIndirect = (delegate* unmanaged<uint, void*, void>)function;
                return (nint)(delegate* unmanaged<uint, void*, void>)&DrawArraysIndirect;
            case "glDrawElementsIndirect":
                drawElementsIndirect = (delegate* unmanaged<uint, uint, void*, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, void*, void>)&DrawElementsIndirect;
            case "glMultiDrawArraysIndirect":
                multiDrawArraysIndirect = (delegate* unmanaged<uint, void*, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, void*, int, int, void>)&MultiDrawArraysIndirect;
            case "glMultiDrawElementsIndirect":
                multiDrawElementsIndirect = (delegate* unmanaged<uint, uint, void*, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, void*, int, int, void>)&MultiDrawElementsIndirect;
            case "glFlush":
                flush = (delegate* unmanaged<void>)function;
                return (nint)(delegate* unmanaged<void>)&Flush;
            case "glFinish":
                finish = (delegate* unmanaged<void>)function;
                return (nint)(delegate* unmanaged<void>)&Finish;
            default:
                return function;
        }
    }

    [UnmanagedCallersOnly]
    static void LinkProgram(uint program)
    {
        Programs++;
        current.Programs++;
        if (!linked.Add(SourcesOf(program)))
            ProgramsAgain++;
        linkProgram(program);
    }

    static int SourcesOf(uint program)
    {
        if (getAttachedShaders is null || getShaderiv is null || getShaderSource is null)
            return 0;
        const uint SourceLength = 0x8B88;
        Span<uint> shaders = stackalloc uint[4];
        var count = 0;
        fixed (uint* first = shaders)
            getAttachedShaders(program, shaders.Length, &count, first);
        HashCode hash = new();
        foreach (var shader in shaders[..count])
        {
            var length = 0;
            getShaderiv(shader, SourceLength, &length);
            var source = new byte[Math.Max(length, 1)];
            fixed (byte* text = source)
                getShaderSource(shader, source.Length, null, text);
            hash.AddBytes(source);
        }
        return hash.ToHashCode();
    }

    [UnmanagedCallersOnly]
    static void BindFramebuffer(uint target, uint framebuffer)
    {
        TargetSwitches++;
        // Followed whether or not it is heard, so that a target that is heard from later on is named rightly.
        if (framebuffer != current.Framebuffer)
        {
            askingSince = 0;
            EndTarget();
            current.Framebuffer = framebuffer;
        }
        using (GlSharing.Driver.EnterScope())
            bindFramebuffer(target, framebuffer);
    }

    [UnmanagedCallersOnly]
    static void Viewport(int x, int y, int width, int height)
    {
        (current.Width, current.Height) = (width, height);
        viewport(x, y, width, height);
    }

    [UnmanagedCallersOnly]
    static void Clear(uint mask)
    {
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            clear(mask);
        End(start, isDraw: false);
    }

    [UnmanagedCallersOnly]
    static void DrawArrays(uint mode, int first, int count)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawArrays(mode, first, count);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawElements(uint mode, int count, uint type, void* indices)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawElements(mode, count, type, indices);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawArraysInstanced(mode, first, count, instances);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstanced(uint mode, int count, uint type, void* indices, int instances)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawElementsInstanced(mode, count, type, indices, instances);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawRangeElements(uint mode, uint first, uint last, int count, uint type, void* indices)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawRangeElements(mode, first, last, count, type, indices);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawArraysInstancedBaseInstance(mode, first, count, instances, baseInstance);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode,
        int count,
        uint type,
        void* indices,
        int instances,
        int baseVertex,
        uint baseInstance
    )
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawElementsInstancedBaseVertexBaseInstance(
                mode,
                count,
                type,
                indices,
                instances,
                baseVertex,
                baseInstance
            );
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysIndirect(uint mode, void* indirect)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawArraysIndirect(mode, indirect);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsIndirect(uint mode, uint type, void* indirect)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            drawElementsIndirect(mode, type, indirect);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void MultiDrawArraysIndirect(uint mode, void* indirect, int count, int stride)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            multiDrawArraysIndirect(mode, indirect, count, stride);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void MultiDrawElementsIndirect(uint mode, uint type, void* indirect, int count, int stride)
    {
        DrawComes();
        var start = Begin();
        using (GlSharing.Driver.EnterScope())
            multiDrawElementsIndirect(mode, type, indirect, count, stride);
        End(start);
    }

    [UnmanagedCallersOnly]
    static void Flush()
    {
        using (GlSharing.Driver.EnterScope())
            flush();
        askingSince = 0;
        EndTarget();
    }

    [UnmanagedCallersOnly]
    static void Finish()
    {
        using (GlSharing.Driver.EnterScope())
            finish();
        askingSince = 0;
        EndTarget();
    }

    static long Begin() => Targets is null ? 0 : Stopwatch.GetTimestamp();

    /// <summary>
    /// How long the main thread asks for draws into one target before it hands what it asked for over to the driver's
    /// threads, which draw it out while the main thread asks for the rest. A software driver's threads start on a
    /// target's draws only once they are flushed, and the main thread waits for them when it next reads that target:
    /// without a hand-over, a panel's frame went first to the main thread, asking for every draw of the screen, and
    /// then as long again to the driver's threads drawing them. Zero hands over after every draw.
    /// </summary>
    public static TimeSpan HandOverAfter { get; set; } = TimeSpan.FromMilliseconds(0.5);

    /// <summary>Counts the hand-overs since the program started.</summary>
    public static long HandedOver { get; private set; }

    // When the main thread began asking for the draws not yet handed over; 0 before the first of them.
    static long askingSince;

    static void HandOver()
    {
        if (Stopwatch.GetElapsedTime(askingSince) < HandOverAfter || flush is null)
            return;
        using (GlSharing.Driver.EnterScope())
            flush();
        HandedOver++;
        askingSince = 0;
    }

    static void End(long start, bool isDraw = true)
    {
        if (isDraw)
        {
            GlFragments.DrawEnded();
            HandOver();
        }
        if (Targets is null)
            return;
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (current.Clears + current.Draws == 0)
            current.FirstMilliseconds = milliseconds;
        current.Milliseconds += milliseconds;
        current.LongestMilliseconds = Math.Max(current.LongestMilliseconds, milliseconds);
        if (isDraw)
            current.Draws++;
        else
            current.Clears++;
    }
}
