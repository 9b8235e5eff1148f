namespace DialogueSystem;

/// <summary>A layer for event pictures. A line puts the picture in place; only a command makes it visible.</summary>
public abstract class EventPictureLayer(Image image) : DialogueTextureBase
{
    public Image rawImage => image;

    public bool haveImage => image.Sprite is not null;

    public override void ShowTexture(DialogueData line)
    {
        if (!haveImage)
            Reset();
        if (line.storyCG.cg != "" && !TrySetTexture(image, line.storyCG.cg))
            DataCenter.dialogueControl.ReportFault(line, $"[錯誤的CG檔名][{line.storyCG.cg}]");
    }

    public override void Reset() => (image.Sprite, image.Node.Alpha) = (null, 0);
}
