/*
 * Draws one cell that serves for heads and frames alike. Show fills it and registers the tap, and
 * Reset removes the tap. The cell does not select itself: a tap only runs the given action, and
 * IsSelected, held solely in the visibility of the outline, is set from outside.
 */
namespace Tessavolant.Quests;

/// <summary>A head, or a frame round the head that is worn, for the player to choose.</summary>
public sealed class Pool_Headchoice : GameUI
{
    UIButton button = null!;
    Image head = null!,
        frame = null!;
    Node selection = null!,
        unseen = null!;

    public bool IsSelected
    {
        get => selection.Active;
        set => selection.Active = value;
    }

    /// <summary>
    /// The id is a frame's when isFrame is true and a head's otherwise. IsSelected keeps its
    /// earlier value, so set it as well when a cell is filled again.
    /// </summary>
    public void Show(int id, bool isFrame, bool isNew, Action choose)
    {
        GameHelper.SetHeadImage(isFrame ? DataCenter.playerData.headId : id, head);
        // Set in both cases, so a cell that last showed a frame hides it for a head.
        frame.Node.Active = isFrame;
        if (isFrame)
            GameHelper.SetHeadImage(id, frame);
        unseen.Active = isNew;
        button.RegisterOnClick(choose);
    }

    public override void Reset() => button.Unregister();

    protected override Node Layout() =>
        Kit.Box(
                Kit.Photo(out head, 200).Fill(10),
                Kit.Picture(out frame).Fill(-4),
                Kit.Box(
                        Kit.Box(Kit.Icon(Glyph.Check, 36, Color.White).At(Anchor.Center))
                            .Backed(Theme.Rose)
                            .Outlined(Color.White)
                            .Sized(56)
                            .At(Anchor.BottomRight)
                    )
                    .Backed(Color.Clear)
                    .Outlined(Theme.Rose, 8)
                    .Fill(-6)
                    .As(out selection),
                Kit.RedDot(out unseen).Named("New")
            )
            .Backed(Color.White)
            .Tappable(out button);
}
