namespace Tessavolant.UI;

/// <summary>
/// Shows a long column of equally tall rows with only as many pooled cells as fit the view, plus one. Each cell gets
/// its row's index as its one parameter.
/// </summary>
public sealed class DynamicScrollView(ScrollView scrollRect) : Component
{
    private readonly LinkedList<DynamicScrollItem> rows = [];
    private PoolObject targetPool = new();
    private float lastScrollRectValue = 1;

    public enum Direction
    {
        None,
        Up,
        Down,
    }

    public Setting setting { get; private set; } = new();

    /// <summary>The way the list was last scrolled; down is towards its end.</summary>
    public Direction direction { get; private set; }

    /// <summary>The first row that has a cell.</summary>
    public int topIndex => rows.First?.Value.index ?? 0;

    /// <summary>The last row that has a cell.</summary>
    public int bottomIndex => rows.Last?.Value.index ?? 0;

    private float Scrolled => scrollRect.Content.AnchoredPosition.Y;

    /// <summary>Starts over at the top. The pool must put its cells into the scroll view's content.</summary>
    public void InitializeSetting(PoolObject targetPool, int maxInstacnePoolObj, float gapBetweenTwoPoolObj)
    {
        ResetOriginalData();
        this.targetPool = targetPool;
        CalculateSetting(maxInstacnePoolObj, gapBetweenTwoPoolObj);
        InstanceContentObjects();
    }

    public void ResetOriginalData()
    {
        targetPool.OnDestroy();
        rows.Clear();
        (setting, direction, lastScrollRectValue) = (new(), Direction.None, 1);
    }

    protected override void Start() => scrollRect.ValueChanged += position => Recycle(position.Y);

    private void CalculateSetting(int rowCount, float gap)
    {
        var objectHeight = targetPool.poolObj?.Instantiate().Height ?? 0;
        var cellCount = Maths.CeilToInt(scrollRect.Node.Height / (objectHeight + gap)) + 1;
        setting = new Setting(rowCount, gap, objectHeight, Math.Min(cellCount, rowCount));
        scrollRect.Content.Height = setting.contentHeight;
        scrollRect.VerticalPosition = 1;
    }

    private void InstanceContentObjects()
    {
        for (var index = 0; index < setting.defaultInstanceCount; index++)
            rows.AddLast(InstantiateContentObject(index));
    }

    // Both end rows can be out of view at once, so only the direction tells which of them to give up.
    private void Recycle(float position)
    {
        if (position == lastScrollRectValue || rows.Count == 0)
            return;

        direction = position < lastScrollRectValue ? Direction.Down : Direction.Up;
        lastScrollRectValue = position;
        if (direction == Direction.Down)
            ReachTopEdge();
        else
            ReachBottomEdge();
    }

    /// <summary>The cells that have left at the top serve the rows that come in below, while there are any.</summary>
    private void ReachTopEdge()
    {
        while (Scrolled > rows.First().triggeredTopAnchorPositionY && bottomIndex < setting.maxInstacneCount - 1)
            rows.AddLast(Reuse(rows.First(), bottomIndex + 1));
    }

    private void ReachBottomEdge()
    {
        while (Scrolled < rows.Last().triggeredBottomAnchorPositionY && topIndex > 0)
            rows.AddFirst(Reuse(rows.Last(), topIndex - 1));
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
        var top = index * (setting.objectHeight + setting.gap);
        var instanceBaseAnchorPositionY = scrollRect.Content.Rect.Max.Y - setting.objectHeight * (1 - cell.Pivot.Y);
        cell.Position = cell.Position with { Y = instanceBaseAnchorPositionY - top };
        return new DynamicScrollItem(index, cell, top + setting.objectHeight, top - scrollRect.Node.Height);
    }

    /// <summary>The list's measures.</summary>
    /// <param name="maxInstacneCount">The rows in the list.</param>
    /// <param name="defaultInstanceCount">The cells that show them.</param>
    public sealed record Setting(
        int maxInstacneCount = 0,
        float gap = 0,
        float objectHeight = 0,
        int defaultInstanceCount = 0
    )
    {
        public float contentHeight => Math.Max(0, maxInstacneCount * (objectHeight + gap) - gap);
    }

    /// <summary>A row that has a cell, with the scroll distances beyond which it is wholly above or under the view.</summary>
    private sealed record DynamicScrollItem(
        int index,
        Node Cell,
        float triggeredTopAnchorPositionY,
        float triggeredBottomAnchorPositionY
    );
}
