namespace Tessavolant.Engine;

/// <summary>One child's claim on the length of a stack, and what it is given.</summary>
internal record struct Slot(Extent Extent, float Grow, float Max)
{
    const int SearchSteps = 32;

    public float Length { get; private set; }

    /// <summary>
    /// Shares out the room. Spare room goes to the slots that grow. When it is short they give way first,
    /// and then the longest of the others.
    /// </summary>
    public static void Distribute(Span<Slot> slots, float room)
    {
        float growth = 0;
        foreach (ref var slot in slots)
        {
            slot.Length = slot.Extent.Preferred;
            growth = slot.Grow > 0 ? Math.Max(growth, room / slot.Grow) : growth;
        }

        if (Total(slots) <= room + TextLayout.Tolerance)
        {
            if (growth > 0)
                Level(slots, room, growth, static (slot, level) =>
                    Math.Max(slot.Extent.Preferred, Math.Min(level * slot.Grow, slot.Max))
                );
            return;
        }

        Level(slots, room, growth, static (slot, level) =>
            slot.Grow > 0 ? slot.Extent.Within(level * slot.Grow) : slot.Extent.Preferred
        );
        if (Total(slots) > room + TextLayout.Tolerance)
            Level(slots, room, room, static (slot, level) => slot.Extent.Within(slot.Grow > 0 ? 0 : level));
    }

    public static float Total(ReadOnlySpan<Slot> slots)
    {
        float total = 0;
        foreach (var slot in slots)
            total += slot.Length;
        return total;
    }

    /// <summary>Finds the highest level, up to the ceiling, at which the lengths still fit the room.</summary>
    static void Level(Span<Slot> slots, float room, float ceiling, Func<Slot, float, float> lengthAt)
    {
        float low = 0;
        float high = ceiling;
        for (int step = 0; step < SearchSteps; step++)
        {
            float level = (low + high) / 2;
            float total = 0;
            foreach (var slot in slots)
                total += lengthAt(slot, level);
            (low, high) = total <= room ? (level, high) : (low, level);
        }
        foreach (ref var slot in slots)
            slot.Length = lengthAt(slot, low);
    }
}
