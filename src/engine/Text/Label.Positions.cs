namespace Tessavolant.Engine;

public partial class Label
{
    /// <summary>The upright line, in the node's space, where a caret stands before the character at an index.</summary>
    public Rect CaretAt(int index)
    {
        var lines = Fitted.Layout.Lines;
        return Cover(lines.FindLast(line => line.Start <= index), index, index);
    }

    /// <summary>The caret position nearest to a point of the node's space.</summary>
    public int IndexAt(Vector2 point)
    {
        var lines = Fitted.Layout.Lines;
        var line = lines.MinBy(line => Math.Abs(Cover(line, line.Start, line.Start).Center.Y - point.Y));
        // The position after a line's last character belongs to the next line.
        int last = line == lines[^1] ? line.End : line.End - 1;
        return Enumerable
            .Range(line.Start, last - line.Start + 1)
            .MinBy(index => Math.Abs(Cover(line, index, index).X - point.X));
    }

    /// <summary>The rectangles, one for each line, that a range of characters takes.</summary>
    internal IEnumerable<Rect> Cover(int start, int end) =>
        Fitted.Layout.Lines.Where(line => line.Start < end && line.End > start).Select(line => Cover(line, start, end));

    Rect Cover(TextLine line, int start, int end)
    {
        var origin = LineOrigin(line);
        float height = (line.Bottom - line.Top) * Fitted.Scale;
        float left = Advance(line, start);
        return new Rect(
            Node.Rect.Left + origin.X + left,
            Node.Rect.Top - origin.Y - height,
            Advance(line, end) - left,
            height
        );
    }

    float Advance(TextLine line, int index)
    {
        float advance = 0;
        for (int before = line.Start; before < Math.Min(index, line.End); before++)
            advance += Fitted.Characters[before].Advance;
        return advance * Fitted.Scale;
    }
}
