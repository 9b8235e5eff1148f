using static SDL.SDL3;
using static Tessavolant.Desktop.GlNames;

namespace Tessavolant.Desktop;

/// <summary>
/// Tells apart the kinds of draw that Skia asks of the driver, by reading back before each draw what a software driver
/// compiles a variant of its code for: the program, the formats of the target, the blending and stencil, and for each
/// texture that the program samples its size, whether its sides are powers of two, its mipmaps and how it is sampled.
/// A kind met for the first time costs the main thread tens of milliseconds where the driver has not compiled it
/// before, also when no program is linked. Reading the state back costs time of its own, so it is done only while
/// <see cref="IsOn"/>.
/// </summary>
static unsafe class GlKinds
{
    static delegate* unmanaged<uint, int*, void> getIntegerv;
    static delegate* unmanaged<uint, byte> isEnabled;
    static delegate* unmanaged<uint, void> activeTexture;
    static delegate* unmanaged<uint, int, uint, int*, void> getTexLevelParameteriv;
    static delegate* unmanaged<uint, uint, int*, void> getTexParameteriv;
    static delegate* unmanaged<uint, uint, int*, void> getSamplerParameteriv;
    static delegate* unmanaged<uint, uint, int*, void> getProgramiv;
    static delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> getActiveUniform;
    static delegate* unmanaged<uint, byte*, int> getUniformLocation;
    static delegate* unmanaged<uint, int, int*, void> getUniformiv;
    static delegate* unmanaged<uint, uint, uint, int*, void> getFramebufferAttachmentParameteriv;
    static delegate* unmanaged<uint> getError;

    static readonly Dictionary<string, string[]> known = [];
    static readonly Dictionary<uint, int[]> unitsOfProgram = [];
    static readonly List<string> fields = [];

    /// <summary>
    /// Whether each draw is looked at. Set it before the window draws, as the benchmark does; set again, it forgets
    /// what it met before, since a window of its own names its programs afresh.
    /// </summary>
    public static bool IsOn
    {
        get;
        set
        {
            if (value && !field)
            {
                known.Clear();
                unitsOfProgram.Clear();
                Count = 0;
            }
            field = value;
        }
    }

    /// <summary>Kinds of draw met since <see cref="IsOn"/> was set.</summary>
    public static long Count { get; private set; }

    /// <summary>Each kind of draw met, as what told it apart: its program, target, blending and textures.</summary>
    public static IEnumerable<IReadOnlyList<string>> Met => known.Values;

    /// <summary>While set, hears of each kind met for the first time, with what set it apart from the nearest kind
    /// of the same program met before.</summary>
    public static Action<string>? New { get; set; }

    static bool Load()
    {
        if (getIntegerv is not null)
            return true;
        getIntegerv = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        isEnabled = (delegate* unmanaged<uint, byte>)SDL_GL_GetProcAddress("glIsEnabled");
        activeTexture = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glActiveTexture");
        getTexLevelParameteriv = (delegate* unmanaged<uint, int, uint, int*, void>)SDL_GL_GetProcAddress(
            "glGetTexLevelParameteriv"
        );
        getTexParameteriv = (delegate* unmanaged<uint, uint, int*, void>)SDL_GL_GetProcAddress("glGetTexParameteriv");
        getSamplerParameteriv = (delegate* unmanaged<uint, uint, int*, void>)SDL_GL_GetProcAddress(
            "glGetSamplerParameteriv"
        );
        getProgramiv = (delegate* unmanaged<uint, uint, int*, void>)SDL_GL_GetProcAddress("glGetProgramiv");
        getActiveUniform = (delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void>)SDL_GL_GetProcAddress(
            "glGetActiveUniform"
        );
        getUniformLocation = (delegate* unmanaged<uint, byte*, int>)SDL_GL_GetProcAddress("glGetUniformLocation");
        getUniformiv = (delegate* unmanaged<uint, int, int*, void>)SDL_GL_GetProcAddress("glGetUniformiv");
        getFramebufferAttachmentParameteriv = (delegate* unmanaged<uint, uint, uint, int*, void>)SDL_GL_GetProcAddress(
            "glGetFramebufferAttachmentParameteriv"
        );
        getError = (delegate* unmanaged<uint>)SDL_GL_GetProcAddress("glGetError");
        return getIntegerv is not null
            && getSamplerParameteriv is not null
            && getFramebufferAttachmentParameteriv is not null;
    }

    /// <summary>Looks at the state that the next draw will be made with; true when it is a kind not met before.</summary>
    public static bool Note()
    {
        if (!IsOn || !Load())
            return false;
        fields.Clear();
        var program = (uint)Get(CurrentProgram);
        fields.Add($"program {program}");
        Target();
        Blending();
        Textures(program);
        // The reads leave no error behind for Skia to find.
        while (getError() != 0) { }
        var key = string.Join("; ", fields);
        if (known.ContainsKey(key))
            return false;
        string[] these = [.. fields];
        if (New is { } heard)
            heard(Described(these));
        known[key] = these;
        Count++;
        return true;
    }

    static string Described(string[] these)
    {
        var nearest = known
            .Values.Where(other => other.Length == these.Length && other[0] == these[0])
            .MinBy(other => other.Zip(these).Count(pair => pair.First != pair.Second));
        if (nearest is null)
            return string.Join("; ", these);
        return these[0]
            + ", as before but "
            + string.Join(
                "; ",
                nearest
                    .Zip(these)
                    .Where(pair => pair.First != pair.Second)
                    .Select(pair => $"{pair.Second} (was {pair.First})")
            );
    }

