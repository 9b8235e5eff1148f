/*
 * Exercises the carousel, the pager and the recycling list in a bare game, using cells that carry
 * nothing but a number. Show puts a widget in the centre of the stage, the test drags it or calls
 * it directly, and a wait lets the movement finish before numbers and positions are compared. The
 * expected values rest on the cell size of 300 by 100 set in NumberCell, so changing that size
 * changes the results of the drags and the list.
 */
namespace Tessavolant.Tests;

public sealed class ScrollingTests
{
    /// <summary>
    /// Show centres the widget, so a drag that starts here lands on it.
    /// </summary>
    static readonly Vector2 Middle = Stage.Size / 2;

    static void Show(Player player, Node widget)
    {
        Scenes.Active.Add(Kit.Layer(SortingLayers.UI, 900).With(widget.At(Anchor.Center)));
        player.Step(2);
    }

    /// <summary>
    /// Follows the order of the children in the tree, not their positions on the screen.
    /// </summary>
    static string Numbers(Node content) =>
        string.Join(' ', content.GetAllInChildren<NumberCell>().Select(cell => cell.Number));

    /// <summary>
    /// Three cells are asked for and five are made, one extra at each end. With six items and index
    /// 0 the row reads 4 5 0 1 2, so the current item is the middle child, number 2 counted from 0.
    /// The callback receives an index into items, not the item itself.
    /// </summary>
    static UIInfiniteScrollView ShowCarousel(Player player, int[] items)
    {
        Show(player, Kit.Carousel<NumberCell>(out var carousel, out var cells, spacing: 20).Sized(940, 100));
        carousel
            .RegisterScrollView(3, cells)
            .RegisterActions(index => carousel.UpdateItem(items[index]))
            .SetScroll(0, items);
        return carousel;
    }

    [Fact]
    public void TheCarouselStepsOnceAtATimeAndWraps() =>
        BareGame.Play(player =>
        {
            var carousel = ShowCarousel(player, [0, 1, 2, 3, 4, 5]);
            Assert.Equal("4 5 0 1 2", Numbers(carousel.Content));
            carousel.MoveNext();
            // Comes while the first step is still moving and must be ignored, so the middle goes
            // from 0 to 1 and not to 2.
            carousel.MoveNext();
            player.Wait(0.6f);
            Assert.Equal("5 0 1 2 3", Numbers(carousel.Content));

            carousel.SetAutoScrollMove(2, UIInfiniteScrollView.UpdateType.None);
            player.Wait(4.7f);
            // Moving by itself, the carousel goes from item 1 to item 5, and the cells to the
            // right of the middle wrap round to 0 and 1.
            Assert.Equal((5, "3 4 5 0 1"), (carousel.pointIndex, Numbers(carousel.Content)));
            Assert.Equal(carousel.Node.WorldPosition.X, carousel.GetChild(2).WorldPosition.X, 0.01f);
        });

    /// <summary>
    /// A drag to the left counts up. From item 0, 50 units spring back, 100 step to 1, 350 go on to
    /// 2, and 100 to the right wrap round to 5.
    /// </summary>
    [Theory]
    [InlineData(-50, 0)]
    [InlineData(-100, 1)]
    [InlineData(100, 5)]
    [InlineData(-350, 2)]
    public void ADragSpringsBackOrStepsByItsLength(float distance, int current) =>
        BareGame.Play(player =>
        {
            var carousel = ShowCarousel(player, [0, 1, 2, 3, 4, 5]);
            player.Drag(Middle, Middle + new Vector2(distance, 0), seconds: 1);
            player.Wait(0.6f);
            Assert.Equal((current, current), (carousel.pointIndex, carousel.GetChild(2).Get<NumberCell>()!.Number));
            // After the step the content is back at 0: the cells take on new items instead of the
            // content drifting further with each drag.
            Assert.Equal(0, carousel.Content.Position.X, 0.01f);
        });

    [Fact]
    public void AVerticalCarouselFollowsOnlyVerticalDrags() =>
        BareGame.Play(player =>
        {
            var column = Kit.Column().Gap(0).At(Anchor.Center).Pooling<NumberCell>(out var cells);
            var carousel = new UIInfiniteScrollView
            {
                Content = column,
                controlDir = UIInfiniteScrollView.Direction.Vertical,
                autoScrollDealyTime = 0,
            };
            Show(player, Kit.Box(column).Solid().Having(carousel).Sized(300, 100));
            carousel.RegisterScrollView(1, cells).RegisterActions(carousel.UpdateItem).SetScroll(0, [0, 1, 2, 3]);

            // The drags follow each other on one carousel. The sideways one must change nothing,
            // 60 along y moves on to item 1, and 60 the other way returns to item 0.
            foreach (var (x, y, shown) in new[] { (100, 0, "3 0 1"), (0, 60, "0 1 2"), (0, -60, "3 0 1") })
            {
                player.Drag(Middle, Middle + new Vector2(x, y), seconds: 1);
                player.Wait(0.6f);
                Assert.Equal((shown, Vector2.Zero), (Numbers(column), column.Position));
            }
        });

