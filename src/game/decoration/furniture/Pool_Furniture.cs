/*
 * Shows a furniture item as a tile with its stylish value, a count and a badge. SetParams fixes
 * the item; RefreshButton redraws only what changes as furniture is placed or removed, and can be
 * called again by itself afterwards.
 */
namespace Tessavolant.Decoration;

/// <summary>A piece of furniture with its stylish value and how many are left in the bag.</summary>
/// <remarks>Parameters: the item id, and whether to show even when none is left.</remarks>
public sealed class Pool_Furniture : GameUI
{
    internal UIButton button = null!;
    internal Label count = null!;
    internal Node redDot = null!;
    ItemTile tile = null!;
    Label stylish = null!;
    bool forceShow;

    public int id { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        (id, forceShow) = (Utility.LoadInt(parameters[0]), parameters.ElementAtOrDefault(1) is true);
        // An item without building data gets an empty text here.
        stylish.Text = $"{DataHelper.GetBuildingData(id)?.stylish}";
        tile.Show(id);
        RefreshButton();
    }

    public void RefreshButton()
    {
        // The bag's count includes pieces already placed, so those are subtracted: 5 owned and 3
        // placed leave 2.
        var left = DataHelper.GetPlayerItemCount(id) - HouseController.Inst.buildingAmountTable.GetValueOrDefault(id);
        // The sign replaces only the number; whether the tile shows still depends on what is left.
        count.Text = DataHelper.GetBuildingData(id) is { layer: FurnitureRules.CoveringLayer, stack: true }
            ? "∞"
            : $"{left}";
        redDot.Active = DataCenter.redDotData.recentlyReceivedFurnitures.Contains(id);
        Node.Active = left > 0 || forceShow;
    }

    protected override Node Layout() =>
        Kit.Column(
                Kit.View(out tile)
                    .Sized(190)
                    .With(Kit.Pill(out count).At(Anchor.BottomRight, 4, -4), Kit.RedDot(out redDot)),
                Kit.Row(Kit.Icon(Emblem.Sofa, 40), Kit.Text(out stylish, TextStyle.Small.Bold.OneLine)).Gap(8)
            )
            .Gap(6)
            .Sized(190, 240)
            .Tappable(out button);
}
