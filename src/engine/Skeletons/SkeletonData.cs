using System.Text.Json;

namespace Tessavolant.Engine;

/// <summary>
/// What all figures of one kind share: bones, slots, skins and animations. Its measures are those of the drawings:
/// hundredths of a world unit from the feet, y down, degrees clockwise.
/// </summary>
sealed class SkeletonData
{
    public const float DrawingUnit = 0.01f;

    const string Folder = "skeletons/";

    static readonly Dictionary<string, SkeletonData> loaded = [];

    readonly string atlas;
    readonly Dictionary<string, Skin> skins = [];
    readonly Dictionary<string, View> viewsBySuffix;

    SkeletonData(SkeletonFile file)
    {
        atlas = file.Atlas;
        DefaultSkin = new(atlas);
        var (left, top, width, height) = (file.Bounds[0], file.Bounds[1], file.Bounds[2], file.Bounds[3]);
        Bounds = new(new Vector2(left, -top - height) * DrawingUnit, new Vector2(width, height) * DrawingUnit);

        BoneNames = [.. file.Bones.Keys];
        Bones = [.. file.Bones.Values.Select(ReadBone)];
        SlotNames = [.. file.Slots.Keys];
        SlotBones = [.. file.Slots.Values.Select(BoneIndex)];
        viewsBySuffix = file.Views.ToDictionary(
            view => view.Key,
            view => new View(view.Value.Mirrored, [.. view.Value.Order.SelectMany(Words).Select(SlotIndex)])
        );

        Rest = new("rest", file.Rest, null, this);
        foreach (
            var (name, fields) in file.Animations.SelectMany(Read<Dictionary<string, Dictionary<string, JsonElement>>>)
        )
        {
            var basis = fields.TryGetValue("like", out var like) ? Animations[like.ToString()] : Rest;
            Animations.Add(name, new(name, fields, basis, this));
        }
    }

    /// <summary>In world units, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>Every bone comes after its parent.</summary>
    public Bone[] Bones { get; }
    public string[] BoneNames { get; }
    public string[] SlotNames { get; }
    public int[] SlotBones { get; }
    public Skin DefaultSkin { get; }
    public BoneAnimation Rest { get; }
    public Dictionary<string, BoneAnimation> Animations { get; } = [];

    public static SkeletonData Load(string name) =>
        loaded.TryGetValue(name, out var data) ? data : loaded[name] = new(Read<SkeletonFile>(name));

    public static void ForgetAll() => loaded.Clear();

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public Skin SkinNamed(string name) =>
        skins.TryGetValue(name, out var skin) ? skin : skins[name] = new($"{atlas}_{name}", DefaultSkin);

    /// <summary>The view with the longest name that ends the skin's.</summary>
    public View ViewOf(string skin) =>
        viewsBySuffix
            .Where(view => skin.EndsWith(view.Key, StringComparison.Ordinal))
            .MaxBy(view => view.Key.Length)
            .Value;

    public int BoneIndex(string name) => IndexOf(BoneNames, name, "bone");

    public int SlotIndex(string name) => IndexOf(SlotNames, name, "slot");

    Bone ReadBone(BoneFile bone) =>
        new(bone.Parent is null ? Bone.NoParent : BoneIndex(bone.Parent), new(bone.At[0], bone.At[1]), bone.Upright);

    static int IndexOf(string[] names, string name, string kind) =>
        Array.IndexOf(names, name) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"The skeleton has no {kind} \"{name}\".");

    static T Read<T>(string name) =>
        JsonSerializer.Deserialize<T>(
            Assets.ReadText(Folder + name) ?? throw new FileNotFoundException($"There is no {Folder}{name}.json."),
            JsonSerializerOptions.Web
        ) ?? throw new InvalidDataException($"{Folder}{name}.json is empty.");

    sealed record SkeletonFile(
        string Atlas,
        float[] Bounds,
        OrderedDictionary<string, BoneFile> Bones,
        OrderedDictionary<string, string> Slots,
        Dictionary<string, ViewFile> Views,
        Dictionary<string, JsonElement> Rest,
        string[] Animations
    );

    sealed record BoneFile(string? Parent, float[] At, bool Upright);

    sealed record ViewFile(bool Mirrored, string[] Order);

    /// <summary>A joint. An upright one follows its parent's place but not its angle, like a cup in a hand.</summary>
    public readonly record struct Bone(int Parent, Vector2 Joint, bool IsUpright)
    {
        public const int NoParent = -1;
    }

    /// <summary>The slots that show from one side, from the farthest to the nearest.</summary>
    public sealed record View(bool IsMirrored, int[] Order);
}
