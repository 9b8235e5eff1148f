/*
 * Shows the player's id and the bind state of Google and Facebook, and handles logout and account
 * deletion. Register subscribes to two shared events: a successful bind sends its token to the
 * server and redraws after the answer, while arriving bind data only redraws. Reset has to undo
 * both. Logout and deletion each ask for confirmation and end in ForgetPlayer.
 */
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Quests;

/// <summary>The account: its id, the providers that it can be bound to, and the two ways out of it.</summary>
public sealed class Accountsetting_Page : GameUI
{
    internal UIButton logoutButton = null!,
        deleteAccountButton = null!;
    internal ThirdPartyBindObject googleBindObject = null!,
        facebookBindObject = null!;
    Label title = null!,
        userID = null!;

    /// <summary>
    /// Draws what the login record holds now; if the server's answer comes later,
    /// onBindDataAcquired draws it again.
    /// </summary>
    public override void SetParams(params object?[] parameters) => UpdateBindDisplay();

    public override void Register()
    {
        logoutButton.RegisterOnClick(Logout);
        deleteAccountButton.RegisterOnClick(DeleteAccount);
        googleBindObject.Register();
        facebookBindObject.Register();
        GameHelper.bindAccountEvent.Events += OnBindSuccess;
        Popup_Profile.onBindDataAcquired.Events += UpdateBindDisplay;
    }

    public override void SetLocalization()
    {
        title.Text = GetUi_TableLocal("setting_useraccount");
        userID.Text = GetUi_TableLocal("playercard_playerid") + GameHelper.GetPlayerIDString();
        logoutButton.text = GetUi_TableLocal("setting_logout");
        deleteAccountButton.text = GetUi_TableLocal("setting_deleteaccount");
        googleBindObject.SetLocalization();
        facebookBindObject.SetLocalization();
    }

    public override void Reset()
    {
        // Both events are static and outlive the page. Left subscribed, they would keep calling a
        // closed page, and a second Register would double the handlers.
        GameHelper.bindAccountEvent.Events -= OnBindSuccess;
        Popup_Profile.onBindDataAcquired.Events -= UpdateBindDisplay;
    }

    protected override Node Layout() =>
        SettingsKit
            .Group(
                Glyph.Lock,
                out title,
                Kit.Text(out userID, TextStyle.Small.In(Theme.Muted).Left.OneLine),
                Kit.View(out googleBindObject),
                Kit.View(out facebookBindObject),
                Kit.Row(
                        Kit.SmallButton(out logoutButton, Theme.Sand).Grow(),
                        Kit.SmallButton(out deleteAccountButton, Theme.Blush, Glyph.Trash).Grow()
                    )
                    .Pad(new Insets(0, 8, 0, 0))
            )
            .Gap(14);

    /// <summary>
    /// Logout needs no request here, so ForgetPlayer runs as soon as the player confirms.
    /// </summary>
    static void Logout() => SystemMessageHelper.ShowLogoutConfirm(ForgetPlayer);

    /// <summary>
    /// ForgetPlayer is the request's callback, so the stored settings remain until the server has
    /// answered.
    /// </summary>
    static void DeleteAccount() =>
        SystemMessageHelper.ShowDeleteAccountConfirm(() => APICenter.delete.SendRequest(ForgetPlayer));

    static void ForgetPlayer()
    {
        // The panels go first, because some of them store something as they close.
        GameHelper.ReturnToPreloadScene();
        GameHelper.ForgetStoredSettings();
        NotificationManager.ClearAllNotifications();
    }

    void OnBindSuccess(string token) => APICenter.bind.SendRequest(token, () =>
        {
            // Store copies the answer into the login record, which UpdateBindDisplay reads, so the
            // order matters.
            BindState.Store();
            UpdateBindDisplay();
        });

    /// <summary>
    /// Without a login record, as after a logout, both objects are given null as their bind state
    /// instead of the read failing.
    /// </summary>
    void UpdateBindDisplay()
    {
        googleBindObject.SetParams(PlatformType.Google, DataCenter.loginData?.googleBinded);
        facebookBindObject.SetParams(PlatformType.Facebook, DataCenter.loginData?.facebookBinded);
    }
}
