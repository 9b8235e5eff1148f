/*
 * Shares one background music event among all activity lobbies.
 */
namespace Tessavolant.Quests;

public partial class Popup_Activitylobby
{
    public static readonly EventActionBase playBgmEvent = new();
}
