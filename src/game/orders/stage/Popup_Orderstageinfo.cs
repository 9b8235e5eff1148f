/*
 * Shows one order, and leads from it to the team page or to a fast clear. SetParams stores the
 * stage and has to come first, since the later steps read it: SetLocalization fills in the texts,
 * and InAnimation spawns tags and rewards. TakeOrder checks the tickets, then the affection
 * warning, and then opens orderSelectPage. QuickPass checks the stars as well, and ends in a
 * request guarded by apiLock. Register adds handlers to shared events, and Reset takes them away
 * again.
 */
namespace Tessavolant.Orders;

/// <summary>One order before it is played: take it, or clear it at once. Parameter: the <see cref="StageRow"/>.</summary>
public sealed partial class Popup_Orderstageinfo : GamePanel
{
    const int MostFastClears = 5;
    /// <summary>
    /// The steps under which CheckGuide offers the tutorial's targets: taking the order, confirming
    /// the cards and confirming the recipes.
    /// </summary>
    const int TakeOrderStep = 19;
    const int CardStep = 20;
    const int RecipeStep = 21;
    /// <summary>
    /// Named as pleased by UpdateFavour when the stage has no heartreward and the order guide is
    /// unfinished.
    /// </summary>
    const int TutorialLeadTrack = 901;

    /// <summary>A fast clear is under way.</summary>
    public static bool apiLock;

    /// <summary>The order that is shown can give no more affection today.</summary>
    public static bool favorabilityReachedMax;

    /// <summary>The music to return to after the stage's own.</summary>
    public static string? tmpBgmName;

    StageRow stageRow = null!;

    bool quickPassEnabled => Stages.StarsOf(stageRow) >= Stages.MostStars;
    int Tickets => GameHelper.GetStageTicket(stageRow.Catalog());
    static bool IsTutorial => !GuideManager.Instance.CheckFinishGuide(GuideType.Order);

    public override void SetParams(params object?[] parameters) => stageRow = (StageRow)parameters[0]!;

    public override void Register()
    {
        // These three events are static and outlive the popup, so each handler added here needs
        // its removal in Reset, or a closed popup would go on reacting.
        GameHelper.stageResultCloseEvent.Events += ClosePanel;
        GameHelper.stageResultRetryEvent.Events += Retry;
        GameHelper.catalogUpdateEvent.Events += UpdateTicketText;
        mask.RegisterOnClick(ClosePanel);
        closeButton.RegisterOnClick(ClosePanel);
        takeOrderButton.RegisterOnClick(TakeOrder);
        quickOnceButton.RegisterOnClick(() => QuickPass(1));
        // Counted at the tap and not at registration: 3 tickets ask for 3 clears, and 8 ask for 5.
        quickFiveTimesButton.RegisterOnClick(() => QuickPass(Math.Min(Tickets, MostFastClears)));
    }

    public override IEnumerator LoadAssets()
    {
        // With no yield in this method, these two calls run as soon as it is called, before the
        // base's enumerator is stepped.
        DataManager.inst.SetGameData<Workbooks.Recipe>();
        DataManager.inst.SetLocalization(LocalizationTable.Stage, LocalizationTable.StoryPokedex);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        stageLevel.Text = Stages.NumberOf(stageRow);
        stageName.Text = Stages.NameOf(stageRow);
        stageDescription.Text = LocalizationHelper.GetStage_TableReplaceLocal($"text_{stageRow.id}");
        quickOnceButton.text = LocalizationHelper.GetUi_TableLocal("order_fast1");
        takeOrderButton.text = LocalizationHelper.GetUi_TableLocal("order_accept");
        tagText.Text = LocalizationHelper.GetUi_TableLocal("order_tag");
        rewardsText.Text = LocalizationHelper.GetUi_TableLocal("order_reward");
        UpdateProgress();
        Popup_Order.GetCatalogInfo();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        tagPool.OnDestroy();
        // False sorts before true, so the character tags come last; the sort is stable, and the
        // rest keep their order.
        foreach (var tag in StageTag.Of(stageRow).OrderBy(tag => tag.tagType == OrderStageTagType.Character))
            tagPool.Spawn(tag);
        Stages.ShowRewards(stageRow, rewardIconPool);
        customer.Show(stageRow);
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        base.PanelIn();
        CheckGuide();
    }

