/*
 * Follows a new guest from the logo through the title to the loading page. The account, contract
 * and sign-in popups are opened on the way and left again, and the guest login comes last because
 * it leaves the title.
 */
namespace Tessavolant.Drive;

/// <summary>From the logo to the loading page as a new guest, looking into every popup on the way.</summary>
public sealed class LoginTour : ScreenTour
{
    public override Start Start => Start.Fresh;

    public override void Play(Player player)
    {
        player.WaitFor<Logo_Main>();
        player.Shot("shower", after: 1.5f);
        player.Shot(after: 2);

        var login = player.WaitForTitle();
        player.Shot();
        player.Tap(login.getbackBtn);
        player.WaitFor<Popup_Findaccount>();
        player.Shot();
        player.Back();

        player.Tap(login.googleLoginBtn);
        // The box is ticked before the confirm button is tapped, and the service contract is
        // expected to follow.
        player.Tap<Popup_Privacycontract>(privacy => privacy.confirmToggle);
        player.Shot();
        player.Tap<Popup_Privacycontract>(privacy => privacy.confirmBtn);
        player.WaitFor<Popup_ServiceContract>();
        player.Shot();
        player.Accept<Popup_ServiceContract>();
        player.WaitFor<Popup_Localsignin>();
        player.Shot();
        player.Back();

        // Gives the loading popup 1.5 seconds of empty work. The shot comes after one second with
        // no further pause, while the popup is still up.
        Popup_Assetloading.Run(Linger(), null);
        player.Wait(1);
        player.Shot(after: 0);

        player.Tap(login.guestLoginBtn);
        player.ConfirmMessage();
        player.WaitUntil(() => login.touchBtn.active);
        player.Shot("start");
        player.Tap(login.touchBtn);
        player.WaitUntil(() => player.IsOpen<Loading_Main>());
        player.Wait(1.5f);
        player.Shot(after: 0);
    }

    static IEnumerator Linger()
    {
        yield return Wait.Seconds(1.5f);
    }
}
