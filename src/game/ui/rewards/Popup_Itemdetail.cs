/*
 * Shows one item's icon and texts in a popup that the mask and the confirm button both close.
 * SetParams stores the id from which SetLocalization fetches the texts, so it has to run first.
 */
namespace Tessavolant.UI;

/// <summary>An item's name, use and story. Parameter: the item id.</summary>
public sealed class Popup_Itemdetail : GamePanel
{
    internal Label itemName = null!;
    internal Label use = null!;
    internal Label story = null!;
    internal UIButton mask = null!;
    internal UIButton confirm = null!;

    private Pool_Commonicon itemIcon = null!;
    private Node storyWell = null!;
    private int id;

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters)
    {
        id = Utility.LoadInt(parameters[0], 0);
        itemIcon.SetItemRow(DataHelper.RequireItem(id));
    }

    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        confirm.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        itemName.Text = LocalizationHelper.GetItemName(id);
        use.Text = LocalizationHelper.GetItemDescription(id);
        story.Text = LocalizationHelper.GetItemStory(id);
        // An item with an empty story hides the whole well, so that no blank box is left in the
        // window.
        storyWell.Active = story.Text != "";
        confirm.text = LocalizationHelper.GetSystem_Message_TableLocal("common_ok");
    }

    /// <summary>
    /// The icon's own button is disabled, since a tap on it would run ShowInfo and request this
    /// same popup for the same item.
    /// </summary>
    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            Kit.Window(
                out itemName,
                Kit.ItemIcon(out itemIcon, 260).AlignSelf(Align.Center).Set<UIButton>(icon => icon.Enabled = false),
                Kit.Text(out use),
                Kit.Well(Kit.Text(out story, TextStyle.Small.In(Theme.Muted))).Pad(32).As(out storyWell),
                Kit.PrimaryButton(out confirm)
            )
        );
}
