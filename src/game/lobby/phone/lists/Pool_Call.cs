namespace Tessavolant.Lobby;

/// <summary>A call in the list of calls, dotted until it has been heard. Parameter: the thread.</summary>
public class Pool_Call : ThreadCell
{
    internal UIButton infoBtn = null!;
    internal Node redDotObj = null!;

    /// <summary>Whether the row offers the way to its caller's profile.</summary>
    protected virtual bool HasInfo => true;

    public override void Register()
    {
        base.Register();
        infoBtn.RegisterOnClick(() => Maincharacter_Page.Open(storyData.characterId));
        (redDotObj.Active, infoBtn.active) = (storyData.IsNew, HasInfo);
    }

    protected override void Open() => PhonePanel.Open(PhonePage.Phone, storyData);

    protected override Node Layout() =>
        Entry(
            136,
            PhoneKit.Picture("Message_Answer").Sized(80).With(Kit.RedDot(out redDotObj)),
            Kit.RoundButton(out infoBtn, Glyph.Info, size: 76)
        );
}
