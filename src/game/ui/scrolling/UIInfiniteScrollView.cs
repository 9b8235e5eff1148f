namespace Tessavolant.UI;

/// <summary>
/// A looping carousel. A few cells show an endless ring of items, with the current one in the middle; each step moves
/// the cell that left one edge to the other and asks the owner to refill it.
/// </summary>
public sealed partial class UIInfiniteScrollView : ScrollView
{
    private const float StepSeconds = 0.5f;

    private PoolObject scrollItemPool = new();
    private IndicateInfo? points;
    private Action<int>? updateBorderItem_action;
    private Action<int>? updatecurrentItem_action;
    private Action<float>? updateContentPos_action;
    private Tween? move_seq;
    private Tween? autoMove_seq;
    private List<Vector2> basePos_list = [];
    private int childItemCount;
    private int dataLength;
    private bool registered;

    public enum UpdateType
    {
        None,
        Next,
        Previous,
    }

    public enum Direction
    {
        None,
        Horizontal,
        Vertical,
    }

    /// <summary>It must match the axis of the content's stack.</summary>
    public Direction controlDir { get; init; } = Direction.Horizontal;

    /// <summary>The seconds between automatic steps; 0 for none.</summary>
    public float autoScrollDealyTime { get; set; } = 10;

    /// <summary>Anything but Next steps backwards.</summary>
    public UpdateType autoMoveType { get; set; }

    /// <summary>The direction of the running or last step.</summary>
    public UpdateType updateType { get; private set; }

    /// <summary>The index of the item in the middle.</summary>
    public int pointIndex { get; private set; }

    /// <summary>Whether a step is running. Drags and other steps are refused meanwhile.</summary>
    public bool moveing { get; private set; }

    private int Middle => childItemCount / 2;

    private int BorderCell => updateType == UpdateType.Next ? childItemCount - 1 : 0;

    private Vector2 RestPosition => basePos_list[Middle];

    /// <summary>Only the first call counts.</summary>
    /// <param name="viewCount">How many cells are in view: an odd number.</param>
    public UIInfiniteScrollView RegisterScrollView(int viewCount, PoolObject itemPool, PoolObject? pointPool = null)
    {
        if (registered)
            return this;

        registered = true;
        scrollItemPool = itemPool;
        points = pointPool is null ? null : new IndicateInfo(pointPool);
        childItemCount = viewCount + 2;
        SetAutoScrollMove(autoScrollDealyTime, autoMoveType);
        return this;
    }

    /// <param name="updateBorderEvent">Asks for the item at an index: answer with <see cref="UpdateItem"/>.</param>
    /// <param name="updateCurrentEvent">Another item has become the current one.</param>
    /// <param name="updateContentPosEvent">How far a drag has come, in world units; 0 when it springs back.</param>
    public UIInfiniteScrollView RegisterActions(
        Action<int>? updateBorderEvent,
        Action<int>? updateCurrentEvent = null,
        Action<float>? updateContentPosEvent = null
    )
    {
        updateBorderItem_action = updateBorderEvent;
        updatecurrentItem_action = updateCurrentEvent;
        updateContentPos_action = updateContentPosEvent;
        return this;
    }

    /// <summary>Fills the carousel afresh. Each cell gets its item as its one parameter.</summary>
    public void SetScroll<T>(int startIndex, IReadOnlyList<T> datas, bool canScrol = true)
    {
        StopMoving();
        scrollItemPool.OnDestroy();
        dataLength = datas.Count;
        this.canScrol = canScrol && dataLength > 1;
        CreatePoints();
        if (dataLength == 0)
            return;

        pointIndex = Wrap(startIndex);
        InitializeItem(datas);
        UpdatePoint();
    }

    /// <summary>Gives the cell that has just changed sides its new item.</summary>
    public void UpdateItem<T>(T data)
    {
        var cell = GetChild(BorderCell).Get<GameUI>();
        cell?.SetParams([data]);
        cell?.OnIn();
    }

    public void MoveNext() => ScrollMove(UpdateType.Next);

    public void MovePrevious() => ScrollMove(UpdateType.Previous);

    /// <summary>Starts stepping at an interval. Ignored while the carousel already does.</summary>
    public void SetAutoScrollMove(float time, UpdateType type)
    {
        if (autoMove_seq is { IsDone: false })
            return;

        (autoScrollDealyTime, autoMoveType) = (time, type);
        if (time > 0)
            autoMove_seq = Tween
                .Sequence(Node)
                .AppendInterval(time)
                .AppendCallback(() => ScrollMove(autoMoveType))
                .SetLoops(Tween.Endless);
    }

    public void StopAutoScrollMove() => autoMove_seq?.Kill();

    /// <summary>The index one more step on, in the direction of the last.</summary>
    public int GetCurrentPointIndex() => Wrap(pointIndex + (updateType == UpdateType.Next ? 1 : -1));

    /// <summary>A cell by its place, counted from the left or the top.</summary>
    public Node GetChild(int index) => Content.Children[index];

    /// <summary>Empties and stops the carousel. It can be filled again.</summary>
    public void Clear()
    {
        StopMoving();
        autoMove_seq?.Kill();
        points?.ClearPool();
        scrollItemPool.Clear();
        dataLength = 0;
        updateType = UpdateType.None;
    }

    private void InitializeItem<T>(IReadOnlyList<T> datas)
    {
        foreach (var index in GetUpdateItemIndexs())
            scrollItemPool.OnCreate(show: true, [datas[index]]);
        Content.RebuildLayout();
        basePos_list = [.. Content.Children.Select(cell => cell.Position)];
        Content.Position = RestPosition;
    }

    private void CreatePoints() => points?.SetInstanceCount(dataLength);

    private void UpdatePoint() => points?.RefreshIndicates(pointIndex);

    private void ScrollMove(UpdateType type)
    {
        if (moveing || dataLength == 0)
            return;

        StopMoving();
        moveing = true;
        updateType = type;
        move_seq = Content
            .TweenPosition(basePos_list[Middle + (type == UpdateType.Next ? -1 : 1)], StepSeconds)
            .OnComplete(FinishStep);
        AdvanceIndex();
    }

    private void AdvanceIndex()
    {
        pointIndex = GetCurrentPointIndex();
        updatecurrentItem_action?.Invoke(pointIndex);
    }

    private void FinishStep()
    {
        moveing = false;
        SortItem();
        Content.Position = RestPosition;
        UpdatePoint();
        updateBorderItem_action?.Invoke(GetUpdateItemIndex());
    }

    private void SortItem()
    {
        if (updateType == UpdateType.Next)
            Content.Children[0].SetAsLastSibling();
        else
            Content.Children[^1].SetAsFirstSibling();
    }

    private void StopMoving()
    {
        move_seq?.Kill();
        moveing = false;
        EndTouch();
    }

    /// <summary>The item that each cell shows, from the first cell to the last.</summary>
    private IEnumerable<int> GetUpdateItemIndexs() =>
        Enumerable.Range(pointIndex - Middle, childItemCount).Select(Wrap);

    private int GetUpdateItemIndex() => GetUpdateItemIndexs().ElementAt(BorderCell);

    private int Wrap(int index) => dataLength == 0 ? 0 : (index % dataLength + dataLength) % dataLength;
}
