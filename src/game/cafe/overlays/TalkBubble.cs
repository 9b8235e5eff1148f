namespace Tessavolant.Cafe;

/// <summary>The line that a character is saying.</summary>
[Template(GameConst.SD_ACTOR_HEADER_TALK)]
public sealed class TalkBubble : Bubble
{
    const float PopSeconds = 0.18f;
    const float TailHeight = 20;

    /// <summary>The stalk that joins a bubble which has risen to the head of the one who speaks.</summary>
    const float StalkWidth = 10;

    /// <summary>How far the stalk reaches into the tail, so that the two join.</summary>
    const float StalkOverlap = 6;

    Node balloon = null!,
        body = null!,
        stalk = null!;
    Label line = null!;

    // The size that each line painted ahead was laid out at, which the line's picture is looked up by.
    readonly Dictionary<string, Vector2> laidOut = [];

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

    /// <summary>
    /// Paints ahead the picture of a line as a bubble shows it once it has popped up, and as it grows meanwhile; for a
    /// bubble that is itself never shown. False while there is nothing to paint it for.
    /// </summary>
    internal bool PaintAhead(string text)
    {
        (line.Text, balloon.Scale, Node.WorldScale) = (text, Vector2.One, new(ScreenUnit));
        if (laidOut.TryGetValue(text, out var size))
            line.Node.Size = size;
        else
        {
            body.RebuildLayout();
            laidOut[text] = line.Node.Size;
        }
        return line.PaintAhead();
    }

    internal override Node Shape => body;

    protected override bool GivesWay => true;

    protected override (Vector2 Size, float Sideways, float Slack) Footprint(float tipX)
    {
        // At the edge of the screen the words slide inwards, as far as the tail allows.
        var reach = body.Width / 2;
        var slack = MathF.Max(reach - Theme.CardRadius - TailHeight / 2, 0);
        var inwards = Maths.Clamp(tipX, reach + Theme.Gap, Stage.Width - reach - Theme.Gap) - tipX;
        return (new(body.Width, body.Height + TailHeight), Maths.Clamp(inwards, -slack, slack), slack);
    }

    protected override void Follow(Vector2 offset)
    {
        body.AnchoredPosition = new(offset.X, TailHeight);
        stalk.Active = offset.Y >= 1;
        stalk.Height = offset.Y + StalkOverlap;
        stalk.AnchoredPosition = new(0, (StalkOverlap - offset.Y) / 2);
    }

    protected override Node Layout()
    {
        body = Kit.Column(Kit.Text(out line, TextStyle.Small.Bold).AtMost(width: 340))
            .Pad(24, 12)
            .Backed(Color.White, 28)
            .Outlined(Theme.Ink, 3)
            .At(Anchor.Bottom, y: TailHeight);
        var tail = Kit.Picture(CafeArt.Atlas, "TalkTail").Sized(32, 24).At(Anchor.Bottom);
        Kit.Box()
            .Sized(StalkWidth, StalkOverlap)
            .Backed(Color.White, StalkWidth / 2)
            .Outlined(Theme.Ink, 3)
            .At(Anchor.Bottom)
            .Having(new Canvas { SortingLayer = SortingLayers.UI, SortingOrder = CafeArt.StalkOrder })
            .As(out stalk)
            .Active = false;
        return OverHead(CafeArt.SpeechOrder, Kit.Box(stalk, body, tail).As(out balloon));
    }
}
