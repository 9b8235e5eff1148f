namespace Tessavolant.UI;

/// <summary>Lists rewards without giving them: a chest's content, or what was claimed before.</summary>
/// <remarks>Parameter: a map from item id to count, which the popup empties when it closes.</remarks>
public sealed class Popup_Rewardview : GamePanel
{
    private const string DefaultTitleKey = "rewards_list";
    private const int MostCellsInView = 12;

    /// <summary>Set just before opening; it holds for that opening only.</summary>
    public static string titleKey = DefaultTitleKey;

    internal Label title_text = null!;
    internal UIButton close_btn = null!;
    internal RewardShelf shelf = null!;

    private UIButton mask_btn = null!;
    private IDictionary<int, int> reawrdList = new Dictionary<int, int>();

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters) =>
        reawrdList = parameters[0] as IDictionary<int, int> ?? new Dictionary<int, int>();

    public override void Register()
    {
        close_btn.RegisterOnClick(ClosePanel);
        mask_btn.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        title_text.Text = LocalizationHelper.GetUi_TableLocal(titleKey);
        titleKey = DefaultTitleKey;
    }

    public override void InAnimation(Action? finishAction = null)
    {
        shelf.rewardPool.OnDestroy();
        foreach (var (itemId, count) in reawrdList)
            shelf.Add(itemId).SetAmount(count).SetActive(true);
        shelf.Fit(Math.Min(reawrdList.Count, MostCellsInView));
        shelf.scroll.VerticalPosition = 1;
        base.InAnimation(finishAction);
    }

    public override void PanelOut()
    {
        shelf.rewardPool.Clear();
        reawrdList.Clear();
        base.PanelOut();
    }

    protected override Node Layout() =>
        Kit.Popup(out mask_btn, Kit.Window(out title_text, out close_btn, Kit.View(out shelf)));
}
