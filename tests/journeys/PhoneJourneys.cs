/*
 * Drives the phone panel the way a player would: toasts, chats, calls, profiles, and the two
 * failures of a broken script and a refused answer. Each test hands a lambda to Journey.Play with
 * a seasoned start, and the lambda mixes taps and waits with assertions on the pages and on the
 * data behind them, such as a chat's record. A tap relies on the page that the steps before it
 * opened, so their order matters. Tests that need a particular answer pick it through Choose and
 * then send it themselves.
 */
namespace Tessavolant.Tests;

public sealed class PhoneJourneys
{
    /// <summary>
    /// Must be the quest of the chat that both the first toast and the first message cell open,
    /// because its record is checked against what those bubbles show.
    /// </summary>
    const int ZiqingChatQuest = 6000101;

    [Fact]
    public void AToastOpensItsChatWhichResumesPaysAndCanBeReadAgain() => Journey.Play(Start.Seasoned, player =>
        {
            player.WaitForText("來自子晴的訊息");
            player.Wait(0.5f);
            player.Tap(player.All<Pool_Phonenotification>()[0].sliderBtn);
            var phone = player.WaitFor<Popup_Phone>();
            var chat = phone.chatPage;
            Assert.Equal(PhonePage.Chat, phone.currentPage);
            Assert.True(DialogueHelper.TryFindShortStoryData(Pokedextype.Chat, ZiqingChatQuest, out var record));

            // Three logged lines mark a point in the middle of the chat, so that leaving now
            // interrupts it.
            player.WaitUntil(() => record.logIds.Count == 3);
            player.Back();
            player.Wait(5);
            // Leaving a chat that a toast opened leads to the main page, not to the message list.
            // The count is still 3 after five seconds away, so the chat does not run on while
            // closed.
            Assert.Equal((PhonePage.Main, 3), (phone.currentPage, record.logIds.Count));
            player.Tap(phone.mainPage.msgBtn);
            player.Tap(phone.messagePage.cells[0].chatBtn);
            // The three logged lines come back as read, and the fourth bubble is the next line,
            // still unread. More or fewer than four bubbles would fail too.
            Assert.Equal([true, true, true, false], player.All<ChatBase>().Select(bubble => bubble.isReaded));

            Choose(player, chat, 1);
            player.Tap(chat.sendBtn);
            player.WaitForText("+ ");
            player.DismissPopupsUntil(() => chat.endObj.Active);
            Assert.True(record.IsFinished);
            // The ids jump from 6 to 8 and from 8 to 10: the log holds the path that was taken,
            // not a running count.
            Assert.Equal([1, 2, 3, 4, 5, 6, 8, 10], record.logIds);

            player.Tap(chat.historyBtn);
            Assert.Equal("1/1", phone.chatHistoryPage.msgCountText.Text);
            player.Tap(phone.chatHistoryPage.cells[0].chatBtn);
            Choose(player, chat, 0);
            player.FinishChat();
            Assert.Equal([1, 2, 3, 4, 5, 6, 8, 10], record.logIds);
            Assert.Equal(1, record.selectedDialogueId[6]);

            // The back key may come faster than the pages slide.
            player.PressKey(Key.Escape);
            player.PressKey(Key.Escape);
            player.Tap(phone.homeBtn);
            player.Back();
            // Wherever the two quick presses ended, home and one more step back must hand the
            // focus to the lobby.
            player.WaitUntil(() => player.FocusedPanel == nameof(Lobby_Main));
        });

    [Fact]
    public void ACallStartsOverWhenHungUpAndClosesItselfOnAuto() => Journey.Play(Start.Seasoned, player =>
        {
            player.Tap("phoneBtn");
            var phone = player.WaitFor<Popup_Phone>();
            var (list, call, controller) = (phone.callListPage, phone.callPage, DataCenter.phoneDialogueControl);
            player.Tap(phone.mainPage.msgBtn);
            player.Tap(phone.messagePage.cells[0].chatBtn);
            player.FinishChat();
            player.Back();
            player.Tap(phone.callBtn);
            // Kept to recognise the call at the end, when it is expected in the last cell instead
            // of the first.
            var chapterId = list.cells[0].storyData.chapterId;
            player.Tap(list.cells[0].chatBtn);
            player.Wait(10);
            player.Tap(call.clickBtn);
            Assert.Equal(2, controller.GetCurrentDialogue().id);
            player.Tap(call.closeBtn);

            player.Tap(list.cells[0].chatBtn);
            Assert.Equal(1, controller.GetCurrentDialogue().id);
            player.Tap(call.autoBtn);
            // PhonePage.Call is the list of calls, while a call in progress is PhonePage.Phone.
            // Reaching the list without tapping the close button shows that auto mode ended the
            // call itself.
            player.DismissPopupsUntil(() => phone.currentPage == PhonePage.Call);
            var heart = HeartProgress.Of(101);
            // InRange includes both ends. If Needed were 100, 99 would pass and 100 would fail,
            // since a full bar should already have become a level.
            Assert.InRange(heart.Gained, 0, heart.Needed - 1);
            var last = list.cells.Cells[^1];
            Assert.Equal((chapterId, false), (last.storyData.chapterId, last.redDotObj.Active));
        });

