namespace Tessavolant.UI;

/// <summary>
/// Shows a long column of equally tall rows with only as many pooled cells as fit the view, plus one. Each cell gets
/// its row's index as its one parameter.
/// </summary>
public sealed class DynamicScrollView(ScrollView scrollRect) : Component
{
    private readonly LinkedList<DynamicScrollItem> rows = [];
    private PoolObject targetPool = new();
    private int maxInstacneCount;
    private float gap;
    private float objectHeight;

    /// <summary>The first row that has a cell.</summary>
    public int topIndex => rows.First?.Value.index ?? 0;

    /// <summary>The last row that has a cell.</summary>
    public int bottomIndex => rows.Last?.Value.index ?? 0;

    private float contentHeight => Math.Max(0, maxInstacneCount * (objectHeight + gap) - gap);

    /// <summary>Starts over at the top. The pool must put its cells into the scroll view's content.</summary>
    public void InitializeSetting(PoolObject targetPool, int maxInstacnePoolObj, float gapBetweenTwoPoolObj)
    {
        ResetOriginalData();
        (this.targetPool, maxInstacneCount, gap) = (targetPool, maxInstacnePoolObj, gapBetweenTwoPoolObj);
        objectHeight = targetPool.poolObj?.Instantiate().Height ?? 0;
        scrollRect.Content.Height = contentHeight;
        scrollRect.VerticalPosition = 1;

        var defaultInstanceCount = Maths.CeilToInt(scrollRect.Node.Height / (objectHeight + gap)) + 1;
        for (var index = 0; index < Math.Min(defaultInstanceCount, maxInstacneCount); index++)
            rows.AddLast(InstantiateContentObject(index));
    }

    public void ResetOriginalData()
    {
        targetPool.OnDestroy();
        rows.Clear();
        maxInstacneCount = 0;
    }

    protected override void Start() => scrollRect.ValueChanged += _ => Recycle();

    // A cell that has left at one end serves the row that comes in at the other, as long as there is such a row.
    private void Recycle()
    {
        var scrolled = scrollRect.Content.AnchoredPosition.Y;
        while (rows.First?.Value is { } top && scrolled > top.BottomEdge && bottomIndex < maxInstacneCount - 1)
            rows.AddLast(Reuse(top, bottomIndex + 1));
        while (rows.Last?.Value is { } bottom && scrolled < rows.First().TopEdge && topIndex > 0)
            rows.AddFirst(Reuse(bottom, topIndex - 1));
    }

    private DynamicScrollItem Reuse(DynamicScrollItem row, int index)
    {
        rows.Remove(row);
        targetPool.OnDespawnObj(row.Cell);
        return InstantiateContentObject(index);
    }

    private DynamicScrollItem InstantiateContentObject(int index)
    {
        var cell = targetPool.OnCreate(show: true, index).Named($"{index}");
        var top = index * (objectHeight + gap);
        cell.Position = cell.Position with
        {
            Y = scrollRect.Content.Rect.Max.Y - top - objectHeight * (1 - cell.Pivot.Y),
        };
        return new DynamicScrollItem(index, cell, top, top + objectHeight);
    }

    /// <summary>A row that has a cell. Its edges are measured down from the top of the content.</summary>
    private sealed record DynamicScrollItem(int index, Node Cell, float TopEdge, float BottomEdge);
}
