namespace Tessavolant.Lobby;

/// <summary>The pages of the phone.</summary>
public enum PhonePage
{
    None = 0,
    Main = 20,
    Contacts,
    Message,

    /// <summary>The list of calls.</summary>
    Call,
    CharacterInfo,
    Chat,

    /// <summary>A call in progress.</summary>
    Phone,
    ChatHistory,
    CallHistory,
}
