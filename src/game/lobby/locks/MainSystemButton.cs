namespace Tessavolant.Lobby;

/// <summary>A button that leads to a feature which the server opens later.</summary>
public sealed class MainSystemButton(UIButton control) : SystemButton(control), ISetParams
{
    LockBase? btnLockbase;

    public override bool showBtn => DataHelper.CheckHaveSystemData(id);

    /// <summary>Parameter: the <see cref="SystemID"/>, or its number.</summary>
    public void SetParams(params object?[] parameters) => btnLockbase = Bind(parameters[0]);

    protected override bool IsUnlockedNow() => btnLockbase?.IsUnlock() ?? unlocked;

    protected override void ShowUnlockTip()
    {
        if (btnLockbase is not null)
            SystemMessageHelper.SystemUnlockTipMessage(btnLockbase);
    }
}
