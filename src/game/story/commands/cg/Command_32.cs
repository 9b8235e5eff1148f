namespace DialogueSystem;

/// <summary>Fades the event picture in.</summary>
public sealed class Command_32 : EventPictureCommand
{
    protected override void Perform(Image picture) =>
        Animate(picture.Node).Append(picture.Node.TweenAlpha(1, FadeSeconds));
}
