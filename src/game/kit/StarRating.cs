namespace Tessavolant.UI;

/// <summary>Lights the first few of its node's stars.</summary>
public sealed class StarRating : Component
{
    /// <param name="outOf">How many stars show at all; by default every one.</param>
    public void Show(int lit, int outOf = int.MaxValue)
    {
        foreach (var (index, star) in Node.Children.Index())
        {
            star.Active = index < outOf;
            star.Get<Image>()?.Sprite = Kit.SpriteOf(index < lit ? Emblem.Star : Emblem.StarEmpty);
        }
    }
}
