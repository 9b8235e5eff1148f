namespace Tessavolant.Engine;

/// <summary>One playing of a clip, as the main thread times it. The audio thread only reads its switches.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float gain, bool loops)
{
    double startedAt = Time.RealElapsed;
    double pausedAt;

    public AudioClip Clip => clip;
    public float Volume => source.Volume * gain;
    public bool Loops { get; private set; } = loops;
    public bool IsPaused { get; private set; }
    public bool IsStopped { get; private set; }
    public bool IsOver => IsStopped || (!Loops && Position >= clip.Length);

    double Position => (IsPaused ? pausedAt : Time.RealElapsed) - startedAt;

    public void Stop() => IsStopped = true;

    public void SetLoop(bool shouldLoop)
    {
        if (IsOver || shouldLoop == Loops)
            return;
        // A loop that is switched off still finishes its present turn.
        if (clip.Length > 0)
            startedAt += Math.Floor(Position / clip.Length) * clip.Length;
        Loops = shouldLoop;
    }

    public void SetPaused(bool shouldPause)
    {
        if (shouldPause == IsPaused)
            return;
        if (shouldPause)
            pausedAt = Time.RealElapsed;
        else
            startedAt += Time.RealElapsed - pausedAt;
        IsPaused = shouldPause;
    }
}
