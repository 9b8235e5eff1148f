namespace Tessavolant.Cafe;

/// <summary>The line that a character is saying.</summary>
[Template(GameConst.SD_ACTOR_HEADER_TALK)]
public sealed class TalkBubble : Bubble
{
    const float PopSeconds = 0.18f;
    const float TailHeight = 20;

    Node balloon = null!,
        body = null!;
    Label line = null!;

    public string Text => line.Text;

    /// <summary>An empty text shows no bubble.</summary>
    public void Show(string text, bool isCustomers)
    {
        Node.Get<Canvas>()?.SortingOrder = isCustomers ? CafeArt.CustomerSpeechOrder : CafeArt.SpeechOrder;
        (line.Text, Node.Active) = (text, text != "");
        balloon.Scale = new(0.6f);
        balloon.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
    }

    public void Hide() => Node.Active = false;

    protected override void LateUpdate()
    {
        base.LateUpdate();

        // At the edge of the screen the words slide inwards, as far as the tail allows.
        var (tip, reach) = (Camera.WorldToScreen(Node.WorldPosition).X, body.Width / 2);
        var inwards = Maths.Clamp(tip, reach + Theme.Gap, Stage.Width - reach - Theme.Gap) - tip;
        var slack = MathF.Max(reach - Theme.CardRadius - TailHeight / 2, 0);
        body.AnchoredPosition = new(Maths.Clamp(inwards, -slack, slack), TailHeight);
    }

    protected override Node Layout()
    {
        body = Kit.Column(Kit.Text(out line, TextStyle.Small.Bold).AtMost(width: 340))
            .Pad(24, 12)
            .Backed(Color.White, 28)
            .Outlined(Theme.Ink, 3)
            .At(Anchor.Bottom, y: TailHeight);
        var tail = Kit.Picture(CafeArt.Atlas, "TalkTail").Sized(32, 24).At(Anchor.Bottom);
        return OverHead(CafeArt.SpeechOrder, Kit.Box(body, tail).As(out balloon));
    }
}
