/*
 * Lays out the right side as an upper corner of three buttons and a lower corner of four, with the
 * expedition bar's track set on the expedition button.
 */
namespace Tessavolant.Lobby;

public sealed partial class Lobby_Right
{
    internal MainSystemButton shopBtn = null!;
    internal MainSystemButton itemBagBtn = null!;
    internal MainSystemButton fittingRoomBtn = null!;
    internal MainSystemButton expeditionBtn = null!;
    internal MainSystemButton phoneBtn = null!;
    internal MainSystemButton decorateBtn = null!;
    internal MainSystemButton orderBtn = null!;
    internal Node expeditionBar = null!;
    ClipPlayer shopAnimation = null!;

    protected override Node Layout()
    {
        canvasGroup = Kit.Overlay(
            UpperCorner(
                Anchor.TopRight,
                SideButton(Emblem.Phone).Lockable(out phoneBtn),
                SideButton(Emblem.Shop).Lockable(out shopBtn),
                SideButton(Emblem.Bag).Lockable(out itemBagBtn)
            ),
            LowerCorner(
                Anchor.BottomRight,
                SideButton(Emblem.Chest).Lockable(out orderBtn),
                SideButton(Emblem.Sofa).Lockable(out decorateBtn),
                SideButton(Emblem.Map).With(ExpeditionTrack()).Lockable(out expeditionBtn),
                SideButton(Emblem.Dress).Lockable(out fittingRoomBtn)
            )
        );
        // Needs shopBtn, which the overlay above fills.
        shopAnimation = Wiggle(shopBtn);
        itemBagBtn.Node.Tag = nameof(IconAnimationTag.BagIcon);
        return canvasGroup;
    }

    Node ExpeditionTrack()
    {
        // Gets its size later, from RecheckExpeditionBar.
        expeditionBar = Kit.Box().Backed(Theme.Sage).At(Anchor.Left, x: 6);
        // The track is 262 by 20, so a full bar of 250 by 14 leaves 6 at both ends and 3 above and
        // below.
        var track = Kit.Box(expeditionBar)
            .Backed(Color.White)
            .Outlined(Theme.Line, 2)
            .Sized(FullBar + 12, BarHeight + 6);
        // Shrinks track and bar together, to about 94 by 16, so the bar's width constants are in
        // unscaled units.
        track.Scale = new(0.36f, 0.8f);
        return track.At(Anchor.Top, y: -94);
    }
}
