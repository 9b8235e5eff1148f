/*
 * Builds the title page's node tree and hands its controls to the fields that the rest of
 * Login_Main works with. Layout puts the picture, the logo, the start area, the choices, the
 * progress column and the tools into one overlay; Choice and Tool make the buttons that share a
 * look. Nothing here decides what is visible: Show later switches touchBtn, loginUINodeObj,
 * toolsNode and the progress bar, while SetLocalization fills in the words.
 */
using System.Runtime.CompilerServices;

namespace GameFrameWork;

public sealed partial class Login_Main
{
    const string Atlas = nameof(AtlasName.Login_Atlas);

    protected override Node Layout()
    {
        (useStandardAnimation, removeOtherPanelOnIn) = (false, true);
        // The choices, the message column and the start pill share the lower part of the screen,
        // at y 80, 200 and 220. Show keeps them apart: it clears the message and hides the bar
        // whenever it offers something.
        return Kit.Overlay(
            Kit.Picture(Assets.GetSprite("Login/title.jpg"), ImageMode.Cover).Fill(),
            Kit.Picture(Atlas, "Logo_Word").Sized(860, 300).At(Anchor.Top, y: -230),
            StartArea(),
            Choices().Wide(Theme.WindowWidth).At(Anchor.Bottom, y: 80).As(out loginUINodeObj),
            Kit.Column(
                    Kit.Text(out msgText, TextStyle.Body.OnPicture),
                    Kit.Progress(out progressDownload, height: 44).Outlined(Theme.Ink, 3)
                )
                .Wide(Theme.WindowWidth)
                .At(Anchor.Bottom, y: 200),
            Kit.Row(
                    Tool(out getbackBtn, "Icon_Key"),
                    Tool(out serviceBtn, "Icon_Service"),
                    Tool(out clearBtn, "Icon_Clear")
                )
                .Gap(0)
                .At(Anchor.TopRight, -12, -28)
                .As(out toolsNode),
            Kit.Text(out versionText, TextStyle.Note.In(Theme.Ink)).At(Anchor.Bottom, y: 20)
        );
    }

    /// <summary>The whole screen is the start button; the pill only says so.</summary>
    Node StartArea()
    {
        // The label is discarded because its words arrive through touchBtn.text in
        // SetLocalization.
        var prompt = Kit.Row(Kit.Icon(Emblem.Cup, 72), Kit.Text(out _, TextStyle.Title.Sized(46).OneLine))
            .Pad(64, 24)
            .Backed(Theme.Cream)
            .Shadowed()
            .At(Anchor.Bottom, y: 220)
            .Bobbing(12, 0.9f);
        return Kit.Box(prompt).Fill().Tappable(out touchBtn).Set<UIButton>(button => button.stopButtonAnimation = true);
    }

    Node Choices() =>
        Kit.Sheet(
            Kit.Section(out loginText),
            Kit.Row(
                    Choice(out iosLoginBtn, "Icon_Apple", Theme.Sand).Grow(),
                    Choice(out googleLoginBtn, "Icon_Google", Theme.Sand).Grow(),
                    Choice(out fbLoginBtn, "Icon_Facebook", Theme.Sand).Grow()
                )
                .Gap(16),
            Choice(out guestLoginBtn, "Icon_Guest", Theme.Rose).AlignSelf(Align.Stretch)
        );

    /// <summary>
    /// The compiler fills in name from the argument written at the call, so renaming a button field
    /// also changes the name given to Kit.Button.
    /// </summary>
    static Node Choice(
        out UIButton button,
        string icon,
        Color color,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var node = Kit.Button(out button, color, name);
        var caption = button.btn_text!;
        // The colour doubles as the size switch: a Rose button, here the guest's, keeps its
        // caption size, and another colour gets the small one.
        caption.FontSize = color == Theme.Rose ? caption.FontSize : TextStyle.Small.Size;
        // The icon joins the caption's own parent and moves to the front of it, so it comes before
        // the words.
        caption.Node.Parent!.AddChild(Kit.Picture(Atlas, icon).Sized(64)).SetAsFirstSibling();
        return node;
    }

    /// <summary>
    /// The button is built with Emblem.Gift, then SetButtonIcon gives it the named Login_Atlas
    /// picture, so that call has to come second.
    /// </summary>
    static Node Tool(out UIButton button, string icon, [CallerArgumentExpression(nameof(button))] string name = "")
    {
        var node = Kit.EmblemButton(out button, Emblem.Gift, name).Wide(184);
        button.SetButtonIcon(Atlas, icon);
        return node;
    }
}
