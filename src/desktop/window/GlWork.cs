using System.Runtime.InteropServices;

namespace Tessavolant.Desktop;

/// <summary>
/// Counts two kinds of the driver's work that Skia asks for, by standing between Skia and the driver's functions: the
/// shader programs that it links, and its switches from drawing into one target to drawing into another. A software
/// driver compiles each program into machine code on the main thread, and draws out all that was asked of one target
/// before it takes the next.
/// </summary>
static unsafe class GlWork
{
    static delegate* unmanaged<uint, void> linkProgram;
    static delegate* unmanaged<uint, uint, void> bindFramebuffer;

    /// <summary>Programs linked since the program started.</summary>
    public static long Programs { get; private set; }

    /// <summary>Framebuffers bound since the program started.</summary>
    public static long TargetSwitches { get; private set; }

    /// <summary>The function to give Skia for a driver's function of that name.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (function == 0)
            return 0;
        switch (name)
        {
            case "glLinkProgram":
                linkProgram = (delegate* unmanaged<uint, void>)function;
                return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
            case "glBindFramebuffer":
                bindFramebuffer = (delegate* unmanaged<uint, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer;
            default:
                return function;
        }
    }

    [UnmanagedCallersOnly]
    static void LinkProgram(uint program)
    {
        Programs++;
        linkProgram(program);
    }

    [UnmanagedCallersOnly]
    static void BindFramebuffer(uint target, uint framebuffer)
    {
        TargetSwitches++;
        bindFramebuffer(target, framebuffer);
    }
}
