using System.Runtime.InteropServices;

namespace Tessavolant.Engine;

public abstract partial class Tween
{
    static readonly List<Tween> listed = [];

    bool isListed,
        isNested;

    /// <summary>How many tweens play now; a sequence counts as one.</summary>
    public static int PlayingCount => listed.Count(tween => tween is { IsPlaying: true, isNested: false });

    internal bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public static Sequence Sequence(object? target = null) => new(target);

    public static Tween<float> Value(float from, float to, float seconds, Action<float> set) =>
        Value(() => from, set, to, seconds);

    public static Tween<float> Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new(null, get, set, to, seconds, float.Lerp);

    public static Tween<Vector2> Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(null, get, set, to, seconds, Vector2.Lerp);

    /// <summary>Runs through the whole numbers between two, as a counter does.</summary>
    public static Tween<long> Count(long from, long to, float seconds, Action<long> set) =>
        new(null, () => from, set, to, seconds, (a, b, t) => a + (long)Math.Round((b - a) * (double)t));

    /// <summary>A callback after some game seconds.</summary>
    public static Tween Call(float seconds, Action? callback) => new Interval(seconds).OnComplete(callback);

    public static bool IsTweening(object target) => Of(target).Exists(tween => tween.IsPlaying);

    public static void KillAll(object target, bool complete = false) =>
        Of(target).ForEach(tween => tween.Kill(complete));

    public static void CompleteAll(object target, bool withInnerCallbacks = true) =>
        Of(target).ForEach(tween => tween.Complete(withInnerCallbacks));

    internal static void AdvanceAll(float seconds)
    {
        for (int i = 0, count = listed.Count; i < count; i++)
            listed[i].Advance(seconds);

        // Those still listed keep their order, and are moved up only past those that dropped out: through a span, since
        // storing into the list checks the type of each tween.
        var tweens = CollectionsMarshal.AsSpan(listed);
        var kept = 0;
        for (var i = 0; i < tweens.Length; i++)
        {
            var tween = tweens[i];
            if (tween.IsDone || tween.isNested)
            {
                tween.isListed = false;
                continue;
            }
            if (kept != i)
                tweens[kept] = tween;
            kept++;
        }
        listed.RemoveRange(kept, listed.Count - kept);
    }

    internal static void Reset() => listed.Clear();

    /// <summary>Hands the tween over to a sequence, which moves it from now on.</summary>
    internal void Nest() => isNested = true;

    static List<Tween> Of(object target) => listed.FindAll(tween => tween.Target == target && !tween.isNested);

    static void List(Tween tween)
    {
        if (!tween.isListed)
            listed.Add(tween);
        tween.isListed = true;
    }

    void Advance(float seconds)
    {
        if (HasLostTarget)
            Kill();
        if (!IsPlaying || isNested)
            return;
        try
        {
            PlayTo(Elapsed + seconds, withCallbacks: true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    sealed class Interval(float seconds) : Tween(null, seconds)
    {
        private protected override void Seek(float time, bool withCallbacks) { }
    }
}
