using System.Globalization;
using System.Text.Json;

namespace Tessavolant.Engine;

/// <summary>
/// A named motion. Each of its channels is a row of keys spread evenly over its length: numbers, which are eased
/// into one another, or attachment names, each of which shows for its share of the time.
/// </summary>
sealed class BoneAnimation
{
    /// <summary>A pose holds these for each bone in turn.</summary>
    public static readonly string[] BoneChannels = ["turn", "x", "y", "grow"];

    const string ShowChannel = "show";

    readonly float[]?[] boneKeys;
    readonly string[]?[] slotKeys;

    /// <param name="basis">Supplies whatever the fields leave out.</param>
    public BoneAnimation(string name, Dictionary<string, JsonElement> fields, BoneAnimation? basis, SkeletonData data)
    {
        Name = name;
        Seconds = fields.TryGetValue("seconds", out var seconds) ? seconds.GetSingle() : basis?.Seconds ?? 1;
        IsEndless = fields.TryGetValue("endless", out var endless) && endless.GetBoolean();
        boneKeys = basis is null ? new float[]?[data.Bones.Length * BoneChannels.Length] : [.. basis.boneKeys];
        slotKeys = basis is null ? new string[]?[data.SlotNames.Length] : [.. basis.slotKeys];
        foreach (var (field, keys) in fields)
            if (field.Split('.') is [var target, var channel])
                SetKeys(target, channel, SkeletonData.Words(keys.ToString()), data);
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>Whether it goes round again even when played once, as breathing does, unless another is waiting.</summary>
    public bool IsEndless { get; }

    /// <summary>Moves a pose toward this animation's at a time; all the way with a weight of 1.</summary>
    public void Apply(Span<float> pose, float time, float weight)
    {
        var progress = Maths.Clamp01(time / Seconds);
        for (var i = 0; i < pose.Length; i++)
            pose[i] += ((boneKeys[i] is { } keys ? Sample(keys, progress) : 0) - pose[i]) * weight;
    }

    /// <summary>The attachment that the animation puts into a slot, or null when it leaves the slot alone.</summary>
    public string? ShownIn(int slot, float time) =>
        slotKeys[slot] is { } keys ? keys[Math.Min((int)(time / Seconds * keys.Length), keys.Length - 1)] : null;

    void SetKeys(string target, string channel, string[] keys, SkeletonData data)
    {
        if (channel == ShowChannel)
        {
            slotKeys[data.SlotIndex(target)] = keys;
            return;
        }
        var offset = Array.IndexOf(BoneChannels, channel);
        if (offset < 0)
            throw new InvalidDataException($"The animation \"{Name}\" has an unknown channel \"{channel}\".");
        boneKeys[data.BoneIndex(target) * BoneChannels.Length + offset] =
        [
            .. keys.Select(key => float.Parse(key, CultureInfo.InvariantCulture)),
        ];
    }

    static float Sample(float[] keys, float progress)
    {
        var position = progress * (keys.Length - 1);
        var index = (int)position;
        if (index >= keys.Length - 1)
            return keys[^1];
        var part = position - index;
        return keys[index] + (keys[index + 1] - keys[index]) * part * part * (3 - 2 * part);
    }
}
