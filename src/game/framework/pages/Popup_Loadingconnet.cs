namespace GameFrameWork;

/// <summary>Takes the pointer while a request waits. It shows only when the answer is slow to come.</summary>
public sealed partial class Popup_Loadingconnet : View
{
    // Over the system messages and the phone's notifications, whose buttons could otherwise send a second request.
    const int SortingOrder = 200;
    const float GraceSeconds = 0.25f;
    const float FadeInSeconds = 0.2f;
    const float FadeOutSeconds = 0.15f;

    Tween? tween;

    public void ShowPanel()
    {
        (Node.Active, Node.Scale) = (true, Vector2.One);
        Restart(Show());
    }

    public void ClosePanel()
    {
        if (Node.ActiveInTree)
            Restart(Close());
    }

    void Restart(IEnumerator routine)
    {
        StopAllCoroutines();
        tween?.Kill();
        StartCoroutine(routine);
    }

    IEnumerator Show()
    {
        yield return Wait.RealSeconds(GraceSeconds);
        tween = Node.TweenAlpha(1, FadeInSeconds);
    }

    IEnumerator Close()
    {
        // A cover that was never seen must not swallow the next tap while it fades.
        if (Node.Alpha > 0)
            yield return tween = Node.TweenAlpha(0, FadeOutSeconds);
        Node.Active = false;
    }
}
