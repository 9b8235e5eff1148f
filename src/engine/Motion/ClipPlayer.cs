namespace Tessavolant.Engine;

/// <summary>
/// Plays named animations, one at a time. A clip is a function that builds its tween afresh, so it should set its own
/// start values. A clip that names a follower makes the player a small state machine. Hiding the node stops the clip.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<string, (Func<Tween?> Build, string? Next)> clips = [];
    Sequence? playing;

    /// <summary>Raised with the clip's name when it has played to its end.</summary>
    public event Action<string>? Finished;

    /// <summary>The clip that plays whenever the node is shown.</summary>
    public string? PlayOnEnable { get; set; }

    /// <summary>The clip that plays now or played last.</summary>
    public string? Current { get; private set; }

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float NormalizedTime =>
        playing is null ? 0
        : playing.IsComplete || playing.Length <= 0 ? 1
        : playing.Elapsed / playing.Length;

    /// <param name="build">May give null for a clip that is only a pose.</param>
    /// <param name="next">The clip that follows by itself.</param>
    public ClipPlayer Add(string name, Func<Tween?> build, string? next = null)
    {
        clips[name] = (build, next);
        return this;
    }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Whether the named clip, or any clip, is playing.</summary>
    public bool IsPlaying(string? name = null) => playing is { IsPlaying: true } && (name is null || name == Current);

    /// <summary>Starts a clip from its beginning in place of the current one. False when there is no such clip.</summary>
    public bool Play(string name, Action? finished = null)
    {
        if (!clips.TryGetValue(name, out var clip))
            return false;
        Stop();
        Current = name;
        var started = playing = Tween.Sequence(this);
        if (clip.Build() is { } tween)
            started.Append(tween);
        started
            .KeepAlive()
            .OnComplete(() =>
            {
                finished?.Invoke();
                Finished?.Invoke(name);
                if (playing == started && clip.Next is { } next)
                    Play(next);
            });
        return true;
    }

    /// <summary>Leaves the pose as it is, without finishing.</summary>
    public void Stop() => playing?.Kill();

    /// <summary>Shows the current clip's first pose and stops.</summary>
    public void Rewind()
    {
        playing?.Rewind();
        Stop();
    }

    /// <summary>Shows the current clip's last pose and finishes it.</summary>
    public void JumpToEnd() => playing?.Complete();

    protected override void OnEnable()
    {
        if (PlayOnEnable is { } name)
            Play(name);
    }

    protected override void OnDisable() => Stop();
}
