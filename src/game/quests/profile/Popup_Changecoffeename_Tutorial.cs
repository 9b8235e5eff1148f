/*
 * Reuses the café's rename for the opening, with an empty field and a layout of its own. Sending
 * and success are inherited, so the free change is marked as used here too. The layout makes no
 * cancel button, and the base class allows for that null.
 */
namespace Tessavolant.Quests;

/// <summary>The end of the opening: the player paints her café's name on its blank signboard.</summary>
public sealed class Popup_Changecoffeename_Tutorial : Popup_Changecoffeename
{
    Image bookBackground = null!;

    protected override string TitleLocalizeKey => "create_name_cafe_msg";
    protected override string PlaceholderHintLocalizeKey => "create_name_default_cafe";
    /// <summary>
    /// Keeps ConfirmClicked out of both price branches, so no item is checked or taken.
    /// </summary>
    protected override bool FreeChangeTimeUsed => false;
    protected override string HintText => LocalizationHelper.GetUi_TableLocal("create_name_tips");

    // The signboard is blank, whatever the café was called before.
    protected override void InitializeInputFieldText() => inputField.Text = "";

    public override void Register()
    {
        base.Register();
        GameHelper.SetBackAction_Quit(this);
    }

    public override IEnumerator LoadAssets()
    {
        // This method is no iterator: the picture is set as soon as it is called, and only the
        // base routine is left to enumerate.
        GameHelper.SetUIBackground("Guide_NameUI_Bg", bookBackground);
        return base.LoadAssets();
    }

    /// <summary>
    /// Replaces Dialog, so it must itself make the mask, title, field, hint and confirm button that
    /// the base class uses.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out bookBackground).TapArea(out mask),
            Kit.Box(Signboard()).Sized(860, 340).At(Anchor.Center, y: 330).Named(PanelAnimation.WindowName),
            Kit.Sheet(Kit.Text(out hint, TextStyle.Body), Kit.PrimaryButton(out confirm))
                .Pad(48, 40)
                .DockBottom(220, sides: 110)
        );

    Node Signboard()
    {
        var board = Kit.Column(
            Kit.Text(out title, TextStyle.Title.Sized(48).White.Rimmed(Theme.Ink).OneLine),
            Kit.Input(out inputField).Tall(130)
        );
        // Both labels change together, so the text keeps its size when typing replaces the
        // placeholder.
        inputField.TextLabel.FontSize = inputField.PlaceholderLabel.FontSize = 56;
        return board
            .Pad(56, 0)
            .Justify(Align.Center)
            .Backed(Theme.Wood, Theme.WindowRadius)
            .Outlined(Theme.Ink, 6)
            .Shadowed()
            .Solid()
            .Fill();
    }
}
