/*
 * Chooses which page is open and swaps the popup's contents to match. InstancePages builds the row
 * of tabs, SelectFirstOpeningStorePage picks one, and StorePageClicked clears the old contents
 * before it shows the new body, currencies, tab and goods. A page that runs out comes in through
 * CloseStorePage and, if it was selected, leads back to the first visible tab. These steps share
 * storePageSelected, which ClearPage sets to 0.
 */
namespace Tessavolant.Shop;

// The row of pages, and what the selected one shows.
public sealed partial class Popup_Shop
{
    /// <summary>The player's pass, while the server offers the monthly card.</summary>
    internal static Monthly_PassRow? OfferedPass =>
        APIDataCenter.dPlayerMonthlyPass.First is { enable: true } pass
            ? DataHelper.GetMonthly_PassData(pass.monthlyPassID)
            : null;

    public void StorePageClicked(int storeType)
    {
        if (storeType == storePageSelected)
            return;

        // ClearPage resets the selection, so the new id is stored after it and before
        // InstanceStoreItems, which ignores a page that is not selected. Red dots come last
        // because listing the goods marks them as viewed.
        ClearPage();
        storePageSelected = storeType;
        var page = DataHelper.GetAllStore_TypeData()[storeType];
        pageName.Text = ShopText.Ui(page.storename);
        ShowBody(page);
        ShowCurrencies(page.currency);
        TabOf(storeType)?.Select();
        InstanceStoreItems(storeType);
        CheckRedDot();
    }

    /// <summary>A page's time has run out.</summary>
    public void CloseStorePage(int storeType)
    {
        // The tab goes first, so that the search for the next open page cannot find it again.
        if (TabOf(storeType) is { } tab)
            storePagePool.Despawn(tab);
        if (storeType != storePageSelected)
            return;

        CloseCurrentBuyPanel(AnyGood);
        ShopText.Toast("store_closed");
        SelectFirstOpeningStorePage();
    }

    public void SetCloseTimeText(string text) => (closeTime.Text, closeTime.Node.Active) = (text, text != "");

    public void SetRefreshTimeText(string text) => (refreshTime.Text, refreshTime.Node.Active) = (text, text != "");

    internal Pool_Storepage? TabOf(int storeType) => storePagePool.Cells.FirstOrDefault(tab => tab.id == storeType);

    void InstancePages(StoreType tab)
    {
        storePagePool.OnDestroy();
        // Pages yet to begin are included and created hidden; their own tickers show them when the
        // start comes.
        var pages = DataHelper
            .GetAllStore_TypeData()
            .Values.Where(page => page.shopstore == (int)tab && !Pool_Storepage.HasEnded(page));
        foreach (var page in pages.OrderBy(page => page.order))
            storePagePool.OnCreate(show: false, page.storetype, this);
        storePageScrollView.HorizontalPosition = 0;
    }

    void SelectFirstOpeningStorePage()
    {
        // An active tab is one whose page has begun, so this relies on the tabs having run their
        // first check.
        if (storePagePool.Cells.FirstOrDefault(tab => tab.Node.Active) is { } first)
            StorePageClicked(first.id);
        else
            ClearPage();
    }

    void ClearPage()
    {
        storePageSelected = 0;
        foreach (var tab in storePagePool.Cells)
            tab.Unselect();
        shopItemPool.OnDestroy();
        storeItemPool.OnDestroy();
        scrollRect_Shop.active = scrollRect_Store.active = false;
        scoreRewardPage.SetActive(false);
        monthlyCardPage.SetActive(false);
        pageName.Text = "";
        SetCloseTimeText("");
        SetRefreshTimeText("");
        ShowWhetherEmpty();
    }

    /// <summary>
    /// Expects ClearPage to have hidden the other bodies. A monthly card page without an offered
    /// pass falls through to the ordinary list.
    /// </summary>
    void ShowBody(Store_TypeRow page)
    {
        if (page.scoreid != 0)
            scoreRewardPage.SetParams(page.scoreid);
        else if (page.storetype == PanelJumpHelper.ShopMonthCardPageID && OfferedPass is { } pass)
            monthlyCardPage.SetParams(pass);
        else
        {
            var list = storeTypeSelected == StoreType.Shop ? scrollRect_Shop : scrollRect_Store;
            list.active = true;
            list.VerticalPosition = 1;
        }
    }

    void ShowCurrencies(List<int> currencies)
    {
        showCurrencyList = [];
        foreach (var currency in currencies.Select(id => (CoinID)id))
        {
            // Free and paid diamonds share one entry: a page listing FreeDiamond, PaidDiamond and
            // a third currency yields AllDiamond and that currency.
            if (currency is not (CoinID.FreeDiamond or CoinID.PaidDiamond))
                showCurrencyList.Add(currency);
            else if (!showCurrencyList.Contains(CoinID.AllDiamond))
                showCurrencyList.Add(CoinID.AllDiamond);
        }
        GameHelper.enableCoin.Invoke([.. showCurrencyList], showCurrencyBg);
    }
}