    static int Get(uint name)
    {
        var value = 0;
        getIntegerv(name, &value);
        return value;
    }

    static void Target()
    {
        var framebuffer = Get(DrawFramebufferBinding);
        // The window's own buffers are named otherwise than those of a framebuffer that Skia made.
        var (color, depth, stencil) = framebuffer == 0 ? (0x0405u, 0x1801u, 0x1802u) : (0x8CE0u, 0x8D00u, 0x8D20u);
        fields.Add(
            $"target {(framebuffer == 0 ? "window" : "picture")} color {Attachment(color)} depth {Attachment(depth)} stencil {Attachment(stencil)}"
        );
    }

    static string Attachment(uint attachment)
    {
        var type = 0;
        getFramebufferAttachmentParameteriv(DrawFramebuffer, attachment, ObjectType, &type);
        if (type == 0)
            return "none";
        Span<int> sizes = stackalloc int[6];
        for (var i = 0; i < sizes.Length; i++)
            fixed (int* size = &sizes[i])
                getFramebufferAttachmentParameteriv(DrawFramebuffer, attachment, 0x8212u + (uint)i, size);
        return string.Join("/", sizes.ToArray());
    }

    static void Blending()
    {
        var blend = isEnabled(0x0BE2) != 0;
        fields.Add(
            blend
                ? $"blend {Get(0x80C9):x} {Get(0x80C8):x} {Get(0x80CB):x} {Get(0x80CA):x} {Get(0x8009):x} {Get(0x883D):x}"
                : "blend off"
        );
        Span<int> mask = stackalloc int[4];
        fixed (int* first = mask)
            getIntegerv(0x0C23, first);
        fields.Add($"writes {mask[0]}{mask[1]}{mask[2]}{mask[3]}");
        fields.Add(
            isEnabled(0x0B90) != 0
                ? $"stencil {Get(0x0B92):x} {Get(0x0B94):x} {Get(0x0B95):x} {Get(0x0B96):x} {Get(0x0B98):x} back {Get(0x8800):x} {Get(0x8801):x} {Get(0x8802):x} {Get(0x8803):x} {Get(0x8CA5):x}"
                : "stencil off"
        );
        fields.Add(isEnabled(0x0B71) != 0 ? "depth on" : "depth off");
    }

    static void Textures(uint program)
    {
        var units = UnitsOf(program);
        if (units.Length == 0)
            return;
        var active = Get(ActiveTexture);
        foreach (var unit in units)
        {
            activeTexture(Texture0 + (uint)unit);
            var sampler = (uint)Get(SamplerBinding);
            int width = 0,
                height = 0,
                format = 0,
                nextWidth = 0,
                maxLevel = 0;
            getTexLevelParameteriv(Texture2D, 0, 0x1000, &width);
            getTexLevelParameteriv(Texture2D, 0, 0x1001, &height);
            getTexLevelParameteriv(Texture2D, 0, 0x1003, &format);
            getTexLevelParameteriv(Texture2D, 1, 0x1000, &nextWidth);
            getTexParameteriv(Texture2D, 0x813D, &maxLevel);
            Span<int> swizzle = stackalloc int[4];
            fixed (int* first = swizzle)
                getTexParameteriv(Texture2D, 0x8E46, first);
            Span<int> sampling = stackalloc int[4];
            for (var i = 0; i < sampling.Length; i++)
                fixed (int* value = &sampling[i])
                    if (sampler != 0)
                        getSamplerParameteriv(sampler, 0x2800u + (uint)i, value);
                    else
                        getTexParameteriv(Texture2D, 0x2800u + (uint)i, value);
            // The driver tells only whether there are levels beyond the first, not how many.
            var levels = nextWidth == 0 || maxLevel == 0 ? "one level" : "mipmaps";
            fields.Add(
                $"unit {unit} format {format:x} {(IsPowerOfTwo(width) ? "pot" : "npot")} x {(IsPowerOfTwo(height) ? "pot" : "npot")} {levels} swizzle {swizzle[0]:x}{swizzle[1]:x}{swizzle[2]:x}{swizzle[3]:x} sampled {sampling[0]:x}/{sampling[1]:x}/{sampling[2]:x}/{sampling[3]:x}"
            );
        }
        activeTexture((uint)active);
    }

    static bool IsPowerOfTwo(int side) => side > 0 && (side & (side - 1)) == 0;

    /// <summary>The texture units that a program's samplers read, which Skia sets once as it links the program.</summary>
    static int[] UnitsOf(uint program)
    {
        if (program == 0)
            return [];
        if (unitsOfProgram.TryGetValue(program, out var units))
            return units;
        var count = 0;
        getProgramiv(program, ActiveUniforms, &count);
        List<int> found = [];
        var name = stackalloc byte[256];
        for (var i = 0u; i < count; i++)
        {
            int length = 0,
                size = 0;
            uint type = 0;
            getActiveUniform(program, i, 256, &length, &size, &type, name);
            // The sampler types of two dimensions, external and rectangle textures among them.
            if (type is not (0x8B5E or 0x8D66 or 0x8B63))
                continue;
            var location = getUniformLocation(program, name);
            var unit = 0;
            if (location >= 0)
                getUniformiv(program, location, &unit);
            found.Add(unit);
        }
        return unitsOfProgram[program] = [.. found];
    }
}
