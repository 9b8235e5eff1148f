/*
 * Fades in the track that a dialogue line names and fades it out on StopSound; a line that yields
 * None leaves the current music playing.
 */
using static GameFrameWork.SoundManager;

namespace DialogueSystem;

/// <summary>A story's music.</summary>
public sealed class DialogueBgm : DialogueSoundBase
{
    public override void PlaySound(DialogueData line)
    {
        if (Named<BgmName>(line.bgm) is not BgmName.None and var track)
            SoundManager.inst.PlayBGM(track, SoundEffectType.FadeIn);
    }

    public override void StopSound() => SoundManager.inst.StopBgm(SoundEffectType.FadeOut);
}
