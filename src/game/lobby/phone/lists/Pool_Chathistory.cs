namespace Tessavolant.Lobby;

/// <summary>A finished chat, which a tap plays again. Parameter: the thread.</summary>
public sealed class Pool_Chathistory : ThreadCell
{
    protected override string Heading => storyData.Subject;

    protected override string Summary => storyData.PartnerName;

    protected override void Open() => PhonePanel.Open(PhonePage.Chat, storyData, true);

    protected override Node Layout() => Entry(120, Kit.Icon(Glyph.Play, 56, Theme.Rose));
}
