/*
 * Runs the shop popup from opening to leaving. InAnimation opens the premium tab or follows a
 * pending jump; both go through StoreTypeSelected, which rebuilds the page row, selects the first
 * visible page and paints the tab buttons. Register subscribes to stock resets and Reset
 * unsubscribes, while PanelOut empties the pools. storeTypeSelected and storePageSelected carry
 * the current choice and let a repeated selection return early.
 */
namespace Tessavolant.Shop;

/// <summary>The shop's two tabs: premium goods, and goods for the game's own currencies.</summary>
public enum StoreType
{
    None,
    Shop,
    Store,
}

/// <summary>The shop: two tabs, each with a row of pages that list goods, top-up rewards or the monthly card.</summary>
public sealed partial class Popup_Shop : GamePanel, IJump
{
    public StoreType storeTypeSelected { get; private set; }

    /// <summary>The selected page's store type; 0 for none.</summary>
    public int storePageSelected { get; private set; }

    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetGameData<Workbooks.Activity>();
        GameHelper.SetUIBaseBackground(backgroundImage);
        yield return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        shop.text = ShopText.Ui("shop");
        store.text = ShopText.Ui("store");
        emptyText.Text = ShopText.Ui("shop_empty");
    }

    public override void Register()
    {
        back.RegisterOnClick(ClosePanel);
        shop.RegisterOnClick(() => StoreTypeSelected(StoreType.Shop));
        store.RegisterOnClick(() => StoreTypeSelected(StoreType.Store));
        helpButton.RegisterOnClick(OnHelpeButtonClick);
        // Besides delivering resets, this subscription makes ShopRefreshManager fetch new stock at
        // once; with no listener it only notes that a fetch is due.
        ShopRefreshManager.Inst.onRefreshEvent.Events += OnRefresh;
    }

    public override void PanelFocus()
    {
        CheckRedDot();
        // Updates the existing cells, so regaining focus keeps the page as it stands instead of
        // listing the goods again.
        RefreshStoreItemsAfterBuy(storePageSelected);
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        if (IJump.jumpIndex == IJump.NoJump)
            StoreTypeSelected(StoreType.Shop);
        else
            JumpAction();
        base.InAnimation(finishAction);
    }

    /// <summary>
    /// Clearing the tab matters for the next opening: were Shop still recorded, StoreTypeSelected
    /// would return early and build no pages.
    /// </summary>
    public override void Reset()
    {
        if (ShopRefreshManager.HasInstance)
            ShopRefreshManager.Inst.onRefreshEvent.Events -= OnRefresh;
        (storeTypeSelected, storePageSelected) = (StoreType.None, 0);
    }

    public override void PanelOut()
    {
        storePagePool.Clear();
        storeItemPool.Clear();
        shopItemPool.Clear();
        base.PanelOut();
    }

    public void JumpAction()
    {
        var target = IJump.jumpIndex;
        if (target == IJump.NoJump)
            return;

        // The index is cleared before the jump is carried out, so a later opening does not repeat
        // it.
        IJump.jumpIndex = IJump.NoJump;
        if (DataHelper.GetStore_TypeData(target) is not { } page)
        {
            SystemMessageHelper.ShowSystemNotOpen();
            StoreTypeSelected(StoreType.Store);
            return;
        }

        // When the tab changes, this also opens its first visible page; the click below then
        // replaces that page, or does nothing if it is the target already.
        StoreTypeSelected(page.shopstore == (int)StoreType.Shop ? StoreType.Shop : StoreType.Store);
        // The scroll position is a fraction of the row: the third of five tabs gives 2 / 4 = 0.5.
        // Max avoids dividing by zero when there is a single tab.
        if (TabOf(target) is { } tab)
            StartCoroutine(ScrollViewMove(storePagePool.FindIndex(tab.Node) / MathF.Max(1, storePagePool.Count - 1)));
        StorePageClicked(target);
    }

    /// <summary>Changes to a tab and to its first open page.</summary>
    public void StoreTypeSelected(StoreType tab)
    {
        if (tab == storeTypeSelected)
            return;

        storeTypeSelected = tab;
        InstancePages(tab);
        SelectFirstOpeningStorePage();
        SetButtonSelectedDisplay(tab);
    }

    void SetButtonSelectedDisplay(StoreType tab)
    {
        // The button captions double as the title, so SetLocalization must have run.
        title.Text = tab == StoreType.Shop ? shop.text : store.text;
        Paint(shop, tab == StoreType.Shop);
        Paint(store, tab == StoreType.Store);

        static void Paint(UIButton button, bool isSelected)
        {
            button.Node.Backed(isSelected ? Theme.Rose : Color.Clear);
            button.SetTextColor(isSelected ? Color.White : Theme.Ink);
        }
    }

    void CheckRedDot()
    {
        if (storePagePool.Count == 0)
            return;

        foreach (var tab in storePagePool.Cells)
            tab.CheckRedDot();
        storeRedDot.Active = RedDotHelper.AnyReceivableFreeStoreItem() || RedDotHelper.AnyStoreItemsNotViewedYet();
        shopRedDot.Active =
            RedDotHelper.AnyReceivableShopScoreReward()
            || RedDotHelper.AnyShopItemsNotViewedYet()
            || RedDotHelper.AnyReceivableMonthlyCardReward()
            || RedDotHelper.AnyUnlockedByLevelItemsNotViewedYet();
    }

    void OnHelpeButtonClick() =>
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Textonly,
            TextOnlyPage.Touch,
            ShopText.Ui("common_illustrate"),
            ShopText.Ui(storeTypeSelected == StoreType.Store ? "store_tips" : "shop_tips")
        );

    IEnumerator ScrollViewMove(float position)
    {
        // Waits for the frame to finish, so that tabs created just before are laid out by the time
        // the position is applied.
        yield return Wait.EndOfFrame;
        storePageScrollView.HorizontalPosition = position;
    }
}
