/*
 * Builds the recovery window, with warning as its title label and message above the two labelled
 * inputs.
 */
namespace GameFrameWork;

public sealed partial class Popup_Findaccount
{
    /// <summary>
    /// IsPassword is set as the field is built, so the password is masked from the first character.
    /// Register gives maskButton the same action as cancelButton.
    /// </summary>
    protected override Node Layout() =>
        Kit.Popup(
            out maskButton,
            Kit.Window(
                out warning,
                Kit.Text(out message),
                Kit.Well(
                        Kit.Text(out playerID, TextStyle.Small.Bold.Left),
                        Kit.Input(out playerID_InputField),
                        Kit.Text(out password, TextStyle.Small.Bold.Left),
                        Kit.Input(out password_InputField).Set<InputField>(field => field.IsPassword = true)
                    )
                    .Gap(16),
                Kit.Row(Kit.SecondaryButton(out cancelButton).Grow(), Kit.PrimaryButton(out confirmButton).Grow())
            )
        );
}
