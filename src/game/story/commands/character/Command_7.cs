/*
 * Dims the pictures to 0.2 in the first 0.2 seconds, then brings them back while the body moves to
 * (0, -950) and goes to 1.5 times the standard size, 0.4 seconds in all.
 */
namespace DialogueSystem;

/// <summary>Zooms in on the character.</summary>
public sealed class Command_7 : CharacterCommand
{
    const float Zoom = 1.5f;
    static readonly Vector2 ClosePosition = new(0, -950);

    protected override void Perform(Speaker speaker, CharacterTexture character)
    {
        character.Rest(speaker);
        Animate(character.Body)
            .Append(character.FadePictures(ZoomAlpha, StepSeconds))
            .Append(character.FadePictures(1, StepSeconds))
            .Join(character.Body.TweenAnchoredPosition(ClosePosition, StepSeconds))
            .Join(character.Body.TweenSizeDelta(GameConst.CHARACTER_TEXTURE_SIZE * Zoom, StepSeconds));
    }
}
