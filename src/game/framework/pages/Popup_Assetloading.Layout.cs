/*
 * Builds the loading cover and keeps its background, whose alpha SetParams sets at each opening.
 */
namespace GameFrameWork;

public sealed partial class Popup_Assetloading
{
    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Shape(out backgroundImage, Theme.Well, 0).Solid().Fill(),
            Kit.Column(LoadingArt.SteamingCup(), LoadingArt.Beans()).At(Anchor.Center)
        );
}
