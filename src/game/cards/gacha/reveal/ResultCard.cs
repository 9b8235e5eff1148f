namespace Tessavolant.Cards;

/// <summary>One result in the card reveal's final spread. It is dealt to its place after the cells before it.</summary>
/// <remarks>Parameters: the result and, unless it is the only one, its place.</remarks>
public abstract class ResultCard : GameUI
{
    const float SingleScale = 1.9f;
    const float DealInterval = 0.07f;
    const float DealSeconds = 0.4f;

    static readonly Vector2 SinglePlace = new(16, 133);

    internal NewEffect newEffect = null!;

    private protected Image frontImage = null!;

    Image rareImage = null!;
    Shape frame = null!,
        plate = null!;
    Label nameText = null!;
    RankLight light = null!;
    RewardData rewardData = null!;
    Vector2? endPos;
    Tween? deal;

    public override void SetParams(params object?[] parameters) =>
        (rewardData, endPos) = ((RewardData)parameters[0]!, parameters.ElementAtOrDefault(1) as Vector2?);

    public override void OnIn()
    {
        (nameText.Text, var rank) = LoadCard(rewardData.id);
        frame.Gradient = CardSymbols.RankGradient(rank);
        plate.Gradient = CardSymbols.RankGradient(rank, Axis.Horizontal);
        DataHelper.SetCardRareBigImage(rank, rareImage);
        light.SetRank(rank);
        deal = Tween
            .Sequence(Node)
            .AppendInterval(Node.SiblingIndex * DealInterval)
            .Append(Node.TweenPosition(endPos ?? SinglePlace, DealSeconds).From(Vector2.Zero).SetEase(Ease.OutCubic))
            .Join(Node.PopIn(DealSeconds, endPos is null ? SingleScale : 1))
            .Join(Node.TweenRotation(0, DealSeconds).From(-30))
            .AppendCallback(() => Landed(rank));
    }

    // The pool is cleared with the reveal, so a cell is never dealt twice.
    public override void Reset()
    {
        deal?.Kill();
        light.Node.Destroy();
    }

    protected override Node Layout()
    {
        var face = Kit.CardFrame(out frame, out frontImage).Fill();
        return Kit.Box(
                Kit.View(out light).Hidden().Scaled(0.42f),
                face.With(Dress(), Kit.CardNamePlate(out plate, out nameText)),
                Kit.Picture(out rareImage).Sized(120, 64).At(Anchor.TopLeft, -8, -8),
                Kit.View(out newEffect).At(Anchor.TopRight, 34, 26)
            )
            .Sized(260, 384)
            .At(Anchor.Center);
    }

    /// <summary>What this kind of card has on its face besides the picture.</summary>
    private protected abstract Node Dress();

    /// <summary>Shows an item's pictures.</summary>
    private protected abstract (string Name, int Rank) LoadCard(int id);

    void Landed(int rank)
    {
        if (rank >= (int)Rank.SR || endPos is null)
        {
            light.FallBehind(Node);
            light.Burst();
        }
        if (GachaReveal.isNewReward(rewardData.id))
            newEffect.Show();
    }
}
