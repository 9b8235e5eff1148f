/*
 * Shares the dialogue popup's tip events through static fields.
 */
namespace Tessavolant.Story;

public partial class Popup_Dialogue
{
    public static readonly EventActionBase<Action> createTipEvent = new();
    public static readonly EventActionBase nextTipQueueEvent = new();
}
