namespace Tessavolant.Quests;

/// <summary>One golden figure of a new level, with a white copy that flashes over it.</summary>
public sealed class LevelGlyph : View
{
    const float Magnification = 1.9f;
    const float DrawnHeight = 140;
    const float FadeSeconds = 0.2f;
    const float FlashSeconds = 0.3f;

    internal Image image = null!;
    Label flash = null!;

    /// <summary>Takes its place in the row, still unseen. The width and type size are those of the drawing.</summary>
    public void Prepare(Sprite? sprite, string text, float width = 92, float typeSize = 128)
    {
        Node.Sized(width * Magnification, DrawnHeight * Magnification);
        (image.Sprite, flash.Text, flash.FontSize) = (sprite, text, typeSize * Magnification);
        image.Alpha = flash.Alpha = 0;
        // Both sizes stand on one baseline.
        flash.Node.AnchoredPosition = new(0, (typeSize * 0.43f - 48) * Magnification);
    }

    public Tween FadeIn() => image.TweenAlpha(1, FadeSeconds);

    public Tween Flash() => flash.TweenAlpha(1, FlashSeconds).SetLoops(2, LoopType.Yoyo);

    protected override Node Layout() =>
        Kit.Picture(out image).With(Kit.Text(out flash, TextStyle.Display.White.OneLine).At(Anchor.Center));
}
