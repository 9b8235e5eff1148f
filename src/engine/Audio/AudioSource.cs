namespace Tessavolant.Engine;

/// <summary>A channel that plays one clip at a time, and any number of one-shots over it.</summary>
/// <remarks>It keeps time by the game's clock, so it behaves the same with and without an audio device.</remarks>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? voice;

    /// <summary>Putting in another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1. One-shots follow it too.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.SetLoop(value);
        }
    }

    /// <summary>Whether <see cref="Clip"/> is sounding: started, not paused and not yet over.</summary>
    public bool IsPlaying => voice is { IsPaused: false, IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null)
            voice = Mixer.Start(new Voice(this, Clip, gain: 1, Loop));
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        oneShots.RemoveAll(static shot => shot.IsOver);
        if (clip is not null)
            oneShots.Add(Mixer.Start(new Voice(this, clip, volumeScale, loops: false)));
    }

    public void Pause() => voice?.SetPaused(true);

    public void Resume() => voice?.SetPaused(false);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    void StopClip()
    {
        voice?.Stop();
        voice = null;
    }
}
