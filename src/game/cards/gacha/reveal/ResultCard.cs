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

    RankLight light = null!;
    RewardData rewardData = null!;
    Vector2? endPos;
    Tween? deal;

    bool singleGasha => endPos is null;

    public override void SetParams(params object?[] parameters) =>
        (rewardData, endPos) = ((RewardData)parameters[0]!, parameters.ElementAtOrDefault(1) as Vector2?);

    public override void OnIn()
    {
        var rank = Show(rewardData.id);
        light.SetRank(rank);
        deal = Tween
            .Sequence(Node)
            .AppendInterval(Node.SiblingIndex * DealInterval)
            .Append(Node.TweenPosition(endPos ?? SinglePlace, DealSeconds).From(Vector2.Zero).SetEase(Ease.OutCubic))
            .Join(Node.PopIn(DealSeconds, singleGasha ? SingleScale : 1))
            .Join(Node.TweenRotation(0, DealSeconds).From(-30))
            .AppendCallback(() => Landed(rank));
    }

    // The pool is cleared with the reveal, so a cell is never dealt twice.
    public override void Reset()
    {
        deal?.Kill();
        light.Node.Destroy();
    }

    protected override Node Layout() =>
        Kit.Box(Kit.View(out light).Hidden().Scaled(0.42f), Face(), Kit.View(out newEffect).At(Anchor.TopRight, 34, 26))
            .Sized(260, 384)
            .At(Anchor.Center);

    private protected abstract Node Face();

    /// <summary>Puts an item on the face, and gives its rank.</summary>
    private protected abstract int Show(int id);

    void Landed(int rank)
    {
        if (rank >= (int)Rank.SR || singleGasha)
        {
            light.FallBehind(Node);
            light.Burst();
        }
        if (GachaReveal.isNewReward(rewardData.id))
            newEffect.ShowFurnitureEffect();
    }
}
