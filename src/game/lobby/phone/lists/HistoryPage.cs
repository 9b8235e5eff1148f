namespace Tessavolant.Lobby;

/// <summary>The finished threads of one partner, and how many there are in all.</summary>
public abstract class HistoryPage<TCell> : ThreadListPage<TCell>
    where TCell : ThreadCell, new()
{
    /// <summary>A character's id or a group's key. The opener sets it; each kind of history has its own.</summary>
    public static string target = "";
    public static Pokedextype pokedextype;

    internal UIButton backBtn = null!;
    internal Label msgCountText = null!;

    /// <summary>Points the page at a partner, and tells whether it will have anything to show.</summary>
    public static bool Focus(Pokedextype kind, string partnerId)
    {
        (pokedextype, target) = (kind, partnerId);
        return DialogueHelper.CheckHaveHistoryStory(kind, partnerId).found;
    }

    public override void Register() => backBtn.RegisterOnClick(GameHelper.NextQueue);

    protected override void CreateCells()
    {
        foreach (var thread in DialogueHelper.CheckHaveHistoryStory(pokedextype, target).list ?? [])
            cells.Spawn(thread);
        msgCountText.Text = $"{cells.Count}/{GetTotalMsgCount(pokedextype, target)}";
    }

    protected override Node Layout() =>
        List(
            0,
            Kit.RoundButton(out backBtn, Glyph.Left),
            PhoneKit.Title(out titleText),
            Kit.Pill(out msgCountText, Theme.Rose)
        );

    static int GetTotalMsgCount(Pokedextype kind, string partnerId) =>
        DataHelper
            .GetPhoneChapterData((int)kind)
            ?.Count(chapter => partnerId == (kind == Pokedextype.Group ? chapter.groupName : chapter.target))
        ?? 0;
}
