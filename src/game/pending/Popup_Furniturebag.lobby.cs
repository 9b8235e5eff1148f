/*
 * Answers whether the café can expand, without needing a panel.
 */
namespace Tessavolant.Decoration;

public partial class Popup_Furniturebag
{
    public static bool CanExpand() => false;
}
