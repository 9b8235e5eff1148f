using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class PixelsTests : EngineTest
{
    public override string ContentFolder => Installation.ContentFolder;

    [Fact]
    public void OverTheBudgetWhatTheLastFrameDrewStaysAndWhatEarlierFramesDrewGivesWay()
    {
        // Eight of these full-screen pictures fill the budget for decoded pixels.
        string[] cards = [.. Assets.Shipped.Entries.Keys.Where(key => key.StartsWith("Card/")).Order().Take(11)];
        var drawn = cards[..9].Select(Draw).ToList();
        Run();
        Draw(cards[9]);
        Assert.Equal(drawn[1..], cards[1..9].Select(Draw));

        Run();
        Draw(cards[10]);
        Assert.Equal(drawn[1..], cards[1..9].Select(Draw));
        Assert.NotSame(drawn[0], Draw(cards[0]));
    }

    static SKImage? Draw(string card) => Assets.GetSprite(card)?.Texture.Image;
}
