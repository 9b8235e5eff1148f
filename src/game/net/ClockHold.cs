namespace Tessavolant.Net;

/// <summary>
/// Keeps the application busy while a peer is being waited for, so that a virtual clock cannot run into the time-out
/// before the peer has had its chance. It lets go by itself when the peer stays silent. Safe on any thread.
/// </summary>
sealed class ClockHold
{
    // Real time, because the host's clock is the one being held.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);

    CancellationTokenSource? current;

    public void Begin()
    {
        var hold = new CancellationTokenSource(Patience);
        hold.Token.Register(App.Busy().Dispose);
        Interlocked.Exchange(ref current, hold)?.Cancel();
    }

    public void End() => Interlocked.Exchange(ref current, null)?.Cancel();
}
