namespace DialogueSystem;

/// <summary>A shake of even strength that ends where it began.</summary>
/// <param name="Jolts">How many times it changes direction in all.</param>
public sealed record Shake(float Seconds, float Strength, int Jolts)
{
    public Tween Once(Node node) => node.TweenShake(Seconds, new(Strength), (int)(Jolts / Seconds), fadeOut: false);

    /// <summary>Shakes until <see cref="StopLoop"/>, in place of any loop that the node is in.</summary>
    public void Loop(Node node)
    {
        StopLoop(node);
        node.GetOrAdd<Looping>().Tween = Once(node).SetLoops(Tween.Endless);
    }

    /// <summary>Ends a node's loop, if it is in one, and puts the node back where that began.</summary>
    public static void StopLoop(Node node)
    {
        var loop = node.Get<Looping>()?.Tween;
        loop?.Rewind();
        loop?.Kill();
    }

    sealed class Looping : Component
    {
        public Tween? Tween { get; set; }
    }
}
