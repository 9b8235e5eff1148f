namespace Tessavolant.UI;

/// <summary>Presents what the player has just received. The first tap shows every cell at once, the next one closes.</summary>
/// <remarks>Parameter: a map from item id to count, which the popup empties when it closes.</remarks>
public sealed partial class Popup_Commonreward : GamePanel
{
    private const float AppearInterval = 0.3f;

    /// <summary>The window stops growing after so many cells.</summary>
    private const int MostCellsInView = 15;

    /// <summary>Set just before opening: runs when the player closes the popup.</summary>
    public static Action? finishAction;
    public static bool SaveToPlayerItem;

    private IDictionary<int, int> reawrdList = new Dictionary<int, int>();
    private Action? onClose;
    private Tween? tipPulse;

    /// <summary>Whether every cell has appeared, so that the next tap closes.</summary>
    public bool IsAllShown => touchTip_canvasGroup.Active;

    public override void SetParams(params object?[] parameters)
    {
        // Taken over at once, so that an action which sets up the next popup is not undone by this one's reset.
        (onClose, finishAction) = (finishAction, null);
        reawrdList = parameters[0] as IDictionary<int, int> ?? new Dictionary<int, int>();
        GameHelper.BackupAndClearQueue(this);
        GameHelper.Enqueue(Close);

        shelf.rewardPool.OnDestroy();
        shelf.Fit(1);
        touchTip_canvasGroup.Active = false;
    }

    public override void Register()
    {
        close_btn.RegisterOnClick(SkipOrClose);
        window_btn.RegisterOnClick(SkipOrClose);
    }

    public override void SetLocalization()
    {
        title_text.Text = LocalizationHelper.GetUi_TableLocal("common_getreward");
        touchTip_text.Text = LocalizationHelper.GetUi_TableLocal("common_touchcontinue");
    }

    public override void PanelIn()
    {
        tweenStarAnimation.OnIn();
        tipPulse = GameHelper.SetTouchTipAnimation(touchTip_canvasGroup);
        foreach (var (index, (itemId, count)) in reawrdList.Index())
            shelf.Add(itemId, index * AppearInterval).SetAmount(count, true).ShowAnimation(CellFinished, CellAppeared);
        touchTip_canvasGroup.Active = reawrdList.Count == 0;
        base.PanelIn();
    }

    public override void Reset()
    {
        GameHelper.RecoverQueue(this);
        tweenStarAnimation.OnOut();
        tipPulse?.Kill();
        onClose = null;
        SaveToPlayerItem = false;
        reawrdList.Clear();
    }

    public override void PanelOut()
    {
        shelf.rewardPool.Clear();
        GameHelper.rewardPopupCloseEvent.Invoke();
        base.PanelOut();
    }

    private void CellAppeared(Pool_Commonicon cell)
    {
        shelf.Fit(Math.Min(shelf.rewardPool.FindIndex(cell.Node) + 1, MostCellsInView));
        shelf.scroll.VerticalPosition = 0;
    }

    private void CellFinished(Pool_Commonicon cell)
    {
        if (cell.Node == shelf.rewardPool.Last())
            touchTip_canvasGroup.Active = true;
    }

    private void SkipOrClose()
    {
        if (IsAllShown)
        {
            Close();
            return;
        }

        foreach (var cell in shelf.rewardPool.Cells)
            cell.SkipAnimation();
    }

    private void Close()
    {
        var then = onClose;
        onClose = null;
        GameHelper.RecoverQueue(this);
        then?.Invoke();
        ClosePanel();
    }
}
