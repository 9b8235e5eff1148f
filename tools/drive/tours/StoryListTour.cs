/*
 * Goes through the story list from the guide that covers it to a book's chapters and the help,
 * then opens two more popups straight from the lobby. Start sets the tour state that Play counts
 * on.
 */
namespace Tessavolant.Drive;

/// <summary>The story list's guide, books and chapters, an event's chapters, and the question about keys.</summary>
public sealed class StoryListTour : ScreenTour
{
    public override Start Start =>
        Start.Seasoned with
        {
            Prepare = player => player.State.Tour = (int)GuideType.Decorate,
        };

    public override void Play(Player player)
    {
        player.Tap("stroyBtn");
        // Gives the shots step10, step11 and step12. The guide is waited for anew at each step,
        // and the list only after the last click.
        for (var step = 10; step <= 12; step++)
        {
            var guide = player.WaitFor<Popup_Newguide>();
            player.Shot($"step{step}");
            player.Tap(guide.clickBtn);
        }

        var list = player.WaitFor<Popup_Storylist>();
        player.Shot("prologue", after: 1);
        player.Tap("PokedexType_2");
        player.Shot("cafe");
        player.Tap("PokedexType_1");
        player.Shot();
        player.Tap("1_0/bookBtn");
        player.Shot("chapters", after: 1);
        player.Tap(list.helpBtn);
        player.WaitFor<Popup_Guide>();
        player.Shot();
        player.ReturnToLobby();

        player.Open<Popup_Activitystorylist>(2001);
        player.Shot(after: 1);
        player.Open<Popup_Unlocklovestoryconfirm>(3);
        player.Shot();
    }
}
