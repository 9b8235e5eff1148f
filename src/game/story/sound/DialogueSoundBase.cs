namespace DialogueSystem;

/// <summary>Plays one kind of sound that a line can name.</summary>
public abstract class DialogueSoundBase
{
    public abstract void PlaySound(DialogueData line);

    public abstract void StopSound();

    /// <summary>The member with a name or number, or the member 0, which stands for no sound.</summary>
    protected static T Named<T>(string name)
        where T : struct, Enum => Enum.TryParse<T>(name, out var member) && Enum.IsDefined(member) ? member : default;
}
