/*
 * Names the numbers that table rows use for their commands. LineFrom casts each integer of a row
 * to this enum unchecked, so changing a value here changes what existing rows do, and an unlisted
 * number becomes a nameless value, not an error.
 */
namespace DialogueSystem;

/// <summary>The commands that a script line can carry.</summary>
public enum Command
{
    None = 0,
    ShowCharacter = 1,
    CharacterFadeIn = 2,
    CharacterFadeOut = 3,
    CharacterShakeOneTime = 4,
    CharacterLoopShake = 5,
    CharacterStopShake = 6,
    CharacterZoomIn = 7,
    CharacterZoomOut = 8,
    CloseCharacter = 9,
    BgWeakShakeOneTime = 11,
    BgStrongShakeOneTime = 12,
    BgWeakLoopShake = 13,
    BgStrongLoopShake = 14,
    BgStopShake = 15,
    StopBgm = 20,
    PlaySeOnTime = 21,
    PlaySeWithLoop = 22,
    StopSe = 23,
    SeFadeIn = 24,
    SeFadeOut = 25,
    ShowCg = 31,
    CgFadeIn = 32,
    CgFadeOut = 33,
    CloseCg = 34,
    ScreenFade = 41,
    OpenDialogueWindow = 51,
    CloseDialogueWindow = 52,
}
