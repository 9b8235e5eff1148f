/*
 * Builds the bottom bar as a row of six captioned buttons, four flat and two raised, with the
 * close button in a corner of its own. Captioned puts a UIButton on a node, and Lockable then
 * hands out the field that the rest of the class works with. The close buttons form a group
 * outside canvasGroup, so SetCanvasGroupShow has to switch both.
 */
namespace Tessavolant.Lobby;

public sealed partial class Lobby_Bottom
{
    const string Atlas = nameof(AtlasName.Main_Atlas);

    internal MainSystemButton stroyBtn = null!;
    internal MainSystemButton cafeBtn = null!;
    internal MainSystemButton lobbyBtn = null!;
    internal MainSystemButton cardBagBtn = null!;
    internal MainSystemButton orderBattleBtn = null!;
    internal MainSystemButton gachaBtn = null!;
    internal UIButton close = null!;
    internal UIButton invisibleClose = null!;
    Node closeCanvasGroup = null!;
    Node gachaFlowerImage = null!;
    ClipPlayer gachaAnimation = null!;

    protected override Node Layout()
    {
        // Made before the row that takes it in, and kept because CheckGachaRedDot hides it while
        // the button is locked.
        gachaFlowerImage = Kit.Picture(Atlas, "Main_Gacha_Flower").Sized(56).At(Anchor.Top, 44, -64);
        canvasGroup = Kit.Row(
                BarButton(Emblem.Book).Lockable(out stroyBtn),
                BarButton(Emblem.Cards).Lockable(out cardBagBtn),
                RaisedButton(Emblem.Shop).Lockable(out cafeBtn),
                RaisedButton(Emblem.Heart).Lockable(out lobbyBtn),
                BarButton(Emblem.Cake).Lockable(out orderBattleBtn),
                BarButton(Emblem.Capsule).With(gachaFlowerImage).Lockable(out gachaBtn)
            )
            .Gap(40)
            .Backed(Theme.Cream, 64)
            .Shadowed()
            .Solid()
            .Tall(216)
            .DockBottom(36, SideMargin);
        // Comes after the row, which fills gachaBtn.
        gachaAnimation = Wiggle(gachaBtn);
        return Kit.Overlay(canvasGroup, CloseButtons());
    }

    static Node BarButton(Emblem emblem)
    {
        // The same drawing serves as picture and as button icon. A raised button names only its
        // cup as the icon, not the disc or the badge.
        var drawing = Kit.Icon(emblem, 120).At(Anchor.Top, y: -2);
        return Captioned(drawing, drawing).Sized(156, 172);
    }

    /// <summary>The rose switch in the middle. Its small badge shows where it leads.</summary>
    static Node RaisedButton(Emblem destination)
    {
        var cup = Kit.Icon(Emblem.Cup, 124).At(Anchor.Center, y: 4);
        var badge = Kit.Box(Kit.Icon(destination, 44).At(Anchor.Center))
            .Backed(Color.White)
            .Outlined(Theme.Sand)
            .Sized(64)
            .At(Anchor.BottomRight, 10, -2);
        var disc = Kit.Box(cup, badge).Backed(Theme.Rose).Outlined(Theme.Cream, 10).Shadowed().Solid().Sized(188);
        return Captioned(disc.At(Anchor.Top, y: 62), cup).Sized(172);
    }

    static Node Captioned(Node picture, Node icon)
    {
        var caption = Kit.Text(out var label, TextStyle.Body.Bold.Sized(32).OneLine).Tall(44).DockBottom(sides: -14);
        return Kit.Box(picture, caption).Having(new UIButton { btn_text = label, button_icon = icon.Get<Image>() });
    }

    // The unseen button widens the small one's reach.
    Node CloseButtons()
    {
        var arrow = Kit.Picture(out var icon).Sized(76).At(Anchor.Center).Tappable(out close);
        // The picture has no sprite yet: UpdateCloseButtonUI in Lobby_Main sets the Down or Up one
        // through SetButtonIcon.
        close.button_icon = icon;
        // The unseen button fills 124 by 104 around the 76 arrow, which adds 24 at the left and
        // right and 14 above and below.
        return closeCanvasGroup = Kit.Box(Kit.Box().Fill().Tappable(out invisibleClose), arrow)
            .Sized(124, 104)
            .At(Anchor.BottomRight, -SideMargin, 254);
    }
}
