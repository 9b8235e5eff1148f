namespace Tessavolant.Orders;

/// <summary>The customer of an order, standing in the place where it is served.</summary>
public sealed class CustomerScene(Image bannerBackground, Image NPC)
{
    const float BustAspect = 0.8f;

    /// <summary>Give it a size. The customer stands on its lower edge.</summary>
    /// <param name="drop">How much of the bust that edge cuts off.</param>
    public static Node Frame(out CustomerScene scene, float bustHeight, float x = 0, float drop = 0, float radius = 28)
    {
        var node = Kit.Box(
                Kit.Picture(out var place, ImageMode.Cover).Fill(),
                Kit.Picture(out var customer).Sized(bustHeight * BustAspect, bustHeight).At(Anchor.Bottom, x, -drop)
            )
            .Named("Customer")
            .Clipped(radius);
        scene = new CustomerScene(place, customer);
        return node;
    }

    public void Show(StageRow stage)
    {
        AssetManager.inst.SetSprite(AtlasName.Order_Atlas, stage.background, bannerBackground);
        AssetManager.inst.SetSprite(AtlasName.Order_Atlas, stage.npc, NPC);
    }
}
