namespace DialogueSystem;

/// <summary>Gives each line to the text window, opening or closing the window first where the line says so.</summary>
public sealed class DialogueWindowControl(DialogueWindow window)
{
    readonly Dictionary<Command, CommandBase> commandMap = new()
    {
        [Command.OpenDialogueWindow] = new Command_51(),
        [Command.CloseDialogueWindow] = new Command_52(),
    };

    public DialogueWindow dialogueWindow => window;

    /// <summary>Whether the window is fading in or out, so that the line has not had its turn yet.</summary>
    public bool IsFading => commandMap.Values.Any(command => command.IsPlaying);

    public void ShowMessage(DialogueData line)
    {
        CancelFades();
        if (line.Has(Command.OpenDialogueWindow))
            commandMap[Command.OpenDialogueWindow].StartCommand(line, window);
        else if (line.Has(Command.CloseDialogueWindow))
            commandMap[Command.CloseDialogueWindow].StartCommand(line, window);
        else
            window.ShowMessage(line);
    }

    public void Reset()
    {
        CancelFades();
        window.Reset();
    }

    // The end of an earlier line's fade would show that line again, or hide this one.
    void CancelFades()
    {
        foreach (var command in commandMap.Values)
            command.Cancel();
    }
}
