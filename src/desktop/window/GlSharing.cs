using System.Runtime.InteropServices;

namespace Tessavolant.Desktop;

/// <summary>
/// Keeps the window's drawing and the uploads beside it from meeting inside a software driver. As it writes a texture,
/// the driver looks through what each context that shares it has asked to draw and not drawn out yet, with no lock of
/// its own, while the context that asked may be adding to that list or starting it afresh: once in a long while, the
/// thread of the uploads read a list that the main thread had half made, and the game crashed. So each call that adds
/// to what the window's context draws, draws it out or writes a texture is made under <see cref="Driver"/>: the main
/// thread's draws, clears, flushes, switches of target, copies, reads and uploads, its presentation, and each band of
/// rows that the uploads' thread writes.
/// </summary>
static unsafe class GlSharing
{
    public static readonly Lock Driver = new();

    static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    static delegate* unmanaged<uint, int, int, int, int, int, int, int, void> copyTexSubImage2D;
    static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> readPixels;

    /// <summary>The function to give Skia for a driver's function of that name.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (function == 0)
            return 0;
        switch (name)
        {
            case "glBlitFramebuffer":
                blitFramebuffer = (delegate* unmanaged<
                    int,
                    int,
                    int,
                    int,
                    int,
                    int,
                    int,
                    int,
                    uint,
                    uint,
                    void>)function;
                return (nint)(delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)&Blit;
            case "glCopyTexSubImage2D":
                copyTexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)&Copy;
            case "glReadPixels":
                readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)function;
                return (nint)(delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)&Read;
            default:
                return function;
        }
    }

    [UnmanagedCallersOnly]
    static void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, uint mask, uint filter)
    {
        using (Driver.EnterScope())
            blitFramebuffer(x0, y0, x1, y1, toX0, toY0, toX1, toY1, mask, filter);
    }

    [UnmanagedCallersOnly]
    static void Copy(uint target, int level, int toX, int toY, int x, int y, int width, int height)
    {
        using (Driver.EnterScope())
            copyTexSubImage2D(target, level, toX, toY, x, y, width, height);
    }

    [UnmanagedCallersOnly]
    static void Read(int x, int y, int width, int height, uint format, uint type, void* pixels)
    {
        using (Driver.EnterScope())
            readPixels(x, y, width, height, format, type, pixels);
    }
}
