namespace Tessavolant.Drive;

public sealed partial class Player
{
    /// <summary>Waits until the login page offers its choices or its start button.</summary>
    public Login_Main WaitForTitle()
    {
        var login = WaitFor<Login_Main>(LoadingSeconds);
        WaitUntil(
            () => CanTap(login.guestLoginBtn) || CanTap(login.touchBtn),
            LoadingSeconds,
            "the login page's offer"
        );
        return login;
    }

    /// <summary>Ticks the box of a terms popup and confirms it.</summary>
    public void Accept<TPopup>()
        where TPopup : ContractPopup
    {
        Tap<TPopup>(popup => popup.confirmToggle);
        Tap<TPopup>(popup => popup.confirmBtn);
    }

    /// <summary>Taps the confirming button of the system message.</summary>
    public void ConfirmMessage() => Tap<Popup_Systemmessage>(message => message.right_btn);

    /// <summary>Goes from the logo of a new installation through the terms to the start button, as a guest.</summary>
    public Login_Main ChooseGuest()
    {
        var login = WaitForTitle();
        Tap(login.guestLoginBtn);
        ConfirmMessage();
        Accept<Popup_Privacycontract>();
        Accept<Popup_ServiceContract>();
        return WaitForTitle();
    }
}
