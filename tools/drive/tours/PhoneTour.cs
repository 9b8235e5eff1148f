/*
 * Goes through the phone by its own buttons: a chat with its history, a group chat, a call, and
 * the contacts with a profile. The phone popup stays open throughout, so its pages are reached
 * from the one variable. A chat is played to its end before its last shot.
 */
namespace Tessavolant.Drive;

/// <summary>Every page of the phone, with a chat and a call played to their ends.</summary>
public sealed class PhoneTour : ScreenTour
{
    static readonly int[] GroupQuests = [6100001, 6100002];

    /// <summary>
    /// The quests are forced but left unclaimed, so that there is a group chat to find. First in
    /// Play throws when the list holds none.
    /// </summary>
    public override Start Start =>
        Start.Seasoned with
        {
            Prepare = player => Array.ForEach(GroupQuests, quest => player.ForceQuest(quest, claimed: false)),
        };

    public override void Play(Player player)
    {
        player.Tap("phoneBtn");
        var phone = player.WaitFor<Popup_Phone>();
        player.Shot(after: 2);
        player.Tap(phone.mainPage.msgBtn);
        player.Shot("messages");

        player.Tap(phone.messagePage.cells[0].chatBtn);
        player.WaitUntil(() => phone.chatPage.sendBtn.Interactable, seconds: 60);
        player.Shot("choice");
        player.FinishChat();
        player.Shot("chat");
        player.Tap(phone.chatPage.historyBtn);
        player.Shot("chat_history");
        player.Tap(phone.chatHistoryPage.backBtn);
        // Leaves the history first and then the chat, as the message list lies beneath both.
        player.Tap(phone.chatPage.backBtn);

        player.Tap(phone.messagePage.cells.Cells.First(cell => cell.storyData.Kind == Pokedextype.Group).chatBtn);
        player.FinishChat();
        player.Shot("group");
        player.Back();

        player.Tap(phone.callBtn);
        player.Shot("calls");
        player.Tap(phone.callListPage.cells[0].chatBtn);
        player.Tap(phone.callPage.autoBtn);
        player.Shot("call", after: 2);
        // Clears what the call leaves on top until the phone is back on its call page. The page is
        // read anew at each check.
        player.DismissPopupsUntil(() => phone.currentPage == PhonePage.Call);

        player.Tap(phone.contactsBtn);
        player.Shot("contacts");
        player.Tap(phone.contactsPage.memberPoolObj[0].infoBtn);
        player.Shot("profile");
        player.Tap(phone.callHistoryBtn);
        player.Shot("call_history");
    }
}
