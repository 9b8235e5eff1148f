namespace Tessavolant.Lobby;

/// <summary>The lock of one feature.</summary>
public abstract class LockBase(int key)
{
    /// <summary>The feature's <see cref="SystemID"/>.</summary>
    public int systemKey { get; } = key;

    public abstract bool IsUnlock();

    /// <summary>What the player is told on tapping the feature while it is locked.</summary>
    public abstract string GetSystemUnlockTip();
}
