namespace Tessavolant.Drive;

// Drawing from the gacha machines.
public sealed partial class Player
{
    /// <summary>Goes from the lobby to a machine.</summary>
    public Popup_Gashaponlobby GoToMachine(int id)
    {
        Tap("gachaBtn");
        var lobby = WaitFor<Popup_Gashaponlobby>();
        for (var turns = DataHelper.GetGachaList().Count; turns > 0 && lobby.bottom.gachaId != id; turns--)
        {
            Tap(lobby.bottom.rightBtn);
            Wait(0.6f);
        }
        return lobby;
    }

    public Pool_Gashaponbutton DrawButton(DrawType type) =>
        WaitFor<Popup_Gashaponlobby>().bottom.gachaBtnPoolObj.Cells.Single(button => button.gachaType == type);

    /// <summary>Asks for a draw that the player can afford, and confirms it.</summary>
    public void Draw(DrawType type)
    {
        Tap(DrawButton(type).gachaBtn);
        Tap<Popup_Newgashaponconfirm>(question => question.gachaBtn);
    }

    /// <summary>Waits for a card's presentation to end, and taps it away.</summary>
    public void DismissCard()
    {
        var view = WaitFor<Popup_Cardview>();
        WaitUntil(() => view.IsPresented);
        Tap(view.tapBtn);
        Settle();
    }

    /// <summary>Opens a reveal on chosen results, as a draw would. Nothing is credited.</summary>
    public TReveal Reveal<TReveal>(params int[] itemIds)
        where TReveal : GachaReveal
    {
        if (typeof(TReveal) == typeof(Popup_Cardgashaanimation))
            GameSceneManager.inst.AddSubScene(SceneName.CardAnimationScene);
        var results = itemIds.Select(id => new RewardData(id, (ItemType)DataCenter.tables.item.item[id].itemtype, 1));
        return Open<TReveal>(results.ToList(), itemIds.Take(3).ToList(), new Dictionary<int, int>());
    }
}
