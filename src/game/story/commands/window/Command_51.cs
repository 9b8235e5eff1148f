namespace DialogueSystem;

/// <summary>Fades the text window in, then shows the line in it.</summary>
public sealed class Command_51 : CommandBase
{
    public override void StartCommand(DialogueData line, DialogueWindow window)
    {
        window.Reset();
        window.active = true;
        window.SetTalkFrame(line);
        Animate(window.Node)
            .Append(window.Node.TweenAlpha(1, DialogueWindow.FadeSeconds))
            .OnComplete(() => window.ShowMessage(line));
    }
}
