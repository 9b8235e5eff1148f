/*
 * Lists the player's cards by character page and sort key, and doubles as the picker for the
 * lobby's background when selectCardMode is set. Register and Reset pair the event subscriptions;
 * InAnimation builds the pages and selects All, which fills the pool. After that, page clicks, a
 * closed sort panel, regained focus and a change of the used card run
 * RefreshCardsByCharacterPageAndFilters, which filters by page, sorts and respawns. Reset puts the
 * mode, page and sorting back to their defaults for the next opening.
 */
namespace Tessavolant.Cards;

/// <summary>The player's cards. A tap opens a card's growth or, in card-pick mode, offers it as the lobby's background.</summary>
public sealed partial class Popup_Cardbag : GamePanel, IJump
{
    const int FirstCardGuideStep = 14;

    /// <summary>Shows or hides the back button around the background popup.</summary>
    public static readonly EventActionBase<bool> updateBackBtnEvent = new();

    /// <summary>The full pictures that <see cref="LoadAllCardTextures"/> has loaded, until the bag closes.</summary>
    public static readonly Dictionary<int, Sprite?> cardTextures = [];

    /// <summary>Set before opening, to have the player choose the lobby's background.</summary>
    public static bool selectCardMode;

    /// <summary>
    /// None means that no page is chosen, which lets the first click on All through
    /// CharacterPageClicked and tells OnDestroy that there is nothing to forget.
    /// </summary>
    CharacterPage characterPageSelected = CharacterPage.None;

    /// <summary>Any other value is a character id.</summary>
    public enum CharacterPage
    {
        None = -1,
        All = 0,
    }

    public override bool TakesBackKeyFirst => true;

    /// <summary>Only starts the loads: the next panel to open waits for them.</summary>
    public static IEnumerator LoadAllCardTextures()
    {
        // Each callback holds its own id, so the pictures may arrive in any order.
        foreach (var id in DataHelper.GetAllPlayerCards().Keys)
            DataManager.inst.AddCoroutine(
                AssetManager.inst.AaLoadTexture(GameHelper.GetCardTexturePath(id), picture =>
                    cardTextures[id] = picture
                )
            );
        yield return Wait.EndOfFrame;
    }

    /// <param name="card">Null for the default background.</param>
    public static void ShowSelectBackground(CardRow? card)
    {
        PanelManager.inst.ShowPanel(PanelName.Popup_Selectbackground, card is null ? [] : [card]);
        updateBackBtnEvent.Invoke(false);
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        return base.LoadAssets();
    }

