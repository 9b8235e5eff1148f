/*
 * Stops the typing and fades the window out, and only then lets the dialogue move on and resets
 * the window.
 */
namespace DialogueSystem;

/// <summary>Fades the text window out. The line's text is not shown.</summary>
public sealed class Command_52 : CommandBase
{
    public override void StartCommand(DialogueData line, DialogueWindow window)
    {
        if (!CheckWindowIsOpen(line, window))
        {
            // No fade starts here, so no OnComplete would come to let the dialogue move on.
            DataCenter.dialogueControl.CheckAutoToNextDialogue();
            return;
        }

        window.StopTyping();
        Animate(window.Node)
            .Append(window.Node.TweenAlpha(0, DialogueWindow.FadeSeconds))
            .OnComplete(() =>
            {
                DataCenter.dialogueControl.CheckAutoToNextDialogue();
                window.Reset();
            });
    }
}
