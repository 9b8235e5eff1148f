namespace Tessavolant.Engine;

/// <summary>Plays a skeleton's animations one after another, blending briefly from each into the next.</summary>
public sealed class AnimationTrack
{
    const float BlendSeconds = 0.12f;

    readonly SkeletonData data;
    readonly Queue<BoneAnimation> waiting = new();
    BoneAnimation? playing;
    BoneAnimation? previous;
    float previousTime;
    float sinceChange;
    float time;

    internal AnimationTrack(SkeletonData data) => this.data = data;

    /// <summary>The animation that plays, or that has ended and holds its last pose; null before the first.</summary>
    public string? Name => playing?.Name;
    public bool IsLooping { get; private set; }
    public IEnumerable<string> AnimationNames => data.Animations.Keys;

    /// <summary>Plays an animation from its start, in place of what plays and all that is queued.</summary>
    public void Set(string name, bool loop)
    {
        if (Find(name) is not { } animation)
            return;
        waiting.Clear();
        Begin(animation, loop);
    }

    /// <summary>Plays an animation once when the one in front of it ends, or ends its present round.</summary>
    public void Queue(string name)
    {
        if (playing is null)
            Set(name, loop: false);
        else if (Find(name) is { } animation)
            waiting.Enqueue(animation);
    }

    /// <summary>Stops and forgets every animation, as a new track has none.</summary>
    internal void Restart()
    {
        waiting.Clear();
        (playing, previous, IsLooping, previousTime, sinceChange, time) = (null, null, false, 0, 0, 0);
    }

    /// <summary>Lets time pass, and tells whether the pose may have changed.</summary>
    internal bool Advance(float seconds)
    {
        if (playing is null || (time >= playing.Seconds && waiting.Count == 0))
            return false;
        time += seconds;
        sinceChange += seconds;
        if (time < playing.Seconds)
            return true;
        if (waiting.TryDequeue(out var next))
            Begin(next, loop: false);
        else
            time = IsLooping || playing.IsEndless ? time % playing.Seconds : playing.Seconds;
        return true;
    }

    internal void Apply(Span<float> pose)
    {
        var weight = previous is null ? 1 : Maths.Clamp01(sinceChange / BlendSeconds);
        if (weight < 1)
            previous?.Apply(pose, previousTime, 1);
        (playing ?? data.Rest).Apply(pose, time, weight);
    }

    internal string? ShownIn(int slot) => (playing ?? data.Rest).ShownIn(slot, time);

    void Begin(BoneAnimation animation, bool loop)
    {
        // One that is replaced in the frame it was set in was never seen, so the blend still starts from its forerunner.
        if (sinceChange > 0)
            (previous, previousTime) = (playing, time);
        (playing, IsLooping, time, sinceChange) = (animation, loop, 0, 0);
    }

    BoneAnimation? Find(string name)
    {
        if (!data.Animations.TryGetValue(name, out var animation))
            Log.Missing("animation", name);
        return animation;
    }
}