    public override void SetParams(params object?[] parameters)
    {
        if (selectCardMode)
            defaultcard.SetParams();
    }

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetUi_TableLocal(selectCardMode ? "playercard_changebg" : "main_card");
        noCardArchiveConditionHint.Text = LocalizationHelper.GetSystem_Message_TableLocal("nocard");
        defaultcard.SetLocalization();
    }

    public override void Register()
    {
        help.RegisterOnClick(HelpClicked);
        filter.RegisterOnClick(FilterClicked);
        filters.ForEach(option => option.button.RegisterOnClick(() => FilterClicked(option.filter, true)));
        filterMask.RegisterOnClick(FilterMaskClicked);
        back.RegisterOnClick(ClosePanel);
        defaultcard.Register();
        // Picking a background hides help and sorting, so the cards then keep the default order of
        // Rank, Down.
        rightButtonLayoutObj.Active = !selectCardMode;
        // Both events are static and outlive the panel; Reset must remove these same handlers, or
        // a closed bag would go on reacting.
        updateBackBtnEvent.Events += ShowBackButton;
        DataHelper.OnPlayerUseCardChangeEvent.Events += RefreshCardsByCharacterPageAndFilters;
    }

    public override void PanelFocus()
    {
        RefreshCardsByCharacterPageAndFilters();
        base.PanelFocus();
    }

    // Filled before it fades in, so that the bag is never seen empty.
    public override void InAnimation(Action? finishAction = null)
    {
        defaultcard.SetActive(selectCardMode);
        ShowBackButton(true);
        ShowSortPanel(false);
        RefreshFilterTextAndArrow();
        // This sets the page back to None; if All were still selected, the next call would return
        // early and leave the cards unfilled.
        InstanceCharacterFilters();
        SelectFirstCharacterFilter();
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        JumpAction();
        // Relies on the pool that InAnimation filled, since it returns at once when there is no
        // card.
        CheckGuide();
        base.PanelIn();
    }

    public void JumpAction() => IJump.jumpIndex = IJump.NoJump;

    public override void OnBack()
    {
        // While the sort panel is open, back closes it and applies the choice instead of leaving
        // the bag.
        if (filterMask.active)
            FilterMaskClicked();
        else
            base.OnBack();
    }

    public override void Reset()
    {
        DataHelper.OnPlayerUseCardChangeEvent.Events -= RefreshCardsByCharacterPageAndFilters;
        updateBackBtnEvent.Events -= ShowBackButton;
        // Also completes a drop that is still running, so that panelLock is released with the
        // panel.
        ShowSortPanel(false);
        defaultcard.Reset();
        // The flag is static, so without this the next ordinary opening would still pick a
        // background.
        selectCardMode = false;
        cardPool.Clear();
        characterPagePool.Clear();
        (characterPageSelected, filterClicked, filterOrder) = (CharacterPage.None, Filter.Rank, FilterOrder.Down);
        cardTextures.Clear();
        ForgetNewCards();
    }

    /// <summary>The growth screen's arrows walk the whole collection, whichever page is shown here.</summary>
    public void ShowCardLvUp(int cardId) =>
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Cardelevate,
            cardId,
            GetCardIdsAfterFilter([.. DataHelper.GetAllPlayerCards().Keys], filterClicked)
        );

    protected override void OnDestroy()
    {
        // Reset forgets the new cards itself and leaves the page at None, so this acts only when
        // the bag is destroyed with a page still selected.
        if (characterPageSelected != CharacterPage.None)
            ForgetNewCards();
    }

    static void ForgetNewCards()
    {
        DataCenter.redDotData.newCardsList.Clear();
        GameHelper.SaveRedPointData();
    }

    static void HelpClicked() => GameHelper.ShowGuideFromHelpButton(GuideType.CardBag);

    void RefreshCardsByCharacterPageAndFilters()
    {
        if (selectCardMode)
            defaultcard.SetParams();
        cardPool.OnDestroy();
        foreach (
            var id in GetCardIdsAfterFilter([.. DataHelper.GetAllPlayerCards().Keys.Where(IsOnPage)], filterClicked)
        )
            cardPool.Spawn(id);
        // In card-pick mode the default tile is still there to choose, so an empty pool is no
        // reason for the notice.
        emptyNotice.Active = cardPool.Count == 0 && !selectCardMode;
    }

    /// <summary>
    /// Pages other than All are character ids, so page 3 keeps the cards whose character is 3.
    /// </summary>
    bool IsOnPage(int cardId) =>
        characterPageSelected == CharacterPage.All
        || DataHelper.GetCardDataByID(cardId).character == (int)characterPageSelected;

    void InstanceCharacterFilters()
    {
        characterPagePool.Clear();
        characterPageSelected = CharacterPage.None;
        var leads = DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.ManMainCharacter);
        // All comes first: leads 1 and 2 would give the pages 0, 1 and 2.
        foreach (var page in leads.Select(id => (CharacterPage)id).Prepend(CharacterPage.All))
        {
            var cell = characterPagePool.Spawn(page);
            cell.button.RegisterOnClick(() => CharacterPageClicked(cell.characterPage));
        }
    }

    void SelectFirstCharacterFilter() => CharacterPageClicked(CharacterPage.All);

    void CharacterPageClicked(CharacterPage page)
    {
        // A repeated click on the current page keeps the list and its scroll position.
        if (page == characterPageSelected)
            return;

        characterPageSelected = page;
        foreach (var cell in characterPagePool.Cells)
            if (cell.characterPage == page)
                cell.Select();
            else
                cell.Unselect();
        RefreshCardsByCharacterPageAndFilters();
        scroll.VerticalPosition = 1;
    }

    void ShowBackButton(bool isShown) => back.active = isShown;

    void CheckGuide()
    {
        // The guide leads through a card's growth, which is out of reach without a card or while picking a background.
        if (selectCardMode || cardPool.Count == 0)
            return;

        // The step is offered before CheckStartGuide, so that it is in place if the guide starts.
        // Its callbacks look up the first card when they are called, not now, since a refresh
        // respawns the cells.
        if (!GuideManager.Instance.CheckFinishGuide(GuideType.CardBag))
            GuideManager.Offer(
                FirstCardGuideStep,
                () => cardPool.pools.FirstOrDefault(),
                () =>
                {
                    cardPool[0].Clicked();
                    Popup_Newguide.disableEvent.Invoke();
                }
            );
        GuideManager.Instance.CheckStartGuide(GuideType.CardBag);
    }
}
