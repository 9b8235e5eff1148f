/*
 * Shows one chapter: its star total, a progress bar with up to three boxes, and its stage rows.
 * SetParams picks the chapter, Register subscribes to the stage result events, and OnIn draws.
 * From then on UpdateDisplay rebuilds the list and the bar whenever a result screen closes or a
 * retry is chosen. The boxes are children driven by hand, so this page forwards their SetParams,
 * Register, OnIn and OnOut.
 */
namespace Tessavolant.Orders;

/// <summary>A chapter's stars, star boxes and stages. Parameters: the chapter and its <see cref="CatalogID"/>.</summary>
public sealed class Order_Page : GameUI
{
    /// <summary>The list is scrolled so that the stage of interest is this row, counted from 1.</summary>
    const int RowInFocus = 3;

    public readonly EventActionBase onBoxOpened = new();

    /// <summary>The whole screen is still fading in, so the rows wait a little longer.</summary>
    public bool firstOnIn;

    /// <summary>
    /// A chapter may have fewer thresholds than there are slots; the surplus boxes hide themselves
    /// in SetParams.
    /// </summary>
    internal readonly Pool_Chapterreward[] rewardAnimations = new Pool_Chapterreward[3];
    internal DataList<OrderStagePooledData> stageScrollView = null!;
    internal UIProgress rewardBarFill = null!;
    Label currentStars = null!;
    int chapter;
    CatalogID catalogID;

    /// <summary>The cells in view, from the top.</summary>
    public List<OrderStagePooledView> Cells =>
        [
            .. stageScrollView
                .ShownRows.OrderBy(row => row.Key)
                .Select(row => row.Value.Get<OrderStagePooledView>())
                .OfType<OrderStagePooledView>(),
        ];

    /// <summary>
    /// The packed key under which both the star sheet and the player's chapter record are looked
    /// up.
    /// </summary>
    int chapterID => Stages.ChapterKey(catalogID, chapter);

    /// <summary>The number of the stage after the highest one that has a star.</summary>
    public static int GetSectionProgress(CatalogID catalog, int chapter) =>
        Stages
            .Of(catalog, chapter)
            .Where(row => Stages.StarsOf(row) > 0)
            .Select(row => row.stage)
            .DefaultIfEmpty()
            .Max() + 1;

    public override void SetParams(params object?[] parameters)
    {
        (chapter, catalogID) = (Utility.LoadInt(parameters[0]), (CatalogID)parameters[1]!);
        // Runs after the chapter and catalog are assigned, since chapterID is computed from them
        // on each read.
        foreach (var box in rewardAnimations)
            box.SetParams(DataHelper.GetStarData(chapterID));
    }

    public override void Register()
    {
        foreach (var box in rewardAnimations)
            box.Register();
        // Reset removes these two handlers. Each Register needs its Reset, or one event would
        // rebuild the list several times.
        GameHelper.stageResultCloseEvent.Events += UpdateDisplay;
        GameHelper.stageResultRetryEvent.Events += UpdateDisplay;
    }

    public override void OnIn()
    {
        // The boxes come first: their OnIn subscribes them to the box update event, which
        // UpdateDisplay raises at its end.
        foreach (var box in rewardAnimations)
            box.OnIn();
        UpdateDisplay();
    }

    public override void OnOut() => stageScrollView.VerticalPosition = 1;

    public override void Reset()
    {
        GameHelper.stageResultCloseEvent.Events -= UpdateDisplay;
        GameHelper.stageResultRetryEvent.Events -= UpdateDisplay;
        // The boxes' OnOut is called here and not in the page's own OnOut, so they keep listening
        // for updates until the page is reset.
        foreach (var box in rewardAnimations)
            box.OnOut();
    }

    /// <summary>Opens the first stage in view, for the tutorial.</summary>
    public void GuildeAction() => Cells.FirstOrDefault()?.ShowStageInfo();

    protected override Node Layout()
    {
        var track = Kit.Box(Kit.Progress(out rewardBarFill, Theme.Rose, 24).DockTop(52)).Tall(150).Grow();
        for (var index = 0; index < rewardAnimations.Length; index++)
        {
            track.With(Kit.View(out rewardAnimations[index]));
            // The index ties each box to its threshold and reward in the chapter's star row, so it
            // must be set before SetParams reaches the box.
            rewardAnimations[index].index = index;
            rewardAnimations[index].opened = onBoxOpened.Invoke;
        }

        return Kit.Column(
                Kit.Row(
                        Kit.Picture(FlowerRating.SpriteOf(true)).Sized(92),
                        Kit.Text(out currentStars, TextStyle.Title.OneLine).Wide(80),
                        track
                    )
                    .Gap(12)
                    .Pad(new Insets(28, 6, 96, 10))
                    .Backed(Theme.Cream, Theme.CardRadius)
                    .Shadowed(),
                Kit.DataList<OrderStagePooledView, OrderStagePooledData>(out stageScrollView)
            )
            .Gap(8);
    }

    /// <summary>
    /// A prequest of 0 means that no quest has to be finished first.
    /// </summary>
    static bool IsSectionUnlocked(StageRow row) =>
        row.prequest == 0 || DataHelper.CheckFinish(QuestType.Stage, row.prequest);

    void UpdateDisplay()
    {
        // One past the highest starred stage: stars on stages 1, 2 and 4 give 5, and a chapter
        // without stars gives 1. Later stages are locked, and the stage at this number counts as
        // new while it has no record.
        var progress = GetSectionProgress(catalogID, chapter);
        // Made a list because the rows are walked again for the highest stage number and counted
        // for the scroll limit.
        var stages = Stages.Of(catalogID, chapter).ToList();
        stageScrollView.Clear();
        stageScrollView.SetItems(
            stages.Select(row => new OrderStagePooledData(
                row,
                firstOnIn,
                isLocked: row.stage > progress || !IsSectionUnlocked(row),
                isNew: row.stage == progress && !DataCenter.stageSectionTable.ContainsKey(row.id),
                isLast: row.stage == stages.Max(other => other.stage)
            ))
        );

        // The stage last played wins over the progress; 0 means there is none.
        var focus = Popup_Order.LastPlayedStage != 0 ? Popup_Order.LastPlayedStage : progress;
        // Stage 6 scrolls to index 6 - 3 = 3, which puts it third from the top; stage 1 gives -2
        // and is held at 0. This takes stage numbers to match list positions from 1. An empty
        // chapter is skipped, because Clamp throws when its upper bound is -1.
        if (stages.Count > 0)
            stageScrollView.ScrollToIndex(Math.Clamp(focus - RowInFocus, 0, stages.Count - 1));
        stageScrollView.RefreshRows();
        // Comes after the scroll and the refresh, so that the stagger counts from the top row now
        // in view.
        foreach (var (index, cell) in Cells.Index())
            cell.InAnimation(index);

        currentStars.Text = $"{Stages.StarsOfChapter(chapterID)}";
        SetBoxStatus();
    }

    void SetBoxStatus()
    {
        // The bar is full at the last threshold, the same scale by which the boxes are placed.
        // Without star data the maximum is 0.
        rewardBarFill.SetProgress(
            Stages.StarsOfChapter(chapterID),
            DataHelper.GetStarData(chapterID)?.getstar.LastOrDefault() ?? 0
        );
        // Makes the subscribed boxes compare the star count with their thresholds again.
        DataHelper.OnPlayerChapterBoxUpdateEvent.Invoke();
    }
}
