namespace GameFrameWork;

/// <summary>Opens, stacks, focuses and closes panels. The last one opened has the focus and gets the back key.</summary>
public sealed partial class PanelManager : Component
{
    public static PanelManager inst = null!;

    /// <summary>The opened panels in opening order, hidden full panels included.</summary>
    public static readonly List<string> openedPanels = [];

    /// <summary>A panel has finished opening: the one that had the focus before, and the one that has it now.</summary>
    public readonly EventActionBase<string, string> OnPanelChangedEvent = new();

    /// <summary>The top panel's name, from the moment it starts to load.</summary>
    public string focusPanel = "";

    readonly HashSet<GamePanel> closing = [];

    /// <summary>Whether some panel is on its way in or out.</summary>
    public bool IsBusy => IsOpening || closing.Count > 0;

    public static bool isPopupPanel(string name) => name.Contains("Popup");

    public static bool panelIsOpened(string name) => openedPanels.Contains(name);

    public bool PanelIsOpened(PanelName name) => panelIsOpened(name.ToString());

    /// <summary>Whether a panel is on its way out.</summary>
    public bool IsClosing(GamePanel panel) => closing.Contains(panel);

    public bool IsFocused(PanelName name) => focusPanel == name.ToString();

    public void ClosePanel(PanelName name) => DisablePanel(name.ToString(), remove: true);

    public void ClosePanel(GamePanel panel) => DisablePanel(panel.GetType().Name, remove: true);

    public void CloseFocusPanel() => DisablePanel(focusPanel, remove: true);

    public void CloseAllPopupPanel(params IEnumerable<string> skipNames)
    {
        foreach (var name in openedPanels.Where(isPopupPanel).Except(skipNames).ToList())
            DisablePanel(name, remove: true);
    }

    public void CloseAllPanel()
    {
        foreach (var name in Enumerable.Reverse(openedPanels).ToList())
            DisablePanel(name, remove: true);
    }

    /// <summary>
    /// Closes a panel, or hides it and leaves it in the opened list. A panel that is not open, or is already going,
    /// is left alone; one that is still loading stops doing so.
    /// </summary>
    public void DisablePanel(string name, bool remove)
    {
        if (!panelIsOpened(name) || Loaded(name) is not { } panel || !closing.Add(panel))
            return;

        AbandonEnteredOpening(name);
        GameManager.inst.SetSystemLock(true);
        Log.Guard(panel.Reset);
        if (panel.Node.ActiveInTree)
            panel.OutAnimation(() => FinishClosing(panel, remove));
        else
            FinishClosing(panel, remove);
    }

    /// <summary>Resets a panel and forgets that it is open, without animating or hiding it.</summary>
    public void ResetPanel(string name)
    {
        AbandonEnteredOpening(name);
        if (Loaded(name) is { } panel)
        {
            closing.Remove(panel);
            Log.Guard(panel.Reset);
        }
        openedPanels.Remove(name);
    }

    /// <summary>Resets every opened panel and drops those that were about to open. Part of every scene change.</summary>
    public void ResetAllPanel()
    {
        while (openedPanels.Count > 0)
            ResetPanel(openedPanels[0]);
        foreach (var opening in openings.Values.ToList())
            Abandon(opening);
    }

    /// <summary>The back key: the next action that a panel has queued for it, or else the way out of the top panel.</summary>
    public void Back()
    {
        // Until a panel that was asked for has the focus, the key would go past it to the one underneath.
        if (IsAwaitingFocus)
            return;

        if (GameHelper.panelActions.Count > 0 && Frontmost() is not { TakesBackKeyFirst: true })
            GameHelper.NextQueue();
        else
            TryShowPrePanel();
    }

    protected override void Awake() => inst = this;

    static GamePanel? Loaded(string name) => AssetManager.inst.GetPanel(name)?.Get<GamePanel>();

    /// <summary>The focused panel, unless a message is open: that stays in front of whatever opens after it.</summary>
    GamePanel? Frontmost() =>
        openedPanels.Select(Loaded).LastOrDefault(panel => panel is Popup_Systemmessage) ?? Loaded(focusPanel);

    void TryShowPrePanel()
    {
        if (openedPanels.Count == 1)
            GameManager.inst.CloseGame();
        else if (Frontmost() is { } panel && !closing.Contains(panel))
            panel.OnBack();
    }

    void FinishClosing(GamePanel panel, bool remove)
    {
        // A scene change may have reset the panel while it was going.
        if (!closing.Remove(panel))
            return;

        panel.Node.Scale = Vector2.Zero;
        Log.Guard(panel.PanelOut);
        panel.Node.Active = false;
        if (!remove)
            return;

        openedPanels.Remove(panel.Node.Name);
        focusPanel = openedPanels.LastOrDefault("");
        // A panel that is loading takes the focus by itself when it shows, and one that is going has been reset.
        if (Loaded(focusPanel) is { } below && !closing.Contains(below) && !IsLoading(focusPanel))
            below.PanelFocus();
        SoundManager.inst.PlayPanelBgm(focusPanel);
    }
}
