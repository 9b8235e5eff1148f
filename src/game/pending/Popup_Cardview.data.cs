/*
 * Keeps one optional finish callback shared by all card views.
 */
namespace Tessavolant.Cards;

public partial class Popup_Cardview
{
    public static Action? finishAction;
}
