namespace Tessavolant.Drive;

// The ways through the order screens.
public sealed partial class Player
{
    public Popup_Order OpenOrders()
    {
        Tap("orderBattleBtn");
        return WaitFor<Popup_Order>();
    }

    public Popup_Orderstageinfo OpenStage(int stageId)
    {
        Tap($"stage{stageId}/Customer");
        return WaitFor<Popup_Orderstageinfo>();
    }

    /// <summary>From the card step, serves the order with the team that quick setup picks.</summary>
    public Popup_Orderstageanimation ServeQuickTeam(Orderselect_Page team)
    {
        Tap(team.quickSetupButton);
        Tap(team.confirmButton);
        Tap(team.quickSetupButton);
        Tap(team.confirmButton);
        return WaitFor<Popup_Orderstageanimation>();
    }

    /// <summary>Leaves a result by one of its buttons, through its rewards and any new levels.</summary>
    public void LeaveResult(Func<Popup_Orderstageresult, Target> button)
    {
        Tap(button);
        WaitFor<Popup_Commonreward>();
        do
        {
            Back();
            Wait(1);
        } while (IsOpen<Popup_Playerlevelup>() || IsOpen<Popup_Lovelevelup>());
    }
}