    public override void OnBack()
    {
        // While the team page is open, back moves within it, from recipes to cards and then out,
        // and only after that leaves the popup.
        if (orderSelectPage.Node.Active)
            orderSelectPage.Back();
        else
            base.OnBack();
    }

    public override void Reset()
    {
        GameHelper.stageResultCloseEvent.Events -= ClosePanel;
        GameHelper.stageResultRetryEvent.Events -= Retry;
        GameHelper.catalogUpdateEvent.Events -= UpdateTicketText;
        // Both locks are static, so one left set by this popup would block the requests of the
        // next.
        apiLock = Orderselect_Page.apiLock = false;
    }

    public override void PanelOut()
    {
        // Close reads tmpBgmName to bring the earlier music back, so it has to run before the name
        // is cleared.
        orderSelectPage.Close();
        tmpBgmName = null;
        tagPool.Clear();
        rewardIconPool.Clear();
        base.PanelOut();
    }

    /// <summary>
    /// If the stage's music is already playing, tmpBgmName keeps the name it has; storing the
    /// stage's own would make the team page return to the wrong track when it closes.
    /// </summary>
    static void StartStageMusic()
    {
        // The stage's music may still be fading out from a moment ago.
        if (SoundManager.inst.GetBgmName() is not nameof(BgmName.BGM_Stage_start) and var playing)
            tmpBgmName = playing;
        SoundManager.inst.PlayBGM(BgmName.BGM_Stage_start);
    }

    /// <summary>Runs the action, after a warning if it would win no affection.</summary>
    static void ShowMaxFavorability(Action okAction)
    {
        const string key = GameConst.DONOT_SHOW_MAX_FAVORABILITY_DATE;
        // The action runs at once if affection can still be won, or if today's local date is
        // already stored; a date from yesterday brings the warning back.
        if (!favorabilityReachedMax || LocalDataManager.GetData<DateTime>(key) == Time.LocalNow.Date)
            okAction();
        else
            SystemMessageHelper.ShowMaxFavorability(() => LocalDataManager.SetData(key, Time.LocalNow.Date), okAction);
    }

    void UpdateProgress()
    {
        // With no entry for the stage, best is left at its default, and the star row below is
        // drawn from that.
        highestRecord.Text = DataCenter.stageSectionTable.TryGetValue(stageRow.id, out var best)
            ? LocalizationHelper.GetUi_TableLocal("order_highestscore", best.score)
            : LocalizationHelper.GetUi_TableLocal("order_highestnotpass");
        starImages.Show(best.star);
        // Only the look changes. The buttons still take taps, so that QuickPass can tell the
        // player why a fast clear is refused.
        quickOnceButton.Face().LooksDisabled = quickFiveTimesButton.Face().LooksDisabled = !quickPassEnabled;
        UpdateTicketText();
        UpdateFavour();
    }

    void UpdateFavour()
    {
        var isOrder = stageRow.Catalog() == CatalogID.Order;
        // For any other catalog the flag is false, and ShowMaxFavorability then lets the action
        // through without a warning.
        favorabilityReachedMax = isOrder && Stages.FavourLeft == 0;
        todayAvailableFavorability.Node.Active = isOrder;
        todayAvailableFavorability.Text = LocalizationHelper.GetUi_TableLocal("order_getheart", Stages.FavourLeft);

        // Only a null heartreward falls back to the tutorial's entry; an empty list stays empty
        // and hides the label.
        var pleased = stageRow.heartreward ?? (IsTutorial ? [TutorialLeadTrack] : []);
        availableFavorability.Node.Active = pleased.Count > 0;
        availableFavorability.Text = LocalizationHelper.GetUi_TableLocal("order_rewardheart") + Stages.NamesOf(pleased);
        favourRow.Active = isOrder || pleased.Count > 0;
    }

