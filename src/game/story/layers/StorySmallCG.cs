namespace DialogueSystem;

/// <summary>The event picture that takes the character's place, at its own size.</summary>
public sealed class StorySmallCG(Image image) : EventPictureLayer(image)
{
    public void ShowTexture(DialogueData line, CharacterTexture character)
    {
        if (line.storyCG.cg != "")
            character.Reset();
        ShowTexture(line);
        if (haveImage)
            rawImage.SetNativeSize();
    }
}
