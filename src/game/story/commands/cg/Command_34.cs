namespace DialogueSystem;

/// <summary>Removes the event picture at once.</summary>
public sealed class Command_34 : EventPictureCommand
{
    protected override void Perform(Image picture) => (picture.Node.Alpha, picture.Sprite) = (0, null);
}
