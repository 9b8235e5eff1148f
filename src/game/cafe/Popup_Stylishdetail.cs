/*
 * Lets the mask and the button close the popup, and copies the house's figures into the labels
 * only when SetLocalization runs.
 */
namespace Tessavolant.Cafe;

/// <summary>Shows the café's stylish value and the selling bonus that it earns.</summary>
public sealed partial class Popup_Stylishdetail : GamePanel
{
    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        confirmButton.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        var house = HouseController.Inst;
        stylishTitle.Text = LocalizationHelper.GetUi_TableReplaceLocal("current_stylish");
        stylishValue.Text = $"{house.finalStylish}";
        sellAdditionTitle.Text = LocalizationHelper.GetUi_TableReplaceLocal("bonus_coefficient");
        // The invariant culture keeps the point as the decimal mark in any language. The value is
        // not multiplied by 100: 12.5 is shown as 12.50%.
        sellAdditionValue.Text = FormattableString.Invariant($"{house.doubleProbability:0.00}%");
        hint.Text = LocalizationHelper.GetUi_TableLocal("explanation_coefficient");
        confirmButton.text = LocalizationHelper.GetSystem_Message_TableLocal("common_ok");
    }
}
