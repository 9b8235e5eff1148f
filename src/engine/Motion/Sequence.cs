namespace Tessavolant.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Build it whole before its first frame.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Member)> entries = [];
    float lastAppendedAt;
    float shown = BeforeStart;

    internal Sequence(object? target)
        : base(target, 0) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds) => Append(Call(seconds, null));

    public Sequence AppendCallback(Action? callback) => Append(Call(0, callback));

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, Call(0, callback));

    /// <summary>Adds a tween at a time. An endless one makes the sequence endless.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.Length);
        return this;
    }

    private protected override void Seek(float time, bool withCallbacks)
    {
        var isForward = time >= shown;
        shown = time;
        // A callback that kills or moves the sequence ends this pass.
        for (var i = 0; i < entries.Count && !IsKilled && shown == time; i++)
        {
            var (start, member) = entries[isForward ? i : entries.Count - 1 - i];
            // Comparing the sums keeps rounding from leaving a member just short of its end.
            var memberTime = time >= start + member.Length ? member.Length : time - start;
            if (!member.HasLostTarget && member.GoTo(memberTime, withCallbacks && isForward) && withCallbacks)
                member.RaiseCompleted();
        }
    }
}
