/*
 * Gives the toast its text keys and phone icon, and starts the thread on the chat page when
 * opened.
 */
namespace Tessavolant.Lobby;

/// <summary>The toast of a new chat.</summary>
public sealed class Messagenotification_Page() : NotificationPage("sns_notifaction", "sns_messagefrom")
{
    public override void Open() => DialogueHelper.StartPhoneDialogue(PhonePage.Chat, storyData, false);

    protected override Node Layout() => Face(Kit.Icon(Emblem.Phone, 80));
}
