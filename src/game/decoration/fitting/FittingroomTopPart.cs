namespace Tessavolant.Decoration;

/// <summary>A slot under the figure that shows what is worn there, or faintly what belongs there.</summary>
public sealed class FittingroomTopPart(WearingType slot, int category)
{
    internal UIButton button = null!;
    Image image = null!;

    public WearingType wearingType => slot;

    public Node Layout() =>
        Kit.Box(Kit.Picture(out image).Fill(12))
            .Backed(Theme.Cream, 28)
            .Outlined(Theme.Line)
            .Sized(122)
            .Tappable(out button, $"{slot}");

    public void Show(int pieceId) =>
        (image.Sprite, image.Color) =
            pieceId == 0
                ? (Pool_Fittingroompartsfilter.IconOf(category), Color.Black.WithAlpha(0.12f))
                : (DataHelper.AaGetItemSprite(pieceId), Color.White);
}
