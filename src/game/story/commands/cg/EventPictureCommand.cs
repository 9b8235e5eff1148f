namespace DialogueSystem;

/// <summary>A command on an event picture, which ends any fade of it and does nothing while there is none.</summary>
public abstract class EventPictureCommand : CommandBase
{
    protected const float FadeSeconds = 0.75f;

    public sealed override void StartCommand(DialogueData line, Image picture)
    {
        Tween.CompleteAll(picture.Node);
        if (CheckHaveTexture(line, picture))
            Perform(picture);
    }

    protected abstract void Perform(Image picture);
}
