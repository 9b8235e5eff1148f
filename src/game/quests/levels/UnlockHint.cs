/*
 * Lays out a picture beside a caption of up to two lines, both filled in by the popup after each
 * spawn.
 */
namespace Tessavolant.Quests;

/// <summary>One thing that a café level opens.</summary>
public sealed class UnlockHint : View
{
    internal Image icon = null!;
    internal Label text = null!;

    protected override Node Layout() =>
        Kit.Row(Kit.Picture(out icon).Sized(72), Kit.Text(out text, TextStyle.Small.Left.Lines(2)).Grow())
            .Gap(8)
            .Pad(14, 0)
            .Backed(Theme.Well, 24);
}
