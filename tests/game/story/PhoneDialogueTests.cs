/*
 * Runs the phone's dialogue control through one chat and one call, listening to its static events
 * in place of, or together with, the real window. Load first brings in the tables and call assets
 * and makes a ShortStoryData for the first chapter of a kind. StartDialogue then raises an event
 * per line, and NextDialogue moves on: 0 follows the script, another number names the chosen line.
 */
namespace Tessavolant.Tests;

public sealed class PhoneDialogueTests
{
    static PhoneDialogueControl Phone => DataCenter.phoneDialogueControl;

    [Fact]
    public void AChatReplaysWhatWasReadAtOnceAndPausesAfterNewLines() => Journey.Play(Start.Seasoned, player =>
        {
            var thread = Load(player, Pokedextype.Chat);
            thread.logIds = [1, 2, 3];
            // The thread is filed under its kind and quest before the start, so the history and
            // the control work on the same record and its three read lines.
            DataCenter.playerHistory.shortHistoryMap[thread.pokedexType].map[thread.quest] = thread;
            var heard = new List<string>();
            PhoneDialogueControl.showSelectOptionsEvent.Events += line => heard.Add($"{line.id}?");
            PhoneDialogueControl.finishEvent.Events += () => heard.Add("end");
            // Asking for the next line from inside the event leaves the pace to the control. Read
            // lines thus follow at once, while a new line is held back by its pause.
            PhoneDialogueControl.showDialogueEvent.Events += (line, _) =>
            {
                heard.Add($"{line.id}");
                Phone.NextDialogue(0);
            };

            // Starting over calls off the pause of the first attempt.
            Phone.StartDialogue(thread);
            player.Wait(0.3f);
            heard.Clear();
            Phone.StartDialogue(thread);
            player.Wait(0.4f);
            Assert.Equal("1 2 3 4", string.Join(' ', heard));

            player.Wait(5);
            Phone.NextDialogue(8);
            player.Wait(5);
            Assert.Equal("1 2 3 4 5 6? 8 10 end", string.Join(' ', heard));
        });

    [Fact]
    public void ACallWaitsForATapUnlessItIsOnAuto() => Journey.Play(Start.Seasoned, player =>
        {
            var call = Load(player, Pokedextype.Phone);
            var window = Templates.Build<CallDialogueWindow>();
            Scenes.Active.Add(Kit.Layer(SortingLayers.UI, 1000).With(window.Node));
            var sound = new DialogueSoundControl();
            // The sound handler is subscribed before the window's, so the voice is already playing
            // when StartDialogue returns.
            PhoneDialogueControl.showDialogueEvent.Events += (line, _) => sound.PlaySound(line);
            PhoneDialogueControl.showDialogueEvent.Events += window.ShowMessage;
            var ends = 0;
            PhoneDialogueControl.finishEvent.Events += () => ends++;

            window.InitializeUI(call);
            Phone.StartDialogue(call);
            Assert.True(SoundManager.inst.VoiceIsPlaying());
            player.Wait(10);
            Assert.Equal(
                (1, true, "Talking_Off"),
                (Phone.GetCurrentDialogue().id, window.arrow.Active, window.talkAnimation.Current)
            );

            Phone.auto = true;
            Phone.NextDialogue(0);
            player.Wait(60);
            Assert.Equal((10, 1), (Phone.GetCurrentDialogue().id, ends));
        });

    static ShortStoryData Load(Player player, Pokedextype kind)
    {
        // Select is lazy, so the second coroutine is started after the first is done, when the
        // loop asks for it.
        foreach (var load in new[] { Phone.StartUp(), Phone.LoadCallAssets() }.Select(GameManager.inst.StartCoroutine))
            player.WaitUntil(() => load.IsDone);
        var chapter = DataHelper.GetPhoneChapterData((int)kind)![0];
        return new()
        {
            pokedexType = (int)kind,
            chapterId = chapter.id,
            quest = chapter.quest,
            characterId = chapter.target,
        };
    }
}