    [Fact]
    public void ACarouselClearedDuringAStepWorksWhenRefilled() =>
        BareGame.Play(player =>
        {
            var carousel = ShowCarousel(player, [0, 1]);
            carousel.MoveNext();
            player.Wait(0.2f);
            // Clears 0.2 seconds into the step. If the carousel still believed itself to be
            // moving, the MoveNext after the refill would be ignored and the middle would stay at
            // 0.
            carousel.Clear();
            player.Step();
            carousel.SetScroll(0, [0, 1]);
            carousel.MoveNext();
            player.Wait(0.6f);
            Assert.Equal("1 0 1 0 1", Numbers(carousel.Content));
        });

    [Fact]
    public void ThePagerSnapsToPagesAndShowsOnlyTheArrowsThatLeadSomewhere() =>
        BareGame.Play(player =>
        {
            Show(player, Kit.Pager<NumberCell>(out var pager, out var pages).Sized(300, 400));
            var scroll = pager.Node.Get<CustomScrollRect>()!;
            (float, bool, bool) State()
            {
                player.Wait(0.5f);
                Assert.False(GameManager.inst.panelLock);
                return (MathF.Round(scroll.HorizontalPosition, 2), pager.leftArrow!.active, pager.rightArrow!.active);
            }

            pages.Spawn(0);
            pager.SetPageCount(1).SetIndicate("points").StartScrollPage();
            Assert.Equal((0, false, false), State());

            pager.Reset();
            // Two pages are added for a count of three, because the page spawned before the reset
            // is still there.
            pages.Spawn(1);
            pages.Spawn(2);
            pager.SetPageCount(3).SetIndicate("points").StartScrollPage();
            Assert.Equal((0, false, true), State());
            // Dragging 200 across a page 300 wide turns it, while the 100 in the next drag is too
            // short and springs back to 0.5.
            player.Drag(Middle, Middle + new Vector2(-200, 0));
            Assert.Equal((0.5f, true, true), State());
            player.Drag(Middle, Middle + new Vector2(100, 0));
            Assert.Equal((0.5f, true, true), State());
            player.Press(Middle);
            player.MoveTo(Middle + new Vector2(50, 0));
            Assert.True(GameManager.inst.systemLock);
            player.Release();
            // The arrow is tapped right after the release, with no wait for the snap, and must
            // still lead to the last page.
            player.Tap(pager.rightArrow!);
            Assert.Equal((1, true, false), State());

            pager.LeftArrowClicked();
            // Resets while the page is still turning, so the reset itself has to release the panel
            // lock and take back the page points.
            pager.Reset();
            Assert.False(GameManager.inst.panelLock);
            Assert.Equal(0, pager.indicatePool!.Count);
        });

    [Fact]
    public void TheRecyclingListKeepsFewCellsAndStopsAtItsEnds() =>
        BareGame.Play(player =>
        {
            var view = Kit.Scroll(out var scroll, Kit.Box().Pooling<NumberCell>(out var rows)).Sized(300, 250);
            var list = view.Add(new DynamicScrollView(scroll));
            Show(player, view);
            list.InitializeSetting(rows, 10, 0);

            // Ten rows of 100 in a view of 250 leave 750 to scroll. At 0.86 the top lies 0.14 ×
            // 750 = 105 down, so row 1 comes first; at 0.5 it lies 375 down, giving row 3.
            // Positions beyond 0 and 1 stop at the ends, where the first row is 6, as four cells
            // show 6 to 9, or 0.
            foreach (var (position, first) in new[] { (1, 0), (0.86f, 1), (-0.2f, 6), (0.5f, 3), (1.2f, 0) })
            {
                scroll.VerticalPosition = position;
                player.Step();
                // Cells are reused while scrolling, so their order in the pool says nothing about
                // their place; sorting by height restores it.
                var cells = rows.Cells.OrderByDescending(cell => cell.Node.Position.Y).ToList();
                Assert.Equal(Enumerable.Range(first, 4), cells.Select(cell => cell.Number));
                Assert.Equal(-50 - 100 * first, cells[0].Node.Position.Y, 0.01f);
            }
        });

    sealed class NumberCell : GameUI
    {
        public int Number { get; private set; }

        /// <summary>
        /// The first parameter must be a boxed int; null or another number type makes the cast
        /// throw.
        /// </summary>
        public override void SetParams(params object?[] parameters) => Number = (int)parameters[0]!;

        protected override Node Layout() => Kit.Box().Sized(300, 100);
    }
}
