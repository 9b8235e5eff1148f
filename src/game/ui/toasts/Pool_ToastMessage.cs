/*
 * Plays one text toast from start to finish. SetParams keeps the text and has to run before
 * SetLocalization, which copies it to the label. OnIn then starts a tween whose completion passes
 * the node to GameManager for removal, and OnOut stops that tween and empties the label.
 */
namespace Tessavolant.UI;

/// <summary>A line of text that fades in, stays long enough to be read, and hands itself back. Parameter: the text.</summary>
[Template("Message_Pool")]
public sealed class Pool_ToastMessage : GameUI
{
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 1.8f;

    internal Label msg_text = null!;

    private string msg = "";
    private Tween? life;

    /// <summary>
    /// Needs at least one parameter; a first one that is null or not a string gives an empty text.
    /// </summary>
    public override void SetParams(params object?[] parameters) => msg = parameters[0] as string ?? "";

    public override void SetLocalization() => msg_text.Text = msg;

    public override void OnIn()
    {
        Node.Alpha = 0;
        Node.Scale = new Vector2(0.85f);
        // Join scales during the fade-in, so the whole takes 0.2 + 1.8 + 0.2 = 2.2 seconds.
        life = Tween
            .Sequence(Node)
            .Append(Node.TweenAlpha(1, FadeSeconds))
            .Join(Node.TweenScale(1, FadeSeconds).SetEase(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(Node.TweenAlpha(0, FadeSeconds))
            .OnComplete(AnimationFinish);
    }

    public override void OnOut()
    {
        life?.Kill();
        msg_text.Text = "";
        SetActive(false);
    }

    public void AnimationFinish() => GameManager.inst.RemoveToast(Node);

    protected override Node Layout() =>
        Kit.Row(Kit.Text(out msg_text, TextStyle.Body.In(Theme.Cream)))
            .Pad(48, 20)
            .Backed(Theme.Ink.WithAlpha(0.94f), 44)
            .Outlined(Theme.Cream.WithAlpha(0.7f), 3)
            .Shadowed();
}
