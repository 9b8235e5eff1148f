namespace GameFrameWork;

/// <summary>The developers' log viewer, which lives in the debug scene. It lists messages even while it is closed.</summary>
[Template(nameof(SceneName.DebugScene))]
public sealed partial class Popup_Debugmsg : View
{
    const int saveLimit = 100;

    static readonly Color WarningColor = new(1, 0.92156863f, 0.015686275f);

    /// <summary>A message that holds any of these is not listed.</summary>
    static readonly string[] FilterStrs = ["MsgID:"];

    Node canvasGroup = null!,
        Content = null!;

    /// <summary>The last message listed.</summary>
    public string output { get; private set; } = "";

    public static void CopyPlayerID(Label playerID) => App.Clipboard = playerID.Text;

    public void OnClickOpen() => (canvasGroup.Alpha, canvasGroup.BlocksInput) = (1, true);

    public void OnClickClose() => (canvasGroup.Alpha, canvasGroup.BlocksInput) = (0, false);

    protected override void Start() => Log.Written += PostLog;

    protected override void OnDestroy() => Log.Written -= PostLog;

    // Any thread may write to the log.
    void PostLog(LogLevel level, string message) => App.Post(() => HandleLog(level, message));

    void HandleLog(LogLevel level, string message)
    {
        if (IsDestroyed || FilterStrs.Any(message.Contains))
            return;

        var line = objLog();
        line.Text = output = message;
        if (level != LogLevel.Info)
            line.Color = level == LogLevel.Error ? Color.Red : WarningColor;
        Content.AddChild(line.Node);
        // The first line stays, with the newest ones after it.
        while (Content.Children.Count > saveLimit + 1)
            Content.Children[1].DestroyNow();
    }
}
