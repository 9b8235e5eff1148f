/*
 * Turns a StageTag into a pill: SetParams puts its name, its icon and a backing colour chosen by
 * its type on the nodes that Layout built.
 */
namespace Tessavolant.Orders;

/// <summary>Something that the customer likes, on a pill coloured by its kind. Parameter: the <see cref="StageTag"/>.</summary>
public sealed class Pool_Orderstagetag : GameUI
{
    Image icon = null!;
    Label tagName = null!;

    public override void SetParams(params object?[] parameters)
    {
        var tag = (StageTag)parameters[0]!;
        tagName.Text = tag.Name;
        // A tag with no icon of its own gets the cake if it is a recipe tag, and the cards if it
        // is of any other type.
        icon.Sprite = tag.Icon ?? Kit.SpriteOf(tag.tagType == OrderStageTagType.RecipeTag ? Emblem.Cake : Emblem.Cards);
        Node.Backed(
            tag.tagType switch
            {
                OrderStageTagType.Character => Theme.Plum.Shade(0.15f),
                OrderStageTagType.RecipeTag => Theme.Wood,
                _ => Theme.Leaf,
            }
        );
    }

    protected override Node Layout() =>
        Kit.Amount(out icon, out tagName, TextStyle.Small.Bold.White).Pad(new Insets(14, 0, 24, 0)).Tall(64);
}
