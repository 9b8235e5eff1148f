namespace Tessavolant.Lobby;

/// <summary>The finished chats with a character or a group.</summary>
public sealed class Chathistory_Page : HistoryPage<Pool_Chathistory>
{
    protected override string TitleKey => pokedextype == Pokedextype.Chat ? "sns_history" : "character_info_phone";
}
