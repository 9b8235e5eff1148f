namespace Tessavolant.Story;

/// <summary>An option of the story screen. Only the first click on any of a choice's options counts.</summary>
public sealed class Pool_Newdialogueselectbutton : DialogueSelectButton
{
    static bool selected;

    protected override EventActionBase<int> SelectedEvent => Popup_Dialogue.selectedEvent;

    protected override EventActionBase<int> NextDialogueEvent => Popup_Dialogue.nextDialogueByOptionEvent;

    public override void Reset()
    {
        selected = false;
        base.Reset();
    }

    protected override void OnClick()
    {
        if (selected)
            return;
        selected = true;
        base.OnClick();
    }
}
