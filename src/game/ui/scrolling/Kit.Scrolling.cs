namespace Tessavolant.UI;

// The carousel and the pager, ready to be dropped into a layout.
public static partial class Kit
{
    /// <summary>A looping row of cells, each of which must have a size. Give it a size; it turns by itself only when told.</summary>
    public static Node Carousel<TCell>(
        out UIInfiniteScrollView carousel,
        out PoolObject<TCell> cells,
        float spacing = 0
    )
        where TCell : GameUI, new()
    {
        var content = Row().Named("Content").Gap(spacing).At(Anchor.Center).Pooling(out cells);
        carousel = new UIInfiniteScrollView { Content = content, autoScrollDealyTime = 0 };
        return Box(content).Named("Carousel").Clipped().Solid().Having(carousel);
    }

    /// <summary>A row for the points that mark the current page of a carousel or pager.</summary>
    public static Node PagePoints(out PoolObject points)
    {
        var row = Row().Named("PagePoints").Gap(12).Tall(PagePointSize);
        points = PoolObject.Of(new Template("ScrollPoint", () => Picture(out _).Sized(PagePointSize)), row);
        return row;
    }

    /// <summary>Pages side by side, with arrows and page points under them. Each page must be as wide as the pager.</summary>
    public static Node Pager<TPage>(out ScrollPage pager, out PoolObject<TPage> pages)
        where TPage : View, new()
    {
        var view = new Node("Pages")
            .Grow()
            .Having(new CustomScrollRect { Inertia = false, ScrollSensitivity = 0 }, out var scroll);
        scroll.Hold(Row().Named("Content").Gap(0).AlignItems(Align.Stretch).Pooling(out pages), Axis.Horizontal);
        var controls = Row(
            ArrowSlot(RoundButton(out var leftArrow, Glyph.Left)),
            PagePoints(out var points).Grow(),
            ArrowSlot(RoundButton(out var rightArrow, Glyph.Right))
        );
        pager = view.Add(
            new ScrollPage(scroll)
            {
                leftArrow = leftArrow,
                rightArrow = rightArrow,
                indicatePool = points,
            }
        );
        pager.Follow(scroll.Content.Solid().Add<ScrollViewControl>());
        return Column(view, controls).Named("Pager");

        // An arrow keeps its room while it is hidden, and bobs within it.
        static Node ArrowSlot(Node arrow) => Box(arrow.At(Anchor.Center)).Sized(Theme.TouchSize + Theme.Gap);
    }

    private const float PagePointSize = 24;
}
