/*
 * Runs the fitting room: a figure on show, a row of characters, category tabs and a sorted list of
 * clothes. InAnimation creates the figure and picks the first character and category. Each later
 * choice, of a character, a tab, a piece or a sort order, ends in RefreshParts, which redraws the
 * worn slots and rebuilds the list from the current fields. Clothes change through Wear, which
 * leaves the exchange with the bag to Wardrobe.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Dresses the heroine and the leads. Optional parameter: the character to start with.</summary>
public sealed partial class Popup_Fittingroom : GamePanel
{
    /// <summary>
    /// Stands both for no starting character given and for no category chosen yet.
    /// </summary>
    const int NoneSelected = -1;

    /// <summary>The category that lists suits instead of pieces.</summary>
    const int Topic = 6;
    /// <summary>
    /// How far the sort sheet is shifted before it slides back to its resting place.
    /// </summary>
    const float SortPanelDrop = 30;

    int defaultCharacterIdSelected,
        partsSubFilterSelected;
    /// <summary>
    /// The sort in force. SortClicked changes both fields at once, but the list follows only when
    /// the panel closes.
    /// </summary>
    Filter filterClicked;
    FilterOrder filterOrder;

    public enum Filter
    {
        Got,
        Rank,
        Push,
    }

    public enum FilterOrder
    {
        Down = -1,
        Up = 1,
    }

    /// <summary>The figure on show, from the first opening on.</summary>
    public HouseCharacterSpine houseCharacterSpine { get; private set; } = null!;
    public int characterIdSelected => houseCharacterSpine.wearingInformation.characterId;

    /// <summary>
    /// Only stores the wish; InAnimation checks it against the characters that can be shown.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        defaultCharacterIdSelected = Utility.LoadInt(parameters.ElementAtOrDefault(0), NoneSelected);

    public override void Register()
    {
        back.RegisterOnClick(ClosePanel);
        // The figure is read at the tap, not captured here, because InAnimation puts a new one in
        // its place at each opening.
        turn.RegisterOnClick(() => houseCharacterSpine.Turn());
        // Piece 0 for each slot in topParts puts the character's defaults back, and the bag
        // regains what was taken from it.
        allDrop.RegisterOnClick(() => Wear(topParts.Select(part => (part.wearingType, 0))));
        whiteBackground.RegisterOnClick(() => ShowBackdrop(whiteBackground, LightBackdrop));
        blackBackground.RegisterOnClick(() => ShowBackdrop(blackBackground, DarkBackdrop));
        filter.RegisterOnClick(OpenSortPanel);
        filterMask.RegisterOnClick(CloseSortPanel);
        foreach (var part in topParts)
            part.button.RegisterOnClick(() => Wear((part.wearingType, 0)));
        foreach (var key in filters)
            key.button.RegisterOnClick(() => SortClicked(key.filter));
    }

    public override void SetLocalization() =>
        (title.Text, allDrop.text, filter.text, emptyText.Text) = (
            Ui("main_cloakroom"),
            Ui("closet_remove"),
            Ui("closet_sort"),
            Ui("closet_empty")
        );

    public override void InAnimation(Action? finishAction = null)
    {
        var characters = DataHelper.GetCharacterIdsByCharacterTypes(
            CharacterType.WomanMainCharacter,
            CharacterType.ManMainCharacter
        );
        // An id outside the list, NoneSelected included, falls back to the first character. The
        // list must not be empty.
        var first = characters.Contains(defaultCharacterIdSelected) ? defaultCharacterIdSelected : characters[0];
        // Has to come before the selections below: characterIdSelected and RefreshParts both read
        // the figure.
        houseCharacterSpine = new(skeletonAnimation, first);
        (filterClicked, filterOrder, filterMask.active) = (Filter.Got, FilterOrder.Down, false);
        partsSubFilterSelected = NoneSelected;
        // The lambda reads characterIdSelected at each tap, so it compares with the character
        // shown then, not with the first one.
        characterPool.Offer(characters, id => ChooseOnce(id, characterIdSelected, SelectCharacter));

        // Empties the tabs of an earlier opening, which would otherwise stay beside the new ones.
        categoryPool.OnDestroy();
        foreach (var tab in DataHelper.GetAllSd_FilterData().Values.Select(row => categoryPool.Spawn(row.subfilter)))
            tab.button.RegisterOnClick(() => ChooseOnce(tab.subfilter, partsSubFilterSelected, SelectCategory));
        // Both selections are called directly, since ChooseOnce would skip an id that is already
        // current and leave its head unmarked.
        SelectCategory(categoryPool[0].subfilter);
        SelectCharacter(first);
        base.InAnimation(finishAction);
    }

    public override void OnBack()
    {
        // Back first closes an open sort panel, which also applies the chosen sort; only the next
        // one reaches the base class.
        if (filterMask.active)
            CloseSortPanel();
        else
            base.OnBack();
    }

    /// <summary>Puts pieces on the character on show. Piece 0 puts the slot's default back.</summary>
    public void Wear(params IEnumerable<(WearingType Slot, int Piece)> changes)
    {
        foreach (var (slot, piece) in changes)
            houseCharacterSpine.Wear(slot, piece);
        RefreshParts();
    }

    // Choosing again what is chosen keeps the list where it is.
    static void ChooseOnce(int chosen, int current, Action<int> select)
    {
        if (chosen != current)
            select(chosen);
    }

    void SelectCharacter(int id)
    {
        houseCharacterSpine.ChangeCharacter(id);
        characterPool.Mark(id);
        RefreshParts();
    }

    void SelectCategory(int subfilter)
    {
        partsSubFilterSelected = subfilter;
        foreach (var tab in categoryPool.Cells)
            tab.ShowSelected(tab.subfilter == subfilter);
        // The scroll is reset here and not in RefreshParts, which also runs after a piece is put
        // on and should leave the list where it is.
        scroll.VerticalPosition = 1;
        RefreshParts();
    }

    void RefreshParts()
    {
        foreach (var part in topParts)
            part.Show(houseCharacterSpine.Worn(part.wearingType));

        // The bag is read afresh each time because Wear moves pieces in and out of it.
        object[] args = [DataHelper.GetPlayerItems(ItemType.Clothes), partsSubFilterSelected, characterIdSelected];
        var sorter = GameHelper.FittingroomFilterFactory.CreateFittingroomFilter(
            filterClicked,
            partsSubFilterSelected == Topic,
            args
        );
        itemPool.OnDestroy();
        // Without a sorter the list stays empty and the empty note appears.
        foreach (var id in sorter?.Sort(filterOrder == FilterOrder.Up) ?? [])
            itemPool.Spawn(id);
        empty.Active = itemPool.Count == 0;
    }

    void ShowBackdrop(UIButton chosen, Color color)
    {
        whiteBackMask.Color = color;
        // The mark is anchored to the centre, so a zero offset under its new parent puts it in the
        // middle of the chosen swatch.
        whiteBlackArrow.SetParent(chosen.Node);
        whiteBlackArrow.AnchoredPosition = Vector2.Zero;
    }

    void OpenSortPanel()
    {
        DrawSortButtons();
        // The panel lock holds for the 0.3 seconds of the slide; the fade runs on to 0.7 seconds
        // without it.
        filterMask.active = GameManager.inst.panelLock = true;
        filterCanvasGroup.Alpha = 0;
        // The shift of 30 and the move by -30 cancel out, so the sheet rests in the same place
        // after each opening.
        filterCanvasGroup.AnchoredPosition += new Vector2(0, SortPanelDrop);
        filterCanvasGroup.TweenAlpha(1, 0.7f);
        filterCanvasGroup
            .TweenMoveBy(new(0, -SortPanelDrop), 0.3f)
            .OnComplete(() => GameManager.inst.panelLock = false);
    }

    void CloseSortPanel()
    {
        filterMask.active = false;
        RefreshParts();
    }

    void SortClicked(Filter key)
    {
        // A second tap on the current key turns the order; another key starts at Down. From Got
        // and Down, tapping Got gives Up, Got again gives Down, and Rank then gives Rank and Down.
        filterOrder = key == filterClicked && filterOrder == FilterOrder.Down ? FilterOrder.Up : FilterOrder.Down;
        filterClicked = key;
        DrawSortButtons();
    }

    void DrawSortButtons()
    {
        foreach (var key in filters)
            key.Draw(filterClicked, filterOrder);
    }
}