    [Fact]
    public void EveryToastHasItsTurnAndACallCanBeAnswered() => Journey.Play(Start.Seasoned, player =>
        {
            // Waiting for the names one after another fails if a toast is skipped or replaced
            // before it was seen.
            foreach (var name in new[] { "子晴", "夏陽", "墨言", "沐川" })
                player.WaitForText($"來自{name}的訊息");
            player.WaitForText("子晴來電中");
            player.Wait(0.5f);
            // Assert.Single also returns the element, so this checks that one notification is left
            // and answers it.
            player.Tap(Assert.Single(player.All<Pool_Phonenotification>()).phonePage.answerCallBtn);
            Assert.Equal(PhonePage.Phone, player.WaitFor<Popup_Phone>().currentPage);
        });

    [Fact]
    public void AJumpOpensAProfileAndGoingBackVisitsEachPageOnce() => Journey.Play(Start.Seasoned, player =>
        {
            PanelJumpHelper.JumpTo(JumpIndex.PhoneContact, 102);
            var phone = player.WaitFor<Popup_Phone>();
            Assert.Equal("夏陽", phone.characterPage.nameText.Text);
            Assert.False(phone.chatHistoryBtn.Interactable);
            player.Tap(phone.backBtn);

            player.Tap(phone.mainPage.contactsBtn);
            player.Tap(phone.chatBtn);
            player.Tap(phone.contactsBtn);
            // The pages opened were main, contacts, messages and contacts again. The first visit
            // to contacts has left the history, so going back from here leads to messages and not
            // through contacts twice.
            Assert.Equal([PhonePage.Main, PhonePage.Message], phone.prePages);
            player.Back();
            Assert.Equal(PhonePage.Message, phone.currentPage);

            // The index is static and outlives a chat. The 7 plays a leftover choice, which must
            // be back at 0 once the chat is finished.
            Chat_Page.selectIndex = 7;
            player.Tap(phone.messagePage.cells[0].chatBtn);
            player.FinishChat();
            Assert.Equal(0, Chat_Page.selectIndex);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ABrokenScriptIsExplainedAndLeadsBackToTheList(int gap) => Journey.Play(Start.Seasoned, player =>
        {
            player.Tap("phoneBtn");
            var phone = player.WaitFor<Popup_Phone>();
            player.Tap(phone.mainPage.msgBtn);
            var cell = phone.messagePage.cells[0];
            var script = DataHelper.GetPhoneChapterData(cell.storyData)!.dialogueKey;
            DataCenter.dialogueTables.phoneDialogues[script].RemoveAll(line => line.id >= gap);
            player.ExpectError("錯誤的NextSequenceId");

            player.Tap(cell.chatBtn);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("phone_brokenthread"));
            Assert.Equal(gap - 1, player.All<ChatBase>().Count(bubble => bubble.Node.Active));
            player.ConfirmMessage();
            // The page alone is not enough, as the list must also accept a tap again.
            player.WaitUntil(() =>
                phone.currentPage == PhonePage.Message && player.CanTap(phone.messagePage.cells[0].chatBtn)
            );
        });

    [Fact]
    public void ARefusedAnswerIsOfferedAgainAndCanBeGivenLater() => Journey.Play(Start.Seasoned, player =>
        {
            player.Tap("phoneBtn");
            var phone = player.WaitFor<Popup_Phone>();
            var chat = phone.chatPage;
            player.Tap(phone.mainPage.msgBtn);
            var thread = phone.messagePage.cells[0].storyData;
            var script = DataCenter.dialogueTables.phoneDialogues[DataHelper.GetPhoneChapterData(thread)!.dialogueKey];
            // A line that the server does not know, as when the client's scripts are newer than the server's.
            var rewarded = script.Single(line => line.reward != 0);
            // The script is the client's live table, so the line can be spoilt here and repaired
            // later by putting this value back.
            var hash = rewarded.hashId;
            rewarded.hashId = hash + 1;
            player.ExpectError("_serverCode");

            player.Tap(phone.messagePage.cells[0].chatBtn);
            Choose(player, chat, 1);
            var answer = player.All<Pool_Dialogueoption>()[1].optionText.Text;
            player.Tap(chat.sendBtn);
            player.WaitFor<Popup_Systemmessage>();
            player.ConfirmMessage();
            player.WaitUntil(() => chat.sendBtn.Interactable);
            // The refused answer leaves neither a bubble on the screen nor a choice in the record,
            // although the send button works again.
            Assert.Equal(0, Answers());
            Assert.True(DialogueHelper.TryFindShortStoryData(Pokedextype.Chat, thread.quest, out var record));
            Assert.False(record.selectedDialogueId.ContainsKey(rewarded.id));

            rewarded.hashId = hash;
            player.Tap(chat.backBtn);
            player.Tap(phone.messagePage.cells[0].chatBtn);
            Choose(player, chat, 1);
            player.Tap(chat.sendBtn);
            player.WaitForText("+ ");
            player.DismissPopupsUntil(() => chat.endObj.Active);
            // One bubble, not two: the refused attempt must not reappear beside the accepted one.
            Assert.Equal(1, Answers());
            Assert.Equal(1, record.selectedDialogueId[rewarded.id]);
            Assert.True(record.IsFinished);

            // Bubbles are pooled, so inactive ones are left out even if they still carry the text.
            int Answers() =>
                player.All<Pool_Rightchat>().Count(bubble => bubble.Node.Active && bubble.msgText.Text == answer);
        });

    /// <summary>
    /// Selects the option at a zero-based index without sending it. The wait comes first because
    /// the options can be picked only after the earlier lines have played, which may take up to a
    /// minute.
    /// </summary>
    static void Choose(Player player, Chat_Page chat, int option)
    {
        player.WaitUntil(() => chat.sendBtn.Interactable, seconds: 60);
        player.Tap(player.All<Pool_Dialogueoption>()[option].clickBtn);
    }
}
