/*
 * Renders shapes and pictures and checks single pixels, and also checks that a steady frame
 * allocates no memory. Show puts a graphic in the middle of the stage, Render draws the stage to a
 * bitmap, and Pixel reads it by coordinates counted from the middle with Y up. The last test draws
 * at half size instead and works out its own pixel positions.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class GraphicTests : CanvasTest
{
    /// <summary>
    /// A quarter of 200 is 50, so a straight fill covers -100 to -50: -70 lies inside and -30
    /// outside. The round fills start at the top, so clockwise covers the top right quarter and
    /// anticlockwise the top left.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, -70, 30, -30, 30)]
    [InlineData(FillMethod.BottomToTop, 30, -70, 30, 70)]
    [InlineData(FillMethod.Clockwise, 50, 50, -50, 50)]
    [InlineData(FillMethod.Anticlockwise, -50, 50, -50, -50)]
    public void AQuarterFillCoversTheRightQuarter(
        FillMethod method,
        int insideX,
        int insideY,
        int outsideX,
        int outsideY
    )
    {
        Show(new Shape { FillMethod = method, FillAmount = 0.25f }, 200, 200);
        using var picture = Render();

        Assert.Equal(SKColors.White, Pixel(picture, insideX, insideY));
        Assert.Equal(SKColors.Black, Pixel(picture, outsideX, outsideY));
    }

    /// <summary>
    /// In the box of 200, Fit makes the picture 100 by 200, and focus 0 puts it at the left,
    /// leaving the right side black. Cover makes it 200 by 400, and focus 1 keeps the upper half,
    /// which is all red.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Stretch, 0.5f, "#ff0000", "#0000ff")]
    [InlineData(ImageMode.Fit, 0, "#ff0000", "#000000")]
    [InlineData(ImageMode.Cover, 1, "#ff0000", "#ff0000")]
    public void APictureIsPlacedUprightByItsMode(ImageMode mode, float focus, string topLeft, string bottomRight)
    {
        // Twice as high as wide: red above blue.
        using var source = new SKBitmap(50, 100);
        source.Erase(SKColors.Blue);
        source.Erase(SKColors.Red, new SKRectI(0, 0, 50, 50));
        var sprite = new Sprite("flag", new Texture(SKImage.FromBitmap(source)));
        Show(
            new Image
            {
                Sprite = sprite,
                Mode = mode,
                Focus = new Vector2(focus),
            },
            200,
            200
        );
        using var picture = Render();

        Assert.Equal(SKColor.Parse(topLeft), Pixel(picture, -80, 80));
        Assert.Equal(SKColor.Parse(bottomRight), Pixel(picture, 80, -80));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var card = new Shape
        {
            Radius = 20,
            Gradient = new(Color.White, Color.Red),
            Shadow = new(Color.Black, 8, 4),
        };
        var scroll = Show(new ScrollView { ScrollBarColor = Color.Gray }, 400, 400);
        scroll.Hold(
            Group(
                Box(0, 0, Stack.Column()),
                Box(0, 0, new Label { Text = "晴檐", OutlineWidth = 2 }),
                Box(200, 900, card)
            )
        );
        using var bitmap = Render();
        using var canvas = new SKCanvas(bitmap);
        // Drawing beforehand lets caches fill and layouts settle. The bitmap and canvas are also
        // made before the count starts, so that what is measured is one frame and its drawing.
        Stage.Draw(canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Stage.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static SKColor Pixel(SKBitmap picture, int x, int y) =>
        picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);

    [Theory]
    // A red frame 16 pixels wide round blue, in a box 400 wide, on a half-size screen: sliced, its left edge is 8
    // pixels wide; tiled, the tiles are 40 wide, red from 32 to 48 where two meet.
    [InlineData(ImageMode.Sliced, 6, "#ff0000")]
    [InlineData(ImageMode.Sliced, 10, "#0000ff")]
    [InlineData(ImageMode.Tiled, 6, "#ff0000")]
    [InlineData(ImageMode.Tiled, 20, "#0000ff")]
    [InlineData(ImageMode.Tiled, 34, "#ff0000")]
    public void APictureDecodedAtHalfItsSizeKeepsItsBordersAndTiles(ImageMode mode, int fromLeft, string colour)
    {
        var folder = Directory.CreateTempSubdirectory("detail");
        try
        {
            using var frame = new SKBitmap(80, 80);
            frame.Erase(SKColors.Red);
            frame.Erase(SKColors.Blue, new SKRectI(16, 16, 64, 64));
            var path = Path.Combine(folder.FullName, "frame.png");
            using (var file = File.Create(path))
                frame.Encode(file, SKEncodedImageFormat.Png, 100);
            var pixels = new Pixels(path, 80, 80);
            // The border is given in pixels of the full 80 by 80 picture, although the picture is
            // decoded at 40 by 40, so it has to be scaled along with it.
            var sprite = new Sprite("frame", new Texture(80, 80, pixels)) { Border = new(16, 16, 16, 16) };
            Show(new Image { Sprite = sprite, Mode = mode }, 400, 200);

            Run();
            using var screen = new SKBitmap((int)Stage.Width / 2, (int)Stage.Height / 2);
            using var canvas = new SKCanvas(screen);
            canvas.Scale(0.5f);
            Stage.Draw(canvas);

            Assert.Equal(1, pixels.Halvings);
            // The box's left edge is at (width - 400) / 2 on the stage and at half of that on the
            // half-size screen, hence the division by 4.
            var (left, middle) = ((Stage.Width - 400) / 4, Stage.Height / 4);
            Assert.Equal(SKColor.Parse(colour), screen.GetPixel((int)left + fromLeft, (int)middle + 4));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
