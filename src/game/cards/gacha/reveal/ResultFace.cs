namespace Tessavolant.Cards;

/// <summary>The face of a result in the final spread: a picture and a name in the frame of its rank.</summary>
public abstract class ResultFace : View
{
    private protected Image frontImage = null!;
    private protected Label nameText = null!;

    Image rareImage = null!;
    Shape frame = null!,
        plate = null!;

    // The spread's cards are narrow, so a long name takes two lines on a taller plate rather than shrinking.
    const float PlateHeight = 84;
    const int NameLines = 2;

    protected override Node Layout()
    {
        var namePlate = Kit.CardNamePlate(out plate, out nameText).Tall(PlateHeight);
        nameText.MaxLines = NameLines;
        nameText.LineSpacing = 1;
        return Kit.Overlay(
            Kit.CardFrame(out frame, out frontImage).Fill().With(Dress(), namePlate),
            Kit.Picture(out rareImage).Sized(120, 64).At(Anchor.TopLeft, -8, -8)
        );
    }

    /// <summary>What this kind of face has besides the picture.</summary>
    private protected abstract Node Dress();

    private protected void LoadRare(int rank)
    {
        frame.Gradient = CardSymbols.RankGradient(rank);
        plate.Gradient = CardSymbols.RankGradient(rank, Axis.Horizontal);
        DataHelper.SetCardRareBigImage(rank, rareImage);
    }
}
