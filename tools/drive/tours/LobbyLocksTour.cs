/*
 * Shows locked lobby buttons, the message that a tap on one brings, and the unlocking. Prepare
 * sets the guide back to the story step and closes three systems.
 */
namespace Tessavolant.Drive;

/// <summary>The lobby of a player half-way through the first tour, as a feature opens.</summary>
public sealed class LobbyLocksTour : ScreenTour
{
    static readonly SystemID[] Shut = [SystemID.Card, SystemID.Stage, SystemID.Announcement];

    public override Start Start =>
        Start.Seasoned with
        {
            Prepare = player =>
            {
                player.State.Tour = (int)GuideType.Story;
                player.State.OpenSystems.ExceptWith(Shut.Cast<int>());
            },
        };

    public override void Play(Player player)
    {
        player.Shot("locked");
        player.Tap("cardBagBtn");
        player.WaitFor<Popup_Systemmessage>();
        player.Shot("locked");
        // The guide step is sent directly instead of being played, and the particles awaited below
        // are the sign that something has opened.
        APICenter.tour.SendRequest((int)GuideType.Gacha);
        player.ConfirmMessage();
        player.WaitUntil(() => player.All<Pool_Unlockparticle>().Count > 0);
        player.Shot("unlocking", after: 0.55f);
    }
}
