/*
 * Draws one star as lit or unlit and can light it with a spin and a shrink; the two sealed classes
 * differ only in the sprites they supply.
 */
namespace Tessavolant.Cards;

/// <summary>One star of a growth page, which can light up with a flourish.</summary>
/// <remarks>Parameters: its index, and how many stars are lit.</remarks>
public abstract class CardStarCell : GameUI
{
    const float Size = 76;
    const float LightSeconds = 0.6f;
    const float StartScale = 2.6f;

    Image starImage = null!;
    Particles sparkles = null!;
    Tween? starUp;

    public bool IsLit { get; private set; }

    /// <summary>
    /// The index counts from 0, so with 3 lit stars the cells 0, 1 and 2 are lit and cell 3 isn't.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        Light(Utility.LoadInt(parameters[0]) < Utility.LoadInt(parameters[1]));

    /// <summary>
    /// Completes rather than kills the tween, so that the star is left at its final scale and
    /// angle, not frozen midway.
    /// </summary>
    public override void Reset() => starUp?.Complete();

    public void PlayStarUpAnimation()
    {
        // The lit sprite is set first, so the whole flourish shows the lit star.
        Light(true);
        sparkles.Play();
        var star = starImage.Node;
        star.Scale = new(StartScale);
        starUp = Tween
            .Sequence(star)
            .Append(star.TweenScale(1, LightSeconds).SetEase(Ease.OutBack))
            .Join(star.TweenRotateBy(-360, LightSeconds).SetEase(Ease.OutCubic));
    }

    protected abstract Sprite? SpriteOf(bool isLit);

    protected override Node Layout() =>
        Kit.Box(Kit.Picture(out starImage).Sized(Size).At(Anchor.Center), Kit.Sparkles(out sparkles, 160)).Sized(Size);

    void Light(bool isLit) => (IsLit, starImage.Sprite) = (isLit, SpriteOf(isLit));
}

public sealed class Pool_Cardbooststar : CardStarCell
{
    protected override Sprite? SpriteOf(bool isLit) => CardSymbols.BoostStar(isLit);
}

public sealed class Pool_Cardshardstar : CardStarCell
{
    protected override Sprite? SpriteOf(bool isLit) => CardSymbols.ShardStar(isLit);
}
