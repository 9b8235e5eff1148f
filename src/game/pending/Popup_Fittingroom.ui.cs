/*
 * Numbers the fitting room filters, Got being the default at 0.
 */
namespace Tessavolant.Decoration;

public partial class Popup_Fittingroom
{
    public enum Filter
    {
        Got,
        Rank,
        Push,
    }
}
