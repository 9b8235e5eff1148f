/*
 * Draws one tile of a furniture bundle in one of three states and lets the player pick up a piece
 * that is owned but not standing in the café. SetParams settles the state, OnIn paints from it and
 * Clicked tests it, so the tile keeps showing what was true at its last SetParams.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A piece of a bundle. One that is owned but not placed can be taken into the hand from here. Parameter: its id.</summary>
public sealed class Pool_Smallfurnituresuitfurniture : GameUI
{
    internal UIButton button = null!;
    ItemTile tile = null!;
    Label settingStatusText = null!;
    Shape settingStatusImage = null!;
    Node question = null!;
    STATE state;

    enum STATE
    {
        SET,
        NOT_SET,
        NOT_HAVE,
    }

    public int id { get; private set; }
    public bool HasBuildingOnTheScene => state == STATE.SET;

    public override void SetParams(params object?[] parameters)
    {
        id = Utility.LoadInt(parameters[0]);
        Node.Name = $"{id}";
        // The scene is asked before the item count, so a piece that stands in the café is SET
        // whatever its count. Only a piece that is absent there with a count of zero ends as
        // NOT_HAVE.
        state =
            HouseController.Inst.HasBuildingOnTheScene(id) ? STATE.SET
            : DataHelper.GetPlayerItemCount(id) > 0 ? STATE.NOT_SET
            : STATE.NOT_HAVE;
    }

    public override void Register() => button.RegisterOnClick(Clicked);

    public override void OnIn()
    {
        tile.Show(id);
        question.Active = state == STATE.NOT_HAVE;
        tile.frame.Color = state == STATE.SET ? Color.White : Theme.Well;
        (settingStatusText.Text, settingStatusImage.Color, tile.image.Color) = state switch
        {
            STATE.SET => (Ui("own_and_set"), Theme.Leaf, Color.White),
            STATE.NOT_SET => (Ui("own_not_set"), Theme.Wood, Color.White.WithAlpha(0.55f)),
            _ => (Ui("not_owned"), Theme.Muted, Color.Black.WithAlpha(0.45f)),
        };
    }

    protected override Node Layout() =>
        Kit.Column(
                Kit.View(out tile)
                    .Sized(172)
                    .With(Kit.Icon(Glyph.Help, 64, Color.White).At(Anchor.Center).As(out question)),
                Kit.Pill(out settingStatusText).AlignSelf(Align.Stretch).Set<Shape>(pill => settingStatusImage = pill)
            )
            .Gap(4)
            .Tappable(out button);

    void Clicked()
    {
        if (state != STATE.NOT_SET)
            return;
        // The bag may still refuse the piece with a toast when a limit is reached. The popup
        // closes either way, and also when there is no bag to ask.
        HouseController.Bag?.FurnitureClicked(id);
        PanelManager.inst.ClosePanel(PanelName.Popup_Furnituresuit);
    }
}
