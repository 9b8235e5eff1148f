namespace Tessavolant.Drive;

/// <summary>New café levels with and without a larger floor, and a lead who is met and grows closer.</summary>
public sealed class LevelUpTour : ScreenTour
{
    public override void Play(Player player)
    {
        foreach (var level in new[] { 9, 10 })
        {
            var cafe = player.Open<Popup_Playerlevelup>(level - 1, level);
            player.WaitUntil(() => cafe.IsAllShown);
            player.Shot($"{level}");
            player.ReturnToLobby();
        }

        foreach (var (lead, before) in new[] { (LevelID.HeartPluto, 0), (LevelID.HeartMars, 11) })
        {
            player.Open<Popup_Lovelevelup>(lead, before, before + 1);
            player.Shot($"{before + 1}", after: 1.5f);
            player.ReturnToLobby();
        }
    }
}
