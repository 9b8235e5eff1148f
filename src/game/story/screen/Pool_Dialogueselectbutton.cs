namespace Tessavolant.Story;

/// <summary>An option of the story editor's screen.</summary>
public sealed class Pool_Dialogueselectbutton : DialogueSelectButton
{
    protected override EventActionBase<int> SelectedEvent => Popup_Editordialogue.selectedEvent;

    protected override EventActionBase<int> NextDialogueEvent => Popup_Editordialogue.nextDialogueByOptionEvent;
}
