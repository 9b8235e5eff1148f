namespace GameFrameWork;

/// <summary>
/// An audio source whose loudness is the player's volume times a fade level. Only the latest fade runs, and a change
/// of volume takes effect even in the middle of one.
/// </summary>
public sealed class SoundChannel(AudioSource source)
{
    float level = 1;
    Tween? fade;

    public AudioSource Source => source;

    public float Volume
    {
        get;
        set
        {
            field = value;
            SetLevel(level);
        }
    } = 1;

    public void Play(AudioClip? clip, bool loop)
    {
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    /// <summary>Takes the clip out, at once or after a fade. A later request for the channel drops the finish action.</summary>
    public void Stop(float seconds, Action? finishAction) => VolumeFadeControl(0, seconds, () =>
        {
            source.Stop();
            (source.Clip, source.Loop) = (null, false);
            finishAction?.Invoke();
        });

    /// <summary>Moves the fade level, from 0 to 1, in place of any fade under way.</summary>
    public void VolumeFadeControl(float to, float seconds, Action? finishAction = null)
    {
        fade?.Kill();
        if (seconds > 0)
        {
            fade = Tween.Value(level, to, seconds, SetLevel).SetEase(Ease.Linear).OnComplete(finishAction);
            return;
        }
        SetLevel(to);
        finishAction?.Invoke();
    }

    void SetLevel(float value) => source.Volume = (level = value) * Volume;
}
