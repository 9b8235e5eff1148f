/*
 * Lines children up along X or Y, in steps that build on each other: widths first, then heights
 * for a known width, then places. Each step gathers the children afresh. ShareOut settles the
 * lengths along the line for both a row's height and Arrange, so a row is placed with the same
 * widths it was measured at as long as its own width has not changed. WidthInColumn does the same
 * for a column's children.
 */
namespace Tessavolant.Engine;

/// <summary>A row or a column. Labels and groups in it give way when it is too small; other nodes keep their size.</summary>
public sealed class Stack : LayoutGroup
{
    /// <summary>
    /// Scratch space that ShareOut refills and hands out as a span, so a result holds only until
    /// this stack's next ShareOut.
    /// </summary>
    Slot[] slots = [];

    public Axis Axis
    {
        get;
        set => SetLayout(ref field, value);
    } = Axis.Vertical;

    /// <summary>The gap between neighbours; negative makes them overlap.</summary>
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather along the stack when none of them grows.</summary>
    public Align MainAlign
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Align CrossAlign
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    bool IsRow => Axis == Axis.Horizontal;

    public static Stack Row(float spacing = 0) => new() { Axis = Axis.Horizontal, Spacing = spacing };

    public static Stack Column(float spacing = 0) => new() { Axis = Axis.Vertical, Spacing = spacing };

    /// <summary>
    /// Along a row, widths and gaps add up; in a column the widest child decides and gaps play no
    /// part.
    /// </summary>
    public override Extent MeasureWidth()
    {
        var items = CollectItems();
        var total = default(Extent);
        foreach (var item in items)
            total = IsRow ? Sum(total, Measure.Width(item)) : Larger(total, Measure.Width(item));
        return total + Padding.Horizontal + (IsRow ? Gaps(items) : 0);
    }

    public override Extent MeasureHeight(float width)
    {
        var items = CollectItems();
        // The height is not known yet, so Y stays 0; a row's ShareOut reads only X.
        var inner = new Vector2(width - Padding.Horizontal, 0);
        var total = default(Extent);
        if (IsRow)
        {
            // Widths must be shared out before any height is asked for, since a child's height is
            // measured at the width it ends up with.
            var widths = ShareOut(items, inner);
            for (int index = 0; index < items.Count; index++)
                total = Larger(total, Measure.Height(items[index], widths[index].Length));
            return total + Padding.Vertical;
        }

        foreach (var item in items)
            total = Sum(total, Measure.Height(item, WidthInColumn(item, inner.X)));
        return total + Padding.Vertical + Gaps(items);
    }

    protected internal override void Arrange()
    {
        var items = CollectItems();
        var inner = Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var (room, breadth) = IsRow ? (inner.X, inner.Y) : (inner.Y, inner.X);
        var lengths = ShareOut(items, inner);
        float spare = room - Gaps(items) - Slot.Total(lengths);
        bool spread = MainAlign == Align.Stretch && items.Count > 1;
        // Stretch puts the spare room into the gaps: room 100, three children of 20 and a Spacing
        // of 5 leave 30 spare, so each gap becomes 5 + 30 / 2 = 20. When the children overflow,
        // the gap stays at Spacing; a lone child has no gap to widen and is placed by Offset.
        float gap = Spacing + (spread ? Math.Max(0, spare) / (items.Count - 1) : 0);
        float along = spread ? 0 : MainAlign.Offset(spare);

        for (int index = 0; index < items.Count; index++)
        {
            var item = items[index];
            float length = lengths[index].Length;
            float thickness = IsRow
                ? Thickness(item, Measure.Height(item, length), breadth)
                : WidthInColumn(item, breadth);
            float across = CrossAlignOf(item).Offset(breadth - thickness);
            Place(item, Orient(along, across), Orient(length, thickness));
            along += length + gap;
        }
    }

    Span<Slot> ShareOut(List<Node> items, Vector2 inner)
    {
        // Nothing is copied over, because the loop below rewrites each entry in use.
        if (slots.Length < items.Count)
            slots = new Slot[items.Count * 2];
        for (int index = 0; index < items.Count; index++)
        {
            var item = items[index];
            var settings = Measure.Item(item);
            var extent = IsRow ? Measure.Width(item) : Measure.Height(item, WidthInColumn(item, inner.X));
            slots[index] = new Slot(extent, settings?.Grow ?? 0, settings?.Max(Axis) ?? float.PositiveInfinity);
        }
        // Entries past the count may be left from a longer list, so they are cut off before the
        // room is distributed.
        var used = slots.AsSpan(0, items.Count);
        Slot.Distribute(used, (IsRow ? inner.X : inner.Y) - Gaps(items));
        return used;
    }

    float WidthInColumn(Node item, float room) => Thickness(item, Measure.Width(item), room);

    float Thickness(Node item, Extent extent, float room)
    {
        if (CrossAlignOf(item) != Align.Stretch)
            return extent.Within(room);
        var cross = IsRow ? Axis.Vertical : Axis.Horizontal;
        return Measure.Item(item)?.Stretch(room, cross) ?? Math.Max(0, room);
    }

    /// <summary>
    /// A child's own setting goes before the stack's CrossAlign.
    /// </summary>
    Align CrossAlignOf(Node item) => Measure.Item(item)?.Align ?? CrossAlign;

    /// <summary>
    /// Three children at a Spacing of 8 take 16; one child or none takes 0.
    /// </summary>
    float Gaps(List<Node> items) => Spacing * Math.Max(0, items.Count - 1);

    Vector2 Orient(float along, float across) => IsRow ? new(along, across) : new(across, along);

    static Extent Sum(Extent first, Extent second) => new(first.Min + second.Min, first.Preferred + second.Preferred);

    static Extent Larger(Extent first, Extent second) =>
        new(Math.Max(first.Min, second.Min), Math.Max(first.Preferred, second.Preferred));
}
