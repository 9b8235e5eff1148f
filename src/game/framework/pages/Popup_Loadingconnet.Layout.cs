/*
 * Builds the request cover on its own canvas.
 */
namespace GameFrameWork;

public sealed partial class Popup_Loadingconnet
{
    protected override Node Layout()
    {
        var root = Kit.Popup(
            Kit.Sheet(LoadingArt.SteamingCup(), LoadingArt.Beans()).Gap(0).Wide(400).At(Anchor.Center)
        );
        // Unseen until Show fades it in after 0.25 seconds.
        root.Alpha = 0;
        return root.Having(new Canvas { SortingLayer = SortingLayers.SystemMessage, SortingOrder = SortingOrder });
    }
}
