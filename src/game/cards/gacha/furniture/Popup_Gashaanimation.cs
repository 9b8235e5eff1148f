/*
 * Drops a gift box for each result and leads the player from opening them to closing the panel.
 * Gacha spawns the boxes and hooks their Landed and Opened callbacks to two counters, which
 * SetParams sets back to 0. Once the boxes have landed, the skip button and the back action can
 * open those still shut; once the last has opened, closing is offered. CheckReward then either
 * shows the other rewards or closes.
 */
namespace Tessavolant.Cards;

/// <summary>The end of a draw on a furniture machine: a gift box drops for each result, for the player to open.</summary>
public sealed class Popup_Gashaanimation : GachaReveal
{
    const float delayBase = 0.1f;
    const float SingleHintY = -520;
    const float HintY = -840;

    /// <summary>
    /// Indexes into pos_list: down the left column (0, 4, 7), across the bottom (9), up the right
    /// (8, 3, 1), then from the top down the middle (2, 5, 6).
    /// </summary>
    static readonly int[] openAllCardTurn_list = [0, 4, 7, 9, 8, 3, 1, 2, 5, 6];
    static readonly GashaponCardPosition[] pos_list =
    [
        new(-340, 521),
        new(340, 521),
        new(7.8f, 736),
        new(340, 100),
        new(-340, 100),
        new(7.8f, 315),
        new(7.8f, -106),
        new(-340, -321),
        new(340, -321),
        new(7.8f, -527),
    ];

    internal PoolObject<Pool_Furniturecard> furnitureCardPool = null!;

    Image backgroundImage = null!;
    int moveEndCount,
        openedCount;

    int gachaDrawCount => furnitureCardPool.Count;

    /// <summary>
    /// Also true without boxes, as 0 &gt;= 0, so the back action still leads to CheckReward after
    /// an empty draw.
    /// </summary>
    bool HaveAllLanded => moveEndCount >= gachaDrawCount;

    /// <summary>
    /// Boxes that have started to open but not finished: with 3 marked isOpened and 2 counted in
    /// openedCount, it is 1.
    /// </summary>
    int openingCount => furnitureCardPool.Cells.Count(box => box.isOpened) - openedCount;

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        (moveEndCount, openedCount, skipBtn.active) = (0, 0, false);
        touchTipRectTrans.AnchoredPosition = new(0, resultList.Count == 1 ? SingleHintY : HintY);
    }

    public override void Register()
    {
        skipBtn.RegisterOnClick(OpenAllCard);
        closeBtn.RegisterOnClick(CheckReward);
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        return base.LoadAssets();
    }

    /// <summary>
    /// The boxes are spawned inside the callback, so the drop does not start before Uncover runs
    /// it.
    /// </summary>
    public override void PanelIn() => GachaHelper.Uncover(GachaHelper.WhiteSeconds, () =>
        {
            base.PanelIn();
            Gacha();
        });

    public override void Reset()
    {
        base.Reset();
        furnitureCardPool.Clear();
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            GachaArt.Picture("Gashapon_Market", ImageMode.Cover).Fill(),
            GachaArt.Motes(Color.White, Theme.Honey),
            Kit.Overlay().Pooling(out furnitureCardPool),
            Controls()
        );

    private protected override void BackPanel()
    {
        if (!HaveAllLanded)
            return;
        if (furnitureCardPool.Cells.All(box => box.isOpened))
            CheckReward();
        else
            OpenAllCard();
    }

    void Gacha()
    {
        // Zip stops at the shorter list, so at most ten boxes are dealt. Their delays run from 0
        // to 0.9 seconds; a lone result gets neither place nor delay.
        foreach (var (index, (result, place)) in resultList.Zip(pos_list).Index())
        {
            var box = furnitureCardPool.Spawn(resultList.Count == 1 ? [result] : [result, place, delayBase * index]);
            (box.Node.Name, box.Landed, box.Opened) = ($"Card_{index}", MoveEndCount, OpenedCount);
        }
        // Without boxes OpenedCount would never run, so closing has to be offered here.
        if (resultList.Count == 0)
            OfferClose();
    }

    void MoveEndCount()
    {
        moveEndCount++;
        GameManager.inst.panelLock = !HaveAllLanded;
        // A single box gets no skip button, since a tap on the box does the same.
        skipBtn.active = HaveAllLanded && gachaDrawCount > 1;
    }

    void OpenedCount()
    {
        if (++openedCount == gachaDrawCount)
            OfferClose();
    }

    void OpenAllCard()
    {
        // Waits for a box in mid-opening to finish. Boxes opened earlier need no filter below,
        // because Open ignores them.
        if (openingCount > 0)
            return;
        skipBtn.active = false;
        foreach (var index in openAllCardTurn_list.Where(index => index < gachaDrawCount))
            furnitureCardPool[index].Open();
    }

    // The first close shows what was received, and leaves the furniture to be looked at once more.
    void CheckReward()
    {
        CreditDraw();
        if (otherRewardMap.Count == 0 || checkedReward)
            ClosePanel();
        else
            ShowRewards(null);
    }
}
