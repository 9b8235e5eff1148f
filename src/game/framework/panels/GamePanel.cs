namespace GameFrameWork;

/// <summary>
/// A screen or popup, named like its <see cref="PanelName"/>. It is built once for each scene and then reused, so
/// <see cref="Reset"/> must undo what an opening did, and must be safe to repeat.
/// </summary>
/// <remarks>
/// Opening runs <see cref="SetParams"/>, <see cref="Register"/>, <see cref="LoadAssets"/>, a wait for the data manager's
/// loads, <see cref="SetLocalization"/>, <see cref="PanelFocus"/>, <see cref="InAnimation"/> and <see cref="PanelIn"/>.
/// Closing runs <see cref="Reset"/>, <see cref="OutAnimation"/> and <see cref="PanelOut"/>.
/// </remarks>
public abstract class GamePanel : View, ISubUI, ISetParams, ILocalization, IRegister, IAnimation, IReset, IOnOut
{
    public const string STATE_IN = "Panel_In";
    public const string STATE_OUT = "Panel_Out";

    /// <summary>What the playing in- or out-clip runs when it ends.</summary>
    public Action? animatorFinish;

    /// <summary>The currencies that the currency bar shows while this panel has the focus.</summary>
    public List<CoinID> showCurrencyList = [];
    public bool showCurrencyBg;

    /// <summary>Whether opening this panel first closes every other.</summary>
    public bool removeOtherPanelOnIn;

    /// <summary>
    /// The node whose clips "Panel_In" and "Panel_Out" bring the panel in and out. A layout that sets none gets the
    /// standard pair, unless it clears <see cref="useStandardAnimation"/>.
    /// </summary>
    protected Node? panelAnimation;
    protected bool useStandardAnimation = true;

    /// <summary>Whether the panel has no clips to come in with, and shows whole in the frame that it comes in.</summary>
    internal bool ComesInAtOnce => panelAnimation is null;

    public List<Component> subComponents { get; set; } = [];

    /// <summary>Adds sub-pages, to which the base steps of this class are handed on.</summary>
    public virtual void SetSubComponents(params IEnumerable<Component> components) =>
        subComponents.AddRange(components);

    public virtual IEnumerator LoadAssets()
    {
        yield break;
    }

    public virtual void SetParams(params object?[] parameters) =>
        ForEachSub<ISetParams>(sub => sub.SetParams(parameters));

    public virtual void SetLocalization() => ForEachSub<ILocalization>(sub => sub.SetLocalization());

    public virtual void Register() => ForEachSub<IRegister>(sub => sub.Register());

    /// <summary>
    /// The panel is about to come in: loaded, given its parameters and localised, and not yet seen. What it shows
    /// first is put in place here rather than as it comes in, so that the opening waits for those pictures too.
    /// </summary>
    public virtual void PanelBeforeIn() { }

    /// <summary>The in-animation has ended. The base releases the system lock.</summary>
    public virtual void PanelIn() => GameManager.inst.SetSystemLock(false);

    /// <summary>The out-animation has ended. The base releases the system lock.</summary>
    public virtual void PanelOut() => GameManager.inst.SetSystemLock(false);

    /// <summary>The panel has become the top one, by opening or because the one above it closed.</summary>
    public virtual void PanelFocus()
    {
        GameHelper.enableCoin.Invoke([.. showCurrencyList], showCurrencyBg);
        ForEachSub<IFocus>(sub => sub.OnFocus());
    }

    public virtual void SetScrollRectToTop(ScrollView scrollView) { }

    public virtual void OnToggleValueChange(Node toggle, bool isOn) { }

    public virtual void InAnimation(Action? finishAction = null) => Animate(STATE_IN, finishAction);

    public virtual void SubComponentInAnimation() => ForEachSub<IAnimation>(sub => sub.InAnimation());

    public virtual void OutAnimation(Action? finishAction = null) => Animate(STATE_OUT, finishAction);

    public virtual void SubComponentOutAnimation() => ForEachSub<IAnimation>(sub => sub.OutAnimation());

    public virtual void AnimatorPlayFinish()
    {
        // Cleared first, so that an action set by the callback itself survives.
        var finish = animatorFinish;
        animatorFinish = null;
        finish?.Invoke();
    }

    /// <summary>Closes the panel. The back key and other panels close it without coming through here.</summary>
    public virtual void ClosePanel() => PanelManager.inst.ClosePanel(this);

    /// <summary>For small popups that may open over anything: the back key reaches them before any queued action.</summary>
    public virtual bool TakesBackKeyFirst => false;

    /// <summary>The back key reached this panel. Override it where a plain close would leave a question unanswered.</summary>
    public virtual void OnBack() => PanelManager.inst.ClosePanel(this);

    public virtual void Reset() => ForEachSub<IReset>(sub => sub.Reset());

    public virtual void OnOut() { }

    private protected override void OnBuilt()
    {
        Node.GetOrAdd<Canvas>().SortingLayer ??= SortingLayers.UI;
        if (panelAnimation is null && useStandardAnimation)
            panelAnimation = PanelAnimation.AddStandard(Node);
    }

    void Animate(string clip, Action? finishAction)
    {
        animatorFinish = finishAction;
        // A missing clip must not hold the system lock for ever.
        if (panelAnimation?.GetOrAdd<PanelAnimation>().Play(clip) != true)
            AnimatorPlayFinish();
    }

    void ForEachSub<T>(Action<T> step)
        where T : class
    {
        for (var i = 0; i < subComponents.Count; i++)
            if ((subComponents[i] as T ?? subComponents[i].Node.Get<T>()) is { } sub)
                step(sub);
    }
}
