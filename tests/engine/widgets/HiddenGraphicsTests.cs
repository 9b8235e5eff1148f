/*
 * Checks that a graphic is left undrawn while an opaque picture over the whole screen hides it,
 * and that it is drawn when the picture might let it show. Backdrop stacks a counted box, the
 * picture and a second counted box, in that order. The tests render a few frames to let the hiding
 * settle, then compare the boxes' draw counts across one more frame.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class HiddenGraphicsTests : CanvasTest
{
    static readonly SKColor Sky = new(90, 160, 220);

    readonly CountedBox under = new() { Color = Color.Red };
    readonly CountedBox over = new() { Color = Color.White };

    [Fact]
    public void WhatAWholeOpaquePictureHidesIsNotDrawnUntilThePictureGoes()
    {
        var backdrop = Backdrop(Picture());
        for (var frame = 0; frame < 3; frame++)
            Render().Dispose();
        var (underBefore, overBefore) = (under.Draws, over.Draws);

        using (var screen = Render())
        {
            Assert.Equal(underBefore, under.Draws);
            Assert.Equal(overBefore + 1, over.Draws);
            Assert.Equal(Sky, PixelBeside(screen));
        }

        // The box must be back in the very next frame; a frame's delay would show a hole where the
        // picture was.
        backdrop.Node.Active = false;
        using (var screen = Render())
        {
            Assert.Equal(underBefore + 1, under.Draws);
            Assert.Equal(SKColors.Red, PixelBeside(screen));
        }
    }

    [Theory]
    [InlineData("a clear pixel")]
    [InlineData("faded")]
    [InlineData("tinted see-through")]
    [InlineData("smaller than the screen")]
    [InlineData("turned")]
    [InlineData("round corners")]
    [InlineData("fitted")]
    public void APictureThatMayLetSomethingThroughHidesNothing(string how)
    {
        // The clear pixel has to be in the picture before the texture is made, so this case is
        // handled here and not in the switch. The other cases change a picture that is opaque
        // throughout.
        var backdrop = Backdrop(Picture(withClearPixel: how == "a clear pixel"));
        var node = backdrop.Node;
        switch (how)
        {
            case "faded":
                node.Alpha = 0.98f;
                break;
            case "tinted see-through":
                backdrop.Alpha = 0.98f;
                break;
            case "smaller than the screen":
                // Two units less leave a strip of one at either side, which is enough to show what
                // lies beneath.
                node.Size -= new Vector2(2, 0);
                break;
            case "turned":
                node.Rotation = 1;
                break;
            case "round corners":
                backdrop.Radius = 8;
                break;
            case "fitted":
                backdrop.Mode = ImageMode.Fit;
                break;
        }
        for (var frame = 0; frame < 3; frame++)
            Render().Dispose();
        var before = under.Draws;

        Render().Dispose();

        Assert.Equal(before + 1, under.Draws);
    }

    // Within the box under the picture, beside the one over it.
    static SKColor PixelBeside(SKBitmap screen) => screen.GetPixel((int)At(80, 0).X, (int)At(80, 0).Y);

    /// <summary>A box under a picture of the screen's size, and one over it.</summary>
    Image Backdrop(Texture picture)
    {
        var backdrop = new Image { Sprite = new Sprite("Backdrop", picture), Mode = ImageMode.Stretch };
        Screen.AddChild(Box(200, 200, under));
        Screen.AddChild(Box(Stage.Width, Stage.Height, backdrop));
        Screen.AddChild(Box(100, 100, over));
        return backdrop;
    }

    static Texture Picture(bool withClearPixel = false)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(Sky);
        if (withClearPixel)
            bitmap.SetPixel(40, 40, SKColors.Transparent);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.FromFile(encoded.AsSpan(), "backdrop.png")!;
    }
}
