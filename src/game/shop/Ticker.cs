namespace Tessavolant.Shop;

/// <summary>Runs a step at once and then every second, for countdowns and for watching the clock.</summary>
public sealed class Ticker
{
    Routine? routine;

    /// <summary>Replaces the earlier step. It ends by itself when the host is hidden.</summary>
    public void Start(Component host, Action step)
    {
        Stop();
        routine = host.StartCoroutine(Repeat(step));
    }

    public void Stop() => routine?.Stop();

    static IEnumerator Repeat(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Seconds(1);
        }
    }
}
