/*
 * Plays the story editor's scenes for dialogues, events and phone chats. Each journey starts from
 * a fresh account with Editor naming the scene to open, then picks a chapter and reads, jumps or
 * lets it run on auto. Several change the loaded dialogue tables in memory to produce broken or
 * unusual lines, which has to happen before the story reaches them. The first and the event
 * journey also make sure that the editor leaves no trace in the player's save file. Helpers at the
 * end count padlocks and read marks and perform the jump to a line.
 */
namespace Tessavolant.Tests;

/// <summary>The story editor's scenes. They run without a server, so any request fails the journey.</summary>
public class EditorJourneys
{
    static readonly Start Dialogue = Start.Fresh with { Editor = SceneName.DialoguedemoScene };
    static readonly Start Phone = Start.Fresh with { Editor = SceneName.PhonedemoScene };

    [Fact]
    public void LockedChaptersPlayAndLeaveTheSaveFileAlone()
    {
        using var folder = new TemporaryFolder();
        var saveFile = Path.Combine(folder.Path, LocalDataManager.FileName);
        // The game would encipher a plain file as soon as it had read it.
        File.WriteAllText(saveFile, "{}");

        Journey.Play(Dialogue with { Folder = folder.Path, Language = Language.En_US }, player =>
        {
            var editor = player.WaitFor<Editdialogue_Main>();
            player.WaitForText("Chapter.2");
            player.Tap(editor.storyPool[0].bookBtn);
            player.Settle();
            // The padlocks are on show, but the chapter tapped next opens regardless.
            Assert.NotEqual(0, Padlocks(player));
            player.Tap(editor.chapters.Cells[0].chapterBtn);
            Assert.True(player.WaitForStory().skipBtn.unlocked);
            player.ReadToLine(8);
            Assert.True(player.Sees("Player"));
            player.ReadToEnd();

            player.Tap(editor.tabs[Pokedextype.Main]);
            player.WaitUntil(() => player.CanTap(editor.storyPool[1].bookBtn));
            player.Tap(editor.tabs[Pokedextype.Love]);
            player.Tap(editor.storyPool[3].bookBtn);
            // Assert.Single hands back the one chapter, so the tap also checks that there are no
            // others.
            player.Tap(Assert.Single(editor.chapters.Cells).chapterBtn);
            player.WaitForStory();
            player.ReadToEnd();
            player.WaitFor<Editdialogue_Main>();
        });

        // Still the same plain text, so the editor has neither rewritten nor enciphered the file.
        Assert.Equal("{}", File.ReadAllText(saveFile));
    }

    [Fact]
    public void TheEditorsScreenJumpsAndSurvivesLeavingAChoice() => Journey.Play(Dialogue, player =>
        {
            var editor = player.WaitFor<Editdialogue_Main>();
            // Switched on before the chapter opens, since the jumps below go through the editor's
            // own story screen.
            player.Tap(editor.lineJumpToggle);
            player.Tap(editor.storyPool[0].bookBtn);
            player.Tap(editor.chapters.Cells[0].chapterBtn);
            var story = player.WaitFor<Popup_Editordialogue>();

            // Auto mode rests under the log, and hiding the interface ends it.
            var engine = DataCenter.dialogueControl;
            player.Tap(story.autoBtn);
            Assert.True(engine.auto);
            player.Tap(story.logBtn);
            player.WaitFor<Popup_Storylog>();
            Assert.False(engine.auto);
            player.Back();
            // Closing the log must bring auto mode back without another tap.
            player.WaitUntil(() => engine.auto);
            player.Tap(story.ShowCharacterBtn);
            player.WaitUntil(() => !story.mainUINodeObj.Active);
            Assert.False(engine.auto);
            player.Tap(story.showUIBtn);
            player.WaitUntil(() => story.mainUINodeObj.Active);

            JumpTo(player, 0);
            player.WaitForText("錯誤的ID！");
            player.ConfirmMessage();
            player.Tap<Popup_Editskipdialogue>(jump => jump.cencel_btn);

            JumpTo(player, 3);
            player.WaitUntil(() => story.selectBtnNodeObj.Active);
            JumpTo(player, 7);
            player.Tap(story.dialogueBtn);
            Assert.Equal(8, player.StoryLine);

            JumpTo(player, 3);
            player.WaitUntil(() => story.selectBtnNodeObj.Active);
            player.Back();
            player.Tap(editor.chapters.Cells[0].chapterBtn);
            player.Tap<Popup_Editordialogue>(again => again.dialogueBtn);
            Assert.Equal(2, player.StoryLine);

            JumpTo(player, 3);
            player.WaitUntil(() => story.selectBtnNodeObj.Active);
            player.Tap(story.selectBtnPoolObj[1].selectBtn);
            player.WaitUntil(() => player.All<Pool_Relationshiptoast>().Count == 1);
            player.WaitUntil(() => player.StoryLine == 5);

            player.ExpectError("key[8]");
            DataHelper.GetDialogueData(8)!.nextDialogue = new([99], [""]);
            player.Tap(story.autoBtn);
            player.WaitForText("劇本 Main_1_1 的第 8 行有誤", seconds: 60);
            player.ConfirmMessage();
            player.WaitFor<Popup_Editordialogue>();
        });

