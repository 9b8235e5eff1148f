/*
 * Lays out the waiting screen: logo, steaming cup, beans and status line in the middle, and a tip
 * beside a portrait near the bottom. Only statusText and tipText are kept for later changes; the
 * cup and beans move by themselves through the loops LoadingArt gives them.
 */
namespace GameFrameWork;

public sealed partial class Loading_Main
{
    protected override Node Layout()
    {
        useStandardAnimation = false;
        return Kit.Overlay(
            Kit.Backdrop(out _),
            Kit.Column(
                    Kit.Picture(nameof(AtlasName.Login_Atlas), "Logo_Awning").Sized(440, 130),
                    LoadingArt.SteamingCup(),
                    LoadingArt.Beans(),
                    Kit.Text(out statusText, TextStyle.Heading)
                )
                .Wide(Theme.WindowWidth)
                .At(Anchor.Center, y: 120),
            Kit.Sheet(
                    Kit.Row(
                        Kit.Picture(nameof(AtlasName.Characterhead_Atlas), "Head_Grandma").Sized(128),
                        Kit.Text(out tipText, TextStyle.Body.Left).Grow()
                    )
                )
                .Wide(Theme.WindowWidth)
                .At(Anchor.Bottom, y: 200)
        );
    }
}
