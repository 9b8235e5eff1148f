/*
 * Shows one piece of clothing with its description, its story and the heads of the characters it
 * is available to. The base class supplies the id and the frame, and changeWearings tells it which
 * slot the piece goes to.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>One piece of clothing, and who may wear it.</summary>
public sealed class Popup_Fittingroomequipdetail : ClothesDetailPopup
{
    internal UIButton breakDown = null!;
    PoolObject<Pool_Fittingroomcharacter> characterPool = null!;
    Label use = null!,
        story = null!;

    /// <summary>
    /// A single change: the piece in its own slot. Other slots keep what they have, unlike with a
    /// suit.
    /// </summary>
    protected override IEnumerable<(WearingType Slot, int Piece)> changeWearings => [(Wardrobe.SlotOf(id), id)];

    public override void Register()
    {
        base.Register();
        breakDown.RegisterOnClick(() =>
        {
            SystemMessageHelper.ShowToastMessage(Ui("closet_nodisassemble"));
            ClosePanel();
        });
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        (use.Text, story.Text) = (LocalizationHelper.GetItemDescription(id), LocalizationHelper.GetItemStory(id));
        breakDown.text = Ui("closet_disassemble");
        // Offer empties the row before it fills it, so setting the texts again does not double the
        // heads. With a null select, a tap on a head does nothing.
        characterPool.Offer(DataHelper.GetSDSpinePartAvailableCharacters(id), select: null);
    }

    protected override Node Layout() =>
        Frame(
            Kit.Column(
                Kit.Text(out use, TextStyle.Body.Left),
                Kit.Text(out story, TextStyle.Small.Left.In(Theme.Muted))
            ),
            Kit.Row().Gap(8).Pooling(out characterPool),
            Kit.SecondaryButton(out breakDown)
        );
}
