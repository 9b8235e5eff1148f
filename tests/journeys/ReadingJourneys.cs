/*
 * Plays story chapters on the game's dialogue screen and checks reading, skipping, auto mode,
 * choices, failed completion and broken scripts. Each test hands Journey.Play a starting account
 * and a script, which opens a chapter, moves through it with taps or ReadToLine, and compares the
 * screen with the state shared through DataCenter and APIDataCenter. Effects take time to show, so
 * a step that builds on an earlier one waits for it before it asserts. The line constants belong
 * to the script of the first chapter and must change with it.
 */
namespace Tessavolant.Tests;

public sealed class ReadingJourneys
{
    const int FirstChapter = 20101;
    /// <summary>
    /// Lines count from 1 but Story.logs counts from 0, so index 3 in the log is the entry after
    /// this line, which is the answer given.
    /// </summary>
    const int ChoiceLine = 3;
    const int LastLine = 10;

    /// <summary>
    /// A property rather than a field, so that each use reads the control DataCenter holds at that
    /// moment.
    /// </summary>
    static DialogueControl Story => DataCenter.dialogueControl;

    [Fact]
    public void AChapterIsReadOnceForItsRewardsAndMayThenBeSkipped() => Journey.Play(Start.Seasoned, player =>
        {
            var screen = player.StartChapter(Pokedextype.Main, FirstChapter);
            var window = screen.dialogueWindow;
            player.WaitUntil(() => window.isShowingMsg);
            player.Tap(screen.dialogueBtn);
            Assert.Equal((1, false, true), (player.StoryLine, window.isShowingMsg, window.arrow.Active));
            player.Tap(screen.ShowCharacterBtn);
            player.WaitUntil(() => !screen.mainUINodeObj.Active);
            player.Tap(screen.showUIBtn);
            // The chapter has not been read yet, so skipping is refused with a message. Closing
            // asks a question whose left button declines, which keeps the reader in the story for
            // the steps below.
            player.Tap(screen.skipBtn.button);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("nonskip_dialogue"));
            player.Tap(screen.closeBtn);
            player.Tap<Popup_Systemmessage>(question => question.left_btn);

            player.ReadToLine(ChoiceLine);
            player.Tap(Option(player, screen, 1));
            // A second option is tapped straight after the first and must not count. The log holds
            // the reply to index 1, whose id ends in _2 because the ids count from 1, and then the
            // next line. The single recorded section shows that one answer was stored.
            player.TapAnyway(screen.selectBtnPoolObj[2].selectBtn);
            player.WaitUntil(() => player.StoryLine != ChoiceLine);
            Assert.Equal(
                ["main_1_1_choise_3_2", "main_1_1_5"],
                Story.logs.Skip(ChoiceLine).Select(line => line.dialogueMsgId)
            );
            Assert.Single(APIDataCenter.cPlayerStorySection);

            player.ReadToEnd();
            // The chapter must count as read before the player leaves, because the second visit
            // relies on that to be allowed to skip.
            player.WaitUntil(() => DialogueHelper.CheckStoryReaded(Pokedextype.Main, Story.questId));
            player.ReturnToLobby();

            // The dialogue panel is reused, so the screen variable from the first visit still
            // refers to the open one.
            player.StartChapter(Pokedextype.Main, FirstChapter);
            player.ReadToLine(2);
            player.Tap(screen.skipBtn.button);
            Assert.Equal((LastLine, LastLine), (player.StoryLine, Story.logs.Count));
            // The background must be right as soon as the tap returns, while the music is given
            // time to change.
            Assert.Same(
                Story.GetTexture("background_story_002"),
                screen.dialogueTextureControl.storyBackground.bgRawImage.Sprite
            );
            player.WaitUntil(() => SoundManager.inst.GetBgmName() == nameof(BgmName.BGM_Story_easy));
            player.Back();
            player.WaitFor<Lobby_Main>();
            Assert.Empty(GameHelper.panelActions);
        });

    [Fact]
    public void AutoModeRestsAtChoicesAndBehindTheLog() => Journey.Play(Start.Seasoned, player =>
        {
            var screen = player.StartChapter(Pokedextype.Main, FirstChapter);
            player.ReadToLine(ChoiceLine);
            // Auto mode is switched on while the choice line is still appearing, so the ten
            // seconds cover both the rest of the text and the pause after which an ordinary line
            // would move on.
            Assert.True(screen.dialogueWindow.isShowingMsg);
            player.Tap(screen.autoBtn.button);
            player.Wait(10);
            Assert.Equal(ChoiceLine, player.StoryLine);
            player.Tap(Option(player, screen, 0));
            player.WaitUntil(() => player.StoryLine == 7);

            player.Tap(screen.logBtn.button);
            var log = player.WaitFor<Popup_Storylog>();
            var answer = log.logPool[ChoiceLine].nameText;
            Assert.Equal((DataCenter.playerData.nickName, Color.Hex("#EE9FA3")), (answer.Text, answer.Color));
            player.Wait(10);
            Assert.Equal(7, player.StoryLine);
            player.Tap(log.logPool[1].voiceBtn);
            // Back is pressed while a voice from the log is playing and must be ignored: the voice
            // goes on, no panel starts to close, and the log is still there for its close button
            // to be tapped once the voice has ended.
            player.Back();
            Assert.True(SoundManager.inst.VoiceIsPlaying() && !PanelManager.inst.IsBusy);
            player.WaitUntil(() => !Popup_Storylog.isPlayingVoice);
            player.Tap(log.closeBtn);
            // With the log gone, auto mode must take up again within a second.
            player.WaitUntil(() => player.StoryLine == 8, seconds: 1);

            // Switching off during the pause after a line keeps that line.
            player.WaitUntil(() => !screen.dialogueWindow.isShowingMsg);
            player.Tap(screen.autoBtn.button);
            player.Wait(3);
            Assert.Equal(8, player.StoryLine);

            // A tap during the pause moves on by one line, not by two.
            player.Tap(screen.autoBtn.button);
            player.WaitUntil(() => !screen.dialogueWindow.isShowingMsg);
            player.Tap(screen.dialogueBtn);
            player.Tap(screen.dialogueBtn);
            // The half second gives a leftover automatic step time to show itself before the
            // position is checked.
            player.Wait(0.5f);
            Assert.Equal((LastLine, true), (player.StoryLine, Story.control));
        });

    [Fact]
    public void ARewardedChoiceShowsItsHeartOnlyTheFirstTime() => Journey.Play(Start.Seasoned, player =>
        {
            var toasts = DataCenter.relationshipToastMsgControl;
            var screen = player.StartChapter(Pokedextype.Main, FirstChapter);
            player.ReadToLine(ChoiceLine);
            player.Tap(Option(player, screen, 1));
            player.WaitUntil(() => toasts.toastCount > 0, seconds: 3);
            player.ReadToEnd();
            player.DismissRewardsOver<Lobby_Main>();
            // The toasts of the first reading must drain before the second begins, or the zero
            // counts checked at the end could be spoilt by leftovers.
            player.WaitUntil(() => toasts.toastCount == 0 && toasts.MessageCount == 0);

            var recorded = APIDataCenter.cPlayerStorySection.Count;
            player.StartChapter(Pokedextype.Main, FirstChapter);
            player.ReadToLine(ChoiceLine);
            player.Tap(Option(player, screen, 2));
            player.WaitUntil(() => player.StoryLine != ChoiceLine);
            // A different option was chosen this time. The pause gives a late toast the chance to
            // appear, and the unchanged record count shows that a repeated reading stores no new
            // answer.
            player.Wait(2);
            Assert.Equal(
                (0, 0, recorded),
                (toasts.toastCount, toasts.MessageCount, APIDataCenter.cPlayerStorySection.Count)
            );
        });

    [Fact]
    public void ATapSendsAFailedCompletionAgain() => Journey.Play(Start.Seasoned, player =>
        {
            var screen = player.StartChapter(Pokedextype.Main, FirstChapter);
            player.ReadToLine(LastLine);
            // The chapter is read to its last line under its real id, so the change below affects
            // the completion and not the reading.
            player.Settle();

            // The server refuses to complete a chapter that it does not know.
            Story.chapterId = 1;
            player.ExpectError("_serverCode");
            player.ReadToEnd();
            // ReadToEnd brings the first refusal, and the tap on the dialogue sends the request
            // again and brings the next message. The close button leads to one more, and
            // confirming it gives way to the lobby, so a refusal does not hold the player in the
            // story.
            player.ConfirmMessage();
            player.Tap<Popup_Dialogue>(_ => screen.dialogueBtn);
            player.ConfirmMessage();
            player.Tap<Popup_Dialogue>(_ => screen.closeBtn);
            player.ConfirmMessage();
            player.WaitFor<Lobby_Main>();
        });

    [Fact]
    public void ABrokenScriptNeverStrandsANewPlayer() => Journey.Play(Start.Seasoned, player =>
        {
            player.ExpectError("has no lines");
            var chapter = DataHelper.GetChapterData((int)Pokedextype.Main)!.Values.First()[0];
            DialogueHelper.CheckStoryHistory(Pokedextype.Main);
            // There are no lines to play for target 99, so the story fails while loading. The
            // player must get back to the lobby with the mask lifted and the lock released.
            DialogueHelper.StartMainStoryDialogue(Pokedextype.Main, chapter, target: 99);
            player.WaitFor<Popup_Assetloading>();
            player.WaitFor<Lobby_Main>();
            player.WaitUntil(() => !DataCenter.maskControl.IsCovering && !GameManager.inst.IsLocked);

            DataCenter.playerData.nickName = "";
            var screen = player.StartChapter(
                Pokedextype.Prologue,
                10001,
                new DialogueRow
                {
                    id = 1,
                    dialogForm = 1,
                    dialogStringId = "prologue_1_1",
                }
            );
            // The prologue hides its close button, and Back asks about closing the game instead of
            // leaving the story. Declining must bring the dialogue back.
            Assert.False(screen.closeBtn.active);
            player.Back();
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("close_game"));
            player.Tap<Popup_Systemmessage>(question => question.left_btn);
            player.WaitFor<Popup_Dialogue>();

            player.ExpectError("NextSequenceId");
            // The first tap completes the text and the second asks for a next line, which the
            // single row does not name. After that error the close button can be tapped and leads
            // out.
            player.Tap(screen.dialogueBtn);
            player.Tap(screen.dialogueBtn);
            player.Tap(screen.closeBtn);
            player.WaitFor<Lobby_Main>();
        });

    [Fact]
    public void ThePrologueRunsFromOneChapterIntoTheNext()
    {
        // Both quests are set to unclaimed before the session starts, and their chapters then open
        // without a tap.
        int[] unread = [2059002, 2059005];
        var start = Start.Seasoned with
        {
            KeepsGreetings = true,
            Prepare = account => Array.ForEach(unread, quest => account.ForceQuest(quest, claimed: false)),
        };
        Journey.Play(start, player =>
        {
            foreach (var quest in unread)
            {
                player.WaitForStory();
                Assert.Equal((quest, 1), (Story.questId, player.StoryLine));
                player.ReadToEnd();
            }
            player.ReturnToLobby();
            Assert.All(unread, quest => Assert.True(DialogueHelper.CheckStoryReaded(Pokedextype.Prologue, quest)));
            Assert.False(DataCenter.maskControl.IsCovering || GameManager.inst.IsLocked);
        });
    }

    static UIButton Option(Player player, Popup_Dialogue screen, int index)
    {
        // The options are not up as soon as the line is reached, so their node is awaited before a
        // button is taken from the pool. The index counts from 0.
        player.WaitUntil(() => screen.selectBtnNodeObj.Active);
        return screen.selectBtnPoolObj[index].selectBtn;
    }
}
