namespace Tessavolant.Lobby;

/// <summary>The lock of a feature that is always open.</summary>
public sealed class OpenButton(System_UnlockRow row) : LockBase(row.id)
{
    public override bool IsUnlock() => true;

    public override string GetSystemUnlockTip() => "";
}
