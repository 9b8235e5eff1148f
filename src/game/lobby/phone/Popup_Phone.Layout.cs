/*
 * Builds the phone's view: one instance of each page inside the handset, and the row of app
 * buttons. Layout fills the fields through its out arguments, so none of them can be used before
 * it has run. Register, SetLocalization and SetBottomButtons then walk Tabs to wire, label and
 * light the buttons. Home and back stand outside Tabs because they are handled one by one.
 */
namespace Tessavolant.Lobby;

public sealed partial class Popup_Phone
{
    internal Phonemain_Page mainPage = null!;
    internal Contacts_Page contactsPage = null!;
    internal Message_Page messagePage = null!;
    internal Chat_Page chatPage = null!;
    internal Maincharacter_Page characterPage = null!;
    internal Chathistory_Page chatHistoryPage = null!;
    /// <summary>
    /// The list behind the call tab, shown as PhonePage.Call. The call itself is played by
    /// callPage, which is PhonePage.Phone and has no tab.
    /// </summary>
    internal Call_Page callListPage = null!;
    internal PhoneCall_Page callPage = null!;
    internal Callhistory_Page callHistoryPage = null!;
    internal UIButton homeBtn = null!;
    internal UIButton contactsBtn = null!;
    internal UIButton chatBtn = null!;
    internal UIButton callBtn = null!;
    internal UIButton chatHistoryBtn = null!;
    internal UIButton callHistoryBtn = null!;
    internal UIButton backBtn = null!;
    internal Node messageDot = null!;
    internal Node callDot = null!;

    /// <summary>
    /// Built anew at each read from the current button fields, so it must not be read before Layout
    /// has set them. The last two entries reuse the icons of the message and call tabs, and take
    /// the place of the first three on a character's profile.
    /// </summary>
    Tab[] Tabs =>
        [
            new(contactsBtn, PhonePage.Contacts, "sns_contacts", "ContactLis"),
            new(chatBtn, PhonePage.Message, "sns_chat", "Message"),
            new(callBtn, PhonePage.Call, "sns_phone", "Call"),
            new(chatHistoryBtn, PhonePage.ChatHistory, "character_info_message", "Message"),
            new(callHistoryBtn, PhonePage.CallHistory, "character_info_phone", "Call"),
        ];

    protected override Node Layout() =>
        Handset(
            [
                Page(PhonePage.Main, out mainPage),
                Page(PhonePage.Contacts, out contactsPage),
                Page(PhonePage.Message, out messagePage),
                Page(PhonePage.Chat, out chatPage),
                Page(PhonePage.CharacterInfo, out characterPage),
                Page(PhonePage.ChatHistory, out chatHistoryPage),
                Page(PhonePage.Call, out callListPage),
                Page(PhonePage.Phone, out callPage),
                Page(PhonePage.CallHistory, out callHistoryPage),
            ],
            PhoneKit.AppButton(out homeBtn, out _, "Message_AppIcon_Home"),
            PhoneKit.AppButton(out contactsBtn, out _).Named("ContactsButton"),
            PhoneKit.AppButton(out chatBtn, out messageDot).Named("ChatButton"),
            PhoneKit.AppButton(out callBtn, out callDot).Named("CallButton"),
            PhoneKit.AppButton(out chatHistoryBtn, out _).Named("ChatHistoryButton"),
            PhoneKit.AppButton(out callHistoryBtn, out _).Named("CallHistoryButton"),
            PhoneKit.AppButton(out backBtn, out _, "Message_AppIcon_Back")
        );

    /// <summary>A button of the bar that leads to a page.</summary>
    sealed record Tab(UIButton Button, PhonePage Page, string LabelKey, string IconKey);
}
