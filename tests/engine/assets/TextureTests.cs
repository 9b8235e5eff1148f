/*
 * Trims a bitmap, encoded and decoded again, first while blank and then with two painted pixels.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class TextureTests
{
    [Fact]
    public void TrimmingKeepsWhatIsDrawnAndLeavesABlankPictureWhole()
    {
        using var bitmap = new SKBitmap(10, 20);
        bitmap.Erase(SKColors.Transparent);
        Assert.Equal((10, 20), TrimmedSize());

        bitmap.SetPixel(6, 3, SKColors.Red);
        bitmap.SetPixel(2, 9, SKColors.Red);
        // The painted pixels span columns 2 to 6 and rows 3 to 9, both ends included: 5 by 7.
        Assert.Equal((5, 7), TrimmedSize());

        (int, int) TrimmedSize()
        {
            using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            var trimmed = Texture.Decode(file.AsSpan())!.Trimmed;
            return (trimmed.Width, trimmed.Height);
        }
    }
}
