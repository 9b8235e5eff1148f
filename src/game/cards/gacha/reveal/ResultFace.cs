namespace Tessavolant.Cards;

/// <summary>The face of a result in the final spread: a picture and a name in the frame of its rank.</summary>
public abstract class ResultFace : View
{
    private protected Image frontImage = null!;
    private protected Label nameText = null!;

    Image rareImage = null!;
    Shape frame = null!,
        plate = null!;

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.CardFrame(out frame, out frontImage).Fill().With(Dress(), Kit.CardNamePlate(out plate, out nameText)),
            Kit.Picture(out rareImage).Sized(120, 64).At(Anchor.TopLeft, -8, -8)
        );

    /// <summary>What this kind of face has besides the picture.</summary>
    private protected abstract Node Dress();

    private protected void LoadRare(int rank)
    {
        frame.Gradient = CardSymbols.RankGradient(rank);
        plate.Gradient = CardSymbols.RankGradient(rank, Axis.Horizontal);
        DataHelper.SetCardRareBigImage(rank, rareImage);
    }
}
