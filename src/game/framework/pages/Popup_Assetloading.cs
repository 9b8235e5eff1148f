namespace GameFrameWork;

/// <summary>
/// Covers the screen while a feature loads. Set the statics and open it, or call <see cref="Run"/>: it runs the
/// routine, then the action, and closes itself. The back key does nothing meanwhile.
/// </summary>
public sealed partial class Popup_Assetloading : GamePanel
{
    const float FadeSeconds = 0.15f;
    const float PauseSeconds = 0.01f;
    const float SeeThroughAlpha = 0.8f;

    public static IEnumerator? loadAction;
    public static Action? finishAction;

    /// <summary>The popup is opened behind the screen mask, uncovers the screen, and covers it again at the end.</summary>
    public static bool useFadeInOut;

    Shape backgroundImage = null!;

    public static void Run(IEnumerator? load, Action? finish, bool fadeInOut = false)
    {
        (loadAction, finishAction, useFadeInOut) = (load, finish, fadeInOut);
        PanelManager.inst.ShowPanel(PanelName.Popup_Assetloading);
    }

    public override void SetParams(params object?[] parameters) =>
        backgroundImage.Alpha = useFadeInOut ? 1 : SeeThroughAlpha;

    public override void PanelIn()
    {
        base.PanelIn();
        if (useFadeInOut)
            DataCenter.maskControl.FadeIn(FadeSeconds, 0, () => StartCoroutine(StartLoad()));
        else
            StartCoroutine(StartLoad());
    }

    // The finish action usually opens a panel, which keeps the lock until it is in.
    public override void PanelOut() => GameManager.inst.SetSystemLock(PanelManager.inst.IsOpening);

    public override void Reset() => (loadAction, finishAction, useFadeInOut) = (null, null, false);

    IEnumerator StartLoad()
    {
        // As a routine of its own, so that one that throws does not leave the popup up for ever.
        if (loadAction is not null)
            yield return StartCoroutine(loadAction);
        yield return Wait.Seconds(PauseSeconds);
        if (useFadeInOut)
            DataCenter.maskControl.FadeOut(FadeSeconds, 0, Finish);
        else
            Finish();
    }

    void Finish()
    {
        Log.Guard(finishAction);
        ClosePanel();
    }
}
