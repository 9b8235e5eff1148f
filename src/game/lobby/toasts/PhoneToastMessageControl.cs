namespace Tessavolant.Lobby;

/// <summary>The toasts that announce new chats and calls. They show only while the lobby has the focus.</summary>
public sealed class PhoneToastMessageControl : ToastMessageBase
{
    /// <summary>Whether the template has been loaded in this scene.</summary>
    public bool createSuccess => Node.Exists(toastPoolObj);

    /// <summary>Whether no toast is on screen or waiting for its turn.</summary>
    public bool IsIdle => msgPool.Count == 0 && messages.Count == 0;

    internal static bool IsLobbyFocused => PanelManager.inst.IsFocused(PanelName.Lobby_Main);

    // Once got ready, the toasts that wait are kept ready in turn, one every so many frames.
    const int FramesBetweenRehearsals = 10;

    // The threads whose toasts are yet to come, those of them got ready, and the toast that does it unseen.
    readonly List<ShortStoryData> coming = [];
    readonly HashSet<ShortStoryData> ready = [];
    Pool_Phonenotification? rehearsal;
    Node? column;
    int next;

    /// <summary>Queues a toast without showing it. Parameters: the thread's kind, and the thread.</summary>
    public override IEnumerator CreateMessage(params object?[] parameters)
    {
        if (parameters is [_, ShortStoryData thread])
        {
            coming.Remove(thread);
            ready.Remove(thread);
        }
        return QueueMessage(parameters);
    }

    /// <summary>
    /// Notes a thread whose toast waits for its turn. The toast on screen gets it ready meanwhile, so that its face
    /// and texts, coming in a lobby at rest, are on the graphics card already.
    /// </summary>
    public void Expect(ShortStoryData thread) => coming.Add(thread);

    public override void Reset()
    {
        base.Reset();
        coming.Clear();
        ready.Clear();
    }

    /// <summary>
    /// Gets the toasts that wait ready unseen: one that has just been noted at once, since the toast on screen may
    /// end in the next frame, and the others in turn, so that what they need is kept.
    /// </summary>
    internal void GetWaitingReady()
    {
        if (Texture.Gpu is null || coming.Count == 0 || !Node.Exists(column))
            return;
        rehearsal = Node.Exists(rehearsal?.Node) ? rehearsal : NewRehearsal(column);
        foreach (var thread in coming)
            if (ready.Add(thread))
                rehearsal.PaintAhead(thread.pokedexType, thread);
        if (Time.FrameCount % FramesBetweenRehearsals == 0)
        {
            var thread = coming[next++ % coming.Count];
            rehearsal.PaintAhead(thread.pokedexType, thread);
        }
    }

    static Pool_Phonenotification NewRehearsal(Node column)
    {
        var toast = Templates.Build<Pool_Phonenotification>();
        toast.Node.Active = false;
        column.AddChild(toast.Node);
        return toast;
    }

    /// <summary>One at a time, or a few returns to the lobby would bury the café under them.</summary>
    public override void ShowToastMessage()
    {
        if (IsLobbyFocused && msgPool.Count == 0)
            base.ShowToastMessage();
    }

    public override void RemoveMessage(Node toast)
    {
        base.RemoveMessage(toast);
        ShowToastMessage();
    }

    // Between the two columns of buttons, so that a toast never covers one.
    protected override Node PlaceLayer(Node layer) =>
        column = base.PlaceLayer(layer).AddChild(Kit.Column().Gap(16).Wide(736).At(Anchor.Top, y: -236));
}