    void UpdateTicketText()
    {
        DataHelper.SetCoinImage(GameHelper.GetStageTicketCoinIDByCatalogID(stageRow.Catalog()), ticketIcon);
        todayRemains.Text = Stages.TicketText(stageRow.Catalog());
        UpdateQuickFiveTimesButton();
    }

    void UpdateQuickFiveTimesButton()
    {
        // With 0 or 1 tickets this button would offer no more than the single clear does.
        quickFiveTimesButton.active = Tickets > 1;
        quickFiveTimesButton.text = LocalizationHelper.GetUi_TableLocal(
            "order_fast5",
            Math.Min(Tickets, MostFastClears)
        );
    }

    void TakeOrder()
    {
        if (Tickets > 0)
            ShowMaxFavorability(ChooseTeam);
        else
            OfferTickets();
    }

    void ChooseTeam()
    {
        StartStageMusic();
        orderSelectPage.SetActive(true);
        // SetParams also registers, labels and draws the page, so nothing else has to be called to
        // open it.
        orderSelectPage.SetParams(stageRow, OrderSelectType.Card);
    }

    void Retry()
    {
        UpdateProgress();
        orderSelectPage.ResetForRetry();
    }

    /// <summary>
    /// Does nothing if Popup_Order is not found; otherwise the callback brings the ticket count
    /// here up to date.
    /// </summary>
    void OfferTickets() =>
        GameHelper.TryGetPanelScript<Popup_Order>()?.PurchaseAdditionalTimes(notEnough: true, UpdateTicketText);

    void QuickPass(int times)
    {
        if (!quickPassEnabled)
            SystemMessageHelper.ShowOrderNotPass();
        else if (Tickets < times)
            OfferTickets();
        else
            ShowMaxFavorability(() => SendFastClear(times));
    }

    void SendFastClear(int times)
    {
        // Tested after the warning, at the last point before sending, so a second tap during a
        // request is dropped.
        if (apiLock)
            return;

        (apiLock, Popup_Order.LastPlayedStage) = (true, stageRow.stage);
        APICenter.stagefightfast.SendRequest(stageRow.id, times, Cleared, () => apiLock = false);

        // The ticket text and the record are read only once the reply is in; the indexer throws if
        // the stage has no entry by then.
        void Cleared()
        {
            UpdateTicketText();
            StartStageMusic();
            PanelManager.inst.ShowPanel(PanelName.Popup_Orderstageresult, DataCenter.stageSectionTable[stageRow.id]);
        }
    }

    void CheckGuide()
    {
        if (!IsTutorial)
            return;

        Action next = Popup_Newguide.nextStepEvent.Invoke;
        // Combined delegates run from left to right, so the page is open before the guide moves on
        // to a target on it. ChooseTeam is used in place of TakeOrder, so this step passes by the
        // ticket check and the warning.
        GuideManager.Offer(TakeOrderStep, () => takeOrderButton.Node, ChooseTeam + next);
        // The target is a function because ConfirmNode changes between two buttons as members are
        // chosen.
        GuideManager.Offer(CardStep, () => orderSelectPage.ConfirmNode, orderSelectPage.ShowRecipeUIWithGuide + next);
        GuideManager.Offer(
            RecipeStep,
            () => orderSelectPage.ConfirmNode,
            () => GuideManager.Instance.SaveGuideStep(GuideType.Order, EndGuide)
        );
        GuideManager.Instance.CheckStartGuide(GuideManager.SecondPart + (int)GuideType.Order);
    }

    void EndGuide()
    {
        Popup_Newguide.disableEvent.Invoke();
        ClosePanel();
        PanelManager.inst.ClosePanel(PanelName.Popup_Newguide);
    }
}
