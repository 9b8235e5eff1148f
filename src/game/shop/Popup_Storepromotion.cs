/*
 * Presents one promoted good with a banner, a way to its shop page and a mute box. SetParams picks
 * the row, then InAnimation shows a placeholder and starts the download whose result ShowBanner
 * fits into the window. The buy, mask and close buttons all lead to ClosePanel, which stores the
 * mute date if the box is ticked and remembers that the promotion has been shown. Buy then jumps
 * on to the good's page.
 */
namespace Tessavolant.Shop;

/// <summary>The banner of a premium good, which the lobby shows by itself and which can be muted for the day.</summary>
/// <remarks>Parameter: the promotion's id, which is also the good's.</remarks>
public sealed class Popup_Storepromotion : GamePanel
{
    /// <summary>
    /// Side of the square placeholder and also the greatest banner width.
    /// </summary>
    const float PlaceholderSize = 840;
    const float MaxBannerHeight = 1100;

    internal UIButton buyButton = null!,
        maskButton = null!,
        closeButton = null!;
    internal UIToggle toggle = null!;
    internal Image banner = null!;

    Node placeholder = null!;
    Shop_PopRow shop_PopRow = null!;

    public override void SetParams(params object?[] parameters) =>
        shop_PopRow = DataHelper.GetAllShop_PopData()[Utility.LoadInt(parameters[0], 0)];

    public override void SetLocalization()
    {
        toggle.text = ShopText.Message("order_heartlimitcheck_3");
        buyButton.text = ShopText.Ui("quest_move");
    }

    public override void Register()
    {
        buyButton.RegisterOnClick(Buy);
        maskButton.RegisterOnClick(ClosePanel);
        closeButton.RegisterOnClick(ClosePanel);
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // The placeholder goes up first, and also stays if the download hands back no sprite.
        ShowBanner(null);
        StartCoroutine(AssetManager.inst.DownloadImageAsset(shop_PopRow.popbn, ShowBanner));
        toggle.IsOn = false;
        base.InAnimation(finishAction);
    }

    public override void ClosePanel()
    {
        if (toggle.IsOn)
        {
            // Stores the date without a time, per promotion, so muting one leaves the records of
            // the others untouched.
            DataCenter.shopPopDoNotShowTodayRecord[shop_PopRow.id] = Time.LocalNow.Date;
            LocalDataManager.SetData(
                GameConst.SHOP_POP_DO_NOT_SHOW_TODAY_RECORD,
                DataCenter.shopPopDoNotShowTodayRecord
            );
        }
        // Recorded whether or not the box is ticked, and only once per id; unlike the mute date it
        // is not written to local data here.
        if (!DataCenter.shopPopOnceRecord.Contains(shop_PopRow.id))
            DataCenter.shopPopOnceRecord.Add(shop_PopRow.id);
        base.ClosePanel();
    }

    protected override Node Layout() =>
        Kit.Popup(
            out maskButton,
            Kit.Window(
                    Kit.Photo(out banner)
                        .Sized(PlaceholderSize)
                        .AlignSelf(Align.Center)
                        .With(
                            Kit.Box(Kit.Rays(700), Kit.Icon(Emblem.Gift, 320).At(Anchor.Center))
                                .Backed(Theme.Blush, Theme.CardRadius)
                                .Fill()
                                .As(out placeholder)
                        ),
                    Kit.PrimaryButton(out buyButton),
                    Kit.CheckBox(out toggle),
                    Kit.RoundButton(out closeButton, Glyph.Close).At(Anchor.TopRight, 20, 20)
                )
                .Gap(20)
        );

    /// <summary>Shows the banner at its own size, though never larger than the window allows.</summary>
    void ShowBanner(Sprite? sprite)
    {
        var size = sprite?.Size ?? new(PlaceholderSize);
        // The factor is at most 1, so small banners are not enlarged: 1680 by 1100 gives min(1,
        // 0.5, 1) = 0.5 and thus 840 by 550. The inner Max calls keep a zero side from dividing by
        // zero.
        size *= MathF.Min(1, MathF.Min(PlaceholderSize / MathF.Max(1, size.X), MaxBannerHeight / MathF.Max(1, size.Y)));
        banner.Sprite = sprite;
        banner.Node.Sized(size.X, size.Y);
        placeholder.Active = sprite is null;
    }

    void Buy()
    {
        ClosePanel();
        PanelJumpHelper.JumpTo(JumpIndex.SpecificStore, DataHelper.GetAllShopData()[shop_PopRow.id].storetype);
    }
}
