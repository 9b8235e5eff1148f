using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Shows an item of the fitting room beneath, and offers to put it on. Parameter: the item id.</summary>
public abstract class ClothesDetailPopup : GamePanel
{
    internal UIButton mask = null!,
        wear = null!;
    Label _name = null!;
    ItemTile tile = null!;

    protected static Popup_Fittingroom Room =>
        GameHelper.TryGetPanelScript<Popup_Fittingroom>()
        ?? throw new InvalidOperationException("Clothes are put on in the fitting room.");

    protected int id { get; private set; }

    /// <summary>What the wear button puts into which slot.</summary>
    protected abstract IEnumerable<(WearingType Slot, int Piece)> changeWearings { get; }

    public override void SetParams(params object?[] parameters)
    {
        id = Utility.LoadInt(parameters[0]);
        tile.Show(id);
    }

    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        wear.RegisterOnClick(() =>
        {
            Room.Wear(changeWearings);
            ClosePanel();
        });
    }

    public override void SetLocalization() =>
        (_name.Text, wear.text) = (LocalizationHelper.GetItemName(id), Ui("closet_equip"));

    /// <summary>The window, with something beside the picture, something under it, and any other buttons.</summary>
    protected Node Frame(Node beside, Node under, params ReadOnlySpan<Node> buttons) =>
        Kit.Popup(
            out mask,
            Kit.Window(
                out _name,
                Kit.Well(Kit.Row(Kit.View(out tile).Sized(220), beside.Grow()).Gap(32)),
                under,
                Kit.Row([.. buttons, Kit.PrimaryButton(out wear)])
            )
        );
}
