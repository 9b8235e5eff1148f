/*
 * Passes an int to listeners of selection and option events.
 */
namespace Tessavolant.Editor;

public partial class Popup_Editordialogue
{
    public static readonly EventActionBase<int> selectedEvent = new();
    public static readonly EventActionBase<int> nextDialogueByOptionEvent = new();
}
