namespace Tessavolant.Lobby;

/// <summary>
/// The check chain of one screen, run whenever the screen gains the focus. A step either hands over at once, or pauses
/// the chain behind an unlock effect or a popup; the next focus goes on from there.
/// </summary>
public sealed class ButtonLockManager
{
    const int Idle = -1;

    public readonly List<Action> checkActions = [];

    /// <summary>The chain has run past its last step, or the unlock queue was found empty.</summary>
    public readonly EventActionBase unlockFinishEvent = new();

    /// <summary>A locked tab was switched on.</summary>
    public readonly EventActionBase lockEvent = new();

    /// <summary>Steps of the screen's own, taken one at a time by <see cref="PlayBtnUnlock"/>.</summary>
    public readonly Queue<Action> updateBtnUnlockQueue = [];

    object? hold;

    public int checkIndex { get; private set; } = Idle;

    /// <summary>Moves the chain one step. Ignored while an unlock effect plays, whose end does so.</summary>
    public void CheckButtonUnlock()
    {
        if (hold is not null)
            return;
        if (++checkIndex < checkActions.Count)
        {
            checkActions[checkIndex]();
            return;
        }
        checkIndex = Idle;
        unlockFinishEvent.Invoke();
        GameManager.inst.panelLock = false;
    }

    public void PlayBtnUnlock()
    {
        if (updateBtnUnlockQueue.TryDequeue(out var step))
            step();
        else
            unlockFinishEvent.Invoke();
    }

    /// <summary>Empties the chain, the queue and both events. Buttons rejoin when they are registered again.</summary>
    public void Reset()
    {
        updateBtnUnlockQueue.Clear();
        lockEvent.Clear();
        unlockFinishEvent.Clear();
        checkActions.Clear();
        GameManager.particlePool.Clear();
        (checkIndex, hold) = (Idle, null);
    }

    /// <summary>Stops the chain and returns what moves it on again, unless it has been reset meanwhile.</summary>
    internal Action Hold()
    {
        var ticket = hold = new object();
        return () =>
        {
            if (hold != ticket)
                return;
            hold = null;
            CheckButtonUnlock();
        };
    }
}
