/*
 * Drives the order screen: a tab or a jump picks a catalog, ShowCatalog redraws what depends on
 * it, and ShowChapter hands the chosen chapter to orderPage. The fields catalogID, currentChapter,
 * toggle_index and lastChapterProgress hold the selection and are set before the drawing that
 * reads them. Register subscribes to the stage result and catalog events that refresh the counts,
 * and Reset drops the GameHelper subscriptions again. InAnimation opens the Order catalog first
 * and only then carries out a waiting jump.
 */
namespace Tessavolant.Orders;

/// <summary>The way into orders: one catalog at a time, with its chapter, stages and tickets.</summary>
public sealed partial class Popup_Order : GamePanel, IJump
{
    /// <summary>
    /// Matches no tab, so ElementAtOrDefault finds nothing for it and the first tab turned on
    /// counts as a change.
    /// </summary>
    const int NoTab = -1;
    /// <summary>
    /// A jump target that matches no stage is reported as a missing stage from this number up, and
    /// tried as a catalog below it.
    /// </summary>
    const int LowestStageId = 10_000;
    const int OpenStageStep = 18;

    /// <summary>
    /// Must keep the order of pageToggles and of the CatalogID values, because a tab is found by
    /// position here, by SiblingIndex and by (int)catalog - 1. Order, for instance, is entry 0 in
    /// all three.
    /// </summary>
    static readonly (SystemID System, CatalogID Catalog)[] Tabs =
    [
        (SystemID.StageOrder, CatalogID.Order),
        (SystemID.StageSurvey, CatalogID.Survey),
        (SystemID.StagePublicity, CatalogID.Publicity),
    ];

    /// <summary>The number of the stage last played, which the list keeps in view; 0 for none.</summary>
    public static int LastPlayedStage;

    /// <summary>Which story list sent the player here, and wants to be redrawn when she leaves.</summary>
    public static bool isJumpFromMainStory,
        isJumpFromSubChapter;

    readonly ButtonLockManager buttonLockManager = new();
    int toggle_index = NoTab;
    /// <summary>
    /// Progress as it stood at the last ShowCatalog; UpdateDisplay compares against it to notice a
    /// new chapter. A chapter counts as open once the prequest of its stage 1 is finished: with
    /// those of chapters 2 and 3 finished and that of 4 not, progress is 3.
    /// </summary>
    int lastChapterProgress;

    public int currentChapter { get; private set; } = 1;
    public CatalogID catalogID { get; private set; } = CatalogID.Order;

    /// <summary>The highest open chapter of the Order catalog.</summary>
    public static int GetOrderChapterProgress() =>
        Stages
            .Of(CatalogID.Order)
            .Where(row => row is { stage: 1, chapter: > 1 } && DataHelper.CheckFinish(QuestType.Stage, row.prequest))
            .Select(row => row.chapter)
            .DefaultIfEmpty(1)
            .Max();

    public override void SetParams(params object?[] parameters)
    {
        // Zip pairs by position and stops at the shorter side, so a toggle with no entry in Tabs
        // would get no system.
        foreach (var (tab, (system, _)) in pageToggles.Zip(Tabs))
            tab.SetParams(system);
    }

