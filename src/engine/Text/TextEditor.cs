using System.Text;

namespace Tessavolant.Engine;

/// <summary>A text with a caret and a selection. Positions count whole characters, so an emoji is never cut in two.</summary>
internal sealed class TextEditor
{
    readonly List<Rune> characters = [];
    int anchor;

    public string Text { get; private set; } = "";
    public int Length => characters.Count;
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;

    public string Slice(int start, int end) => string.Concat(characters[start..end]);

    public void MoveCaret(int position, bool select)
    {
        Caret = Math.Clamp(position, 0, Length);
        if (!select)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Length);

    /// <summary>Puts as much of the text as the limit allows in place of the selection. A limit of 0 is none.</summary>
    public void Insert(IEnumerable<Rune> text, int limit)
    {
        int start = SelectionStart;
        characters.RemoveRange(start, SelectionEnd - start);
        List<Rune> inserted = [.. limit > 0 ? text.Take(limit - Length) : text];
        characters.InsertRange(start, inserted);
        MoveCaret(start + inserted.Count, select: false);
        Text = Slice(0, Length);
    }

    /// <summary>Removes the selection, or else the character before (-1) or after (1) the caret.</summary>
    public void Erase(int direction)
    {
        if (!HasSelection)
            MoveCaret(Caret + direction, select: true);
        Insert([], 0);
    }
}
