using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class GraphicTests : CanvasTest
{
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
        Stage.Draw(canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Stage.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static SKColor Pixel(SKBitmap picture, int x, int y) =>
        picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);
}
