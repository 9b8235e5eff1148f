namespace Tessavolant.Lobby;

/// <summary>A tab whose page the server opens later. It joins no chain: its panel calls <see cref="UpdateToggle"/> on focus.</summary>
public sealed class MainSystemToggle(UIToggle control) : SystemControl(control.Node), ISetParams
{
    static readonly PoolObject particlePool = new();

    /// <summary>The tabs that wait for their effect, which they play one at a time, newest first.</summary>
    static readonly List<(MainSystemToggle Tab, Action? Finish)> unlockActions = [];
    static MainSystemToggle? playing;

    /// <summary>The part that is tinted when there is no lock to show; without one, the tab itself.</summary>
    public Node? toggleIconTrans;

    /// <summary>The group to join. Without one, that of the nearest node above.</summary>
    public ToggleGroup? toggleGroup;

    LockBase? lockbase;
    Action<Node, bool>? clickAction;
    Action? toggleLockedAction;

    public UIToggle toggle { get; } = control;

    public string text
    {
        get => toggle.text;
        set => toggle.text = value;
    }

    public bool showToggle => DataHelper.CheckHaveSystemData(id);

    /// <summary>Parameter: the <see cref="SystemID"/>, or its number.</summary>
    public void SetParams(params object?[] parameters) => lockbase = Bind(parameters[0]);

    /// <summary>Only the first call counts, until <see cref="Unregister"/>.</summary>
    public void Register(Action<Node, bool>? onClick, Action? onToggleLocked, ButtonLockManager manager)
    {
        if (registered)
            return;
        (clickAction, toggleLockedAction, lockManager, registered) = (onClick, onToggleLocked, manager, true);
        toggle.RegisterToggle(OnClick, toggleGroup ?? Node.GetInParent<ToggleGroup>());
        UpdateToggleUI(baseUnlockStatus);
    }

    public override void Unregister()
    {
        toggle.IsOn = false;
        base.Unregister();
        toggle.ResetIcon();
        toggle.Unregister();
    }

    public void UpdateToggle(Action? finishAction = null)
    {
        unlocked = lockbase?.IsUnlock() ?? unlocked;
        if (active && unlocked != baseUnlockStatus)
        {
            QueueUnlockAnimation(finishAction);
            return;
        }
        if (active && !unlocked)
            UpdateToggleUI(false);
        else
            lockManager.PlayBtnUnlock();
        finishAction?.Invoke();
    }

    public void OnClick(Node tab, bool isOn)
    {
        if (!isOn || unlocked)
        {
            clickAction?.Invoke(tab, isOn);
            return;
        }
        if (lockbase is not null)
            SystemMessageHelper.SystemUnlockTipMessage(lockbase);
        toggleLockedAction?.Invoke();
        lockManager.lockEvent.Invoke();
    }

    public override void SetColor(Color color) => toggle.SetColor(color);

    static IEnumerator NextUnlockQueue()
    {
        while (unlockActions is [.., var (tab, finish)])
        {
            unlockActions.RemoveAt(unlockActions.Count - 1);
            playing = tab;
            GameManager.inst.panelLock = true;
            yield return Pool_Unlockparticle.PlayOn(tab.Node, particlePool);
            Log.Guard(() => tab.FinishUnlock(finish));
        }
        playing = null;
        GameManager.inst.panelLock = false;
    }

    void QueueUnlockAnimation(Action? finishAction)
    {
        if (playing == this || unlockActions.Exists(waiting => waiting.Tab == this))
            return;
        unlockActions.Add((this, finishAction));
        if (playing is null)
            GameManager.inst.StartCoroutine(NextUnlockQueue());
    }

    void FinishUnlock(Action? finishAction)
    {
        if (Node.IsDestroyed || !registered)
            return;
        UpdateToggleUI(unlocked);
        lockManager.PlayBtnUnlock();
        finishAction?.Invoke();
    }

    void UpdateToggleUI(bool unlock)
    {
        baseUnlockStatus = unlock;
        if (lockObj is null)
            Tint(toggleIconTrans, unlock && toggle.IsOn);
        else
            lockObj.Active = !unlock;
    }
}
