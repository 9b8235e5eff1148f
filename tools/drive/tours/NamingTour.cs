/*
 * Opens the naming popups directly, without the play that leads to them, and goes back between
 * them so that they do not stack.
 */
namespace Tessavolant.Drive;

/// <summary>The three popups that ask for a name.</summary>
public sealed class NamingTour : ScreenTour
{
    public override void Play(Player player)
    {
        player.Open<Popup_Changenickname>();
        player.Shot();
        player.Back();
        player.Open<Popup_Changecoffeename>();
        player.Shot();
        player.Back();
        player.Open<Popup_Changecoffeename_Tutorial>();
        player.Shot();
    }
}