    public override void Register()
    {
        GameHelper.stageResultCloseEvent.Events += UpdateDisplay;
        GameHelper.stageResultRetryEvent.Events += UpdateDisplay;
        GameHelper.catalogUpdateEvent.Events += UpdateCatalogInfo;
        orderPage.onBoxOpened.Events += UpdateCatalogInfo;
        openChapterSelectionButton.RegisterOnClick(chapterSelection.OpenPanel);
        helpButton.RegisterOnClick(OnHelpButtonClick);
        purchaseAddtionalTimesButton.RegisterOnClick(PurchaseTicket);
        backButton.RegisterOnClick(ClosePanel);

        // The list is drawn once its texts have loaded, so the tab must not do that yet.
        (catalogID, toggle_index) = (CatalogID.Order, 0);
        // toggle_index is already 0 and the handlers are attached only below, so turning this tab
        // on draws nothing.
        pageToggles[0].toggle.IsOn = true;
        foreach (var tab in pageToggles)
            tab.Register(OnPageToggleChange, OnClickLockedToggle, buttonLockManager);
    }

    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetGameData<Workbooks.Stage>();
        DataManager.inst.SetGameData<Workbooks.Activity>();
        DataManager.inst.SetLocalization(LocalizationTable.Stage, LocalizationTable.StoryPokedex);
        GameHelper.SetUIBackground("background_UI_002", backgroundImage);
        return AssetManager.inst.AaLoadAtlas(AaAtlas.Atlas_Story_1);
    }

    public override void SetLocalization()
    {
        foreach (var (tab, (_, catalog)) in pageToggles.Zip(Tabs))
            tab.text = LocalizationHelper.GetCatalogIDToName(catalog);
        openChapterSelectionButton.text = LocalizationHelper.GetUi_TableLocal("order_chapters");
    }

    /// <summary>
    /// updateScheduler is null until InAnimation starts it, and again after Reset, so a first
    /// opening leaves the music to PanelIn.
    /// </summary>
    public override void PanelFocus()
    {
        foreach (var (index, tab) in pageToggles.Index())
            tab.UpdateToggle(() => CheckRedDot(index));
        // Coming back from a screen with music of its own.
        if (updateScheduler is not null)
            PlayMusic();
        base.PanelFocus();
    }

    /// <summary>
    /// firstOnIn stays true through both the Order catalog and a jump, so orderPage sees it for
    /// each page drawn while opening. Order is drawn first so that a jump with no usable target
    /// still leaves a catalog on show.
    /// </summary>
    public override void InAnimation(Action? finishAction = null)
    {
        orderPage.firstOnIn = true;
        ShowCatalog(CatalogID.Order);
        JumpAction();
        orderPage.firstOnIn = false;
        // A jump may open the popup anew without closing it first.
        StopCoroutine(updateScheduler);
        updateScheduler = StartCoroutine(UpdateCheck());
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        base.PanelIn();
        CheckGuide();
        PlayMusic();
    }

    public override void PanelOut()
    {
        orderPage.OnOut();
        chapterSelection.Reset();
        base.PanelOut();
    }

    /// <summary>
    /// An open chapter list takes the first press of back; the next one reaches the panel.
    /// </summary>
    public override void OnBack()
    {
        if (chapterSelection.IsOpen)
            chapterSelection.ClosePanel();
        else
            base.OnBack();
    }

    public override void Reset()
    {
        // These events are static and would go on calling a closed panel if its handlers stayed.
        GameHelper.stageResultCloseEvent.Events -= UpdateDisplay;
        GameHelper.stageResultRetryEvent.Events -= UpdateDisplay;
        GameHelper.catalogUpdateEvent.Events -= UpdateCatalogInfo;
        orderPage.Reset();
        chapterSelection.ClosePanel();
        buttonLockManager.Reset();
        StopCoroutine(updateScheduler);
        (toggle_index, LastPlayedStage, updateScheduler, isUpdating) = (NoTab, 0, null, false);

        if (isJumpFromMainStory)
            Mainstory_Page.storyUnlockEvent.Invoke();
        if (isJumpFromSubChapter)
            Subchapter_Page.updateChapterEvent.Invoke();
        // Static flags outlive the panel, so they are cleared once used or the next close would
        // redraw the story lists again.
        isJumpFromMainStory = isJumpFromSubChapter = false;
    }

    /// <summary>The target is a stage id or a catalog.</summary>
    public void JumpAction()
    {
        var target = IJump.jumpIndex;
        // Cleared before acting, so that the same jump is not carried out again at the next
        // opening.
        IJump.jumpIndex = IJump.NoJump;
        if (DataHelper.GetStageData(target) is { } stage)
            JumpToStage(stage);
        else if (target >= LowestStageId)
            Utility.DebugError($"找不到關卡編號 {target}");
        else if ((CatalogID)target is >= CatalogID.Order and <= CatalogID.Activity)
            TurnTo((CatalogID)target);
    }

    /// <summary>Refreshes the counts, and moves on to an Order chapter that has just opened.</summary>
    public void UpdateDisplay()
    {
        UpdateCatalogInfo();
        UpdateResetInfo();
        todayMaxFavorability.Text = LocalizationHelper.GetUi_TableLocal("order_getheart", Stages.FavourLeft);
        if (catalogID == CatalogID.Order && GetOrderChapterProgress() > lastChapterProgress)
            ShowCatalog(CatalogID.Order);
    }

    /// <summary>
    /// The field is static and would otherwise keep its stage after the panel is gone.
    /// </summary>
    protected override void OnDestroy() => LastPlayedStage = 0;

    /// <summary>
    /// Turning the tab draws the catalog's default chapter, and the stage's own chapter follows for
    /// Order and Publicity. Order is capped at the open progress: a stage in chapter 7 with
    /// progress 5 shows chapter 5. Other catalogs stay on the chapter ShowCatalog chose.
    /// </summary>
    void JumpToStage(StageRow stage)
    {
        TurnTo(stage.Catalog());
        // If the toggle did not bring up the stage's catalog, its chapter number must not be
        // applied to the one still showing.
        if (catalogID != stage.Catalog())
            return;
        if (catalogID == CatalogID.Order)
            ShowChapter(Math.Min(GetOrderChapterProgress(), stage.chapter));
        else if (catalogID == CatalogID.Publicity)
            ShowChapter(stage.chapter);
    }

    /// <summary>
    /// Turning a toggle on reaches ShowCatalog through OnPageToggleChange. For a tab already on,
    /// that handler is called by hand; it does nothing if the catalog is showing, but leads back
    /// from Activity, where toggle_index matches no tab.
    /// </summary>
    void TurnTo(CatalogID catalog)
    {
        if (catalog == CatalogID.Activity)
        {
            SwitchToActivity();
            return;
        }

        // A tab that stayed on behind the event's catalog reports no change.
        var tab = pageToggles[(int)catalog - 1];
        if (tab.toggle.IsOn)
            OnPageToggleChange(tab.Node, true);
        else
            tab.toggle.IsOn = true;
    }

    /// <summary>The event's catalog has no tab: only a jump leads to it.</summary>
    void SwitchToActivity() => ShowCatalog(CatalogID.Activity);

    /// <summary>
    /// Ignores a tab going off and the tab already showing, so one switch draws the catalog once.
    /// </summary>
    void OnPageToggleChange(Node tab, bool isOn)
    {
        if (isOn && tab.SiblingIndex != toggle_index)
            ShowCatalog(Tabs[tab.SiblingIndex].Catalog);
    }

    /// <summary>
    /// Puts the selection back on the current tab. In the Activity catalog toggle_index lies past
    /// the tabs, so nothing is restored.
    /// </summary>
    void OnClickLockedToggle() => pageToggles.ElementAtOrDefault(toggle_index)?.toggle.IsOn = true;

    /// <summary>
    /// The chapter list counts from 0 and chapters from 1: entry 3 is chapter 4, which ShowCatalog
    /// passes to InitDropdown as 3 again.
    /// </summary>
    void OnChapterSelected(int chapterIndex) => ShowChapter(chapterIndex + 1);

    void ShowCatalog(CatalogID catalog)
    {
        (catalogID, toggle_index, lastChapterProgress) = (catalog, (int)catalog - 1, GetOrderChapterProgress());
        // Has to run before the chapter list is prepared, because it sets
        // openChapterSelectionButton.active, which decides below whether the list is filled.
        UpdateOnPageToggleChanged();
        ShowChapter(
            catalog switch
            {
                CatalogID.Order => lastChapterProgress,
                CatalogID.Publicity => 0,
                _ => 1,
            }
        );
        // lastChapterProgress was renewed at the top of this method, so this call finds no higher
        // progress and does not come back into ShowCatalog without end.
        UpdateDisplay();

        chapterSelection.Reset();
        if (!openChapterSelectionButton.active)
            return;
        chapterSelection.onChapterSelected.Events += OnChapterSelected;
        chapterSelection.InitData(catalog, lastChapterProgress);
        chapterSelection.InitDropdown(currentChapter - 1);
    }

    /// <summary>
    /// orderPage gets the new chapter before it is reset, registered and shown, as those steps work
    /// on what SetParams gave it. LastPlayedStage goes back to 0, so the page does not look for a
    /// stage remembered from another chapter.
    /// </summary>
    void ShowChapter(int chapter)
    {
        (currentChapter, LastPlayedStage) = (chapter, 0);
        orderPage.SetParams(currentChapter, catalogID);
        orderPage.Reset();
        orderPage.Register();
        orderPage.OnIn();
        chapterBanner.Show(catalogID, currentChapter, unknownName: "不明的章節名稱");
        UpdateCatalogInfo();
    }

    void UpdateOnPageToggleChanged()
    {
        var (titleKey, emblem) = catalogID switch
        {
            CatalogID.Order => ("order_ordertitle", Emblem.Clipboard),
            CatalogID.Survey => ("order_casetitle", Emblem.Map),
            CatalogID.Publicity => ("order_publicitytitle", Emblem.Bell),
            _ => ("title_xmas", Emblem.Gift),
        };
        title.Text = LocalizationHelper.GetUi_TableLocal(titleKey);
        titleIcon.Sprite = Kit.SpriteOf(emblem);
        DataHelper.SetCoinImage(GameHelper.GetStageTicketCoinIDByCatalogID(catalogID), ticketIcon);
        pageToggleCanvasGroup.Active = catalogID != CatalogID.Activity;
        favourRow.Active = catalogID == CatalogID.Order;
        openChapterSelectionButton.active = catalogID is CatalogID.Order or CatalogID.Survey;
    }

    /// <summary>
    /// The index picks both the toggle and its entry in Tabs. A locked tab shows no dot whatever
    /// waits in its catalog, and the three lookups are then skipped.
    /// </summary>
    void CheckRedDot(int index)
    {
        var (tab, catalog) = (pageToggles[index], Tabs[index].Catalog);
        tab.redDot.Active =
            tab.unlocked
            && (
                RedDotHelper.AnyCatalogTickets(catalog)
                || RedDotHelper.AnyReceivableOrderAward(catalog)
                || RedDotHelper.AnyNewStages(catalog)
            );
    }

    void PlayMusic() =>
        SoundManager.inst.PlayBGM(
            catalogID == CatalogID.Activity ? BgmName.BGM_Activity_winter : BgmName.BGM_Main_lbby
        );

    void OnHelpButtonClick()
    {
        if (catalogID != CatalogID.Activity)
        {
            GameHelper.ShowGuideFromHelpButton(GuideType.Order);
            return;
        }

        PanelManager.inst.ShowPanel(
            PanelName.Popup_Textonly,
            (int)TextOnlyPage.Touch,
            LocalizationHelper.GetUi_TableReplaceLocal("common_illustrate"),
            LocalizationHelper.GetUi_TableLocal("tips_xmas")
        );
    }

    /// <summary>
    /// Both lambdas look at orderPage when they are called, not here, so they work with the cells
    /// present by then; a page without cells gives a null node.
    /// </summary>
    void CheckGuide()
    {
        if (GuideManager.Instance.CheckFinishGuide(GuideType.Order))
            return;

        GuideManager.Offer(
            OpenStageStep,
            () => orderPage.Cells.FirstOrDefault()?.Node,
            () =>
            {
                orderPage.GuildeAction();
                Popup_Newguide.disableEvent.Invoke();
            }
        );
        GuideManager.Instance.CheckStartGuide(GuideType.Order);
    }
}
