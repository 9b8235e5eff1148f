namespace Tessavolant.Quests;

// The days that have come since the last visit open one after another.
public sealed partial class Popup_Playersevenday
{
    public static readonly ButtonLockManager buttonLockManager = new();

    readonly PoolObject unlockParticlePool = new();

    /// <summary>How many days are shown as open.</summary>
    int oldDay;
    Routine? unlocking;

    void CheckUnlock()
    {
        oldDay = Math.Clamp(LocalDataManager.GetData<int>(GameConst.SEVENDAY_NEW_DAY), 0, Days);
        foreach (var button in dayButtonGroup.GetAllButton)
        {
            button.isLock = button.day > oldDay;
            button.OnOut();
            if (button.isLock && button.day <= currentDay)
                buttonLockManager.updateBtnUnlockQueue.Enqueue(() => unlocking = StartCoroutine(ToggleUnlock(button)));
        }
    }

    IEnumerator ToggleUnlock(Pool_Daybutton button)
    {
        GameManager.inst.panelLock = true;
        MoveToggleScroll(button);
        yield return Pool_Unlockparticle.PlayOn(button.Node, unlockParticlePool);
        (oldDay, button.isLock) = (button.day, false);
        button.OnOut();
        buttonLockManager.PlayBtnUnlock();
    }

    void MoveToggleScroll(Pool_Daybutton button) => toggleScrollView.MoveTo(button.Node.SiblingIndex, duration: 0);

    void UnlockFinish()
    {
        (unlocking, GameManager.inst.panelLock) = (null, false);
        if (dayButtonGroup.FindButtonWithIndex(oldDay - 1) is not { } latest)
            return;

        MoveToggleScroll(latest);
        LocalDataManager.SetData(GameConst.SEVENDAY_NEW_DAY, latest.day);
        OrderList();
        ToggleButtonOnClick(latest);
        CheckToggleRedDot();
    }

    void StopUnlocking()
    {
        buttonLockManager.Reset();
        if (unlocking is null)
            return;

        unlocking.Stop();
        (unlocking, GameManager.inst.panelLock) = (null, false);
        // Taken off its day, or it would be destroyed with the buttons.
        unlockParticlePool.OnDestroy();
    }
}
