/*
 * Lists the running activities, one pooled banner each. Every entry rebuilds the list: InAnimation
 * empties the pool, filters and sorts RunningActivities, and spawns a Pool_Activitybanner by id.
 * If none is left, a notice takes the list's place. PanelOut clears the pool again.
 */
namespace Tessavolant.Quests;

/// <summary>A banner for every activity that is running.</summary>
public sealed class Popup_Activity : GamePanel
{
    /// <summary>
    /// Static, so fetched banners outlive the popup and need no second download when it opens
    /// again.
    /// </summary>
    public static readonly EventPictures BannerTextureMap = new();

    internal UIButton backButton = null!;
    internal PoolObject<Pool_Activitybanner> bannerPool = null!;

    Image background = null!;
    Label title = null!,
        emptyText = null!;
    Node emptyNotice = null!;
    UIScrollView scroll = null!;

    public override void Register() => backButton.RegisterOnClick(ClosePanel);

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(background);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetUi_TableLocal("activity_eventlist");
        emptyText.Text = LocalizationHelper.GetUi_TableLocal("activity_empty");
    }

    public override void InAnimation(Action? finishAction = null)
    {
        bannerPool.OnDestroy();
        // Sorts by order first and by id only on a tie: order 1 with id 20 comes before order 2
        // with id 5. Activities not marked showmain are left out even while they run.
        foreach (var row in RunningActivities().Where(row => row.showmain).OrderBy(row => (row.order, row.activityid)))
            bannerPool.Spawn(row.activityid);
        // Counts the spawned banners, so the notice also appears when activities are running but
        // none is marked showmain.
        emptyNotice.Active = bannerPool.Count == 0;
        scroll.VerticalPosition = 1;
        base.InAnimation(finishAction);
    }

    public override void PanelOut()
    {
        bannerPool.Clear();
        base.PanelOut();
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out background),
            Kit.List(out scroll, out bannerPool)
                .Set<UIScrollView>(list =>
                    list.Content.Gap(28).Pad(new Insets(Theme.Margin, 72, Theme.Margin, Theme.Margin))
                )
                .Fill(new(0, Theme.HeaderHeight, 0, 0)),
            Kit.Empty(out emptyNotice, out emptyText, Emblem.Calendar),
            Kit.Header(out title, out backButton)
        );

    /// <summary>
    /// The start counts as running and the end does not: from 10:00 to 12:00, an activity is listed
    /// at 10:00 but no longer at 12:00. The lobby ends an event by the same rule. An id without a
    /// row is logged and skipped, whatever its times, so one gap in the data does not empty the
    /// list.
    /// </summary>
    static IEnumerable<ActivityRow> RunningActivities()
    {
        foreach (var (id, record) in DataCenter.activityTable)
        {
            if (DataHelper.GetActivityData(id) is not { } row)
                Log.Error($"找不到活動資料 {id}");
            else if (record.startTime <= Time.UtcNow && Time.UtcNow < record.endTime)
                yield return row;
        }
    }
}
