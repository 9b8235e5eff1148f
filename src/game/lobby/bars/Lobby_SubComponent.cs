namespace Tessavolant.Lobby;

/// <summary>One of the lobby's four bars: a list of ways into features, which fades as a whole.</summary>
public abstract partial class Lobby_SubComponent : View, ISetParams, ILocalization, IRegister, IAnimation, IFocus
{
    internal Lobby_Main mainScript = null!;

    /// <summary>What fades. It takes no taps unless it is fully shown.</summary>
    internal Node canvasGroup = null!;

    Tween? fadeTween;

    /// <summary>The bar's buttons, in the order in which the chain checks them.</summary>
    protected abstract Entrance[] Entrances { get; }

    public virtual void SetParams(params object?[] parameters)
    {
        foreach (var entrance in Entrances)
            entrance.Button.SetParams(entrance.System);
        ShowMode(mainScript.mode);
    }

    public virtual void Register()
    {
        foreach (var entrance in Entrances)
            entrance.Button.Register(entrance.Open, entrance.CheckRedDot, Lobby_Main.buttonLockManager);
    }

    public virtual void SetLocalization()
    {
        foreach (var (button, _, label, _, _) in Entrances)
            if (label is not null)
                button.text = LocalizationHelper.GetUi_TableReplaceLocal(label);
    }

    public virtual void OnFocus() { }

    /// <summary>Shows what belongs to a mode of the lobby, and hides what belongs to the other.</summary>
    public abstract void ShowMode(Lobby_Main.LobbyMode mode);

    public void InAnimation(Action? finishAction = null) =>
        Fade(1, Ease.InQuint).OnComplete(() => canvasGroup.BlocksInput = true);

    public void OutAnimation(Action? finishAction = null)
    {
        canvasGroup.BlocksInput = false;
        Fade(0, Ease.OutQuint);
    }

    /// <summary>Shows or hides the bar at once.</summary>
    public virtual void SetCanvasGroupShow(bool show)
    {
        fadeTween?.Kill();
        ShowGroup(canvasGroup, show);
    }

    protected static void ShowGroup(Node group, bool show) => (group.Alpha, group.BlocksInput) = (show ? 1 : 0, show);

    /// <summary>A button whose feature the tables do not know stays hidden.</summary>
    protected static void ShowButton(SystemButton button, bool show) => button.active = show && button.showBtn;

    protected static Action Opening(PanelName panel) => () => PanelManager.inst.ShowPanel(panel);

    /// <summary>A locked button never has news, and is not asked for any.</summary>
    protected static void ShowRedDot(SystemButton button, Func<bool> hasNews) =>
        button.redDot.Active = button.unlocked && hasNews();

    Tween Fade(float alpha, Ease ease)
    {
        fadeTween?.Kill();
        return fadeTween = canvasGroup.TweenAlpha(alpha, Lobby_Main.ANIMATION_TIME).SetEase(ease);
    }

    /// <summary>A button, its feature, the key of its caption, what a tap does, and what refreshes its badge.</summary>
    protected sealed record Entrance(
        MainSystemButton Button,
        SystemID System,
        string? Label,
        Action Open,
        Action? CheckRedDot = null
    );
}
