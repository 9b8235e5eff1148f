/*
 * Asks for a line id and jumps the running dialogue there. SetParams must come before
 * SetLocalization, whose label shows the id of the line passed in. Confirming looks the id up in
 * the dialogue data, then closes the popup and calls JumpTo, or reports an error and stays open.
 */
namespace Tessavolant.Editor;

/// <summary>Asks for the id of the line to go on from. Parameter: the line on screen.</summary>
public sealed class Popup_Editskipdialogue : GamePanel
{
    internal UIButton confirm_btn = null!,
        cencel_btn = null!;
    internal InputField inputField = null!;
    Label currentId_text = null!;
    DialogueData dialogueData = new();

    public override void SetParams(params object?[] parameters) =>
        dialogueData = parameters.FirstOrDefault() as DialogueData ?? new();

    public override void SetLocalization() =>
        (currentId_text.Text, confirm_btn.text, cencel_btn.text) = ($"當前ID : {dialogueData.id}", "確認", "取消");

    public override void Register()
    {
        confirm_btn.RegisterOnClick(SkipToDialogue);
        cencel_btn.RegisterOnClick(ClosePanel);
    }

    public override void Reset() => inputField.Text = "";

    protected override Node Layout() =>
        Kit.Popup(
            Kit.Window(
                out currentId_text,
                Kit.Input(out inputField).Set<InputField>(field => field.PlaceholderLabel.Text = "ID"),
                Kit.Row(Kit.SecondaryButton(out cencel_btn).Grow(), Kit.PrimaryButton(out confirm_btn).Grow())
            )
        );

    void SkipToDialogue()
    {
        var id = Utility.LoadInt(inputField.Text);
        // The id must belong to the same target as the line on screen; one that exists only under
        // another target is refused.
        var line = DataHelper.GetDialogueData().Find(line => line.id == id && line.target == dialogueData.target);
        if (id == 0 || line is null)
        {
            SystemMessageHelper.EditSkipErrorMessage();
            return;
        }

        ClosePanel();
        DataCenter.dialogueControl.JumpTo(line);
    }
}
