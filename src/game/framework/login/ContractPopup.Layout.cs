/*
 * Builds the popup's node tree and fills the control fields through out parameters, so it has to
 * run before Register or SetLocalization touches them. The contract text sits in a scroll view of
 * fixed height, whatever its length.
 */
namespace GameFrameWork;

public abstract partial class ContractPopup
{
    protected override Node Layout() =>
        Kit.Popup(
            out maskBtn,
            Kit.Window(
                out titleText,
                Kit.Well(
                        Kit.Scroll(
                            out scroll,
                            Kit.Column(Kit.Text(out messageText, TextStyle.Small.Sized(32).Left))
                                .Pad(new Insets(12, 12, 36, 12))
                        )
                    )
                    .Tall(860),
                Kit.CheckBox(out confirmToggle),
                Kit.Row(Kit.SecondaryButton(out cancelBtn).Grow(), Kit.PrimaryButton(out confirmBtn).Grow())
            )
        );
}
