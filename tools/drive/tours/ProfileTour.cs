/*
 * Opens the bulletin and closes it, then stays in the profile. The head and info editors are left
 * with Back so that the profile's own tabs can be tapped, and customer service is reached from the
 * settings page and ends the tour.
 */
namespace Tessavolant.Drive;

/// <summary>The profile with its editors and settings, customer service and the bulletin.</summary>
public sealed class ProfileTour : ScreenTour
{
    public override void Play(Player player)
    {
        player.Tap("BulletinBtn");
        var bulletin = player.WaitFor<Popup_Bulletin>();
        player.Shot();
        player.Tap(bulletin.closeBtn);

        player.Tap("headBtn");
        var profile = player.WaitFor<Popup_Profile>();
        player.Shot();
        player.Tap(profile.infoPage.editHeadBtn);
        var heads = player.WaitFor<Popup_Editplayerhead>();
        player.Shot();
        // The second toggle turns the popup from heads to frames.
        player.Tap(heads.toggles[1]);
        player.Shot("frames");
        player.Back();
        player.Tap(profile.infoPage.editInfoBtn);
        player.WaitFor<Popup_EditselfInfo>();
        player.Shot();
        player.Back();

        player.Tap("soundTab");
        player.Shot("sound");
        player.Tap("settingTab");
        player.Shot("settings");
        player.Tap(profile.settingPage.serviceButton);
        player.WaitFor<Popup_Customerservice>();
        player.Shot();
    }
}
