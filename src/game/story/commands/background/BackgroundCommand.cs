namespace DialogueSystem;

/// <summary>A command on the background, which first brings any single shake to its end.</summary>
public abstract class BackgroundCommand : CommandBase
{
    protected static readonly Shake Rumble = new(Seconds: 0.5f, Strength: 15, Jolts: 100);

    public sealed override void StartCommand(DialogueData line, Image picture)
    {
        Tween.CompleteAll(picture.Node);
        Perform(picture.Node);
    }

    protected abstract void Perform(Node background);
}
