using System.Runtime.InteropServices;

namespace Tessavolant.Desktop;

/// <summary>
/// Counts the pictures that Skia hands the driver, by standing between Skia and the driver's functions that upload
/// pixels into a texture or build its mipmaps. A screen that keeps its textures calls none of them from frame to frame.
/// </summary>
static unsafe class GlUploads
{
    static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;
    static delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void> compressedTexImage2D;
    static delegate* unmanaged<uint, int, int, int, int, int, uint, int, void*, void> compressedTexSubImage2D;
    static delegate* unmanaged<uint, void> generateMipmap;

    /// <summary>Calls, since the program started, that uploaded pixels into a texture or built its mipmaps.</summary>
    public static long Count { get; private set; }

    /// <summary>While set, hears of each such call, named with its level and size, on the thread that made it.</summary>
    public static Action<string>? Traced { get; set; }

    /// <summary>Counts an upload that the driver was asked for from another thread, as though it came from here.</summary>
    public static void Noted(string call, int level, int width, int height) => Note(call, level, width, height);

    static void Note(string call, int level = 0, int width = 0, int height = 0)
    {
        Count++;
        Traced?.Invoke(call == "glGenerateMipmap" ? call : $"{call}, level {level}, {width} x {height}");
    }

    /// <summary>The function to give Skia for a driver's function of that name.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (function == 0)
            return 0;
        switch (name)
        {
            case "glTexImage2D":
                texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage2D;
            case "glTexSubImage2D":
                texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)function;
                return (nint)
                    (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexSubImage2D;
            case "glCompressedTexImage2D":
                compressedTexImage2D = (delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void>)function;
                return (nint)
                    (delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void>)&CompressedTexImage2D;
            case "glCompressedTexSubImage2D":
                compressedTexSubImage2D = (delegate* unmanaged<
                    uint,
                    int,
                    int,
                    int,
                    int,
                    int,
                    uint,
                    int,
                    void*,
                    void>)function;
                return (nint)
                    (delegate* unmanaged<uint, int, int, int, int, int, uint, int, void*, void>)
                        &CompressedTexSubImage2D;
            case "glGenerateMipmap" or "glGenerateMipmapEXT":
                generateMipmap = (delegate* unmanaged<uint, void>)function;
                return (nint)(delegate* unmanaged<uint, void>)&GenerateMipmap;
            default:
                return function;
        }
    }

    [UnmanagedCallersOnly]
    static void TexImage2D(
        uint target,
        int level,
        int internalFormat,
        int width,
        int height,
        int border,
        uint format,
        uint type,
        void* pixels
    )
    {
        Note("glTexImage2D", level, width, height);
        using (GlSharing.Driver.EnterScope())
            texImage2D(target, level, internalFormat, width, height, border, format, type, pixels);
    }

    [UnmanagedCallersOnly]
    static void TexSubImage2D(
        uint target,
        int level,
        int x,
        int y,
        int width,
        int height,
        uint format,
        uint type,
        void* pixels
    )
    {
        Note("glTexSubImage2D", level, width, height);
        using (GlSharing.Driver.EnterScope())
            texSubImage2D(target, level, x, y, width, height, format, type, pixels);
    }

    [UnmanagedCallersOnly]
    static void CompressedTexImage2D(
        uint target,
        int level,
        uint internalFormat,
        int width,
        int height,
        int border,
        int size,
        void* data
    )
    {
        Note("glCompressedTexImage2D", level, width, height);
        using (GlSharing.Driver.EnterScope())
            compressedTexImage2D(target, level, internalFormat, width, height, border, size, data);
    }

    [UnmanagedCallersOnly]
    static void CompressedTexSubImage2D(
        uint target,
        int level,
        int x,
        int y,
        int width,
        int height,
        uint format,
        int size,
        void* data
    )
    {
        Note("glCompressedTexSubImage2D", level, width, height);
        using (GlSharing.Driver.EnterScope())
            compressedTexSubImage2D(target, level, x, y, width, height, format, size, data);
    }

    [UnmanagedCallersOnly]
    static void GenerateMipmap(uint target)
    {
        Note("glGenerateMipmap");
        using (GlSharing.Driver.EnterScope())
            generateMipmap(target);
    }
}
