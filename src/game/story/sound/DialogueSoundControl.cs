using static GameFrameWork.SoundManager;

namespace DialogueSystem;

/// <summary>Plays the music, effect and voice of a line.</summary>
public sealed class DialogueSoundControl
{
    readonly DialogueBgm dialogueBgm = new();
    readonly DialogueSe dialogueSe = new();
    readonly DialogueVoice dialogueVoice = new();

    /// <summary>Whether every sound that a line asked for has started or been called off. Taps wait for this.</summary>
    public bool IsFinish() => !dialogueSe.IsAwaited;

    public void PlaySound(DialogueData line)
    {
        PlayMusic(line);
        PlayEffect(line);
        dialogueVoice.StopSound();
        dialogueVoice.PlaySound(line);
    }

    /// <summary>A phone line has only a voice.</summary>
    public void PlaySound(PhoneDialogueData line)
    {
        dialogueVoice.StopSound();
        dialogueVoice.PlaySound(line);
    }

    public void PlayMusic(DialogueData line)
    {
        if (line.Has(Command.StopBgm))
            dialogueBgm.StopSound();
        else
            dialogueBgm.PlaySound(line);
    }

    /// <summary>Stops music and effects at the end of a chapter. The voice is left to finish.</summary>
    public void Finish()
    {
        dialogueBgm.StopSound();
        dialogueSe.StopSound();
    }

    public void Reset() => dialogueSe.StopSound(SoundEffectType.FadeOut);

    void PlayEffect(DialogueData line)
    {
        if (line.Has(Command.StopSe))
            dialogueSe.StopSound();
        else if (line.Has(Command.SeFadeIn))
            dialogueSe.PlaySound(line, SoundEffectType.FadeIn);
        else if (line.Has(Command.SeFadeOut))
            dialogueSe.StopSound(SoundEffectType.FadeOut);
        else
            dialogueSe.PlaySound(line);
    }
}
