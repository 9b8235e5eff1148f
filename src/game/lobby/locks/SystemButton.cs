namespace Tessavolant.Lobby;

/// <summary>A lockable button, which is one step of its screen's check chain.</summary>
public abstract class SystemButton(UIButton control) : SystemControl(control.Node)
{
    /// <summary>The part that is tinted; without one, the button itself.</summary>
    public Node? buttonIconTrans;

    /// <summary>Whether a change of state plays the effect, rather than being painted at once.</summary>
    public bool showUnlockAnimation = true;

    Action? clickAction;
    Action? finishAction;

    public UIButton button { get; } = control;

    public string text
    {
        get => button.text;
        set => button.text = value;
    }

    /// <summary>Whether the tables know what the button is bound to.</summary>
    public abstract bool showBtn { get; }

    /// <summary>Only the first call sets the actions, but every call makes sure of the button's place in the chain.</summary>
    /// <param name="finishAction">Runs after each check of the button: the place to refresh its badge.</param>
    public void Register(Action? onClick, Action? finishAction, ButtonLockManager manager)
    {
        if (!registered)
        {
            (clickAction, this.finishAction, lockManager, registered) = (onClick, finishAction, manager, true);
            button.RegisterOnClick(OnClick);
            UpdateButtonUI(baseUnlockStatus);
        }
        if (showBtn && !lockManager.checkActions.Contains(UpdateButton))
            lockManager.checkActions.Add(UpdateButton);
    }

    public override void Unregister()
    {
        base.Unregister();
        showUnlockAnimation = true;
        button.Unregister();
    }

    /// <summary>The button's step of the chain.</summary>
    public void UpdateButton()
    {
        unlocked = IsUnlockedNow();
        if (active && unlocked != baseUnlockStatus && showUnlockAnimation)
        {
            GameManager.inst.StartCoroutine(PlayUnlockAnimaton());
            return;
        }
        if (active && !(unlocked && baseUnlockStatus))
            UpdateButtonUI(unlocked);
        lockManager.CheckButtonUnlock();
        Finish();
    }

    public void OnClick()
    {
        if (unlocked)
            clickAction?.Invoke();
        else
            ShowUnlockTip();
    }

    public void Finish() => finishAction?.Invoke();

    public override void SetColor(Color color) => button.SetColor(color);

    protected abstract bool IsUnlockedNow();

    protected abstract void ShowUnlockTip();

    void UpdateButtonUI(bool unlock)
    {
        baseUnlockStatus = unlock;
        lockObj?.Active = !unlock;
        Tint(buttonIconTrans, unlock);
    }

    IEnumerator PlayUnlockAnimaton()
    {
        GameManager.inst.panelLock = true;
        var moveOn = lockManager.Hold();
        yield return Pool_Unlockparticle.PlayOn(Node, GameManager.particlePool);
        GameManager.inst.panelLock = false;
        if (Node.IsDestroyed)
            yield break;
        UpdateButtonUI(unlocked);
        moveOn();
        Finish();
    }
}
