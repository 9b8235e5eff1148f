namespace DialogueSystem;

/// <summary>Carries out one script command. Each overrides the one form of <c>StartCommand</c> that suits its target.</summary>
public abstract class CommandBase
{
    /// <summary>The animation that the command started last.</summary>
    protected Sequence? sequence;

    public bool IsPlaying => sequence?.IsPlaying == true;

    public virtual void StartCommand(DialogueData line, CharacterTexture character) { }

    /// <param name="picture">The background or an event picture.</param>
    public virtual void StartCommand(DialogueData line, Image picture) { }

    public virtual void StartCommand(DialogueData line, DialogueWindow window) { }

    /// <summary>Jumps the command's animation to its end, with its callbacks.</summary>
    public virtual void CompletedCommand() => sequence?.Complete();

    /// <summary>Drops the command's animation where it is, without its callbacks.</summary>
    public void Cancel() => sequence?.Kill();

    protected static bool CheckHaveCharacterTexture(DialogueData line, CharacterTexture character) =>
        Check(character.haveImage, line, "前段未顯示過立繪");

    protected static bool CheckHaveTexture(DialogueData line, Image picture) =>
        Check(picture.Sprite is not null, line, "前段未顯示過CG或正在進行淡出處理");

    protected static bool CheckWindowIsOpen(DialogueData line, DialogueWindow window) =>
        Check(window.active, line, "對話框尚未被打開");

    /// <summary>Starts an empty animation of a node, once the command's previous one has been completed.</summary>
    protected Sequence Animate(Node target)
    {
        CompletedCommand();
        return sequence = Tween.Sequence(target);
    }

    static bool Check(bool holds, DialogueData line, string complaint)
    {
        // After a skip it is no fault of the script that a command finds nothing to act on.
        if (!holds && !DataCenter.dialogueControl.HasSkipped)
        {
            Log.Error($"[錯誤的指令][ID:{line.id}][{complaint}]");
            DataCenter.dialogueControl.TellWriter(line.id, $"[錯誤的指令][{complaint}]");
        }
        return holds;
    }
}
