namespace Tessavolant.Lobby;

/// <summary>The finished calls with a character.</summary>
public sealed class Callhistory_Page : HistoryPage<Pool_Callhistory>
{
    protected override string TitleKey => "sns_voicecallhistory";
}
