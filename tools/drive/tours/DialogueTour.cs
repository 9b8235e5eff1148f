/*
 * Opens two story chapters in turn and shoots chosen lines. The first is left through the log and
 * the close button, so the lobby is back before the second starts.
 */
namespace Tessavolant.Drive;

/// <summary>The story screen with each kind of speaker and picture, a choice, and the log.</summary>
public sealed class DialogueTour : ScreenTour
{
    const float TypingSeconds = 6;

    public override void Play(Player player)
    {
        var story = player.StartChapter(Pokedextype.Prologue, 10001);
        ShotOf(2, "small-picture");
        ShotOf(3, "neighbour");
        ShotOf(4, "player");
        ShotOf(7, "choice");
        player.ReadToLine(12);
        player.Tap(story.logBtn.button);
        player.WaitFor<Popup_Storylog>();
        player.Shot();
        player.Back();
        player.Tap(story.closeBtn);
        player.WaitFor<Lobby_Main>();

        player.StartChapter(Pokedextype.Main, 20101);
        ShotOf(2, null);
        // The button comes from the screen that the first StartChapter returned, so this tap
        // relies on the second chapter using the same screen object.
        player.Tap(story.autoBtn.button);
        player.Shot("auto", TypingSeconds);

        void ShotOf(int line, string? variant)
        {
            player.ReadToLine(line);
            player.Shot(variant, TypingSeconds);
        }
    }
}
