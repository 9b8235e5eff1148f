namespace GameFrameWork;

public sealed partial class PanelManager
{
    readonly Dictionary<string, Opening> openings = [];

    enum OpeningStage
    {
        /// <summary>Other panels are making room; this one has seen nothing yet.</summary>
        Waiting,
        Loading,
        Animating,
    }

    /// <summary>Whether some panel has been asked for and has not yet come in.</summary>
    public bool IsOpening => openings.Count > 0;

    bool IsAwaitingFocus => openings.Values.Any(opening => opening.Stage == OpeningStage.Waiting);

    /// <summary>Sets the system lock and opens a panel over the next frames. Nothing of the panel runs in this call.</summary>
    public void ShowPanel(PanelName panel, params object?[] parameters) => ShowPanel(panel.ToString(), parameters);

    /// <summary>Opens a panel that has no <see cref="PanelName"/>, by its class name.</summary>
    internal void ShowPanel(string name, params object?[] parameters)
    {
        GameManager.inst.SetSystemLock(true);
        if (openings.TryGetValue(name, out var earlier))
            Abandon(earlier);

        var opening = openings[name] = new Opening(name, parameters);
        opening.Routine = StartCoroutine(TryOpenPanel(opening));
    }

    IEnumerator TryOpenPanel(Opening opening)
    {
        try
        {
            yield return MakeRoom(opening.Name);
            yield return AssetManager.inst.TryLoadPanel(opening.Name);
            if (IsCurrent(opening) && Loaded(opening.Name) is { } panel)
                yield return TryCloseAllPanel(panel, opening);
        }
        finally
        {
            if (IsCurrent(opening) && opening.Stage != OpeningStage.Animating)
                GiveUp(opening);
        }
    }

    IEnumerator MakeRoom(string name)
    {
        var leaving = name;
        if (!isPopupPanel(name))
        {
            CloseAllPopupPanel();
            leaving = openedPanels.LastOrDefault(opened => !isPopupPanel(opened), name);
            DisablePanel(leaving, remove: false);
        }
        else if (focusPanel == name)
            DisablePanel(name, remove: true);

        yield return Wait.While(() => Loaded(leaving) is { } panel && closing.Contains(panel));
    }

    IEnumerator TryCloseAllPanel(GamePanel panel, Opening opening)
    {
        if (panel.removeOtherPanelOnIn)
            CloseAllPanel();
        while (closing.Contains(panel))
            yield return null;
        yield return OpenPanel(panel, opening);
    }

    IEnumerator OpenPanel(GamePanel panel, Opening opening)
    {
        var previous = focusPanel;
        opening.Stage = OpeningStage.Loading;
        // Whatever made room has released the lock on its way out.
        GameManager.inst.SetSystemLock(true);
        PutOnTop(panel);

        // Any step may close the panel, which ends the opening there.
        panel.SetParams(opening.Parameters);
        if (IsCurrent(opening))
            panel.Register();
        if (IsCurrent(opening))
            yield return panel.LoadAssets();
        yield return DataManager.inst.WhenAllCoroutine();
        if (IsCurrent(opening))
            panel.SetLocalization();
        if (IsCurrent(opening))
            panel.PanelBeforeIn();
        if (!IsCurrent(opening))
            yield break;
        // Shown whole, with the screen under it, rather than decoding or uploading pictures while it comes in, and
        // with what it draws for the first time drawn unseen beforehand.
        if (!Assets.PicturesReady())
            yield return Wait.Until(Assets.PicturesReady);
        if (IsCurrent(opening) && !Rehearsal.IsDone(panel.Node))
            yield return Wait.Until(() => !IsCurrent(opening) || Rehearsal.IsDone(panel.Node));
        if (!IsCurrent(opening))
            yield break;

        panel.Node.Active = true;
        if (panel.ComesInAtOnce)
        {
            // The frame that first shows such a panel has all of it to draw, so it takes the focus unseen, a frame
            // before, rather than do what the focus sets off in that frame as well.
            panel.PanelFocus();
            if (!IsCurrent(opening))
                yield break;
            yield return null;
            if (!IsCurrent(opening))
                yield break;
            panel.Node.Active = true;
            panel.Node.Alpha = 1;
            Rehearsal.NoteComingIn();
        }
        else
        {
            panel.Node.Alpha = 1;
            panel.PanelFocus();
            if (!IsCurrent(opening))
                yield break;
        }

        panel.InAnimation(() => FinishOpening(panel, opening, previous));
        opening.Stage = OpeningStage.Animating;
    }

    void PutOnTop(GamePanel panel)
    {
        var node = panel.Node;
        focusPanel = node.Name;
        openedPanels.Remove(node.Name);
        if (isPopupPanel(node.Name))
        {
            var canvas = node.GetOrAdd<Canvas>();
            var below = openedPanels
                .Where(isPopupPanel)
                .Select(name => Loaded(name)?.Node.Get<Canvas>())
                .LastOrDefault(other => other?.SortingLayer == canvas.SortingLayer);
            canvas.SortingOrder = below?.SortingOrder + 1 ?? 0;
        }
        openedPanels.Add(node.Name);

        node.Alpha = 0;
        node.Scale = Vector2.One;
        node.SetAsLastSibling();
        node.Active = true;
    }

    void FinishOpening(GamePanel panel, Opening opening, string previous)
    {
        if (!IsCurrent(opening))
            return;

        openings.Remove(opening.Name);
        SoundManager.inst.PlayPanelBgm(focusPanel);
        panel.PanelIn();
        OnPanelChangedEvent.Invoke(previous, focusPanel);
    }

    /// <summary>The template is missing or a step threw: leaves neither an unseen panel nor the lock behind.</summary>
    void GiveUp(Opening opening)
    {
        openings.Remove(opening.Name);
        if (!IsRunning)
            return;
        if (opening.Stage == OpeningStage.Loading)
            DisablePanel(opening.Name, remove: true);
        if (!IsOpening)
            GameManager.inst.SetSystemLock(false);
    }

    // An opening that still waits survives a close: a popup may ask for itself again and then close its old self.
    void AbandonEnteredOpening(string name)
    {
        if (!openings.TryGetValue(name, out var opening) || opening.Stage == OpeningStage.Waiting)
            return;

        Abandon(opening);
        // With no panel left to read it, a jump's target would be taken up by the next one that opens.
        if (!IsOpening)
            IJump.jumpIndex = IJump.NoJump;
    }

    void Abandon(Opening opening)
    {
        openings.Remove(opening.Name);
        opening.Routine?.Stop();
    }

    bool IsCurrent(Opening opening) => openings.GetValueOrDefault(opening.Name) == opening;

    bool IsLoading(string name) => openings.GetValueOrDefault(name)?.Stage == OpeningStage.Loading;

    /// <summary>One request for a panel, from the call until its in-animation ends.</summary>
    sealed class Opening(string name, object?[] parameters)
    {
        public string Name => name;
        public object?[] Parameters => parameters;
        public OpeningStage Stage { get; set; }
        public Routine? Routine { get; set; }
    }
}
