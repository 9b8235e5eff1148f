/*
 * Draws one entry of the fitting room's list and opens the popup that suits it. The click handler
 * reads the id at the moment of the tap, so it follows a later SetParams without being registered
 * again.
 */
namespace Tessavolant.Decoration;

/// <summary>A piece with its count, or a suit. A tap opens its details. Parameter: the item id.</summary>
public sealed class Pool_Fittingroomitem : GameUI
{
    internal UIButton button = null!;
    ItemTile tile = null!;
    Label count = null!;
    Node countNode = null!;

    public int id { get; private set; }

    bool isAllSuit => DataHelper.ItemIsSDFittingSuit(id);

    /// <summary>
    /// The count is read once, here, so this must run again after the player's holdings change. A
    /// suit's count is filled in too, but hidden.
    /// </summary>
    public override void SetParams(params object?[] parameters)
    {
        id = Utility.LoadInt(parameters[0]);
        (Node.Name, countNode.Active, count.Text) = ($"{id}", !isAllSuit, $"{DataHelper.GetPlayerItemCount(id)}");
        tile.Show(id);
    }

    public override void Register() =>
        button.RegisterOnClick(() =>
            PanelManager.inst.ShowPanel(
                isAllSuit ? PanelName.Popup_Fittingroomequipsuitdetail : PanelName.Popup_Fittingroomequipdetail,
                id
            )
        );

    protected override Node Layout() =>
        Kit.Box(Kit.View(out tile).Fill(), Kit.Pill(out count).At(Anchor.BottomRight, 4, -4).As(out countNode))
            .Tappable(out button);
}
