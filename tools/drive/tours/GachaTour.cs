/*
 * Visits a gacha machine and looks into four popups from it, then moves right to two more
 * machines. Prepare sets the currency and the draw count that decide what the popups show.
 */
namespace Tessavolant.Drive;

/// <summary>The gacha lobby with its machines, their rates and rewards, and both questions before a draw.</summary>
sealed class GachaTour : ScreenTour
{
    const int Machine = 3001;
    const int DrawPoints = 117;

    public override Start Start =>
        Start.Seasoned with
        {
            Prepare = player =>
            {
                // Leaves four clovers, so 26 of 30 are taken. With these the single draw is
                // expected to ask for confirmation and the ten draw to offer a change of currency.
                player.Take((int)CoinID.Clover, player.Count(CoinID.Clover) - 4);
                player.Give(DrawPoints, 34);
                player.State.Machines[Machine] = new() { Draws = 34 };
            },
        };

    public override void Play(Player player)
    {
        var lobby = player.GoToMachine(Machine);
        player.Shot();
        Look<Popup_Gashaponprobability>(player, lobby.top.probabilityBtn);
        Look<Popup_Gashapondraw>(player, lobby.top.accrewardBtn);
        Look<Popup_Newgashaponconfirm>(player, player.DrawButton(DrawType.One).gachaBtn);
        Look<Popup_Newgashaponchangecurrency>(player, player.DrawButton(DrawType.Ten).gachaBtn);
        player.Tap(lobby.bottom.rightBtn);
        player.Shot("limited", after: 1);
        player.Tap(lobby.bottom.rightBtn);
        player.Shot("furniture", after: 1);
    }

    /// <summary>
    /// Goes back at the end so that the lobby's next button can be tapped.
    /// </summary>
    static void Look<TPanel>(Player player, UIButton button)
        where TPanel : GamePanel
    {
        player.Tap(button);
        player.WaitFor<TPanel>();
        player.Shot();
        player.Back();
    }
}
