/*
 * Lists the events that have stories and swaps the list for the chapters of the one tapped, all
 * within one panel. A banner raises the static selectActivityEvent with its chapter ids,
 * ShowStoryList fills and shows the page, and the close button brings the list back. Register
 * subscribes and Reset unsubscribes, and the two must stay paired.
 */
namespace Tessavolant.Editor;

/// <summary>The activity editor: a banner for each event that has stories, and the chapters of one of them.</summary>
public sealed class Editactivitydialogue_Main : ChapterBrowser
{
    /// <summary>A banner was tapped: the ids of its event's chapters.</summary>
    public static readonly EventActionBase<List<int>> selectActivityEvent = new();

    internal PoolObject<Pool_Editactivity> activityPool = null!;
    internal Editactivitystory_Page editactivitystoryPage = null!;
    Node activityScrollObj = null!,
        emptyNotice = null!;
    Label emptyText = null!;

    protected override string TitleKey => "editor_activity";

    public override void Register()
    {
        base.Register();
        closeBtn.RegisterOnClick(ExitEditMode);
        selectActivityEvent.Events += ShowStoryList;
    }

    public override IEnumerator LoadAssets() => AssetManager.inst.AaLoadAtlas(AaAtlas.Atlas_Chapter_8);

    public override void PanelIn()
    {
        // The banners are spawned before the base call fades the cover away, so the list is
        // complete when it comes into view.
        CreateActivityList();
        base.PanelIn();
    }

    public override void Reset()
    {
        // The event is static: a handler left behind would keep this panel in memory and answer
        // the banners of a later one.
        selectActivityEvent.Events -= ShowStoryList;
        activityPool.OnDestroy();
    }

    protected override Node Layout()
    {
        var insets = Popup_Storylist.PageInsets with { Bottom = Theme.Margin };
        return Browser(
            Kit.List(out _, out activityPool).Fill(insets).As(out activityScrollObj),
            Kit.View(out editactivitystoryPage).Fill(insets).Hidden(),
            Kit.Empty(out emptyNotice, out emptyText, Emblem.Calendar)
        );
    }

    void CreateActivityList()
    {
        // An event without chapter ids is skipped here, so the banners never receive a null list.
        foreach (var detail in DataHelper.GetAllDetailData().Values)
            if (detail.storyid is not null && DataHelper.CheckHaveActivityData(detail.activityid))
                activityPool.Spawn(detail.activityid, detail.storyid);
        emptyText.Text = LocalizationHelper.GetUi_TableLocal("editor_noactivity");
        emptyNotice.Active = activityPool.Count == 0;
    }

    void ShowStoryList(List<int> storyIds)
    {
        (activityScrollObj.Active, closeBtn.Face().LooksDisabled) = (false, false);
        // Parameters first, because OnIn shows the chapters that SetParams looked up.
        editactivitystoryPage.SetParams(storyIds);
        editactivitystoryPage.OnIn();
    }

    void ExitEditMode()
    {
        // Leaves only the chapter page; the panel itself stays open.
        editactivitystoryPage.OnOut();
        (activityScrollObj.Active, closeBtn.Face().LooksDisabled) = (true, true);
    }
}
