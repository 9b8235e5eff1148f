/*
 * Runs the growth screen for one card at a time and ties its pages, picture, badges, stories and
 * guide together. The static nowCardId is the shared state: playerCardData and cardData look the
 * card up through it on each read. SetParams stores the first card and page, Register connects the
 * buttons, and InAnimation then opens the page and after it the card. ChangeCard refreshes
 * everything that depends on the card, and Reset returns the state to no card and no page, ready
 * for the next opening.
 */
namespace Tessavolant.Cards;

/// <summary>The growth screen of one owned card: its picture over the level, boost and shard pages, and its stories.</summary>
/// <remarks>Parameters: the card id, the ids that the arrows walk, and optionally the first <see cref="PageType"/>.</remarks>
public sealed partial class Popup_Cardelevate : GamePanel, IJump
{
    const int BoostGuideStep = 15;
    const int ShardGuideStep = 16;
    const int LastGuideStep = 17;

    static readonly Color NoStoryTint = Color.Hex("#717171");

    readonly ButtonLockManager buttonLockManager = new();
    List<int> cardIds = [];
    int defaultSelectCardId;
    Routine? loadCardCoroutine;

    /// <summary>
    /// Zero means that no card is chosen, which is the state after Reset. Set it before reading
    /// playerCardData or cardData.
    /// </summary>
    public static int nowCardId { get; private set; }

    public CardData playerCardData => DataHelper.GetPlayerCardByCardId(nowCardId);

    public CardRow cardData => DataHelper.GetCardDataByID(nowCardId);

    public override bool TakesBackKeyFirst => true;

    static bool IsGuideFinished => GuideManager.Instance.CheckFinishGuide(GuideType.CardBag);

    public override void SetParams(params object?[] parameters)
    {
        // A pending jump replaces the parameters with its card id alone, so the arrows get a list
        // of one card and the page falls back to LvUp. The id is copied before JumpAction clears
        // it, and clearing makes the jump count once.
        if (IJump.jumpIndex != IJump.NoJump)
        {
            parameters = [IJump.jumpIndex];
            JumpAction();
        }
        defaultSelectCardId = Utility.LoadInt(parameters.ElementAtOrDefault(0));
        cardIds = [.. parameters.ElementAtOrDefault(1) as IEnumerable<int> ?? [defaultSelectCardId]];
        defaultPageType = parameters.ElementAtOrDefault(2) as PageType? ?? PageType.LvUp;
        // With a single card the arrows would only lead back to the same card, so they are hidden.
        leftArrowBtn.active = rightArrowBtn.active = cardIds.Count > 1;
        showCurrencyList = [CoinID.Gold, CoinID.AllDiamond];
        lvUpRewardsBtn.SetParams(SystemID.CardAward);
    }

    public void JumpAction() => IJump.jumpIndex = IJump.NoJump;

    public override void Register()
    {
        magnifierBtn.RegisterOnClick(MagnifierClicked);
        storyBtn.RegisterOnClick(ShowStoryList);
        leftArrowBtn.RegisterOnClick(() => ChangeCardByClickedArrow(right: false));
        rightArrowBtn.RegisterOnClick(() => ChangeCardByClickedArrow(right: true));
        backBtn.RegisterOnClick(CloseUI);
        helpBtn.RegisterOnClick(HelpClicked);
        // Each pass of the loop has its own page variable, so each click opens the page of its own
        // tab. Passing true fills that page at once.
        foreach (var (page, button) in pageButtonMap)
            button.RegisterOnClick(() => ChangePage(page, true));
        lvUpRewardsBtn.Register(LevelUpRewardsClicked, CheckLvUpRewardRedDot, buttonLockManager);
        // This event is static and outlives the panel, so Reset has to remove the handler again.
        changeStoryPageEvent.Events += ChangeStoryPage;
        foreach (var page in subComponents.OfType<CardUp_SubComponent>())
            page.UpdateRedDotAction.Events += CheckRedDot;
        base.Register();
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(bgImage);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        lvUpRewardsBtn.text = LocalizationHelper.GetUi_TableReplaceLocal("card_rewardunlock");
        storyBtn.text = LocalizationHelper.GetUi_TableReplaceLocal("card_lovestory");
        magnifierBtn.text = LocalizationHelper.GetUi_TableReplaceLocal("card_bigcard");
        foreach (var (page, button) in pageButtonMap)
            button.text = TitleOf(page);
        base.SetLocalization();
    }

    public override void PanelFocus()
    {
        buttonLockManager.CheckButtonUnlock();
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // The page comes first and stays unfilled, then ChangeCard sets the id and fills it. In
        // the other order the card would find no page to fill, and ChangePage with false would
        // leave it empty.
        ChangePage(defaultPageType, false);
        ChangeCard(defaultSelectCardId);
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        CheckGuide();
        base.PanelIn();
    }

    public override void OnBack()
    {
        // The full picture lies on top, so the back key closes it first and leaves the panel open.
        // The lock holds back only the closing of the panel itself.
        if (fullCardView.Node.Active)
            fullCardView.Close();
        else if (!GameManager.inst.IsLocked)
            CloseUI();
    }

    public override void Reset()
    {
        base.Reset();
        ChangeStoryPage(false);
        changeStoryPageEvent.Events -= ChangeStoryPage;
        (nowCardId, nowPageType, isShowingStory) = (0, PageType.None, false);
        nodeObj.Active = true;
        // Hides the view directly instead of calling Close, whose callback would bring the
        // currency bar back while the panel is being reset.
        fullCardView.Node.Active = false;
        StopLoadCardCoroutine();
        lvUpRewardsBtn.Unregister();
        buttonLockManager.Reset();

        // Handlers waiting for this panel to close run once and are then cleared, so they do not
        // fire again at the next closing.
        if (GameHelper.onPanelCloseEventMap.GetValueOrDefault(PanelName.Popup_Cardelevate) is not { } closed)
            return;
        closed.Invoke();
        closed.Clear();
    }

