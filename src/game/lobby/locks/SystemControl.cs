namespace Tessavolant.Lobby;

/// <summary>A button or tab that looks locked until its feature opens. Bind it, then register it.</summary>
public abstract class SystemControl(Node node)
{
    /// <summary>Shown while locked.</summary>
    public Node? lockObj;

    /// <summary>The badge, which the owning panel switches.</summary>
    public Node redDot = null!;
    public CommonButtonTextColor lockColor = new(Color.White, Theme.Disabled);

    /// <summary>Whether a change of the lock tints the control.</summary>
    public bool changeColor = true;

    protected ButtonLockManager lockManager = null!;

    public Node Node => node;

    public int id { get; protected set; }

    /// <summary>The state last shown to the player.</summary>
    public bool baseUnlockStatus { get; protected set; }

    /// <summary>The state last worked out.</summary>
    public bool unlocked { get; protected set; }

    public bool registered { get; protected set; }

    public bool active
    {
        get => node.Active;
        set => node.Active = value;
    }

    public void SetColor(bool isEnable) => SetColor(TintOf(isEnable));

    public abstract void SetColor(Color color);

    public virtual void Unregister() => (id, registered, unlocked, changeColor) = (0, false, false, true);

    protected Color TintOf(bool isEnable) => isEnable ? lockColor.enable : lockColor.disable;

    /// <summary>Tints one part of the control or, without one, the control itself.</summary>
    protected void Tint(Node? part, bool isEnable)
    {
        if (!changeColor)
            return;
        if (part is null)
            SetColor(isEnable);
        else
            Utility.SetColor(part, TintOf(isEnable));
    }

    /// <summary>Binds to a feature and returns its lock. A feature without a row has none, and hides the control.</summary>
    protected LockBase? Bind(object? system)
    {
        id = Convert.ToInt32(system);
        var row = DataHelper.GetSystem_UnlockData(id);
        active = row is not null;
        if (row is null)
            return null;

        LockBase featureLock = row.condition is null ? new OpenButton(row) : new UnlockByCondition(row);
        // A registered control keeps what it shows, so that the next check can celebrate the change.
        if (!registered || featureLock is OpenButton)
            unlocked = baseUnlockStatus = featureLock.IsUnlock();
        return featureLock;
    }
}
