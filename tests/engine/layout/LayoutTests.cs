/*
 * Checks where stacks, grids, aspect fitters and scrolled labels put and size their child nodes.
 * Some tests build a tree and call RebuildLayout on it directly; the others put nodes on the
 * screen and let Run carry a change through. Expected sizes rest on Han's fixed character size,
 * and Placed turns a child's offsets into a rectangle with Y down.
 */
namespace Tessavolant.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// Two children of 100 count, in 460 of room inside the padding. Start gives 20, then 20 + 100
    /// + 10 = 130. Center with -20 fills 180, so half of the spare 280 goes in front: 160 and 240.
    /// Stretch puts the spare room between the two.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, 10, 20, 130)]
    [InlineData(Align.Center, -20, 160, 240)]
    [InlineData(Align.End, 0, 280, 380)]
    [InlineData(Align.Stretch, 0, 20, 380)]
    public void ARowPlacesItsActiveChildren(Align align, float spacing, float first, float second)
    {
        var stack = new Stack
        {
            Axis = Axis.Horizontal,
            Spacing = spacing,
            MainAlign = align,
            Padding = 20,
        };
        var row = Group(
            Box(500, 100, stack),
            Box(100, 40),
            Box(70, 40),
            Box(70, 40, new LayoutItem { Ignore = true }),
            Box(100, 40)
        );
        row.Children[1].Active = false;
        row.Children[3].Scale = new Vector2(3);

        row.RebuildLayout();

        Assert.Equal(new Rect(first, 30, 100, 40), Placed(row.Children[0]));
        Assert.Equal(new Rect(second, 30, 100, 40), Placed(row.Children[3]));
        Assert.Equal(Vector2.Zero, row.Children[2].Position);
    }

    [Fact]
    public void SpareRoomGoesByWeightAndShortRoomIsTakenFromTheLongestLabel()
    {
        var growing = Group(
            Box(700, 50, Stack.Row()),
            Box(100, 50),
            Growing(1),
            Growing(2),
            Box(0, 0, new LayoutItem { Grow = 9, MaxWidth = 150 })
        );
        var crowded = Group(Box(500, 200, Stack.Row()), Box(100, 50), Han(2), Han(20));

        growing.RebuildLayout();
        crowded.RebuildLayout();

        // By weight the last child would get 450 of the spare 600, so it stops at 150 and the
        // other 450 is split 1 to 2. In the crowded row 1200 must fit in 500, and the label of
        // 1000 gives up the whole 700.
        Assert.Equal([100, 150, 300, 150], growing.Children.Select(child => MathF.Round(child.Width)));
        Assert.Equal([100, 100, 300], crowded.Children.Select(child => MathF.Round(child.Width)));

        static Node Growing(float weight) => Box(999, 50, new LayoutItem { Grow = weight });
    }

    [Fact]
    public void AWrappingLabelDeepInScrollContentResizesItWithinTheFrame()
    {
        var text = Han(4);
        var row = Group(Box(0, 0, Stack.Row()), Box(100, 20), text);
        var scroll = Show(new ScrollView(), 300, 200);
        scroll.Hold(Group(Box(0, 0, new Stack { CrossAlign = Align.Stretch }), row, Box(10, 40)));
        Run();
        // The row leaves the label 200 of its 300: one line of 60, plus the box of 40. Twelve
        // characters then need three lines, 180 + 40 = 220.
        Assert.Equal(new Vector2(300, 100), scroll.Content.Size);

        text.Get<Label>()!.Text = new string('雨', 12);
        Run();
        Assert.Equal(220, scroll.Content.Height);

        scroll.Content.Children[1].Height = 100;
        row.Active = false;
        Run();
        Assert.Equal(100, scroll.Content.Height);
    }

    [Fact]
    public void AStretchedNodeRemembersItsOwnSizeAndAStillLayoutIsLeftAlone()
    {
        var stack = Show(new Stack { CrossAlign = Align.Stretch }, 400, 400);
        var child = stack.Node.AddChild(Box(100, 50));
        Run();
        Assert.Equal(400, child.Width);

        stack.CrossAlign = Align.End;
        Run();
        Assert.Equal(new Rect(300, 0, 100, 50), Placed(child));

        // Neither position nor scale calls for a new layout, so the stack must not pull the child
        // back to 300.
        child.Position = Vector2.Zero;
        child.Scale = new Vector2(2);
        Run();
        Assert.Equal(Vector2.Zero, child.Position);
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndFitsItsRows()
    {
        var grid = new Grid
        {
            Spacing = new Vector2(10),
            FitHeight = true,
            LastRowAlign = Align.Center,
        };
        var node = Group(Box(340, 0, grid), Box(0, 0), Box(0, 0), Box(0, 0), Box(0, 0));

        node.RebuildLayout();

        // Three cells of 100 and two gaps take 320 of the 340, so the grid starts at 10 and the
        // third cell at 230. The fourth, alone in its row, is centred at 120.
        Assert.Equal(210, node.Height);
        Assert.Equal(new Rect(230, 0, 100, 100), Placed(node.Children[2]));
        Assert.Equal(new Rect(120, 110, 100, 100), Placed(node.Children[3]));
    }

    [Theory]
    [InlineData(AspectMode.FitInParent, 400)]
    [InlineData(AspectMode.CoverParent, 1200)]
    public void AnAspectFitterFollowsItsParent(AspectMode mode, float width)
    {
        var frame = Screen.AddChild(Group(Box(100, 100), Box(0, 0, new AspectFitter { Mode = mode, Ratio = 2 })));
        Run();
        frame.Size = new Vector2(400, 600);
        Run();

        Assert.Equal(new Vector2(width, width / 2), frame.Children[0].Size);
    }

    /// <summary>A label whose characters are 50 wide and whose lines are 60 high.</summary>
    static Node Han(int count) =>
        Box(
            0,
            0,
            new Label
            {
                Text = new string('雨', count),
                FontSize = 50,
                LineSpacing = 1,
            }
        );

    /// <summary>A child's rectangle, measured from its parent's top left corner downwards.</summary>
    static Rect Placed(Node child) => new(child.OffsetMin.X, -child.OffsetMax.Y, child.Width, child.Height);
}
