/*
 * Puts a line's background on one image at full alpha, and leaves the last one showing when the
 * line names none or its picture is not loaded.
 */
namespace DialogueSystem;

/// <summary>The background layer.</summary>
public sealed class StoryBackground(Image image) : DialogueTextureBase
{
    public Image bgRawImage => image;

    public override void ShowTexture(DialogueData line)
    {
        if (line.backgorund == "")
            return;
        if (TrySetTexture(image, line.backgorund))
            image.Alpha = 1;
        else
            DataCenter.dialogueControl.ReportFault(line, "[錯誤的StoryBg]");
    }

    public override void Reset()
    {
        // Stopped here because a looping shake runs on the node, not on the picture being removed.
        Shake.StopLoop(image.Node);
        (image.Sprite, image.Alpha) = (null, 0);
    }
}
