/*
 * Presents the item on offer in a premium purchase popup, all of it filled by one call to Show. A
 * gift box popup passes its rewards and gets the contents section, while a popup for a plain item
 * passes none and the section is hidden.
 */
namespace Tessavolant.Shop;

/// <summary>The item that a purchase popup offers: its picture, use and story, and what a gift box holds.</summary>
public sealed class GoodsSummary : View
{
    internal Label content_text = null!;

    Pool_Commonicon item = null!;
    Label use = null!,
        story = null!,
        content_title = null!;
    Node contents = null!;

    public void Show(int itemId, List<RewardData>? boxContents = null)
    {
        item.SetItemRow(DataHelper.RequireItem(itemId));
        use.Text = LocalizationHelper.GetItemDescription(itemId);
        story.Text = LocalizationHelper.GetItemStory(itemId);
        // An item without a story hides the label, so that no empty line stays in the column.
        story.Node.Active = story.Text != "";

        // Null is what hides the section; an empty list would still show the heading, with no
        // lines below it.
        contents.Active = boxContents is not null;
        content_title.Text = ShopText.Ui("shop_content");
        // Without a box this writes an empty text, which clears the lines of an item shown
        // earlier.
        content_text.Text = GoodsContents.Describe(boxContents ?? []);
    }

    /// <summary>
    /// The icon's own button is switched off, so that here it is a picture and takes no taps.
    /// </summary>
    protected override Node Layout() =>
        Kit.Column(
            Kit.Row(
                Kit.Box(
                        Kit.Rays(340),
                        Kit.ItemIcon(out item, 220).At(Anchor.Center).Set<UIButton>(icon => icon.Enabled = false)
                    )
                    .Sized(280),
                Kit.Column(Kit.Text(out use, TextStyle.Body.Sized(32).Left), Kit.Text(out story, TextStyle.Note.Left))
                    .Gap(12)
                    .Grow()
            ),
            Kit.Well(Kit.Section(out content_title), Kit.Text(out content_text, TextStyle.Small).AtMost(height: 300))
                .Gap(8)
                .As(out contents)
        );
}
