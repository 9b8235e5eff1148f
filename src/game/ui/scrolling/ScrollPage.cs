/*
 * Turns free scrolling into whole pages. The owner sets the page count and, if wanted, the points,
 * and then calls StartScrollPage. Arrow clicks and released drags both end in TurnTo, which clamps
 * the page, tells the listener and starts a tween of the scroll position; the points and arrows
 * follow only when that tween completes. The shared panelLock is set while it runs, and
 * StopTurning releases it. After Reset the count and the points must be set again.
 */
namespace Tessavolant.UI;

/// <summary>Makes the horizontal scroll view on its node snap to whole pages, with optional arrows and page points.</summary>
public sealed class ScrollPage(CustomScrollRect scrollRect) : Component, IDragHandler
{
    private const float ArrowTravel = 5;
    private const float ArrowSeconds = 0.3f;

    public Action<int>? onPageChanged;

    private IndicateInfo? indicateInfo;
    private float scrollAnimationTime = 0.3f;
    private float[] pagesPosition = [0];
    private Tween? turning;
    private Tween[] bobbing = [];

    public UIButton? leftArrow { get; init; }
    public UIButton? rightArrow { get; init; }
    public PoolObject? indicatePool { get; init; }
    public int pageCount { get; private set; }
    public int currentPage { get; private set; }

    /// <summary>
    /// 0 for no pages as well as for one, so that clamping to it still gives a valid index into
    /// pagesPosition.
    /// </summary>
    private int LastPage => Math.Max(0, pageCount - 1);

    public ScrollPage SetPageCount(int count)
    {
        pageCount = count;
        InitializePagesPosition();
        return this;
    }

    public ScrollPage SetScrollAnimationTime(float seconds)
    {
        scrollAnimationTime = seconds;
        return this;
    }

    /// <summary>Asks for page points. A pager without a pool for them stays without.</summary>
    public ScrollPage SetIndicate(
        string poolTag,
        AtlasName atlas = AtlasName.Common_Atlas,
        string selectedSpriteName = IndicateInfo.Lit,
        string unselectedSpriteName = IndicateInfo.Unlit
    )
    {
        indicatePool?.RegisterPool(poolTag);
        indicateInfo = indicatePool is null ? null : new(indicatePool, atlas, selectedSpriteName, unselectedSpriteName);
        return this;
    }

    public void StartScrollPage()
    {
        indicateInfo?.SetInstanceCount(pageCount);
        ShowCurrentPage();
        StartArrowAnimation();
        ScrollToTargetPage();
    }

    public void OnBeginDrag(PointerEvent pointer) => StopTurning();

    /// <summary>Snaps to the nearest page; from exactly between two, to the later one.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        // The drag may have outlasted the pager's use.
        if (pageCount > 0)
            TurnTo(Maths.FloorToInt(scrollRect.HorizontalPosition * LastPage + 0.5f));
    }

    public void LeftArrowClicked() => TurnTo(currentPage - 1);

    public void RightArrowClicked() => TurnTo(currentPage + 1);

    public void CheckArrowsOpenStatus()
    {
        leftArrow?.active = currentPage > 0;
        rightArrow?.active = currentPage < LastPage;
    }

    public void StartArrowAnimation()
    {
        // Ends any earlier bobbing and puts the arrows back at zero, so that a repeated start
        // neither stacks endless tweens nor begins off centre.
        StopArrowAnimation();
        if (leftArrow is not null && rightArrow is not null)
            bobbing = [Bob(leftArrow, -ArrowTravel), Bob(rightArrow, ArrowTravel)];

        static Tween Bob(UIButton arrow, float x) =>
            arrow.Node.TweenX(x, ArrowSeconds).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopArrowAnimation()
    {
        foreach (var tween in bobbing)
            tween.Kill();
        leftArrow?.Node.Position = Vector2.Zero;
        rightArrow?.Node.Position = Vector2.Zero;
    }

    public void Reset()
    {
        StopTurning();
        StopArrowAnimation();
        onPageChanged = null;
        pageCount = currentPage = 0;
        scrollRect.HorizontalPosition = 0;
        indicateInfo?.ClearPool();
        indicateInfo = null;
    }

    /// <summary>Takes over the drags of a page, or of a node that holds them all.</summary>
    public void Follow(ScrollViewControl page)
    {
        page.scrollRect = scrollRect;
        // Handlers run in the order in which they are added. A running turn stops before the
        // scroll view takes the drag, or both would move the content; on release the scroll view
        // finishes first, and only then does the snap read its position.
        page.OnBeginDragEvent.Events += OnBeginDrag;
        page.OnBeginDragEvent.Events += scrollRect.OnBeginDrag;
        page.OnEndDragEvent.Events += scrollRect.OnEndDrag;
        page.OnEndDragEvent.Events += OnEndDrag;
    }

    protected override void Start()
    {
        leftArrow?.RegisterOnClick(LeftArrowClicked);
        rightArrow?.RegisterOnClick(RightArrowClicked);
    }

    /// <summary>
    /// panelLock outlives this component, so a turn cut short must still release it.
    /// </summary>
    protected override void OnDestroy() => StopTurning();

    /// <summary>
    /// Spreads the pages evenly over the scroll range from 0 to 1: three pages give 0, 0.5 and 1.
    /// One page or none gives just 0, as the divisor is kept at 1 or more.
    /// </summary>
    private void InitializePagesPosition() =>
        pagesPosition = [.. Enumerable.Range(0, LastPage + 1).Select(page => (float)page / Math.Max(1, LastPage))];

    private void TurnTo(int page)
    {
        currentPage = Math.Clamp(page, 0, LastPage);
        // The listener hears of the page before the scrolling starts, and also when clamping
        // leaves the page as it was.
        onPageChanged?.Invoke(currentPage);
        ScrollToTargetPage();
    }

    private void ScrollToTargetPage()
    {
        // Must come before the lock is set, because stopping an older turn clears it.
        StopTurning();
        GameManager.inst.panelLock = true;
        turning = Tween
            .Value(
                () => scrollRect.HorizontalPosition,
                value => scrollRect.HorizontalPosition = value,
                pagesPosition[currentPage],
                scrollAnimationTime
            )
            .OnComplete(() =>
            {
                ShowCurrentPage();
                StopTurning();
            });
    }

    private void StopTurning()
    {
        // Without a turn of its own the pager leaves panelLock alone, as something else may hold
        // it.
        if (turning is null)
            return;

        turning.Kill();
        turning = null;
        GameManager.inst.panelLock = false;
    }

    private void ShowCurrentPage()
    {
        indicateInfo?.RefreshIndicates(currentPage);
        CheckArrowsOpenStatus();
    }
}
