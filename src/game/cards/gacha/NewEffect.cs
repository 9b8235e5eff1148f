/*
 * Plays a one-off stamp over a prize. Layout builds the mark hidden, from two copies of one
 * picture and two ray lights; ShowFurnitureEffect shows it and runs a single sequence on its node.
 */
namespace Tessavolant.Cards;

/// <summary>The mark on a prize that the player did not own before.</summary>
public sealed class NewEffect : View
{
    const float TurnSeconds = 2;

    Node layer1_rectTrans = null!,
        layer2_rectTrans = null!;
    Node[] backLight_rectTrans = [];

    /// <summary>Stamps the mark, with an echo and two lights that turn against each other.</summary>
    public void ShowFurnitureEffect()
    {
        Node.Active = true;
        var new_seq = Tween
            .Sequence(Node)
            .Append(layer1_rectTrans.PopIn(0.25f))
            .Join(layer2_rectTrans.TweenScale(1.6f, 0.15f).From(1).SetEase(Ease.OutExpo))
            .Join(layer2_rectTrans.TweenAlpha(0, 0.15f).From(1).SetDelay(0.2f).SetEase(Ease.OutQuart));
        // Insert takes absolute times, so both lights turn from the start for 2 seconds and then
        // fade until 2.25, however short the stamp is. The first turns by 180 degrees, the second
        // by -180.
        foreach (var (index, light) in backLight_rectTrans.Index())
            new_seq
                .Insert(0, light.TweenRotation(index == 0 ? 180 : -180, TurnSeconds).From(0).SetEase(Ease.Linear))
                .Insert(TurnSeconds, light.TweenAlpha(0, 0.25f).From(1));
    }

    protected override Node Layout()
    {
        backLight_rectTrans = [GachaArt.Light(out _, Glyph.Rays, 230), GachaArt.Light(out _, Glyph.Rays, 170)];
        layer1_rectTrans = GachaArt.Picture("Gashapon_New").Fill();
        layer2_rectTrans = GachaArt.Picture("Gashapon_New").Fill();
        return Kit.Box([.. backLight_rectTrans, layer2_rectTrans, layer1_rectTrans]).Sized(132, 76).Hidden();
    }
}
