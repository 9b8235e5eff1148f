/*
 * Shows an event's chapters in a ChapterList under the event's picture. SetParams turns the
 * activity id into a detail row and a chapter list, which LoadAssets, SetLocalization and PanelIn
 * then use, so it has to run before them. Between Register and Reset, updateChapterEvent makes the
 * list look for unlocks.
 */
namespace Tessavolant.Story;

/// <summary>The chapters of an event. Parameter: the activity's id.</summary>
public sealed class Popup_Activitystorylist : GamePanel
{
    /// <summary>A story has ended, which may have unlocked a chapter.</summary>
    public static readonly EventActionBase updateChapterEvent = new();

    internal UIButton helpBtn = null!,
        closeBtn = null!;
    internal ChapterList<Pool_Activitychapter> chapters = null!;
    Image backgroundImage = null!,
        cover = null!;
    Label titleText = null!;
    DetailRow? detailRow;
    List<ChapterData> chapterList = [];

    public override void SetParams(params object?[] parameters)
    {
        detailRow = DataHelper.GetDetailData(Utility.LoadInt(parameters.FirstOrDefault()));
        // The key comes from the first Activity row, whichever event is open, and is empty when
        // there is no such row.
        var storyListKey = DataHelper.GetStory_PokedexRangeData((int)Pokedextype.Activity).FirstOrDefault()?.storylist;
        chapterList = DialogueHelper.GetActivityChapter(detailRow?.storyid, storyListKey ?? "");
    }

    public override void Register()
    {
        closeBtn.RegisterOnClick(ClosePanel);
        helpBtn.RegisterOnClick(ShowHelp);
        // Layout must have run by now, since it is what assigns chapters.
        updateChapterEvent.Events += chapters.CheckStoryUnlock;
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        // Without a detail row, or with an empty background name, the cover is left as it was.
        if (detailRow is { background: not (null or "") })
            GameHelper.SetUIBackground(detailRow.background, cover);
        DataManager.inst.SetLocalization(LocalizationTable.StoryPokedex, LocalizationTable.Condition);
        return AssetManager.inst.AaLoadAtlas(AaAtlas.Atlas_Chapter_8);
    }

    public override void SetLocalization() =>
        titleText.Text = LocalizationHelper.GetUi_TableLocal(detailRow?.title ?? "");

    public override void PanelFocus() => Popup_Activitylobby.playBgmEvent.Invoke();

    public override void PanelIn()
    {
        DialogueHelper.CheckActivityStory();
        // The query returns the same stored list each time, so a rebuild after an unlock renews
        // the cells but adds no chapters.
        chapters.Show(Pokedextype.Activity, () => chapterList, skipAnimation: false);
        base.PanelIn();
    }

    public override void Reset()
    {
        updateChapterEvent.Events -= chapters.CheckStoryUnlock;
        // Also stops an unlock celebration that is still running and releases its lock.
        chapters.Clear();
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.Column(Kit.Box(StoryListKit.Print(out cover).Fill(new(12, 0))).Tall(760), Kit.View(out chapters))
                .Fill(Popup_Storylist.PageInsets with { Bottom = Theme.Margin }),
            Kit.Header(out titleText, out closeBtn, Kit.RoundButton(out helpBtn, Glyph.Help))
        );

    public static void ShowHelp() =>
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Textonly,
            TextOnlyPage.Touch,
            LocalizationHelper.GetUi_TableReplaceLocal("common_illustrate"),
            LocalizationHelper.GetUi_TableLocal("tips_xmas")
        );
}
