namespace DialogueSystem;

/// <summary>One picture layer of the story screen. It keeps what it shows until a line names something else.</summary>
public abstract class DialogueTextureBase
{
    public virtual void ShowTexture(DialogueData line) { }

    public abstract void Reset();

    /// <summary>Puts one of the chapter's pictures in place. False, with nothing changed, when it is not loaded.</summary>
    protected static bool TrySetTexture(Image image, string name)
    {
        if (DataCenter.dialogueControl.GetTexture(name) is not { } picture)
            return false;
        image.Sprite = picture;
        return true;
    }
}
