/*
 * Plays a card draw, three card openings and two furniture draws, and shoots them at fixed
 * moments. The timing is relative: a pause counts from the step before it, so changing one moves
 * the later shots of the same run. A card view has to be dismissed before the reveal goes on.
 */
namespace Tessavolant.Drive;

/// <summary>Moments of the card reveal, of the card view and of the furniture reveal.</summary>
sealed class GachaRevealTour : ScreenTour
{
    public override void Play(Player player)
    {
        PlayCards(player);
        PlayOpenings(player);
        PlayFurniture(player);
    }

    static void PlayCards(Player player)
    {
        // The order matters: the steps below wait for exactly two card views and name their shots
        // UR and SR, so another list or order needs other waits and pauses.
        var reveal = player.Reveal<Popup_Cardgashaanimation>(
            1201004,
            8002,
            1202001,
            1203002,
            1204003,
            1201001,
            1204002,
            8014,
            1202002,
            1203001
        );
        Shots(player, "opening", 0.9f, 0.7f, 1);
        Shots(player, "first", 1.4f, 0.9f, 0.75f);
        player.WaitFor<Popup_Cardview>();
        Shots(player, "UR", 0.6f, 1.1f, 0.9f, 2.2f, 1);
        player.DismissCard();
        Shots(player, "next", 0.2f, 0.8f);
        player.WaitFor<Popup_Cardview>();
        Shots(player, "SR", 2);
        player.DismissCard();
        Shots(player, "results", 0.9f, 2);
        player.Tap(reveal.closeBtn);
        player.WaitFor<Lobby_Main>();
    }

    static void PlayOpenings(Player player)
    {
        foreach (var card in new[] { 1202004, 1203004, 1204004 }.Select(DataHelper.GetCardDataByID))
        {
            // Opens the card view directly, without a draw, and the card's texture name keeps the
            // shots of different cards apart.
            PanelManager.inst.ShowPanel(PanelName.Popup_Cardview, card);
            Shots(player, $"{card.cardtexture}-", 0.9f, 1.1f, 3.6f);
            player.DismissCard();
        }
    }

    static void PlayFurniture(Player player)
    {
        var reveal = player.Reveal<Popup_Gashaanimation>(2008, 2001, 2002, 2003, 2004, 2005, 2006, 2007, 2012, 2013);
        Shots(player, "deal", 1.5f);
        player.Tap(reveal.skipBtn);
        Shots(player, "opening", 0.6f, 0.7f, 2.5f);
        player.Tap(reveal.closeBtn);
        player.WaitFor<Lobby_Main>();

        player.Reveal<Popup_Gashaanimation>(2008);
        player.Wait(1.5f);
        // The popup object of the first draw is used again, which relies on the second Reveal
        // showing that same object.
        player.Tap(reveal.furnitureCardPool[0].open_btn);
        Shots(player, "single", 0.7f, 2.5f);
    }

    /// <summary>
    /// The pauses add up: 0.9, 0.7 and 1 shoot at about 0.9, 1.6 and 2.6 seconds, numbered from 1.
    /// </summary>
    static void Shots(Player player, string moment, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
            player.Shot($"{moment}{index + 1}", after: pause);
    }
}
