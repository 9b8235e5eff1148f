/*
 * Plays prologue chapters on the real story screen and inspects the picture layers, the sound and
 * the text window behind it. Two tests replace the script with rows built by Line, whose commands
 * and picture fields drive the staging. Reading to a line runs the commands of those before it, so
 * the expected values build on one another. The last test feeds the sample chapters to the layers
 * and the window directly, without taps.
 */
namespace Tessavolant.Tests;

public sealed class StagingTests
{
    const int ReadChapter = 10001;

    [Fact]
    public void CommandsPlaceZoomAndReplaceThePictures() => Journey.Play(Start.Seasoned, player =>
        {
            // cgType chooses the layer: 2 puts the picture in the small one, 1 in the big one.
            var (small, big) = (Line(6, 31), Line(7, 32));
            (small.cg, small.cgType, big.cg, big.cgType) = ("cg_key", 2, "UR_101_001", 1);
            var fadeOut = Line(8, 33, 52);
            fadeOut.cgType = 1;
            var screen = player.StartChapter(
                Pokedextype.Prologue,
                ReadChapter,
                Line(1, 1, 7),
                Line(2, 8),
                Line(3, 5),
                Line(4, 6),
                Line(5, 9),
                small,
                big,
                fadeOut
            );
            var layers = screen.dialogueTextureControl;
            var (body, key, card) = (
                layers.characterTexture.Body,
                layers.storySmallCG.rawImage,
                layers.storyBigCG.rawImage
            );

            Show(1);
            // The close view is one and a half times the normal size: 2600 by 3250 becomes 3900 by
            // 4875.
            Assert.Equal((1, new(0, -950), new(3900, 4875)), (body.Alpha, body.AnchoredPosition, body.Size));
            Show(2);
            Assert.Equal((new(-220, 0), new(2600, 3250)), (body.AnchoredPosition, body.Size));
            Show(3);
            // The figure is still shaking here. The lower bound proves that it has left its place,
            // the upper that it strays no more than about 15 units.
            Assert.InRange(Vector2.Distance(new(-220, 0), body.AnchoredPosition), 0.01f, 15.01f);
            Show(4);
            // An exact zero also shows that the shaking has stopped, since a leftover offset would
            // fail here.
            Assert.Equal(Vector2.Zero, body.AnchoredPosition);
            Show(5);
            Assert.Equal((0, true), (body.Alpha, layers.characterTexture.haveImage));
            Show(6);
            Assert.Equal((1, new(720), false), (key.Node.Alpha, key.Node.Size, layers.characterTexture.haveImage));
            Show(7);
            Assert.Equal((1, true), (card.Node.Alpha, layers.storyBigCG.haveImage));
            Show(8);
            Assert.Equal(
                (0, false, false),
                (card.Node.Alpha, layers.storyBigCG.haveImage, screen.dialogueWindow.active)
            );

            // The second after each line lets moves and fades finish, so that the assertions see
            // their end values.
            void Show(int line)
            {
                player.ReadToLine(line);
                player.Wait(1);
            }
        });

    [Fact]
    public void NothingOfAChapterOutlivesIt() => Journey.Play(Start.Seasoned, player =>
        {
            var (storm, delayed) = (Line(1, 13, 22), Line(2, 14));
            (storm.background, storm.se) = ("background_story_001", nameof(SeName.Gacha_walk));
            (delayed.se, delayed.delayTime) = (nameof(SeName.Gacha_down), 60_000);
            var screen = player.StartChapter(Pokedextype.Prologue, ReadChapter, storm, delayed);
            var background = screen.dialogueTextureControl.storyBackground.bgRawImage.Node;
            var effects = SoundManager.inst.storySeSource.Source;

            player.ReadToLine(2);
            player.Tap(screen.dialogueBtn);
            Assert.True(screen.dialogueWindow.isShowingMsg, "Taps wait for a delayed effect.");
            Assert.True(effects is { IsPlaying: true, Loop: true });
            player.Tap(screen.closeBtn);
            player.WaitFor<Lobby_Main>();

            player.StartChapter(Pokedextype.Prologue, ReadChapter);
            Assert.False(effects.IsPlaying);
            // The background node is the one fetched before the chapter was closed, so an offset
            // left on it would show here.
            Assert.Equal(0, background.AnchoredPosition.Length(), precision: 2);
            player.ReadToLine(2);
        });

    [Fact]
    public void EverySampleChapterPlaysWithoutAComplaint() => Journey.Play(Start.Seasoned, player =>
        {
            var screen = player.StartChapter(Pokedextype.Prologue, ReadChapter);
            var story = DataCenter.dialogueControl;
            foreach (
                var chapter in DataCenter
                    .dialogueTables.chapterDic.Values.SelectMany(books => books.Values)
                    .SelectMany(book => book)
            )
            {
                // One screen serves the whole loop, so the lines and pictures of the last chapter
                // are cleared before the next is loaded.
                story.Reset();
                screen.dialogueTextureControl.Reset();
                var (target, section) = Player.SectionOf(chapter);
                story.Initialize(chapter, target, section);
                // The load action is read after Initialize and run by hand, in place of the
                // loading popup. Lines may be shown once initialized is set.
                GameManager.inst.StartCoroutine(Popup_Assetloading.loadAction!);
                player.WaitUntil(() => story.initialized);
                foreach (var line in DataHelper.GetDialogueData())
                {
                    screen.dialogueTextureControl.ShowTexture(line);
                    screen.dialogueWindow.ShowMessage(line);
                    // One frame lets the text be laid out before its overflow is read. The message
                    // id names the offending line.
                    player.Step();
                    Assert.False(screen.dialogueWindow.msg_text.Overflowed, line.dialogueMsgId);
                }
            }
        });

    /// <summary>
    /// Gives a row whose character, costume and text exist, so a test has to set just the fields it
    /// is about.
    /// </summary>
    static DialogueRow Line(int id, params int[] commands) =>
        new()
        {
            id = id,
            command = [.. commands],
            dialogForm = (int)TalkFocusType.Character,
            character = "101",
            costume = 1,
            speakerPos = 1,
            dialogStringId = "prologue_1_1",
        };
}
