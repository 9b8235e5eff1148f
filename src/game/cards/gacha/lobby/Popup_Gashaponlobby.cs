/*
 * Loads the machine list, its tables and its banners, then shows them through a top and a bottom
 * page. LoadAssets runs Load under the loading popup and goes on once loadFinish is set and that
 * popup has closed. From then on Update watches nextDailyRenewal and asks for the list again, and
 * RenewDay decides how much of the lobby to refresh. The banners lie in a static dictionary that
 * BannerSprite reads and PanelOut empties.
 */
namespace Tessavolant.Cards;

/// <summary>Where the player chooses a machine and draws from it.</summary>
/// <remarks>Parameter: the id of the machine to start on.</remarks>
public sealed class Popup_Gashaponlobby : GamePanel, IJump
{
    const int DrawGuideStep = 13;

    public static readonly ButtonLockManager buttonLockManager = new();

    static readonly Dictionary<string, Sprite?> _bannerDic = [];

    internal Gashaponlobbytop_Page top = null!;
    internal Gashaponlobbybottom_Page bottom = null!;

    bool loadFinish;
    /// <summary>
    /// MaxValue keeps Update from asking for the list before Load has set a real time.
    /// </summary>
    DateTime nextDailyRenewal = DateTime.MaxValue;

    /// <summary>A machine's titled banner or, when that could not be downloaded, the one that ships with its art.</summary>
    public static Sprite? BannerSprite(GachaRow row) =>
        _bannerDic.GetValueOrDefault(SmallBannerOf(row)) ?? _bannerDic.GetValueOrDefault(GachaArt.AtlasOf(row.atlasid));

    public override void SetParams(params object?[] parameters)
    {
        CameraHelper.SetCameraPosition(HouseController.HomePosition);
        // A pending jump index goes in front of the parameters: index j and [12] become [j, 12].
        // JumpAction clears the index, so it has to come after this line.
        base.SetParams(IJump.jumpIndex == IJump.NoJump ? parameters : [IJump.jumpIndex, .. parameters]);
        JumpAction();
    }

    public void JumpAction() => IJump.jumpIndex = IJump.NoJump;

    public override IEnumerator LoadAssets()
    {
        // Load stops early when the request fails or no machine is listed. loadFinish is then
        // still false, and the callback closes the panel.
        Popup_Assetloading.Run(Load(), () =>
        {
            if (!loadFinish)
                ClosePanel();
        });
        yield return Wait.Until(() => loadFinish && !PanelManager.inst.PanelIsOpened(PanelName.Popup_Assetloading));
    }

    public override void PanelFocus()
    {
        buttonLockManager.CheckButtonUnlock();
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        bottom.OnIn();
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        base.PanelIn();
        if (GuideManager.Instance.CheckFinishGuide(GuideType.Gacha))
            return;
        // The target is a function, so the last draw button is looked up when the guide asks for
        // it, and may be null if there is none.
        GuideManager.Offer(DrawGuideStep, () => bottom.gachaBtnPoolObj.pools.LastOrDefault(), FinishGuide);
        GuideManager.Instance.CheckStartGuide(GuideType.Gacha);
    }

    public override void Reset()
    {
        base.Reset();
        buttonLockManager.Reset();
        loadFinish = false;
        nextDailyRenewal = DateTime.MaxValue;
    }

    // A day that turns while the lobby is open brings the daily draws back without a reopening. The list is
    // asked for only while the lobby has the focus, so that no draw or question is under way.
    protected override void Update()
    {
        base.Update();
        if (Time.UtcNow < nextDailyRenewal || !PanelManager.inst.IsFocused(PanelName.Popup_Gashaponlobby))
            return;

        // Moved on before the request is sent; otherwise each further frame would send another one
        // until the answer came.
        nextDailyRenewal = GachaHelper.NextDailyRenewal();
        // A copy of the ids from before the request, for RenewDay to compare with the new list.
        var shown = DataHelper.GetGachaList().Select(row => row.id).ToList();
        APICenter.gachalist.SendRequest(() => RenewDay(shown), null);
    }

    public override void PanelOut()
    {
        bottom.OnOut();
        _bannerDic.Clear();
        base.PanelOut();
    }

    protected override Node Layout()
    {
        showCurrencyList = [CoinID.AllDiamond];
        var root = Kit.Overlay(Kit.View(out bottom), Kit.View(out top));
        SetSubComponents(top, bottom);
        return root;
    }

    static string SmallBannerOf(GachaRow row) => $"activitybanner_{row.id}_s";

    static void FinishGuide() =>
        GuideManager.Instance.SaveGuideStep(GuideType.Gacha, () =>
            PanelManager.inst.ClosePanel(PanelName.Popup_Newguide)
        );

    IEnumerator Load()
    {
        // Null means no answer yet. Both callbacks set it, so a failed request ends the wait as
        // well.
        bool? isListed = null;
        APICenter.gachalist.SendRequest(() => isListed = true, () => isListed = false);
        yield return Wait.Until(() => isListed is not null);
        if (isListed == false)
            yield break;

        // The table and its texts have to be in before the list is read, and the list before the
        // banners, whose names come from its rows.
        DataManager.inst.SetGameData<Workbooks.Gacha>();
        DataManager.inst.SetLocalization(LocalizationTable.Gacha);
        yield return DataManager.inst.WhenAllCoroutine();
        var machines = DataHelper.GetGachaList();
        if (machines.Count == 0)
        {
            SystemMessageHelper.NohaveGachaConfirm(null);
            yield break;
        }

        machines.ForEach(LoadBanners);
        yield return DataManager.inst.WhenAllCoroutine();
        nextDailyRenewal = GachaHelper.NextDailyRenewal();
        loadFinish = true;
    }

    void RenewDay(List<int> shown)
    {
        var machines = DataHelper.GetGachaList();
        if (machines.Count == 0)
            SystemMessageHelper.NohaveGachaConfirm(ClosePanel);
        else if (!machines.Select(row => row.id).SequenceEqual(shown))
        {
            machines.ForEach(LoadBanners);
            Gashaponlobbybottom_Page.updateListEvent.Invoke();
        }
        else
        {
            GachaHelper.updateUsedEvent.Invoke();
            // With the same machines listed, only the use counts and the current machine are
            // refreshed. If the bottom page's id is not in the list, no machine is announced.
            if (machines.Find(row => row.id == bottom.gachaId) is { } current)
                GachaHelper.updateUIEvent.Invoke(current);
        }
    }

    static void LoadBanners(GachaRow row)
    {
        // Each banner is stored under its own name, so the two loads may finish in either order.
        var (atlas, small) = (GachaArt.AtlasOf(row.atlasid), SmallBannerOf(row));
        DataManager.inst.AddCoroutine(
            AssetManager.inst.AaLoadSprite(atlas, "Banner_01", banner => _bannerDic[atlas] = banner)
        );
        DataManager.inst.AddCoroutine(
            AssetManager.inst.DownloadImageAsset(small, banner => _bannerDic[small] = banner)
        );
    }
}
