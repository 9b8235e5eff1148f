using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Opens an installed face so that its glyphs are read from the file as they are drawn. A face that Skia finds by name
/// maps its whole file, and the pages that its glyphs touch stay resident with their neighbours: the Han faces' files
/// are 20 MB each, scattered glyphs touched most of them, and two of them made 25 MB of the game's memory.
/// </summary>
static partial class FontFiles
{
    const string Library = "libfontconfig.so.1";
    const int RegularWeight = 80;
    const int BoldWeight = 200;
    const int Matched = 0;

    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>The installed face of this family, read from its file; null where it is not installed or cannot be
    /// found so.</summary>
    public static SKTypeface? Open(string family, bool bold)
    {
        if (isMissing || Locate(family, bold) is not var (path, index))
            return null;
        var stream = new SKFileStream(path);
        if (!stream.IsValid || SKTypeface.FromStream(stream, index) is not { } face)
            return null;
        // The system answers every name with the face it finds nearest, so that the family tells a face it lacks.
        if (
            face.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase)
            && face.FontWeight >= (int)SKFontStyleWeight.SemiBold == bold
        )
            return face;
        face.Dispose();
        return null;
    }

    static (string Path, int Index)? Locate(string family, bool bold)
    {
        nint pattern = 0;
        try
        {
            pattern = FcPatternCreate();
            FcPatternAddString(pattern, "family", family);
            FcPatternAddInteger(pattern, "weight", bold ? BoldWeight : RegularWeight);
            FcConfigSubstitute(0, pattern, 0);
            FcDefaultSubstitute(pattern);
            var match = FcFontMatch(0, pattern, out _);
            if (match == 0)
                return null;
            try
            {
                return
                    FcPatternGetString(match, "file", 0, out var path) == Matched
                    && FcPatternGetInteger(match, "index", 0, out var index) == Matched
                    && Marshal.PtrToStringUTF8(path) is { } file
                    ? (file, index)
                    : null;
            }
            finally
            {
                FcPatternDestroy(match);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
            return null;
        }
        finally
        {
            if (pattern != 0)
                FcPatternDestroy(pattern);
        }
    }

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddString(nint pattern, string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int n, out int value);
}
