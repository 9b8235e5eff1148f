/*
 * Builds the window in which an e-mail address is typed, with room for an error under the input.
 */
namespace GameFrameWork;

public sealed partial class Popup_Localsignin
{
    /// <summary>
    /// The input stops at LongestAddress characters. errorText has a set height, so its line is
    /// reserved before Confirm writes to it.
    /// </summary>
    protected override Node Layout() =>
        Kit.Popup(
            Kit.Window(
                out titleText,
                Kit.Well(Kit.Text(out noteText, TextStyle.Small.Sized(32).Left)),
                Kit.Column(
                        Kit.Input(out emailInput).Set<InputField>(field => field.CharacterLimit = LongestAddress),
                        Kit.Text(out errorText, TextStyle.Note.In(Theme.Berry).OneLine).Tall(40)
                    )
                    .Gap(8),
                Kit.Row(Kit.SecondaryButton(out cancelBtn).Grow(), Kit.PrimaryButton(out confirmBtn).Grow())
            )
        );
}
