namespace Tessavolant.Lobby;

/// <summary>A conversation in the list of chats. Parameters: its current thread, and how many threads are new.</summary>
public class Pool_Message : ThreadCell
{
    const int MostCounted = 99;
    const float InfoSize = 76;

    internal UIButton infoBtn = null!;
    internal Node unReceiveObj = null!;
    Label unReceiveCountText = null!;

    /// <summary>Whether the row offers the way to its partner's profile.</summary>
    protected virtual bool HasInfo => storyData.Kind == Pokedextype.Chat;

    protected override string Summary => storyData.TextOf(storyData.logIds.LastOrDefault());

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        var unReceiveCount = Utility.LoadInt(parameters.ElementAtOrDefault(1));
        unReceiveObj.Active = unReceiveCount != 0;
        unReceiveCountText.Text = unReceiveCount > MostCounted ? $"{MostCounted}+" : $"{unReceiveCount}";
        infoBtn.active = HasInfo;
    }

    public override void Register()
    {
        base.Register();
        infoBtn.RegisterOnClick(() => Maincharacter_Page.Open(storyData.characterId));
    }

    protected override void Open() => PhonePanel.Open(PhonePage.Chat, storyData, false);

    protected override Node Layout() =>
        Entry(
            136,
            Kit.Pill(out unReceiveCountText, Theme.Berry).As(out unReceiveObj),
            // A group has no profile; its place is kept so that the counts line up down the list.
            Kit.Box(Kit.RoundButton(out infoBtn, Glyph.Info, size: InfoSize)).Wide(InfoSize)
        );
}
