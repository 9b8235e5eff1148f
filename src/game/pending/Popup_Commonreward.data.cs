/*
 * Shares a save flag and an optional finish callback between reward popups.
 */
namespace Tessavolant.UI;

public partial class Popup_Commonreward
{
    public static bool SaveToPlayerItem;
    public static Action? finishAction;
}
