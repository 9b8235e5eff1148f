namespace Tessavolant.Lobby;

/// <summary>A finished call, which a tap plays again. Parameter: the thread.</summary>
public sealed class Pool_Callhistory : ThreadCell
{
    protected override string Heading => storyData.Subject;

    protected override string Summary => storyData.PartnerName;

    protected override void Open() => PhonePanel.Open(PhonePage.Phone, storyData);

    protected override Node Layout() => Entry(120, Kit.Icon(Glyph.Play, 56, Theme.Rose));
}
