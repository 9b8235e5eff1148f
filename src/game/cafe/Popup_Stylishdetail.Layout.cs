/*
 * Builds a popup that sets two figure cards side by side with an arrow between them, above a hint
 * and one button. Layout hands the controls out through out arguments into the fields, and the
 * other half of the class gives those fields their texts and click handlers. Layout therefore has
 * to run before Register and SetLocalization, as the fields are null until then.
 */
namespace Tessavolant.Cafe;

public sealed partial class Popup_Stylishdetail
{
    internal UIButton mask = null!,
        confirmButton = null!;
    internal Label stylishValue = null!,
        sellAdditionValue = null!;

    Label stylishTitle = null!,
        sellAdditionTitle = null!,
        hint = null!;

    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            Kit.Window(
                Kit.Row(
                        Figure(Emblem.Sofa, Theme.Berry, out stylishTitle, out stylishValue),
                        Kit.Icon(Glyph.Arrow, 56, Theme.Muted),
                        Figure(Emblem.Coin, Theme.Leaf, out sellAdditionTitle, out sellAdditionValue)
                    )
                    .Gap(12),
                Kit.Well(Kit.Text(out hint, TextStyle.Body.Sized(32).Left)).Pad(32),
                Kit.PrimaryButton(out confirmButton)
            )
        );

    /// <summary>
    /// Both cards come from here, so a change of width or text size alters the two alike.
    /// </summary>
    static Node Figure(Emblem emblem, Color color, out Label title, out Label value) =>
        Kit.Card(
                Kit.Icon(emblem, 140).AlignSelf(Align.Center),
                Kit.Text(out title, TextStyle.Small.Bold.OneLine),
                Kit.Text(out value, TextStyle.Display.Sized(72).In(color).OneLine)
            )
            .Gap(6)
            .Wide(368);
}
