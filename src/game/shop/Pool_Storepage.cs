/*
 * Keeps one tab of the page row in step with the clock. SetParams binds the tab to its row and to
 * the popup, then starts a check that repeats every second: it shows the tab once the page has
 * begun, has the popup close it after its end and, while it is selected, rewrites the reset
 * countdown. The popup drives Select, Unselect and CheckRedDot, while clicks and expiry go back to
 * it through StorePageClicked and CloseStorePage.
 */
namespace Tessavolant.Shop;

/// <summary>The tab of one page. It shows itself once the page has opened, and has the page closed at its end.</summary>
/// <remarks>Parameters: the page's store type, and the shop.</remarks>
public sealed class Pool_Storepage : GameUI
{
    internal Node redDot = null!;

    readonly Ticker ticker = new();
    UIButton button = null!;
    Label pageText = null!;
    Image image = null!;
    Popup_Shop mainScript = null!;
    Store_TypeRow data = null!;

    public int id => data.storetype;

    public bool selected { get; private set; }

    /// <summary>
    /// An end date that parses to null makes the comparison false, so such a page never counts as
    /// ended.
    /// </summary>
    public static bool HasEnded(Store_TypeRow page) => Time.UtcNow > GameClock.Parse(page.endtime);

    public override void SetParams(params object?[] parameters)
    {
        data = DataHelper.GetAllStore_TypeData()[Utility.LoadInt(parameters[0], 0)];
        mainScript = (Popup_Shop)parameters[1]!;
        AssetManager.inst.SetSprite(AtlasName.Shop_Atlas, data.storeicon, image);
        Unselect();
        // The popup hosts the routine because it would stop with a hidden host, and this tab is
        // itself hidden until its page begins. It starts last, as its first step already reads the
        // row and the popup.
        ticker.Start(mainScript, CheckOpenAndRefresh);
    }

    public override void Register() => button.RegisterOnClick(() => mainScript.StorePageClicked(id));

    public override void SetLocalization() => pageText.Text = ShopText.Ui(data.storename);

    public override void OnOut()
    {
        ticker.Stop();
        SetActive(false);
    }

    public void Select()
    {
        Paint(isSelected: true);
        mainScript.SetCloseTimeText(
            data.endtime == "" ? "" : ShopText.Ui("store_closetime", ShopText.SheetTime(data.endtime))
        );
        // Paint has set selected by now, so this writes the countdown at once instead of up to a
        // second later.
        CheckOpenAndRefresh();
    }

    public void Unselect() => Paint(isSelected: false);

    /// <summary>
    /// The first matching arm wins, so a page of the Store tab is judged by its own goods even if
    /// it has a score id. A monthly card page without an offered pass falls to the last arm.
    /// </summary>
    public void CheckRedDot() =>
        redDot.Active = data switch
        {
            { shopstore: (int)StoreType.Store } => RedDotHelper.AnyReceivableFreeStoreItem(id)
                || RedDotHelper.AnyStoreItemsNotViewedYet(id),
            { scoreid: not 0 } => RedDotHelper.AnyShopItemsNotViewedYet(id)
                || RedDotHelper.AnyReceivableShopScoreReward(),
            { storetype: PanelJumpHelper.ShopMonthCardPageID } when Popup_Shop.OfferedPass is not null =>
                RedDotHelper.AnyReceivableMonthlyCardReward(),
            _ => RedDotHelper.AnyShopItemsNotViewedYet(id) || RedDotHelper.AnyUnlockedByLevelItemsNotViewedYet(id),
        };

    protected override Node Layout() =>
        Kit.Column(
                Kit.Picture(out image).Tall(92),
                Kit.Text(out pageText, TextStyle.Note.Bold.OneLine).Tall(42),
                Kit.RedDot(out redDot)
            )
            .Gap(0)
            .Pad(14, 10)
            .Backed(Theme.Cream, Theme.CardRadius)
            .Outlined(Color.White)
            .Tall(156)
            .AtLeast(width: 184)
            .Tappable(out button);

    void Paint(bool isSelected)
    {
        selected = isSelected;
        Node.Backed(isSelected ? Theme.Honey.Pale(0.45f) : Theme.Cream)
            .Outlined(isSelected ? Theme.Wood : Theme.Line, isSelected ? 6 : 3);
        pageText.Color = isSelected ? Theme.Ink : Theme.Muted;
    }

    void CheckOpenAndRefresh()
    {
        SetActive(GameClock.IsWithin(data.starttime, null, Time.UtcNow));
        // A page without a start is a fixture: it neither closes nor counts down.
        if (data.starttime == "")
            return;

        if (HasEnded(data))
            mainScript.CloseStorePage(id);
        else if (selected && data.resettype != 0)
            mainScript.SetRefreshTimeText(ShopText.UntilReset(data.resettype, "store_resettime", "store_dayresettime"));
    }
}
