/*
 * Checks scrolling by drag, flick and wheel, nested scroll views, and a list that reuses its rows.
 * The tests feed pointer and wheel input, run time forward and compare positions. A vertical
 * position of 1 is the top and 0 the bottom, and the content's Y grows as it scrolls down. With
 * 2000 of content in a view of 400, the way from end to end is 1600.
 */
namespace Tessavolant.Tests;

public sealed class ScrollTests : CanvasTest
{
    [Fact]
    public void ContentStretchesBeyondItsEndThenSpringsBackAndRests()
    {
        var scroll = Scroller(2000);
        Drag(At(0, 150), At(0, -250), release: false);
        // The pull goes 400 beyond the top, but the content follows by only 0.355 × 400, about
        // 142.
        Assert.Equal(-(1 - 1 / 1.55f) * 400, scroll.Content.AnchoredPosition.Y, 0.1f);

        Feed(new InputEvent.PointerReleased(At(0, -250)));
        Run(2);
        Assert.Equal(1, scroll.VerticalPosition, 0.0001f);
        // Drawing settles what was still to be drawn. The frame after it must ask for nothing
        // more, or a resting view would keep the stage busy.
        Render().Dispose();
        Run();
        Assert.False(Stage.NeedsDrawing);
    }

    [Fact]
    public void AFlickGlidesUntilTouchedAndTheWheelStopsAtTheEnd()
    {
        var scroll = Scroller(2000);
        float reported = 1;
        scroll.ValueChanged += position => reported = position.Y;

        Drag(At(0, -100), At(0, 100));
        Run(0.2f);
        Tap(At(0, 0));
        float stopped = scroll.Content.AnchoredPosition.Y;
        Run(0.2f);
        // The drag itself covers 200, so at least 150 came from gliding. The upper bound is far
        // from the end at 1600, so it was the tap that stopped it.
        Assert.InRange(stopped, 350, 700);
        Assert.Equal(stopped, scroll.Content.AnchoredPosition.Y);

        Feed(new InputEvent.WheelTurned(-50));
        Run(1);
        Assert.Equal(0, reported, 0.001f);
    }

    [Fact]
    public void AStripInAListTakesOnlySidewaysDrags()
    {
        var list = Scroller(2000);
        var strip = list.Content.AddChild(Box(400, 2000)).Add<ScrollView>();
        strip.Hold(Box(900, 0), Axis.Horizontal);

        Drag(At(100, 0), At(0, 10), release: false);
        // The strip can move 900 - 400 = 500 sideways, so 100 is 0.2 of its way. The 10 upwards
        // must not reach the list.
        Assert.Equal(0.2f, strip.HorizontalPosition, 0.001f);
        Assert.Equal(1, list.VerticalPosition, 0.001f);

        Feed(new InputEvent.PointerReleased(At(0, 10)));
        Drag(At(0, 0), At(10, 160), release: false);
        // Mostly upright, this drag goes to the list: 160 of 1600 is 0.1 down from the top.
        Assert.Equal(0.9f, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void APositionSetRightAfterFillingUsesTheNewHeight()
    {
        var scroll = Show(new ScrollView(), 400, 400);
        scroll.Hold(Box(0, 0, Stack.Column()));
        scroll.Content.AddChild(Box(100, 1000));

        // Set before a frame has run, while the column was created with no height. The end must
        // still be reckoned from the child: 1000 - 400 = 600.
        scroll.VerticalPosition = 0;
        Run();

        Assert.Equal(600, scroll.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void ALongListReusesAFewRowsAndSurvivesGettingShorter()
    {
        var list = new DataList<int>
        {
            RowTemplate = () => Box(0, 0, new Row()),
            RowHeight = index => index % 2 == 0 ? 100 : 200,
        };
        Show(list, 400, 400).SetItems(Enumerable.Range(1000, 500));

        list.ScrollToIndex(301);
        Assert.Equal(list.Node.WorldRect.Top, list.ShownRows[301].WorldRect.Top, 0.001f);
        // Rows 301 and 302 take 200 + 100 of the view's 400, and row 303 begins in what is left.
        Assert.Equal([1301, 1302, 1303], ShownData());
        Drag(At(0, -150), At(0, 150));
        Run(2);
        Assert.InRange(list.Content.Children.Count, 3, 4);

        // The list is scrolled far down when only two rows, 300 high together, remain.
        list.SetItems([7, 8]);
        Run();
        Assert.Equal([7, 8], ShownData());
        list.Clear();
        Assert.Empty(ShownData());

        // Sorted, because reused rows need not stand in the order of their data. Inactive rows are
        // left out, since they show nothing.
        IEnumerable<int> ShownData() =>
            list.Node.GetAllInChildren<Row>(includeInactive: false).Select(row => row.Data).Order();
    }

    ScrollView Scroller(float contentHeight)
    {
        var scroll = Show(new ScrollView(), 400, 400);
        scroll.Hold(Box(0, contentHeight));
        return scroll;
    }

    sealed class Row : Component, IDataRow<int>
    {
        public int Data { get; private set; }

        public void SetData(int data) => Data = data;
    }
}