    public override void PanelOut()
    {
        cardRawImage.Sprite = null;
        base.PanelOut();
    }

    public void ChangeCard(int id)
    {
        nowCardId = id;
        // Remove returns true only if the card was still marked as new, so the data is saved just
        // on the first visit.
        if (DataCenter.redDotData.newCardsList.Remove(id))
            GameHelper.SaveRedPointData();
        CheckRedDot();

        // The guide speaks of stories, whichever card it was begun with.
        storyBtn.active = cardData.rank >= (int)Rank.SR || !IsGuideFinished;
        storyBtn.SetColor(cardData.lovestoryid is not null || !IsGuideFinished ? Color.White : NoStoryTint);
        DataHelper.SetCardRareBigImage(cardData.rank, rankImage);
        characterName.Text = LocalizationHelper.GetCharacterName(cardData.character);
        SetCardTexture();
        nowPageComponent?.OnCardChanged();
    }

    /// <summary>
    /// Wraps around at both ends. Adding Count keeps the sum from going negative: with 3 cards,
    /// left from index 0 gives (0 - 1 + 3) % 3 = 2, and right from index 2 gives (2 + 1 + 3) % 3 =
    /// 0.
    /// </summary>
    void ChangeCardByClickedArrow(bool right) =>
        ChangeCard(cardIds[(cardIds.IndexOf(nowCardId) + (right ? 1 : -1) + cardIds.Count) % cardIds.Count]);

    void SetCardTexture()
    {
        // Stops the load for the previous card first, or its picture could arrive late and cover
        // the new one.
        StopLoadCardCoroutine();
        if (Popup_Cardbag.cardTextures.GetValueOrDefault(nowCardId) is { } cached)
            Show(cached);
        else
            loadCardCoroutine = StartCoroutine(
                AssetManager.inst.AaLoadTexture(GameHelper.GetCardTexturePath(nowCardId), Show)
            );

        void Show(Sprite? picture) => cardRawImage.Sprite = picture;
    }

    void StopLoadCardCoroutine() => loadCardCoroutine?.Stop();

    void CheckRedDot()
    {
        storyBadge.Active = DialogueHelper.CheckHaveLoveStory(DialogueHelper.GetCardAllChapterData(cardData));
        boostBadge.Active = GameHelper.IsPlayerCardBoostAvailable(nowCardId);
        shardBadge.Active = GameHelper.IsPlayerCardShardAvailable(nowCardId);
        CheckLvUpRewardRedDot();
    }

    void CheckLvUpRewardRedDot()
    {
        // Without a card there is no row to look up. The rewards button can ask for this check by
        // itself, even when no card is set.
        if (nowCardId == 0)
            return;
        // The dot shows when a reward level is reached but not yet collected, and a missing status
        // entry counts as not collected. With levels 10, 20 and 30 and only the first collected, a
        // card at level 20 shows the dot and one at level 15 does not.
        lvUpRewardsBtn.redDot.Active = cardData
            .level.Where((_, index) => !playerCardData.rewardReceiveStatus.ElementAtOrDefault(index))
            .Any(level => playerCardData.Lv >= level);
    }

    void MagnifierClicked()
    {
        // Takes the sprite now on screen, so nothing is loaded again. AlphaRawImageClicked undoes
        // the two steps below when the view closes.
        fullCardView.InitFull(cardRawImage.Sprite, AlphaRawImageClicked);
        nodeObj.Active = false;
        GameHelper.enableCoin.Invoke([], showCurrencyBg);
    }

    void AlphaRawImageClicked()
    {
        nodeObj.Active = true;
        GameHelper.enableCoin.Invoke([.. showCurrencyList], false);
    }

    void LevelUpRewardsClicked() => PanelManager.inst.ShowPanel(PanelName.Popup_Cardleveluprewards, playerCardData);

    void CloseUI()
    {
        // A busy page blocks leaving altogether. Otherwise an open story list is closed first, and
        // the panel only at the next press.
        if (nowPageComponent is { IsBusy: true })
            return;
        if (isShowingStory)
            CloseStoryList();
        else
            ClosePanel();
    }

    void CheckGuide()
    {
        if (!IsGuideFinished)
        {
            // The nodes are passed as functions, so they are looked up when the guide asks for
            // them and not when the step is offered.
            GuideManager.Offer(BoostGuideStep, () => boostPageBtn.Node, () => GuideToPage(PageType.Boost));
            GuideManager.Offer(ShardGuideStep, () => shardPageBtn.Node, () => GuideToPage(PageType.Shard));
            GuideManager.Offer(
                LastGuideStep,
                () => cardShard.Node,
                () => GuideManager.Instance.SaveGuideStep(GuideType.CardBag, EndGuide)
            );
        }
        GuideManager.Instance.CheckStartGuide(GuideManager.SecondPart + (int)GuideType.CardBag);

        void GuideToPage(PageType page)
        {
            // The page has to be shown and filled before the guide moves on, since its next step
            // points at what is on that page.
            ChangePage(page, true);
            Popup_Newguide.nextStepEvent.Invoke();
        }

        void EndGuide()
        {
            ClosePanel();
            PanelManager.inst.ClosePanel(PanelName.Popup_Newguide);
        }
    }
}
