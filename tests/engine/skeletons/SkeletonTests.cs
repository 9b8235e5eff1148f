/*
 * Plays, dresses and draws a skeleton figure, and checks both what it shows and what its sprite
 * pages cost in detail, memory and allocations. Stand puts a new figure on the stage, Above turns
 * a height in world units into a stage point, and the tests compare the pixel there with a known
 * colour. Pages are shared between figures, so several tests look at a region's identity or its
 * page's halvings rather than at the picture.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class SkeletonTests : EngineTest
{
    public override string ContentFolder => Installation.ContentFolder;

    [Fact]
    public void QueuedAnimationsWaitForTheRoundToEndAndSettingOneDropsThem()
    {
        var track = Stand().Track;
        track.Set("walk", loop: true);
        Run(1);
        track.Queue("wait_Seat_on");
        track.Queue("handout");
        // The round of the walk under way ends between 1.2 and 1.4 seconds, so the queued
        // animation may not start at the first check but must have at the second.
        Run(0.2f);
        Assert.Equal("walk", track.Name);
        Run(0.2f);
        Assert.Equal("wait_Seat_on", track.Name);

        // "handout" is still queued here. Were it not dropped, it would have taken over by the end
        // of the next five seconds.
        track.Set("wait_Seat_down", loop: false);
        Run(5);
        Assert.Equal("wait_Seat_down", track.Name);
        // The pixel is read for the sake of the drawing, not its colour: once drawn, an animation
        // that has ended without looping must not ask for another frame.
        PixelAt(Vector2.Zero);
        Run(1);
        Assert.False(Stage.NeedsDrawing);
    }

    [Fact]
    public void AttachmentsComeFromTheSkinAndThenFromTheDefaultOne()
    {
        var skeleton = Stand().Skeleton;
        skeleton.SetAttachment("hair", "hair_bun");
        // The slot keeps the name it was given even while no skin in use has such an attachment,
        // so a later change of skin can bring it into view.
        Assert.Null(skeleton.GetAttachment("hair"));
        skeleton.SetSkin("SD");
        Assert.Equal("hair_bun", skeleton.GetAttachment("hair"));
        Assert.Equal("SD_head", skeleton.GetAttachment("SD_head"));
        skeleton.SetSkin("SD_back");
        Assert.Null(skeleton.GetAttachment("hair"));
    }

    [Fact]
    public void TheFigureStandsOnItsNodeAndItsPicturesFollowTheBones()
    {
        var figure = Stand();
        var complexion = SKColor.Parse("#ffe7d6");
        Assert.Equal(complexion, PixelAt(Above(figure, 1.2f)));
        Assert.NotEqual(complexion, PixelAt(Above(figure, 1.68f)));

        // Halfway through, the figure is at the top of its hop onto the chair.
        figure.Track.Set("wait_Seat_on", loop: false);
        Run(0.34f);
        Assert.Equal(complexion, PixelAt(Above(figure, 1.68f)));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(4, 0)]
    public void AFigureDrawnSmallIsDrawnFromCoarserPagesInTheSamePlaces(float screenScale, int halvings)
    {
        var figure = Stand();
        var (face, hair) = (Above(figure, 1.2f), Above(figure, 1.68f));
        var complexion = SKColor.Parse("#ffe7d6");
        Assert.Equal(complexion, PixelAt(face, screenScale));
        Assert.NotEqual(complexion, PixelAt(hair, screenScale));
        // A halving halves a page's width and height. Pieces drawn at a quarter of their size need
        // two halvings, at half their size one, and at full size none.
        Assert.Equal(halvings, figure.Skeleton.Find("SD_head")?.Region.Page.Halvings);

        // The figure's pieces are drawn at about a quarter of their size on a screen of the canvas's. Drawn larger, its
        // page is made again at the finer detail.
        Assert.Equal(complexion, PixelAt(face, 4));
        Assert.Equal(0, figure.Skeleton.Find("SD_head")?.Region.Page.Halvings);

        // Drawn small again for a while, it goes back to the coarser detail.
        for (var second = 0; second < 6; second++)
        {
            Run(1);
            Assert.Equal(complexion, PixelAt(face, screenScale));
        }
        // The coarser page may be made in the background, so the test waits for that work to end
        // and then draws once more to have it taken up.
        Assert.True(SpinWait.SpinUntil(() => !App.IsBusy, TimeSpan.FromSeconds(10)));
        Assert.Equal(complexion, PixelAt(face, screenScale));
        Assert.Equal(halvings, figure.Skeleton.Find("SD_head")?.Region.Page.Halvings);

        static SKColor PixelAt(Vector2 point, float scale)
        {
            using var bitmap = new SKBitmap(1, 1);
            using var canvas = new SKCanvas(bitmap);
            // Moves the wanted point onto the bitmap's one pixel. Y counts upwards on the stage
            // and downwards on the canvas: on a stage 1000 high, a point at 600 is 400 down, or
            // 800 pixels at scale 2.
            canvas.Translate(-point.X * scale, (point.Y - Stage.Height) * scale);
            canvas.Scale(scale);
            Stage.Draw(canvas);
            return bitmap.GetPixel(0, 0);
        }
    }

    [Fact]
    public void SkinsShareWhatTheyBorrowAndReloadedFiguresKeepTheirPages()
    {
        SpriteSheets.Region? HeadOf(string skin)
        {
            var figure = Stand();
            figure.Skeleton.SetSkin(skin);
            return figure.Skeleton.Find("SD_head")?.Region;
        }

        var head = HeadOf("SD_501");
        Assert.NotNull(head);
        Assert.Same(head, HeadOf("SD_502"));
        Assets.Refresh();
        Assert.Same(head, HeadOf("SD_501"));
    }

    [Fact]
    public void APageThatIsLetGoIsMadeAgainAsItWasWhenItIsNextDrawn()
    {
        Stand().Skeleton.SetSkin("SD_503");
        var drawn = Drawing();
        Run(FrameTime * 2);
        SpriteSheets.Trim(budgetBytes: 0);
        Assert.Equal(0, SpriteSheets.ResidentBytes);

        Assert.Equal(drawn, Drawing());
        Assert.True(SpriteSheets.ResidentBytes > 0);

        static byte[] Drawing()
        {
            using var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
            using (var canvas = new SKCanvas(bitmap))
                Stage.Draw(canvas);
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void AnimatingAndDrawingAllocateNothing()
    {
        var figure = Stand();
        figure.Skeleton.SetSkin("SD_501");
        figure.Track.Set("walk_takeout", loop: true);
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        var canvas = surface.Canvas;
        long BytesOfOneFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            figure.Track.Advance(FrameTime);
            figure.Draw(canvas, 1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first frame may still fill caches and compile methods, so its count is thrown away
        // and the second is the one that must be zero.
        BytesOfOneFrame();
        Assert.Equal(0, BytesOfOneFrame());
    }

    /// <summary>The screen point so high above where a figure stands, in world units.</summary>
    static Vector2 Above(SkeletonAnimation figure, float height) =>
        Stage.Size / 2 + new Vector2(0, height * Stage.Height / Camera.ViewOf(Camera.Main).Height);

    static SkeletonAnimation Stand() => Show(new Node()).Add(new SkeletonAnimation("figure"));
}
