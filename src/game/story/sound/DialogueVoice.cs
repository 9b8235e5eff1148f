/*
 * Looks up a line's voice by name among the clips of the controller that runs the story or the
 * call, and hands it to the sound manager. A name without a clip plays nothing.
 */
namespace DialogueSystem;

/// <summary>The voice of a story line or a call.</summary>
public sealed class DialogueVoice : DialogueSoundBase
{
    public override void PlaySound(DialogueData line) => Play(DataCenter.dialogueControl, line.voice);

    public void PlaySound(PhoneDialogueData line)
    {
        if (!line.speaker.IsPlayer)
            Play(DataCenter.phoneDialogueControl, line.voice);
    }

    public override void StopSound() => SoundManager.inst.StopVoice();

    static void Play(DialogueBase controller, string voice)
    {
        if (controller.audioclips.GetValueOrDefault(voice) is { } clip)
            SoundManager.inst.PlayVoice(clip);
    }
}
