namespace Tessavolant.Lobby;

/// <summary>The toasts that announce new chats and calls. They show only while the lobby has the focus.</summary>
public sealed class PhoneToastMessageControl : ToastMessageBase
{
    /// <summary>Whether the template has been loaded in this scene.</summary>
    public bool createSuccess => Node.Exists(toastPoolObj);

    /// <summary>Whether no toast is on screen or waiting for its turn.</summary>
    public bool IsIdle => msgPool.Count == 0 && messages.Count == 0;

    internal static bool IsLobbyFocused => PanelManager.inst.IsFocused(PanelName.Lobby_Main);

    /// <summary>Queues a toast without showing it. Parameters: the thread's kind, and the thread.</summary>
    public override IEnumerator CreateMessage(params object?[] parameters) => QueueMessage(parameters);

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
        base.PlaceLayer(layer).AddChild(Kit.Column().Gap(16).Wide(736).At(Anchor.Top, y: -236));
}
