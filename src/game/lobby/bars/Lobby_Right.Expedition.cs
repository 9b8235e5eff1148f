/*
 * Turns the time since the player last entered the expedition into the width of a small bar.
 * RecheckExpeditionBar does the work: on focus, on a level change, every ten seconds while
 * enabled, and after a click. The click tallies the time away, moves the clock, saves and opens
 * the expedition's popup.
 */
namespace Tessavolant.Lobby;

// The way into the expedition, and the little bar that fills while the player is away from it.
public sealed partial class Lobby_Right
{
    const SystemID ExpeditionSystem = (SystemID)16001;
    const float RecheckSeconds = 10;
    const int EmptyBarSeconds = 60;
    const float ShortBarShare = 0.3f;
    const float ShortBar = 82.5f;
    const float LongBar = 165;
    const float FullBar = 250;
    const float BarHeight = 14;

    /// <summary>
    /// Null if the map has no event for this level; the ?. in OnEnable and OnDisable then skips the
    /// subscription.
    /// </summary>
    static EventActionBase? LevelChanged => DataHelper.OnPlayerLevelChangedEventMap.GetValueOrDefault(LevelID.Dizoro);

    /// <summary>The bar grows in three steps towards the time limit.</summary>
    internal static Vector2 ExpeditionBarSize(int secondsAway, int timeLimit)
    {
        if (secondsAway <= EmptyBarSeconds)
            return Vector2.Zero;
        // With a limit of 1000, 200 seconds give 82.5, 500 give 165 and 1000 or more give 250. A
        // limit of 0 divides to infinity and so gives the full bar.
        var width = (secondsAway / (float)timeLimit) switch
        {
            < ShortBarShare => ShortBar,
            < 1 => LongBar,
            _ => FullBar,
        };
        return new(width, BarHeight);
    }

    public override void OnFocus() => RecheckExpeditionBar();

    protected override void OnEnable()
    {
        LevelChanged?.Events += RecheckExpeditionBar;
        StartCoroutine(CheckExpeditionBar());
    }

    protected override void OnDisable() => LevelChanged?.Events -= RecheckExpeditionBar;

    IEnumerator CheckExpeditionBar()
    {
        while (true)
        {
            yield return Wait.Seconds(RecheckSeconds);
            RecheckExpeditionBar();
        }
    }

    void RecheckExpeditionBar()
    {
        var player = DataCenter.playerData;
        var secondsAway = ExpeditionTally.WholeSeconds(player.expeditionData.lastEnterExpeditionTime, Time.LocalNow);
        expeditionBar.SizeDelta = ExpeditionBarSize(
            secondsAway,
            DataHelper.GetBasic_RewardData(player.lv)?.timelimit ?? 0
        );
    }

    void ExpeditionClicked()
    {
        var tally = new ExpeditionTally(DataCenter.playerData, DataCenter.tables.expedition_reward, Time.LocalNow);
        // The server has no request that pays these out, so they are only noted.
        Log.Info($"Expedition drops: {string.Join(", ", tally.CountDrops())}");
        // Comes after the drops are counted and before the save and the bar, which both work from
        // the moved clock.
        tally.MoveClock();
        GameHelper.SaveExpeditionData();
        RecheckExpeditionBar();
        PanelManager.inst.ShowPanel(PanelName.Popup_Expedition);
    }
}
