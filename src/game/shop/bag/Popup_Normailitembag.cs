/*
 * Runs the bag from opening to salvage. The pages live in the static pageItemidsMap, and
 * InAnimation spawns cells for them before JumpAction picks a page, because RefreshPage fills
 * existing cells and creates none. Tabs and the salvage reply redraw through that same
 * RefreshPage. Reset empties the map and sets pageSelected to None, which tells a late reply that
 * the bag is gone.
 */
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Shop;

/// <summary>The bag of tickets, items and card shards, where shards that no card can use are salvaged for tokens.</summary>
public sealed partial class Popup_Normailitembag : GamePanel, IJump
{
    PageType pageSelected;
    /// <summary>
    /// The estimate from the latest refresh of the fragments page; a click tests this value and
    /// does not count again.
    /// </summary>
    int lastShardsCount;

    public override void Register()
    {
        back.RegisterOnClick(ClosePanel);
        all.RegisterToggle((_, isOn) => OnTab(PageType.All, isOn));
        fragments.RegisterToggle((_, isOn) => OnTab(PageType.Fragments, isOn));
        btnSalvage.RegisterOnClick(OnClickSalvage);
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        title.Text = GetUi_TableLocal("function_bag");
        all.text = GetUi_TableReplaceLocal("bag_all");
        fragments.text = GetUi_TableReplaceLocal("bag_fragments");
        emptyText.Text = GetUi_TableLocal("bag_nothing");
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // A jump from within the bag closes it, and so empties the pages, just before it opens again.
        if (pageItemidsMap.Count == 0)
            InitItemList();
        CreateItem();
        JumpAction();
        base.InAnimation(finishAction);
    }

    public void JumpAction()
    {
        RefreshPage(IJump.jumpIndex == (int)PageType.Fragments ? PageType.Fragments : PageType.All);
        // The jump is used up here, otherwise the next opening would land on the same page again.
        IJump.jumpIndex = IJump.NoJump;
    }

    public override void Reset()
    {
        pageSelected = PageType.None;
        pageItemidsMap.Clear();
    }

    public override void PanelOut()
    {
        itemPool.Clear();
        base.PanelOut();
    }

    /// <summary>Spawns whole rows of cells: enough for every stack, and at least enough to fill the view.</summary>
    void CreateItem()
    {
        // Hidden before the layout is rebuilt, so that the height read below is the one without
        // the salvage row.
        btnSalvage.SetActive(false);
        Node.RebuildLayout();
        // A row takes 170 + 20 = 190. A view 1000 high gives 980 / 190 = 5.2, so 6 rows or 30
        // cells.
        var rowsInView = MathF.Ceiling((scrollRect.Node.Height - CellGap) / (CellSize + CellGap));
        // The All page contains the shards too, so its count also covers the fragments page. The
        // float cast keeps the last part-filled row: 32 stacks give 6.4, so 7 rows, where integer
        // division would give 6.
        var rowsNeeded = MathF.Ceiling(pageItemidsMap[PageType.All].Count / (float)Columns);
        while (itemPool.Count < Math.Max(rowsInView, rowsNeeded) * Columns)
            itemPool.Spawn();
    }

    void OnTab(PageType page, bool isOn)
    {
        // The tab being switched off reports as well and is ignored, as is a press on the page
        // already shown.
        if (isOn && page != pageSelected)
            RefreshPage(page);
    }

    void RefreshPage(PageType page)
    {
        pageSelected = page;
        (page == PageType.All ? all : fragments).SetIsOnWithoutNotify(true);
        var stacks = pageItemidsMap.GetValueOrDefault(page) ?? [];
        foreach (var (index, cell) in itemPool.Cells.Index())
        {
            // Cells are shared by both pages, so those past the last stack must be emptied or they
            // would keep showing the previous page.
            if (index < stacks.Count)
                cell.SetItem(stacks[index]);
            else
                cell.ResetToNoItemSituation();
        }
        emptyNotice.Active = stacks.Count == 0;
        btnSalvage.SetActive(page == PageType.Fragments);
        if (page == PageType.Fragments)
            btnSalvage.Refresh(lastShardsCount = CountShardsToken(stacks));
        scrollRect.VerticalPosition = 1;
    }

    void OnClickSalvage()
    {
        if (lastShardsCount <= 0)
            SystemMessageHelper.ShowToastMessage(GetSystem_Message_TableLocal("bag_nosalvage"));
        else
            APICenter.cardsalvage.SendRequest(OnReciveGetCardSalvage);
    }

    void OnReciveGetCardSalvage()
    {
        // The rewards are shown before the check below, so the player sees them even if the bag
        // was closed in the meantime.
        DataHelper.PopupRewardBydPresentWithAction();
        // After a Reset, going on would refill the static pages for a bag that is no longer open.
        if (pageSelected == PageType.None)
            return;
        InitItemList();
        RefreshPage(PageType.Fragments);
    }
}
