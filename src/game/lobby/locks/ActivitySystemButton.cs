namespace Tessavolant.Lobby;

/// <summary>A button that is locked until the server lists its activity.</summary>
public sealed class ActivitySystemButton(UIButton control) : SystemButton(control), ISetParams
{
    /// <summary>The feature whose tip explains the lock.</summary>
    int moveKey;

    public override bool showBtn => id == 0 || DataHelper.CheckHaveActivityData(id);

    bool IsListed => DataCenter.activityTable.ContainsKey(id);

    /// <summary>Parameters: the <see cref="SystemID"/> of the tip, whether to show at all, and optionally the activity.</summary>
    public void SetParams(params object?[] parameters)
    {
        moveKey = Convert.ToInt32(parameters[0]);
        var showInLockState = parameters[1] is true;
        id = Convert.ToInt32(parameters.ElementAtOrDefault(2));
        active = showInLockState && showBtn;
        if (active && !registered)
            unlocked = baseUnlockStatus = IsListed;
    }

    protected override bool IsUnlockedNow() => unlocked || IsListed;

    protected override void ShowUnlockTip()
    {
        if (DataHelper.GetSystem_UnlockData(moveKey) is { } row)
            SystemMessageHelper.SystemUnlockTipMessage(LocalizationHelper.GetSystemUnlockTip(row));
    }
}
