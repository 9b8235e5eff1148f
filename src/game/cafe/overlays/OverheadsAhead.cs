namespace Tessavolant.Cafe;

/// <summary>
/// Keeps on the graphics card, while the café lives, what may come up over its people at any moment: the pictures
/// that the bubbles are made of, and a picture of each line that the people say, painted ahead and then kept, one
/// at a time in turn. So a bubble that comes up in a café at rest uploads nothing.
/// </summary>
public sealed class OverheadsAhead : Component
{
    // Once all is ready, keeping it takes a step every so many frames: well within the seconds that the card keeps a
    // picture that is not drawn.
    const int FramesBetweenSteps = 8;

    static readonly string[] PictureNames = ["TalkTail", "Bubble", .. Enum.GetNames<HintType>()];

    readonly List<string> lines = [];
    Sprite?[] pictures = [];
    TalkBubble rehearsal = null!;
    int next;
    bool isAhead;

    protected override void Start()
    {
        pictures = [.. PictureNames.Select(CafeArt.Get)];
        rehearsal = Templates.Build<TalkBubble>();
        Node.AddChild(rehearsal.Node);
    }

    protected override void LateUpdate()
    {
        if (Texture.Gpu is null || Camera.Main is null)
            return;
        if (isAhead && Time.FrameCount % FramesBetweenSteps != 0)
            return;
        foreach (var picture in pictures)
            picture?.Texture.Prepare();
        if (!isAhead)
        {
            // The first round paints them all at once, since the café may be at rest in its next frame. It waits
            // for the screen's first drawing, without which none can be painted.
            ListLines();
            foreach (var line in lines)
                isAhead |= rehearsal.PaintAhead(line);
            return;
        }
        if (next >= lines.Count)
            ListLines();
        if (lines.Count > 0)
            rehearsal.PaintAhead(lines[next++]);
    }

    // Read anew on each round, so that a change of language or of the player's name is followed.
    void ListLines()
    {
        next = 0;
        lines.Clear();
        foreach (var row in DataHelper.GetAllNpc_GossipData().Values)
        foreach (var key in row.gossip)
            lines.Add(LocalizationHelper.GetCharacter_TableReplaceLocal(key));
    }
}
