/*
 * Shows a selectable team card whose two press gestures lead to different places. A short press
 * hands the card to onCardSelected listeners, while a long press opens the growth panel and passes
 * its closing on to onCardElevatePanelClosed. Layout creates the mark that SetSelected and Reset
 * switch, so it has to run before them.
 */
namespace Tessavolant.Orders;

/// <summary>A card that can join the team. A long press opens its growth screen.</summary>
public sealed class Pool_Ordercard : Pool_Card
{
    public readonly EventActionBase<Pool_Ordercard> onCardSelected = new();
    public readonly EventActionBase onCardElevatePanelClosed = new();

    Node selected = null!;

    public int cardId => id;

    public override void Register() => button.RegisterOnPress(ShowCardInfo, () => onCardSelected.Invoke(this));

    public override void Reset()
    {
        SetSelected(false);
        onCardSelected.Clear();
        onCardElevatePanelClosed.Clear();
    }

    public void SetSelected(bool isSelected) => selected.Active = isSelected;

    protected override Node Layout() => base.Layout().With(ChosenMark.Over(out selected));

    void ShowCardInfo()
    {
        // TryAdd keeps an event that is already filed, with its listeners, and guarantees that the
        // lookup on the next line finds the key.
        GameHelper.onPanelCloseEventMap.TryAdd(PanelName.Popup_Cardelevate, new());
        GameHelper.onPanelCloseEventMap[PanelName.Popup_Cardelevate].Events += onCardElevatePanelClosed.Invoke;
        PanelManager.inst.ShowPanel(PanelName.Popup_Cardelevate, cardId, new List<int> { cardId });
    }
}
