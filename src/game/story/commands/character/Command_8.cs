/*
 * Moves and resizes the body while the pictures dim, where Command_7 does so while they brighten;
 * the speaker's place and the standard size are reached after 0.2 of the 0.4 seconds.
 */
namespace DialogueSystem;

/// <summary>Zooms back out to the character's place.</summary>
public sealed class Command_8 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character) =>
        Animate(character.Body)
            .Append(character.FadePictures(ZoomAlpha, StepSeconds))
            .Join(character.Body.TweenAnchoredPosition(CharacterTexture.PlaceOf(speaker), StepSeconds))
            .Join(character.Body.TweenSizeDelta(GameConst.CHARACTER_TEXTURE_SIZE, StepSeconds))
            .Append(character.FadePictures(1, StepSeconds));
}
