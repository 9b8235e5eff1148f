namespace Tessavolant.Drive;

public sealed partial class Player
{
    const float RewardPauseSeconds = 3;

    /// <summary>Backs out of every reward and level-up until a panel is on top and stays there.</summary>
    public TPanel DismissRewardsOver<TPanel>()
        where TPanel : GamePanel
    {
        for (var presses = 0; TryWaitUntil(IsRewardShown, RewardPauseSeconds) && presses < MostGreetings; presses++)
        {
            Settle();
            Back();
        }
        return WaitFor<TPanel>();

        bool IsRewardShown() =>
            Sight.IsCalm
            && FocusedPanel
                is nameof(Popup_Commonreward)
                    or nameof(Popup_Playerlevelup)
                    or nameof(Popup_Lovelevelup)
                    or nameof(PanelName.Popup_Cardview);
    }
}
