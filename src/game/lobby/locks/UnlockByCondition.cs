namespace Tessavolant.Lobby;

/// <summary>A lock that opens when the server reports the conditions of its unlock row as met.</summary>
public sealed class UnlockByCondition(System_UnlockRow row) : LockBase(row.id)
{
    private const int ForcedShutCondition = 902;

    public override bool IsUnlock() =>
        row.condition is not { Count: > 0 } conditions
        || (
            conditions.All(id => DataHelper.GetConditionData(id)?.type != ForcedShutCondition)
            && GameHelper.CheckSystemIsOpen(systemKey)
        );

    public override string GetSystemUnlockTip() => LocalizationHelper.GetSystemUnlockTip(row);
}
