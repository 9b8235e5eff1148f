namespace Tessavolant.Cards;

/// <summary>The shafts of light that lean out of a box with an SSR item in it.</summary>
public sealed class GashaponLightBarEffect : View
{
    const int Bars = 5;
    const float DegreesApart = 17;

    public Tween Spread(float seconds) => Node.TweenScale(1, seconds).SetEase(Ease.OutExpo);

    protected override Node Layout() =>
        Kit.Box([.. Enumerable.Range(0, Bars).Select(Bar)]).Sized(0).At(Anchor.Center).Scaled(0);

    static Node Bar(int index)
    {
        var bar = GachaArt.Light(out var image, Glyph.Glow, 0).Sized(70, 560);
        (bar.Pivot, bar.Rotation, image.Color) = (new(0.5f, 0.25f), (index - Bars / 2) * DegreesApart, Theme.Honey);
        return bar;
    }
}
