/*
 * Holds the bag's sort key and direction and runs the panel that changes them. FilterClicked
 * without arguments opens the panel, and its overload records a choice and redraws the options.
 * FilterMaskClicked closes the panel and rebuilds the card list through GetCardIdsAfterFilter.
 * ShowSortPanel settles running tweens before each switch.
 */
namespace Tessavolant.Cards;

// The sort panel. A choice takes effect when the panel is closed.
public sealed partial class Popup_Cardbag
{
    const float SortFadeSeconds = 0.7f;
    const float SortDropSeconds = 0.3f;
    const float SortDropHeight = 30;

    Tween? sortFade,
        sortDrop;

    public enum Filter
    {
        None = -1,
        Rank,
        Lv,
        Star,
        Got,
        Attributes_1,
        Attributes_2,
        Attributes_3,
        Attributes_4,
    }

    public enum FilterOrder
    {
        Down = -1,
        Up = 1,
    }

    public Filter filterClicked { get; private set; } = Filter.Rank;

    public FilterOrder filterOrder { get; private set; } = FilterOrder.Down;

    /// <summary>
    /// The attribute keys must stay consecutive: Attributes_3 is 6 and Attributes_1 is 4, so
    /// AttributeName gets 2.
    /// </summary>
    public static string LabelOf(Filter key) =>
        key switch
        {
            Filter.Rank => LocalizationHelper.GetUi_TableReplaceLocal("cardbag_rank"),
            Filter.Lv => LocalizationHelper.GetUi_TableReplaceLocal("cardbag_level"),
            Filter.Star => LocalizationHelper.GetUi_TableReplaceLocal("cardbag_star"),
            Filter.Got => LocalizationHelper.GetUi_TableReplaceLocal("cardbag_recent"),
            _ => CardSymbols.AttributeName(key - Filter.Attributes_1),
        };

    /// <summary>
    /// The ids come back in the order given when the factory yields no filter for the key.
    /// </summary>
    public List<int> GetCardIdsAfterFilter(List<int> ids, Filter key) =>
        GameHelper.CardBagFilterFactory.CreateCardBagFilter(key, [ids])?.Sort(filterOrder == FilterOrder.Up) ?? ids;

    void FilterClicked()
    {
        // Must come before panelLock is set: it may complete an earlier drop, whose callback
        // clears the lock.
        ShowSortPanel(true);
        GameManager.inst.panelLock = true;
        filterCanvasGroup.Alpha = 0;
        filterCanvasGroup.AnchoredPosition = SortPanelPlace + new Vector2(0, SortDropHeight);
        sortFade = filterCanvasGroup.TweenAlpha(1, SortFadeSeconds);
        sortDrop = filterCanvasGroup
            .TweenAnchoredPosition(SortPanelPlace, SortDropSeconds)
            .OnComplete(() => GameManager.inst.panelLock = false);
        FilterClicked(filterClicked, callFromClicked: false);
    }

    void FilterClicked(Filter key, bool callFromClicked)
    {
        // From Rank and Down, a tap on Rank gives Up and the next gives Down again; a tap on
        // another key starts at Down.
        if (callFromClicked)
            filterOrder = key == filterClicked && filterOrder == FilterOrder.Down ? FilterOrder.Up : FilterOrder.Down;
        filterClicked = key;
        filters.ForEach(option => option.Refresh(filterClicked, filterOrder));
        RefreshFilterTextAndArrow();
    }

    void FilterMaskClicked()
    {
        ShowSortPanel(false);
        RefreshCardsByCharacterPageAndFilters();
        scroll.VerticalPosition = 1;
    }

    void RefreshFilterTextAndArrow()
    {
        filter.text = LabelOf(filterClicked);
        filter.button_icon?.Node.Scale = new(1, (int)filterOrder);
    }

    void ShowSortPanel(bool isShown)
    {
        // The fade has no callback and can be killed; the drop is completed instead, so that its
        // callback releases panelLock.
        sortFade?.Kill();
        if (sortDrop is { IsPlaying: true })
            sortDrop.Complete();
        filterMask.active = isShown;
        filterArrowRectTrans.Scale = new(1, isShown ? 1 : -1);
    }
}
