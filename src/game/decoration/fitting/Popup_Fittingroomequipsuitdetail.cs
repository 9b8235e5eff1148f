/*
 * Shows a suit with the state of each piece, and works out the slot changes that put it on. Both
 * go by what the fitting room's figure wears and what the bag holds, so the room needs its figure
 * before this popup is filled.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A suit, and which of its pieces the player has. Wearing it resets every slot that it leaves empty.</summary>
public sealed class Popup_Fittingroomequipsuitdetail : ClothesDetailPopup
{
    const string WornColor = "#ff2f7d";
    const string MissingColor = "#94786b";

    Label haveCount = null!,
        text = null!,
        piecesText = null!;

    protected override IEnumerable<(WearingType Slot, int Piece)> changeWearings
    {
        get
        {
            // A worn piece counts without a look at the bag, because putting it on may have taken
            // the last one out. FindAll fixes the list when the property is read, so changes made
            // while the slots are walked do not alter it.
            var wearable = Wardrobe
                .PiecesOf(id)
                .FindAll(piece => IsWorn(piece) || IsInBag(piece) && Wardrobe.Fits(piece, Room.characterIdSelected));
            // FindLast gives 0 when no piece suits the slot, and 0 means the default. If only
            // piece 501 for the Suit slot is wearable, the result is 501 there and 0 for the other
            // slots. Of two pieces for one slot, the later wins.
            return Enum.GetValues<WearingType>()
                .Where(slot => slot != WearingType.AllSuit)
                .Select(slot => (slot, wearable.FindLast(piece => Wardrobe.SlotOf(piece) == slot)));
        }
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        var pieces = Wardrobe.PiecesOf(id);
        haveCount.Text = Ui("closet_suitnumber", pieces.Count(piece => !IsWorn(piece) && IsInBag(piece)), pieces.Count);
        text.Text = $"{LocalizationHelper.GetItemDescription(id)}\n{LocalizationHelper.GetItemStory(id)}";
        piecesText.Text = string.Join('\n', pieces.Select(LineOf));
    }

    protected override Node Layout() =>
        Frame(
            Kit.Text(out text, TextStyle.Small.Left),
            Kit.Column(Kit.Section(out haveCount), Kit.Text(out piecesText)).Gap(12)
        );

    static bool IsWorn(int piece) => Room.houseCharacterSpine.Worn(Wardrobe.SlotOf(piece)) == piece;

    static bool IsInBag(int piece) => DataHelper.GetPlayerItemCount(piece) > 0;

    static string LineOf(int piece)
    {
        var name = LocalizationHelper.GetItemName(piece);
        // Worn is tested first, since a worn piece may be gone from the bag and would read as
        // missing.
        return IsWorn(piece) ? $"<color={WornColor}>{Ui("closet_piece_state", name, Ui("closet_wearing"))}</color>"
            : IsInBag(piece) ? Ui("closet_piece_state", name, Ui("closet_have"))
            : $"<color={MissingColor}>{Ui("closet_piece_state", name, Ui("closet_nothave"))}</color>";
    }
}
