namespace Tessavolant.Decoration;

/// <summary>One of a row of tabs, with a symbol and a caption, that turns rose while it is the chosen one.</summary>
public abstract class Bookmark : GameUI
{
    internal UIButton button = null!;
    internal Node redDot = null!;
    protected Image image = null!;
    protected Label text = null!;
    protected Shape background = null!;

    /// <summary>Whether the symbol is a white one, which takes the caption's colour.</summary>
    protected virtual bool IsTinted => true;

    public void ShowSelected(bool isSelected)
    {
        background.Color = isSelected ? Theme.Rose : Theme.Sand;
        text.Color = isSelected ? Color.White : Theme.Ink;
        image.Color = IsTinted ? text.Color : Color.White;
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Picture(out image).Sized(52),
                Kit.Text(out text, TextStyle.Small.Bold.OneLine),
                Kit.RedDot(out redDot)
            )
            .Gap(8)
            .Pad(24, 0)
            .Tall(Theme.TouchSize)
            .Having(new Shape { Radius = CornerRadii.Full }, out background)
            .Tappable(out button);

    /// <summary>The symbol over the caption, for tabs that share a row's width equally.</summary>
    protected Node StackedLayout(float iconSize) =>
        Kit.Column(
                Kit.Picture(out image).Tall(iconSize),
                Kit.Text(out text, TextStyle.Note.Bold.OneLine).Tall(40),
                Kit.RedDot(out redDot)
            )
            .Gap(0)
            // Narrow sides leave the caption what it needs where six tabs share a row.
            .Pad(new Insets(4, 8))
            .Grow()
            .Set<LayoutItem>(item => item.PreferredWidth = 0)
            .Having(new Shape { Radius = 28 }, out background)
            .Tappable(out button);
}
