namespace Tessavolant.Engine;

/// <summary>
/// A vertical list of any length that keeps nodes only for the rows in view. A row is deactivated when it leaves the
/// view, and active again before it is bound to another index.
/// </summary>
public class RecyclingList : ScrollView
{
    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> spare = [];

    // The top of each line of cells, and one entry more for where the next would begin.
    readonly List<float> tops = [];
    bool isMeasured;
    float templateHeight;

    /// <summary>Builds a row. It is stretched to the list's width.</summary>
    public Func<Node> RowTemplate { get; set; } = null!;

    /// <summary>Fills a row with the item at an index.</summary>
    public Action<Node, int>? BindRow { get; set; }

    /// <summary>The height of the row at an index; without it, every row is as high as the template.</summary>
    public Func<int, float>? RowHeight
    {
        get;
        set => Remeasure(ref field, value);
    }
    public float Spacing
    {
        get;
        set => Remeasure(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => Remeasure(ref field, value);
    }

    /// <summary>Above 1 the list is a grid, whose cells share the width.</summary>
    public int Columns
    {
        get;
        set => Remeasure(ref field, Math.Max(1, value));
    } = 1;
    public int Count { get; private set; }

    /// <summary>The rows that exist at present, by index.</summary>
    public IReadOnlyDictionary<int, Node> ShownRows => shown;

    /// <summary>Sets the number of items. The rows in view are bound anew before the frame is drawn.</summary>
    public void SetCount(int count)
    {
        Count = count;
        isMeasured = false;
        if (count == 0)
            RecycleOutside(0, 0);
    }

    /// <summary>Binds the rows in view again, now.</summary>
    public void RefreshRows()
    {
        isMeasured = false;
        ShowRows();
    }

    /// <summary>Jumps to put a row at the top, middle or bottom of the view, as far as the ends allow.</summary>
    public void ScrollToIndex(int index, Align align = Align.Start)
    {
        MeasureRows();
        if (Count == 0)
            return;
        int line = Math.Clamp(index, 0, Count - 1) / Columns;
        float room = Viewport.Height - Padding.Vertical - (tops[line + 1] - tops[line] - Spacing);
        ScrollTo(tops[line] - Padding.Top - align.Offset(room));
        ShowRows();
    }

    protected override void Awake() => EnsureContent();

    protected override void LateUpdate()
    {
        MeasureRows();
        base.LateUpdate();
        ShowRows();
    }

    protected virtual void Bind(Node row, int index) => BindRow?.Invoke(row, index);

    private protected void ScrollTo(float distanceFromTop)
    {
        EnsureContent();
        StopMovement();
        Content.AnchoredPosition = new Vector2(0, Math.Clamp(distanceFromTop, 0, Range.Y));
    }

    void Remeasure<T>(ref T setting, T value) => (setting, isMeasured) = (value, false);

    void EnsureContent()
    {
        if (Content is null)
            Hold(new Node("Content"));
    }

    void MeasureRows()
    {
        if (isMeasured)
            return;
        EnsureContent();
        SettleLayout();
        RecycleOutside(0, 0);
        if (Count > 0 && spare.Count == 0)
            spare.Push(CreateRow());

        tops.Clear();
        tops.Add(Padding.Top);
        for (int index = 0; index < Count; index += Columns)
            tops.Add(tops[^1] + (RowHeight?.Invoke(index) ?? templateHeight) + Spacing);
        Content.Height = Count == 0 ? 0 : tops[^1] - Spacing + Padding.Bottom;
        isMeasured = true;
        if (Content.AnchoredPosition.Y > Range.Y)
            ScrollTo(Range.Y);
    }

    void ShowRows()
    {
        MeasureRows();
        if (!Node.ActiveInTree)
            return;
        float top = Content.AnchoredPosition.Y;
        int first = LineAt(top) * Columns;
        int end = Math.Min(Count, (LineAt(top + Viewport.Height) + 1) * Columns);
        RecycleOutside(first, end);
        // Binding a row may change the list; the rest then waits for the new measurements.
        for (int index = first; index < end && isMeasured; index++)
        {
            if (!shown.ContainsKey(index))
                Show(index);
        }
    }

    int LineAt(float distanceFromTop)
    {
        int found = tops.BinarySearch(distanceFromTop);
        return Math.Max(0, found >= 0 ? found : ~found - 1);
    }

    void RecycleOutside(int first, int end)
    {
        foreach (var (index, row) in shown)
        {
            if (index >= first && index < end)
                continue;
            shown.Remove(index);
            row.Active = false;
            spare.Push(row);
        }
    }

    Node CreateRow()
    {
        var row = RowTemplate();
        float width = (Content.Width - Padding.Horizontal + Spacing) / Columns - Spacing;
        templateHeight = row.Height > 0 ? row.Height : Measure.Height(row, width).Preferred;
        row.Active = false;
        return Content.AddChild(row);
    }

    void Show(int index)
    {
        var row = shown[index] = spare.TryPop(out var reused) ? reused : CreateRow();
        var (line, column) = Math.DivRem(index, Columns);
        var (left, right) = ((float)column / Columns, (column + 1f) / Columns);
        float margins = Padding.Horizontal - Spacing;
        (row.AnchorMin, row.AnchorMax) = (new Vector2(left, 1), new Vector2(right, 1));
        row.SetOffsets(
            new Vector2(Padding.Left - margins * left, Spacing - tops[line + 1]),
            new Vector2(Padding.Left - margins * right - Spacing, -tops[line])
        );
        row.Active = true;
        Bind(row, index);
    }
}
