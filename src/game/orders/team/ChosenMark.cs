namespace Tessavolant.Orders;

/// <summary>The ring and tick on a member of the team.</summary>
static class ChosenMark
{
    /// <summary>Lies over its parent, and starts hidden.</summary>
    public static Node Over(out Node mark) =>
        Kit.Box(
                Kit.Box(Kit.Icon(Glyph.Check, 48, Color.White).At(Anchor.Center))
                    .Backed(Theme.Berry)
                    .Outlined(Color.White, 5)
                    .Sized(76)
                    .At(Anchor.TopRight, 4, 4)
            )
            .Backed(Theme.Rose.WithAlpha(0.18f), 36)
            .Outlined(Theme.Berry, 10)
            .Fill(-4)
            .As(out mark)
            .Hidden();
}
