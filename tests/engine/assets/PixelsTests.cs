/*
 * Checks which decoded pictures are kept in memory and at what detail they are decoded, using
 * pictures from the installed content. ImageAt both returns the decoded image and counts as
 * drawing it in the current frame, so the tests steer the cache by calling it between calls to
 * Run.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class PixelsTests : EngineTest
{
    /// <summary>
    /// The base class gives an empty folder, which would leave these tests without pictures.
    /// </summary>
    public override string ContentFolder => Installation.ContentFolder;

    [Fact]
    public void OverTheBudgetWhatTheLastFrameDrewStaysAndWhatEarlierFramesDrewGivesWay()
    {
        // Eight of these full-screen pictures fill the budget for decoded pixels.
        string[] cards = [.. Assets.Shipped.Entries.Keys.Where(key => key.StartsWith("Card/")).Order().Take(11)];
        var drawn = cards[..9].Select(Draw).ToList();
        Run();
        Draw(cards[9]);
        // Eight cards are drawn again in the second frame and must be the same images as before.
        // The first card is left out, so its last use stays in the first frame.
        Assert.Equal(drawn[1..], cards[1..9].Select(Draw));

        Run();
        Draw(cards[10]);
        Assert.Equal(drawn[1..], cards[1..9].Select(Draw));
        // The first card was last drawn two frames ago, so it was dropped and now decodes to a new
        // image.
        Assert.NotSame(drawn[0], Draw(cards[0]));
    }

    /// <summary>
    /// The last number is how often each side is halved. A scale of 0.3 gives two halvings, a
    /// quarter, so a picture may be decoded somewhat smaller than it is drawn.
    /// </summary>
    [Theory]
    [InlineData("Card/R_102_001.jpg", 1, 0)]
    [InlineData("Card/R_102_001.jpg", 0.48f, 1)]
    [InlineData("Card/R_102_001.jpg", 0.3f, 2)]
    [InlineData("atlases/Figure/SD_head.png", 0.75f, 0)]
    [InlineData("atlases/Figure/SD_head.png", 0.48f, 1)]
    [InlineData("atlases/Figure/SD_head.png", 0.2f, 2)]
    [InlineData(FetchedFolder + "activitybanner_1001.png", 0.6f, 1)]
    [InlineData(FetchedFolder + "activitybanner_1001.png", 0.3f, 2)]
    public void APictureIsDecodedAtTheDetailItIsDrawnAtAndWholeOnceDrawnLarger(string key, float scale, int halvings)
    {
        // A picture that the game fetches keeps its file's bytes, and is decoded from them as a picture file is.
        var texture = key.StartsWith(FetchedFolder)
            ? Texture.FromFile(File.ReadAllBytes(Path.Combine(ContentFolder, key)), key)!
            : Assets.GetSpriteUndecoded(key)!.Texture;
        var image = texture.ImageAt(scale)!;
        Assert.Equal(
            (Texture.HalvedSide(texture.Width, halvings), Texture.HalvedSide(texture.Height, halvings)),
            (image.Width, image.Height)
        );
        // The reduced image must not be reused for a larger drawing.
        image = texture.ImageAt(1)!;
        Assert.Equal((texture.Width, texture.Height), (image.Width, image.Height));
    }

    [Fact]
    public void APictureFilesTrimmedPictureIsThePaintedPartOfTheFileAtTheDetailDrawn()
    {
        const string key = "atlases/Item_2_1/furniture_1001.png";
        // One picture is trimmed before any decoding was asked for, the other from a fully decoded
        // file; both must agree in size and pixels.
        var trimmed = Assets.GetSpriteUndecoded(key)!.Texture.Trimmed;
        var copied = Texture.Decode(File.ReadAllBytes(Path.Combine(ContentFolder, key)))!.Trimmed;
        Assert.Equal((copied.Width, copied.Height), (trimmed.Width, trimmed.Height));

        // Asked for before the whole picture, so that the reduced decoding comes first.
        var quarter = trimmed.ImageAt(0.3f)!;
        Assert.Equal(
            (Texture.HalvedSide(trimmed.Width, 2), Texture.HalvedSide(trimmed.Height, 2)),
            (quarter.Width, quarter.Height)
        );
        Assert.Equal(PixelsOf(copied.ImageAt(1)!), PixelsOf(trimmed.ImageAt(1)!));

        static byte[] PixelsOf(SKImage image)
        {
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    const string FetchedFolder = "web/PatchEvent/Zh_TW/";

    static SKImage? Draw(string card) => Assets.GetSprite(card)?.Texture.ImageAt(1);
}
