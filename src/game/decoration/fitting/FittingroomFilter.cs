/*
 * Builds and draws one sort button of the fitting room. Layout has to run first, as it creates the
 * nodes that Draw colours. The button does not remember the chosen key or the order, so Draw must
 * be called again when either changes.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>The button of one sort key, with an arrow for the order while it is the chosen one.</summary>
public sealed class FittingroomFilter(Popup_Fittingroom.Filter key, string captionKey)
{
    internal UIButton button = null!;
    Label text = null!;
    Shape background = null!;
    Node arrow = null!;

    public Popup_Fittingroom.Filter filter => key;

    public Node Layout() =>
        Kit.Row(
                Kit.Text(out text, TextStyle.Body.Bold.Left.OneLine).Grow(),
                Kit.Icon(Glyph.Up, 44, Color.White).As(out arrow)
            )
            .Pad(32, 0)
            .Tall(Theme.TouchSize)
            .Having(new Shape { Radius = CornerRadii.Full }, out background)
            .Tappable(out button, $"{key}");

    /// <summary>
    /// The order's number becomes the arrow's vertical scale: 1 leaves it pointing up and -1 turns
    /// it over.
    /// </summary>
    public void Draw(Popup_Fittingroom.Filter chosen, Popup_Fittingroom.FilterOrder order)
    {
        text.Text = Ui(captionKey);
        (background.Color, text.Color) = key == chosen ? (Theme.Ink, Color.White) : (Color.White, Theme.Ink);
        (arrow.Active, arrow.Scale) = (key == chosen, new(1, (int)order));
    }
}
