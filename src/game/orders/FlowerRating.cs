/*
 * Builds a row of unlit roses, one for each possible star, and lights them from the left when Show
 * is called.
 */
namespace Tessavolant.Orders;

/// <summary>A stage's stars, which are drawn as roses.</summary>
public sealed class FlowerRating : Component
{
    public static Sprite? SpriteOf(bool isLit) =>
        AssetManager.inst.GetSprite(AtlasName.Order_Atlas, isLit ? "Order_Rating_Icon_On" : "Order_Rating_Icon_Off");

    public static Node Row(out FlowerRating rating, float size) =>
        Kit.Row([.. Enumerable.Range(0, Stages.MostStars).Select(_ => Kit.Picture(SpriteOf(false)).Sized(size))])
            .Named("Flowers")
            .Gap(size / 12)
            .Having(new FlowerRating(), out rating);

    /// <summary>
    /// With 2 stars, indexes 0 and 1 are lit and the rest go dark, so the row can be reused.
    /// </summary>
    public void Show(int stars)
    {
        foreach (var (index, flower) in Node.Children.Index())
            flower.Get<Image>()?.Sprite = SpriteOf(index < stars);
    }
}
