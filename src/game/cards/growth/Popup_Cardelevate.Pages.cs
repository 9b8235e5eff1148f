/*
 * Moves the screen between its growth pages and opens or closes the story list above them.
 * ChangePage resets the old page, shows the new one and repaints the tabs, with nowPageType as the
 * single record of which page is current. The story list does not alter nowPageType but sets
 * isShowingStory, so closing it returns to the page that was open.
 */
namespace Tessavolant.Cards;

// Switching between the growth pages, and the story list that takes their place.
public sealed partial class Popup_Cardelevate
{
    /// <summary>The story list has loaded and is about to show.</summary>
    public static readonly EventActionBase<bool> changeStoryPageEvent = new();

    PageType defaultPageType = PageType.LvUp;
    bool isShowingStory;

    public enum PageType
    {
        None,
        Shard,
        Boost,
        LvUp,
        Story,
    }

    public PageType nowPageType { get; private set; }

    /// <summary>
    /// Follows nowPageType, so it changes meaning as soon as that property is set.
    /// </summary>
    CardUp_SubComponent? nowPageComponent => pageScriptMap.GetValueOrDefault(nowPageType);

    /// <param name="isCalledByChangeCard">Whether the page is filled at once, rather than by a change of card.</param>
    public void ChangePage(PageType pageType, bool isCalledByChangeCard)
    {
        if (pageType == nowPageType)
            return;

        // Must come before nowPageType changes, because nowPageComponent would then already be the
        // new page and the old one would never be reset.
        nowPageComponent?.Reset();
        nowPageType = pageType;
        if (isShowingStory)
            CloseStoryList();
        cardTitle.Text = TitleOf(pageType);
        nowPageComponent?.Show(this);
        // On opening, InAnimation passes false because no card is set yet, and the ChangeCard that
        // follows fills the page. A tab click passes true, since the card is already known.
        if (isCalledByChangeCard)
            nowPageComponent?.OnCardChanged();

        foreach (var (page, button) in pageButtonMap)
        {
            button.SetTextColor(GameHelper.GetPageSelectedColor(page == pageType));
            button.Node.Backed(page == pageType ? Color.White : Color.Clear);
        }
    }

    static string TitleOf(PageType page) =>
        LocalizationHelper.GetUi_TableReplaceLocal(
            page switch
            {
                PageType.Shard => "card_attributeup",
                PageType.Boost => "card_starenter",
                _ => "card_cardenter",
            }
        );

    void HelpClicked() =>
        GameHelper.ShowGuideFromHelpButton(
            nowPageType switch
            {
                PageType.Shard => GuideType.Shard,
                PageType.Boost => GuideType.Boost,
                PageType.LvUp => GuideType.CardLevelUp,
                _ => GuideType.None,
            }
        );

    void ShowStoryList()
    {
        if (cardData.lovestoryid is null)
        {
            GameManager.inst.ToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("card_nostory"));
            return;
        }

        // The controls are not hidden here. That waits for changeStoryPageEvent, so the growth
        // page stays visible until the list is ready.
        cardStoryView.Show(this);
        cardStoryView.OnCardChanged();
        isShowingStory = true;
    }

    void CloseStoryList()
    {
        cardStoryView.FadeOut();
        ChangeStoryPage(false);
        isShowingStory = false;
        // Works the dots out again, as the story badge may have changed while the list was open.
        CheckRedDot();
    }

    void ChangeStoryPage(bool active)
    {
        // The back button is left alone, because it is the way out of the story list.
        growthControls.Active = helpBtn.active = !active;
        cardTitle.Node.Alpha = active ? 0 : 1;
    }
}
