using System.Runtime.CompilerServices;

namespace Tessavolant.Lobby;

/// <summary>The pieces that the phone's pages are made of.</summary>
public static class PhoneKit
{
    public const float BarHeight = 184;

    const int DefaultPlayerHead = 1250001;

    static readonly Color UnavailableTint = Color.Hex("#747474");

    public static string AppIcon(string key, bool isLit) => $"Message_AppIcon_{key}_{(isLit ? "On" : "Off")}";

    public static Node Picture(string sprite, ImageMode mode = ImageMode.Fit) =>
        Kit.Picture(nameof(AtlasName.Message_Atlas), sprite, mode);

    /// <summary>An app's tile over its caption. It shares the width of a row with its neighbours.</summary>
    public static Node AppButton(
        out UIButton button,
        out Node redDot,
        string sprite = "Message_AppIcon_Message_Off",
        float size = 100,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var tile = Picture(sprite).Sized(size).At(Anchor.Top).With(Kit.RedDot(out redDot));
        var caption = Kit.Text(out var label, TextStyle.Note.Bold.In(Theme.Ink).OneLine).Tall(42).DockBottom(sides: 6);
        var node = Kit.Box(tile, caption).Tall(size + 48).Grow().Tappable(out button, name);
        (button.btn_text, button.button_icon) = (label, tile.Get<Image>());
        return node;
    }

    /// <summary>A button that is nothing but its drawing.</summary>
    public static Node IconButton(
        out UIButton button,
        string sprite,
        float size,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var node = Picture(sprite).Sized(size).Tappable(out button, name);
        button.button_icon = node.Get<Image>();
        return node;
    }

    /// <summary>Greys a button out while it has nothing to show.</summary>
    public static void SetAvailable(this UIButton button, bool isAvailable)
    {
        button.Interactable = isAvailable;
        button.SetColor(isAvailable ? Color.White : UnavailableTint);
        button.SetAlpha(isAvailable ? 1 : 0.3f);
    }

    /// <summary>The strip across the top of a page.</summary>
    public static Node Header(params ReadOnlySpan<Node> parts) =>
        Kit.Row([.. parts, Kit.Divider().DockBottom()]).Gap(20).Pad(36, 0).Backed(Theme.Cream, 0).Tall(136);

    public static Node Title(out Label title) => Kit.Text(out title, TextStyle.Title.Sized(50).Left.OneLine).Grow();

    /// <summary>A page's root: a column on the messenger's patterned paper.</summary>
    public static Node Paper(params ReadOnlySpan<Node> parts) =>
        Kit.Column([Picture("Message_Paper", ImageMode.Cover).Fill(), .. parts]).Gap(0).Solid().Fill();

    /// <summary>The column of a page's scrolling list.</summary>
    public static Node Rows(params ReadOnlySpan<Node> rows) => Kit.Column(rows).Gap(18).Pad(28);

    /// <summary>A row of a list: a face, a name over its text, and anything else to their right.</summary>
    public static Node Entry(Node avatar, out Label name, out Label text, params ReadOnlySpan<Node> extras) =>
        Entry(avatar, out name, out text, 0, extras);

    /// <summary>A row whose text is cut short after so many lines: a preview of what the row opens.</summary>
    public static Node Entry(
        Node avatar,
        out Label name,
        out Label text,
        int lines,
        params ReadOnlySpan<Node> extras
    ) =>
        Kit.CardRow([
            avatar,
            Kit.Column(
                    Kit.Text(out name, TextStyle.Heading.Left.OneLine),
                    Kit.Text(out text, TextStyle.Small.In(Theme.Muted).Left.Lines(lines))
                        .Set<Label>(label => label.MinFontSize = TextStyle.Note.Size)
                )
                .Gap(4)
                .Grow(),
            .. extras,
        ]);

    /// <summary>The colour that stands for a lead.</summary>
    public static Color ColorOf(string characterId) =>
        characterId switch
        {
            "101" => Theme.Sage,
            "102" => Theme.Honey,
            "103" => Theme.Plum,
            "104" => Theme.Sky,
            _ => Theme.Rose,
        };

    /// <summary>Puts a character, the heroine or a group into a <see cref="Kit.Avatar"/>, ringed in their colour.</summary>
    public static void ShowFace(this Image avatar, string partnerId)
    {
        avatar.Node.Parent?.Get<Shape>()?.OutlineColor = ColorOf(partnerId);
        if (partnerId == Speaker.PlayerId)
        {
            GameHelper.SetHeadImage(DefaultPlayerHead, avatar);
            return;
        }

        // A group's key names the member whose face it wears.
        var head = partnerId.Split('_') is [_, _, var member, ..] ? $"{member}_1" : $"{partnerId}_2";
        GameHelper.SetIconImage(AaAtlas.Item_12, $"Character_Head_{head}", avatar);
    }
}
