namespace Tessavolant.Orders;

/// <summary>The header of the order screens: an icon before the title, and a help button.</summary>
static class OrderHeader
{
    public static Node Build(out Image icon, out Label title, out UIButton backButton, out UIButton helpButton)
    {
        var header = Kit.Header(
            out title,
            out backButton,
            Kit.Picture(out icon).Sized(76),
            Kit.RoundButton(out helpButton, Glyph.Help)
        );
        icon.Node.SiblingIndex = title.Node.SiblingIndex;
        return header;
    }
}