    [Fact]
    public void AnEventsBannerLeadsToItsChaptersAndBack() =>
        Journey.Play(Start.Fresh with { Editor = SceneName.ActivitydemoScene }, player =>
        {
            var editor = player.WaitFor<Editactivitydialogue_Main>();
            var banner = Assert.Single(editor.activityPool.Cells);
            Assert.NotNull(banner.bannerImage.Sprite);
            player.Tap(banner.clickBtn);
            player.Wait(1);
            // Every chapter shows open, and what would unlock it for a player stays listed.
            Assert.Equal(0, Padlocks(player));
            Assert.Equal(3, player.All<Pool_Unlocktip>().Count);
            player.Tap(editor.editactivitystoryPage.chapters.Cells[1].chapterBtn);
            player.WaitForStory();
            player.ReadToEnd();
            player.Tap(editor.closeBtn);
            player.WaitUntil(() => player.CanTap(banner.clickBtn));
            Assert.Single(editor.activityPool.Cells);
            // Reading an event chapter to its end must not create a save file.
            Assert.False(File.Exists(Path.Combine(App.DataFolder, LocalDataManager.FileName)));
        });

    [Fact]
    public void AChatShowsTheGainOfItsAnswerAndReplaysFromTheStart() => Journey.Play(Phone, player =>
        {
            var phone = player.WaitFor<Editphone_Main>();
            var chat = phone.chatPage;
            Assert.Equal(
                ["101", "102", "103", "104", "group_picnic_104", "group_staff_101"],
                phone.messagePage.cells.Cells.Select(cell => cell.storyData.characterId)
            );
            // An option without a gain and one that does not exist both give null, so callers have
            // to be ready for it.
            Assert.Null(CharacterHeart.OfOption(9101, 3, RelationshipPosType.Phone));
            Assert.Null(CharacterHeart.OfOption(0, 0, RelationshipPosType.Phone));

            player.Back();
            // Leaves a stale choice in the static index, so the answer sent below must come from
            // the tap on option 1.
            ChatPageBase.selectIndex = 7;
            // Empties the message id of a line early in the chat, which has to run past it to
            // reach the answer.
            DataHelper.GetPhoneDialogueData("Chat_101", 2)!.dialogueMsgId = "";
            player.Tap(phone.messagePage.cells[0].chatBtn);
            player.WaitUntil(() => chat.sendBtn.Interactable, seconds: 60);
            player.Tap(chat.selectOptionPool.Find(1));
            // Counted just before sending, so that the one additional mark belongs to this answer.
            var readBefore = ReadMarks(player);
            player.Tap(chat.sendBtn);
            player.WaitUntil(() => player.All<Pool_Relationshiptoast>().Count == 1);
            // The answer is marked as read together with the gain that it brought.
            Assert.Equal(readBefore + 1, ReadMarks(player));
            player.WaitForText(PhoneThreads.PlayingText("chat_101_8"));

            player.Tap(chat.backBtn);
            player.Tap(phone.messagePage.cells[0].chatBtn);
            player.WaitUntil(() => chat.sendBtn.Interactable, seconds: 60);
            // With no earlier pages to return to, Back must still find its way to the message
            // list.
            phone.prePages.Clear();
            player.Back();
            Assert.Equal(PhonePage.Message, phone.currentPage);

            // Straight from the tables: a group chat stands with its target's chats, and an odd target under 0.
            DataHelper.GetPhoneChapterData((int)Pokedextype.Group)![1].target = "picnic";
            var threads = DialogueHelper.EditorGetMessageList();
            // "picnic" is not a number, so its thread goes under 0. That key stands last, so the
            // threads are not sorted by number.
            Assert.Equal([101, 102, 103, 104, 0], threads.Keys);
            Assert.Equal(
                [(Pokedextype.Chat, "101", 50101), (Pokedextype.Group, "101", 60001)],
                threads[101].Select(thread => ((Pokedextype)thread.pokedexType, thread.characterId, thread.chapterId))
            );
            Assert.All(threads.Values.SelectMany(list => list), thread =>
                Assert.Equal((1, 2), (thread.dialogueId, thread.status))
            );
            Assert.Equal("picnic", Assert.Single(threads[0]).characterId);
        });

    [Fact]
    public void ACallOnAutoPassesAChoiceAndReturnsToTheList() => Journey.Play(Phone, player =>
        {
            var phone = player.WaitFor<Editphone_Main>();
            DataHelper.GetPhoneDialogueData("Call_101", 3)!.nextDialogue = new([4, 99], ["", ""]);
            player.Tap(phone.callBtn);
            player.Tap(phone.callListPage.cells[0].chatBtn);
            player.Tap(phone.callPage.autoBtn);
            player.WaitUntil(() => phone.currentPage == PhonePage.Call, seconds: 120);
            player.Tap(phone.backBtn);
            Assert.Equal(PhonePage.Message, phone.currentPage);
        });

    /// <summary>
    /// Recognises padlocks by the name of their node, so an image under another name would not be
    /// counted.
    /// </summary>
    static int Padlocks(Player player) => player.All<Image>().Count(image => image.Node.Name == nameof(Emblem.Padlock));

    /// <summary>
    /// The mark must be visible and fully opaque, so one that is still fading in does not count
    /// yet.
    /// </summary>
    static int ReadMarks(Player player) =>
        player.All<Pool_Editorrightchat>().Count(bubble => bubble.readedText.Node is { ActiveInTree: true, Alpha: 1 });

    /// <summary>
    /// Returns right after confirming and does not wait for the line, so callers wait for what they
    /// expect there. The story screen must be open and free to tap.
    /// </summary>
    static void JumpTo(Player player, int line)
    {
        player.Tap<Popup_Editordialogue>(story => story.skipBtn);
        var jump = player.WaitFor<Popup_Editskipdialogue>();
        player.Type(jump.inputField, $"{line}");
        player.Tap(jump.confirm_btn);
    }
}
