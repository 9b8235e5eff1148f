namespace DialogueSystem;

/// <summary>Fades the event picture out and removes it.</summary>
public sealed class Command_33 : EventPictureCommand
{
    protected override void Perform(Image picture) =>
        Animate(picture.Node)
            .Append(picture.Node.TweenAlpha(0, FadeSeconds))
            .AppendCallback(() => picture.Sprite = null);
}
