namespace Tessavolant.Cards;

/// <summary>The mark on a prize that the player did not own before.</summary>
public sealed class NewEffect : View
{
    const float TurnSeconds = 2;

    Node layer1 = null!,
        layer2 = null!;
    Node[] backLights = [];

    /// <summary>Stamps the mark, with an echo and two lights that turn against each other.</summary>
    public void Show()
    {
        Node.Active = true;
        var stamp = Tween
            .Sequence(Node)
            .Append(layer1.PopIn(0.25f))
            .Join(layer2.TweenScale(1.6f, 0.15f).From(1).SetEase(Ease.OutExpo))
            .Join(layer2.TweenAlpha(0, 0.15f).From(1).SetDelay(0.2f).SetEase(Ease.OutQuart));
        foreach (var (index, light) in backLights.Index())
            stamp
                .Insert(0, light.TweenRotation(index == 0 ? 180 : -180, TurnSeconds).From(0).SetEase(Ease.Linear))
                .Insert(TurnSeconds, light.TweenAlpha(0, 0.25f).From(1));
    }

    protected override Node Layout()
    {
        backLights = [GachaArt.Light(out _, Glyph.Rays, 230), GachaArt.Light(out _, Glyph.Rays, 170)];
        layer1 = GachaArt.Picture("Gashapon_New").Fill();
        layer2 = GachaArt.Picture("Gashapon_New").Fill();
        return Kit.Box([.. backLights, layer2, layer1]).Sized(132, 76).Hidden();
    }
}
