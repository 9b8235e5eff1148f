namespace DialogueSystem;

/// <summary>The character layer: a body, with the face as its child.</summary>
public sealed class CharacterTexture(Image bodyRawImage, Image faceImage) : DialogueTextureBase
{
    const float SideOffset = 220;

    /// <summary>Carries the character's place and size, and the alpha of body and face together.</summary>
    public Node Body => bodyRawImage.Node;

    public bool haveImage => bodyRawImage.Sprite is not null;

    public static bool IsBroughtInBy(DialogueData line) =>
        line.Has(Command.ShowCharacter) || line.Has(Command.CharacterFadeIn);

    public static Vector2 PlaceOf(Speaker speaker) =>
        speaker.pos switch
        {
            1 => new(-SideOffset, 0),
            2 => new(SideOffset, 0),
            _ => Vector2.Zero,
        };

    public override void ShowTexture(DialogueData line)
    {
        if (!haveImage || faceImage.Sprite is null)
            Reset();
        if (IsBroughtInBy(line) && !TrySetTexture(line.speaker))
            DataCenter.dialogueControl.ReportFault(line, $"[錯誤的Character資料][{line.speaker.id}]");
    }

    /// <summary>Puts the character in the speaker's place, at his ordinary size.</summary>
    public void Rest(Speaker speaker) =>
        (Body.AnchoredPosition, Body.SizeDelta) = (PlaceOf(speaker), GameConst.CHARACTER_TEXTURE_SIZE);

    /// <summary>Fades the pictures themselves, which leaves alone whether the character is shown.</summary>
    public Tween FadePictures(float alpha, float seconds) =>
        Tween.Sequence().Append(bodyRawImage.TweenAlpha(alpha, seconds)).Join(faceImage.TweenAlpha(alpha, seconds));

    public override void Reset()
    {
        Shake.StopLoop(Body);
        bodyRawImage.Sprite = faceImage.Sprite = null;
        Body.Alpha = 0;
    }

    bool TrySetTexture(Speaker speaker)
    {
        if (DataCenter.dialogueControl.GetTexture(DialogueBase.GetBodyName(speaker)) is not { } body)
            return false;
        var atlas = DialogueBase.GetFaceName(speaker, useEmo: false);
        if (AssetManager.inst.GetSprite(atlas, DialogueBase.GetFaceName(speaker, useEmo: true)) is not { } face)
            return false;
        (bodyRawImage.Sprite, faceImage.Sprite) = (body, face);
        return true;
    }
}
