using static GameFrameWork.SoundManager;

namespace DialogueSystem;

/// <summary>A story's sound effects, which have a channel of their own.</summary>
public sealed class DialogueSe : DialogueSoundBase
{
    Tween? soundSeq;
    bool holdsTaps;

    /// <summary>Whether a delayed effect that the player should hear has yet to start.</summary>
    public bool IsAwaited => holdsTaps && soundSeq is { IsDone: false };

    public override void PlaySound(DialogueData line) => PlaySound(line, SoundEffectType.None);

    public void PlaySound(DialogueData line, SoundEffectType fade)
    {
        var effect = Named<SeName>(line.se);
        if (effect == SeName.None)
            return;
        if (line.delayTime <= 0)
        {
            Play();
            return;
        }

        soundSeq?.Kill();
        (soundSeq, holdsTaps) = (Tween.Call(line.delayTime / 1000, Play), fade == SoundEffectType.None);

        void Play() =>
            SoundManager.inst.PlayStorySe(effect, line.Has(Command.PlaySeWithLoop) ? SoundManager.Loop : 1, fade);
    }

    public override void StopSound() => StopSound(SoundEffectType.None);

    public void StopSound(SoundEffectType fade)
    {
        soundSeq?.Kill();
        SoundManager.inst.StopStorySe(fade);
    }
}
