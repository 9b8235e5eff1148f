/*
 * Checks that drawing through kept layers saves redrawing without changing the picture. The
 * constructor turns layers on for a machine without a graphics card and shows a panel of sixteen
 * counting boxes. A typical test renders frames until the layers settle, compares the boxes' draw
 * counts, then turns the switch off and renders the same scene directly for a pixel comparison.
 * The switch is static, so it outlives a test unless Dispose resets it. Draw counts must be
 * compared before the direct picture is made, because drawing directly raises them.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class ScreenLayerTests : CanvasTest
{
    const int Boxes = 16;

    readonly List<CountedBox> boxes = [];
    readonly Node panel = new("Panel") { Size = new Vector2(800, 800) };

    public ScreenLayerTests()
    {
        Renderer.LayersWithoutGraphicsCard = true;
        panel.Add(new RectMask());
        for (var i = 0; i < Boxes; i++)
        {
            var box = new CountedBox { Color = new Color(i / (float)Boxes, 0.5f, 1 - i / (float)Boxes) };
            boxes.Add(box);
            // Integer division gives four rows of four: box 5 has column 1 and row 1, so it stands
            // at (-100, -100). The outermost edges reach 375, within the panel's 400, so the mask
            // cuts nothing at first.
            panel.AddChild(Box(150, 150, box)).Position = new Vector2(i % 4 * 200 - 300, i / 4 * 200 - 300);
        }
        Screen.AddChild(panel);
    }

    public override void Dispose()
    {
        // The switch is static, so left on it would carry over into whichever test runs next.
        Renderer.LayersWithoutGraphicsCard = false;
        base.Dispose();
    }

    [Fact]
    public void ASteadyInterfaceIsDrawnOnceIntoItsLayer()
    {
        for (var frame = 0; frame < 10; frame++)
            Render().Dispose();

        // Drawn directly, a box would count ten draws. Up to four leaves room for the frames
        // before the layer is made and for painting it.
        Assert.All(boxes, box => Assert.InRange(box.Draws, 1, 4));
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("place")]
    [InlineData("size")]
    [InlineData("hiding")]
    [InlineData("fading")]
    [InlineData("mask")]
    public void AChangedInterfaceShowsAsDrawnDirectly(string change)
    {
        // The layers must have settled before the change, or the test would only compare two
        // direct drawings.
        for (var frame = 0; frame < 4; frame++)
            Render().Dispose();
        var box = boxes[5];
        switch (change)
        {
            case "colour":
                box.Color = Color.Red;
                break;
            case "place":
                box.Node.Position += new Vector2(30, 0);
                break;
            case "size":
                box.Node.Size = new Vector2(60, 60);
                break;
            case "hiding":
                box.Node.Active = false;
                break;
            case "fading":
                box.Node.Alpha = 0.5f;
                break;
            case "mask":
                // The panel now reaches 150 from its centre, while the inner boxes reach from 25
                // to 175, so the mask cuts through them and hides the outer ones.
                panel.Size = new Vector2(300, 300);
                break;
        }

        using var layered = Render();
        // Box 6 is the changed box's neighbour and is itself left alone. Its count must rise in
        // the second picture, which proves that the picture was drawn directly and did not come
        // from the layer again.
        var drawsBefore = boxes[6].Draws;
        Renderer.LayersWithoutGraphicsCard = false;
        using var direct = Render();

        Assert.True(boxes[6].Draws > drawsBefore);
        Assert.InRange(LargestDifference(layered, direct), 0, 2);
    }

    [Fact]
    public void AStretchThatGrowsAtEitherEndKeepsItsPicture()
    {
        // The first and the last box change while the others settle into a layer, then rest too.
        var (first, last) = (boxes[0], boxes[^1]);
        // Both alphas differ from frame to frame, 0 to 0.5 for the first box and 0 to 0.625 for
        // the last, so neither box rests before the loop ends.
        for (var frame = 0; frame < 6; frame++)
        {
            (first.Color, last.Color) = (Color.Gray.WithAlpha(frame / 10f), Color.Gray.WithAlpha(frame / 8f));
            Render().Dispose();
        }
        // Box 5 lies in the middle and has not changed. Its count must hold while the two end
        // boxes come to rest beside it, so its picture is kept as the stretch grows.
        var drawsBefore = boxes[5].Draws;
        for (var frame = 0; frame < 6; frame++)
            Render().Dispose();

        using var layered = Render();
        Assert.Equal(drawsBefore, boxes[5].Draws);
        Renderer.LayersWithoutGraphicsCard = false;
        using var direct = Render();
        Assert.InRange(LargestDifference(layered, direct), 0, 2);
    }

    [Fact]
    public void TwoStretchesThatJoinKeepTheirPictures()
    {
        // The last box parts the panel's boxes from as many again, each side in a layer of its own, until it rests.
        var more = MoreBoxes();
        var parting = boxes[^1];
        for (var frame = 0; frame < 6; frame++)
        {
            // The alpha climbs from 0.5 to 0.75 and is new in each frame, which keeps this box out
            // of the layers on either side.
            parting.Color = Color.Gray.WithAlpha(0.5f + frame / 20f);
            Render().Dispose();
        }
        RestsInItsLayers(boxes[0], more[0]);
    }

    [Fact]
    public void LayersThatBeginAfterAFewChangedGraphicsAreKept()
    {
        // The first box and the last of the panel's change while the boxes between them, and as many again after
        // them, settle into layers of their own; then all of them rest, as one stretch.
        var more = MoreBoxes();
        var (first, parting) = (boxes[0], boxes[^1]);
        for (var frame = 0; frame < 8; frame++)
        {
            (first.Color, parting.Color) = (
                Color.Gray.WithAlpha(frame / 10f),
                Color.Gray.WithAlpha(0.5f + frame / 20f)
            );
            Render().Dispose();
        }
        // One frame with nothing changing passes before the counts are taken, so drawing done in
        // it is not held against the layers.
        Render().Dispose();
        // Box 5 stands for the first stretch, since box 0 was itself changing.
        RestsInItsLayers(boxes[5], more[0]);
    }

    [Fact]
    public void TheFrameThatBringsAScreenInLeavesTheLayersToTheNext()
    {
        var coming = Screen.AddChild(new Node("Coming"));
        var paintedIn = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            // Running and drawing are separate steps here, so that the rehearsal can be checked
            // between them.
            Run();
            // The interface comes to rest in the third frame, which a screen also comes in with.
            if (frame == 2)
                Assert.True(Rehearsal.IsDone(coming));
            using var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
            using (var canvas = new SKCanvas(bitmap))
                Stage.Draw(canvas);
            if (boxes[0].PaintedIn == Time.FrameCount)
                paintedIn.Add(frame);
        }

        // Frames count from zero, so the layer is painted in the fourth frame, one after the
        // interface has come to rest.
        Assert.Equal([3], paintedIn);
    }

    [Fact]
    public void StretchesThatComeToRestTogetherGoIntoTheirLayersInTurn()
    {
        // The last box of the panel changes in every frame and parts its boxes from as many again.
        var more = MoreBoxes();
        var parting = boxes[^1];
        var (paintedTogether, framesPainting) = (0, 0);
        for (var frame = 0; frame < 8; frame++)
        {
            parting.Color = Color.Gray.WithAlpha(0.5f + frame / 20f);
            Render().Dispose();
            // A box painted in the current frame carries that frame's number, so these tell which
            // of the two stretches was painted just now.
            var (before, after) = (boxes[0].PaintedIn == Time.FrameCount, more[0].PaintedIn == Time.FrameCount);
            paintedTogether += before && after ? 1 : 0;
            framesPainting += before || after ? 1 : 0;
        }
        var (drawsBefore, moreBefore) = (boxes[0].Draws, more[0].Draws);
        // One more change keeps the parting box between the stretches, and both must still be
        // shown from their layers.
        parting.Color = Color.Gray;
        using var layered = Render();

        // No frame paints both stretches, and exactly two frames paint one of them, so each is
        // painted once and in a frame of its own.
        Assert.Equal((0, 2), (paintedTogether, framesPainting));
        Assert.Equal((drawsBefore, moreBefore), (boxes[0].Draws, more[0].Draws));
        Renderer.LayersWithoutGraphicsCard = false;
        using var direct = Render();
        Assert.InRange(LargestDifference(layered, direct), 0, 2);
    }

    [Fact]
    public void AMaskMovedOverALayeredSpriteCutsItAfresh()
    {
        // The interface is hidden, so that only the sprites and their mask decide the picture.
        Screen.Active = false;
        var hole = new SpriteMask { Sprite = SquareSprite(SKColors.White) };
        var maskNode = Show(new Node("Mask"));
        maskNode.Add(hole);
        var wall = SquareSprite(SKColors.Brown);
        for (var i = 0; i < Boxes; i++)
            Show(new Node { Position = new Vector2(i % 4 - 1.5f, i / 4 - 1.5f) })
                .Add(new SpriteRenderer { Sprite = wall, IsCutByMasks = true });
        // The mask starts over the centre of the first sprite, i = 0, and later moves to that of i
        // = 10, in column 2 and row 2.
        maskNode.Position = new Vector2(-1.5f, -1.5f);
        using var before = Render();
        for (var frame = 0; frame < 4; frame++)
            Render().Dispose();

        maskNode.Position = new Vector2(0.5f, 0.5f);
        using var layered = Render();
        Renderer.LayersWithoutGraphicsCard = false;
        using var direct = Render();

        // Guards the next check: if moving the mask changed nothing visible, a stale layer would
        // match the direct picture too.
        Assert.True(LargestDifference(before, direct) > 100);
        Assert.InRange(LargestDifference(layered, direct), 0, 2);
    }

    [Fact]
    public void AMovingPanelIsDrawnOnceAndShownWhereItIs()
    {
        // With this component, scale, alpha and position can change in each frame while the boxes
        // are drawn just once; the finished picture is what moves and fades.
        panel.Add<MovingLayer>();
        for (var frame = 0; frame < 6; frame++)
        {
            (panel.Scale, panel.Alpha) = (new Vector2(0.5f + frame * 0.1f), 0.4f + frame * 0.1f);
            panel.Position = new Vector2(frame * 10, 0);
            Render().Dispose();
        }
        Assert.All(boxes, box => Assert.Equal(1, box.Draws));

        // Scaled, the picture is resampled; moved and faded, it matches to the pixel.
        panel.Scale = new Vector2(0.5f);
        using var scaled = Render();
        panel.Scale = Vector2.One;
        boxes[5].Color = Color.Red;
        using var moved = Render();
        // The second draw comes from the new colour. The scaled picture before it cost none.
        Assert.Equal(2, boxes[5].Draws);

        Renderer.LayersWithoutGraphicsCard = false;
        using var direct = Render();
        panel.Scale = new Vector2(0.5f);
        using var scaledDirect = Render();
        Assert.InRange(LargestDifference(moved, direct), 0, 2);
        // Resampling may shift single pixels at the edges, so the average is judged here and not
        // the largest difference.
        Assert.InRange(MeanDifference(scaled, scaledDirect), 0, 1);
        // Shows that half size differs clearly from full size, so the average above is strict
        // enough to notice a scale that was not applied.
        Assert.True(MeanDifference(scaled, direct) > 10);
    }

    [Fact]
    public void AMovingPanelShowsItsParticlesWhereverTheyHaveFlown()
    {
        // Alone in the panel and spread over it, far from their own node, they must all be in its picture.
        boxes.ForEach(box => box.Node.Active = false);
        var sparks = new Particles
        {
            Shape = ParticleShape.Sparkle,
            Burst = 8,
            Area = new Vector2(700, 700),
            Size = (60, 90),
            Speed = (0, 0),
            Spin = (30, 60),
            Lifetime = (10, 10),
        };
        panel.AddChild(Box(10, 10, sparks));
        panel.Add<MovingLayer>();
        panel.Alpha = 0.6f;
        // The sparks live for ten seconds, so after one second the whole burst is still there.
        Run(1);

        // The sparks spin, so a frame run between the two pictures would turn them and spoil the
        // comparison.
        using var layered = Draw();
        Renderer.LayersWithoutGraphicsCard = false;
        using var direct = Draw();
        Assert.InRange(LargestDifference(layered, direct), 0, 2);
    }

    // Draws the frame as it stands, with no time going by.
    static SKBitmap Draw()
    {
        var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Averages the red, green and blue differences over the whole picture, from 0 to 255, and
    /// leaves alpha out. A pixel that differs by 30 in red alone counts as 10. Both bitmaps must
    /// have the same size, since Zip stops at the end of the shorter.
    /// </summary>
    static double MeanDifference(SKBitmap first, SKBitmap second) =>
        first
            .Pixels.Zip(second.Pixels)
            .Average(pair =>
                (
                    Math.Abs(pair.First.Red - pair.Second.Red)
                    + Math.Abs(pair.First.Green - pair.Second.Green)
                    + Math.Abs(pair.First.Blue - pair.Second.Blue)
                ) / 3.0
            );

    static Sprite SquareSprite(SKColor color)
    {
        using var square = new SKBitmap(60, 60);
        square.Erase(color);
        return new Sprite("square", new Texture(SKImage.FromBitmap(square)));
    }

    /// <summary>
    /// Returns the greatest difference in any one channel of any pixel, alpha included, so a single
    /// wrong pixel is enough to fail a test.
    /// </summary>
    static int LargestDifference(SKBitmap first, SKBitmap second)
    {
        var largest = 0;
        foreach (var (a, b) in first.Pixels.Zip(second.Pixels))
            largest = Math.Max(
                largest,
                Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
                )
            );
        return largest;
    }

    // As many boxes again, smaller, after the panel's own.
    // Frames of the interface at rest draw neither box again, and look as the interface drawn directly does.
    void RestsInItsLayers(CountedBox one, CountedBox other)
    {
        // The counts are taken on entry, so the caller must already have stopped changing the
        // boxes. The layers are left switched off at the end, so this belongs last in a test.
        var before = (one.Draws, other.Draws);
        for (var frame = 0; frame < 6; frame++)
            Render().Dispose();

        using var layered = Render();
        Assert.Equal(before, (one.Draws, other.Draws));
        Renderer.LayersWithoutGraphicsCard = false;
        using var direct = Render();
        Assert.InRange(LargestDifference(layered, direct), 0, 2);
    }

    List<CountedBox> MoreBoxes()
    {
        var more = new List<CountedBox>();
        for (var i = 0; i < 20; i++)
        {
            more.Add(new CountedBox { Color = new Color(0.2f, i / 20f, 0.4f) });
            // Five columns and four rows, 120 apart. They overlap the larger boxes, so a layer
            // shown in the wrong order would change the picture.
            panel.AddChild(Box(60, 60, more[^1])).Position = new Vector2(i % 5 * 120 - 240, i / 5 * 120 - 180);
        }
        return more;
    }
}
