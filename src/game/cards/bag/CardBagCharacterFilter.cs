/*
 * Builds one option of the sort panel and paints it as chosen or not. The constructor leaves the
 * label empty, so Refresh has to run before the option is shown, and again when the choice, the
 * direction or the language changes. Clicks are left to whoever holds the button.
 */
using static Tessavolant.Cards.Popup_Cardbag;

namespace Tessavolant.Cards;

/// <summary>One option of the card bag's sort panel.</summary>
public sealed class CardBagCharacterFilter
{
    const float Opacity = 0.8f;

    static readonly (Color Background, Color Text) Chosen = (Color.Hex("#836F58"), Color.Hex("#FFFBE8"));
    static readonly (Color Background, Color Text) Other = (Color.White, Color.Hex("#705F55"));

    public readonly Filter filter;
    public readonly UIButton button;

    readonly Shape background;
    readonly Label text;
    readonly Image arrow;

    public CardBagCharacterFilter(Filter filter)
    {
        this.filter = filter;
        // Options from Attributes_1 upwards carry an icon, whose index is the distance from
        // Attributes_1: 0 for itself, 1 for the next value. A new option with a higher value would
        // be taken for an attribute too.
        Node[] symbol =
            filter >= Filter.Attributes_1
                ? [Kit.Picture(CardSymbols.AttributeIcon(filter - Filter.Attributes_1)).Sized(56)]
                : [];
        Kit.Row([
                .. symbol,
                Kit.Text(out text, TextStyle.Body.Bold.Left.OneLine).Grow(),
                Kit.Picture(out arrow).Sized(36),
            ])
            .Gap(12)
            .Pad(24, 0)
            .Having(new Shape { Radius = CornerRadii.Full }, out background)
            .Outlined(Theme.Line, 3)
            .Tappable(out button, $"sort{filter}");
        arrow.Sprite = Kit.SpriteOf(Glyph.Up);
    }

    public void Refresh(Filter chosen, FilterOrder order)
    {
        text.Text = LabelOf(filter);
        // The order's number is the vertical scale, so 1 leaves the arrow pointing up and -1 turns
        // it over.
        arrow.Node.Scale = new(1, (int)order);
        SetButtonUI(filter == chosen);
    }

    void SetButtonUI(bool isChosen)
    {
        var colors = isChosen ? Chosen : Other;
        background.Color = colors.Background.WithAlpha(Opacity);
        text.Color = arrow.Color = colors.Text.WithAlpha(Opacity);
        arrow.Node.Active = isChosen;
    }
}
