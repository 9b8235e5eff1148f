/*
 * Plays the story screens, guides, help pages and cafe stories through a simulated player, then
 * checks both what is on screen and the game's static state. A test gives Journey.Play a Start,
 * whose Prepare edits the owner's state before play, and a callback that taps, waits and asserts.
 * Taps take effect over time, so a wait for the expected state comes before the asserts that
 * depend on it. Tests about restarts play two journeys over one TemporaryFolder, the second from
 * Start.Returning.
 */
namespace Tessavolant.Tests;

public sealed class StoryListJourneys
{
    /// <summary>
    /// Key into the owner's saved stages. With this entry set, the first book opens with two
    /// chapters, the second still locked.
    /// </summary>
    const int SecondStage = 10102;
    /// <summary>
    /// The event whose list must hold exactly two chapters, the second of them locked, for the test
    /// below to work.
    /// </summary>
    const int Festival = 2001;

    /// <summary>How far the odd rows of a chapter list sit to the right.</summary>
    const float Indent = 85;

    /// <summary>
    /// The tour holds the last guide completed, so with Decorate saved a tap on the story button
    /// brings up the story guide, and finishing that guide moves the tour to Story.
    /// </summary>
    static Start BeforeTheStoryGuide =>
        Start.Seasoned with
        {
            Prepare = owner => owner.State.Tour = (int)GuideType.Decorate,
        };

    [Fact]
    public void FinishingAChapterUnlocksTheNextAndRevealsOneMore()
    {
        using var folder = new TemporaryFolder();
        var start = Start.Seasoned with
        {
            Folder = folder.Path,
            Prepare = owner => owner.State.Stages[SecondStage] = new(3, 1),
        };
        Journey.Play(start, player =>
        {
            var chapters = OpenFirstBook(player);
            // A locked chapter is listed after the last open one, so one open chapter makes two
            // cells.
            player.WaitUntil(() => chapters.Cells.Count == 2);
            Assert.Equal([true, false], chapters.Cells.Select(cell => cell.unlock));

            player.Tap(chapters.Cells[0].chapterBtn);
            player.WaitForStory();
            player.ReadToEnd();
            player.WaitFor<Popup_Commonreward>();
            // How many screens lie between the reward and the closed dialogue is left open here:
            // Back is pressed again each time the dialogue outlasts a wait of 4.
            while (!player.TryWaitUntil(() => !player.IsOpen<Popup_Dialogue>(), 4))
                player.Back();

            // The third cell alone is not enough, as the game may still hold its input lock when
            // the cell appears.
            player.WaitUntil(() => chapters.Cells.Count == 3 && !GameManager.inst.IsLocked);
            // Pairs of unlocked and read: the finished chapter is both, the next has opened
            // unread, and a new locked one has joined the end.
            Assert.Equal(
                [(true, true), (true, false), (false, false)],
                chapters.Cells.Select(cell => (cell.unlock, cell.readed))
            );
        });

        // The history that says so is kept on the device.
        Journey.Play(Start.Returning(folder.Path), player =>
        {
            var chapters = OpenFirstBook(player);
            player.WaitUntil(() => chapters.Cells.Count == 3);
            // Only the finished chapter is marked as read, so the mark came through the restart
            // without spreading to its neighbours.
            Assert.Equal([true, false, false], chapters.Cells.Select(cell => cell.readed));
            player.WaitForText(LocalizationHelper.GetUi_TableLocal("pokedex_readed"));
        });
    }

    [Fact]
    public void AnEventsLockedChapterSaysWhyAndTheRowsZigzag() => Journey.Play(Start.Seasoned, player =>
        {
            var stories = player.Open<Popup_Activitystorylist>(Festival);
            var cells = stories.chapters.Cells;
            // The same cell list is read again on each check, so it may still be empty when it is
            // fetched above.
            player.WaitUntil(() => cells.Count == 2 && !GameManager.inst.IsLocked);
            Assert.Equal([true, false], cells.Select(cell => cell.unlock));
            // Row 1 is odd and row 0 even, so their difference is the whole indent of 85 wherever
            // the list itself stands.
            Assert.Equal(
                Indent,
                cells[1].chapterBtn.Node.AnchoredPosition.X - cells[0].chapterBtn.Node.AnchoredPosition.X
            );

            // A tap on a locked chapter is answered with the reason, and the list stays open
            // instead of giving way to a story.
            player.Tap(cells[1].chapterBtn);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("story_unlockall"));
            Assert.True(player.IsOpen<Popup_Activitystorylist>());
        });

    [Fact]
    public void TheGuideTakesTapsOnlyAtItsWidget() => Journey.Play(BeforeTheStoryGuide, player =>
        {
            player.Tap("stroyBtn");
            var guide = player.WaitFor<Popup_Newguide>();
            player.WaitUntil(() => player.CanTap(guide.clickBtn));
            // TapAnyway is used because the guide covers these buttons. The first tap misses the
            // widget the guide points at, so the step stays 10; the second hits it, so the guide
            // moves to 11 and the list below changes its type too.
            player.TapAnyway("PokedexType_7");
            Assert.Equal(10, guide.Step);
            player.TapAnyway("PokedexType_2");
            Assert.Equal((11, Pokedextype.DizoroShop), (guide.Step, Popup_Storylist.currentPokedexType));
            player.Tap(guide.clickBtn);
            player.Tap(guide.clickBtn);

            player.Tap<Popup_Storylist>(list => list.chapterPage.homeBtn);
            player.WaitFor<Lobby_Main>();
            // Completing the last step has saved the guide, moving the tour from Decorate to
            // Story.
            Assert.Equal((int)GuideType.Story, APIDataCenter.dPlayerTour.tour);
        });

    [Fact]
    public void ARefusedStepIsOfferedAgain() => Journey.Play(BeforeTheStoryGuide, player =>
        {
            // The server knows no such step of the tour as the first of these.
            var attempts = new Queue<GuideType>([GuideType.Boost, GuideType.Gacha]);
            // Replaces what step 13 does when tapped. Each tap takes the next attempt from the
            // queue, and the event that moves the guide on is handed over to run once the step is
            // saved. A third tap would throw on the empty queue.
            GuideManager.Offer(
                13,
                () => null,
                () => GuideManager.Instance.SaveGuideStep(attempts.Dequeue(), Popup_Newguide.nextStepEvent.Invoke)
            );
            GuideManager.Instance.StartGuide((int)GuideType.Gacha);

            // Announced before the tap that causes it. That tap sends Boost and is refused; once
            // the message is confirmed, the guide is still there and the second tap sends Gacha.
            player.ExpectError("_serverCode");
            player.Tap<Popup_Newguide>(guide => guide.clickBtn);
            player.ConfirmMessage();
            player.Tap<Popup_Newguide>(guide => guide.clickBtn);

            player.WaitUntil(() => !player.IsOpen<Popup_Newguide>());
            Assert.Equal((int)GuideType.Gacha, APIDataCenter.dPlayerTour.tour);
        });

    [Fact]
    public void AGuideGoesOnOverItsSecondScreen() =>
        Journey.Play(Start.Seasoned with { Prepare = owner => owner.State.Tour = (int)GuideType.Gacha }, player =>
        {
            player.Tap("cardBagBtn");
            for (var step = 14; step <= 17; step++)
            {
                // Looked up afresh for each step, so the loop does not depend on one popup lasting
                // from 14 to 17 while the card bag opens beneath it.
                var guide = player.WaitFor<Popup_Newguide>();
                // The step must match before the tap, or a quick tap could land on the previous
                // step and throw the count off.
                player.WaitUntil(() => guide.Step == step);
                player.Tap(guide.clickBtn);
            }

            player.WaitFor<Popup_Cardbag>();
            player.Back();
            player.WaitFor<Lobby_Main>();
            Assert.Equal((int)GuideType.CardBag, APIDataCenter.dPlayerTour.tour);
        });

    [Theory]
    [InlineData("has no action")]
    [InlineData("opens nothing")]
    [InlineData("is saved already")]
    public void ALastStepNeverKeepsTheScreen(string step) => Journey.Play(Start.Seasoned, player =>
        {
            // Step 13 is the one StartGuide shows for Gacha. The first case registers nothing for
            // it here; the other two give it an action that only disables the guide, or one that
            // saves Gacha.
            if (step == "opens nothing")
                GuideManager.Offer(13, () => null, Popup_Newguide.disableEvent.Invoke);
            if (step == "is saved already")
                GuideManager.Offer(
                    13,
                    () => null,
                    () => GuideManager.Instance.SaveGuideStep(GuideType.Gacha, Popup_Newguide.nextStepEvent.Invoke)
                );

            GuideManager.Instance.StartGuide((int)GuideType.Gacha);
            player.Tap<Popup_Newguide>(guide => guide.clickBtn);

            player.WaitFor<Lobby_Main>();
            // Seeing the lobby would not prove that the guide has let go of it; opening the story
            // list with a tap does.
            player.Tap("stroyBtn");
            player.WaitFor<Popup_Storylist>();
        });

    [Fact]
    public void JumpsOpenABookAndEveryHelpHasItsPages() => Journey.Play(Start.Seasoned, player =>
        {
            PanelJumpHelper.Jump(102, PanelName.Popup_Storylist);
            var list = player.WaitFor<Popup_Storylist>();
            player.WaitForText("第七個舒芙蕾");
            // The jump must land on one particular book: its title is awaited first, then its only
            // chapter counted.
            Assert.Single(list.chapterPage.chapters.Cells);

            player.Tap(list.helpBtn);
            player.Tap<Popup_Guide>(help => help.scrollPage.rightArrow!);
            player.WaitForText(LocalizationHelper.GetTips_TableLocal("guidetips_1002"));
            player.Wait(1);
            // A tap in the corner of the screen, away from the help's pages, closes it and
            // uncovers the list.
            player.TapAt(new(20, 20));
            player.WaitFor<Popup_Storylist>();

            // Range takes a start and a count, so this is 1 to 16 without 11 and 12: fourteen
            // helps.
            foreach (var id in Enumerable.Range(1, 16).Except([11, 12]))
            {
                GameHelper.ShowGuideFromHelpButton((GuideType)id);
                player.WaitFor<Popup_Guide>();
                // The page count is static, so it is read only after the popup has opened, and
                // each help is closed before the next is shown.
                Assert.True(Popup_Guide.totalPages >= 2, $"Help {id}");
                player.Back();
                player.WaitFor<Popup_Storylist>();
            }
        });

    [Fact]
    public void KeysAreAskedForOnceAndMustSuffice() => Journey.Play(Start.Seasoned, player =>
        {
            var keys = (int)player.Count((int)CoinID.LoveKey);
            var unlocked = new List<int>();
            // The price that is too high comes first. With 5 keys the questions cost 6 and then 5.
            foreach (var price in new[] { keys + 1, keys })
            {
                // Subscribed anew for each question, with that round's price captured. If the
                // handler of the refused question were still attached, confirming the second would
                // add both prices, 6 and 5, and the last assert would fail.
                Popup_Unlocklovestoryconfirm.confirmEvent.Events += () => unlocked.Add(price);
                var question = player.Open<Popup_Unlocklovestoryconfirm>(price);
                player.Tap(question.readBtn);
                if (price > keys)
                {
                    player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("card_key_notenough"));
                    player.Tap(question.cancelBtn);
                }
                player.WaitFor<Lobby_Main>();
            }
            Assert.Equal([keys], unlocked);
        });

    [Fact]
    public void ALeadsStoryLeadsBackToTheWholeCafeAndTheToastsStillWaiting() => Journey.Play(Start.Seasoned, player =>
        {
            var camera = CameraHelper.cam;
            // Taken before the story starts, to be compared with the camera's place and size once
            // the lobby is back.
            var view = (camera.Node.WorldPosition, camera.Size);
            player.WaitForText("來自子晴的訊息");
            DialogueHelper.ShowNotification();
            DialogueHelper.TryReadDizoroStory(101);
            player.ConfirmMessage();
            player.WaitForStory();
            player.ReadToEnd();
            player.DismissRewardsOver<Lobby_Main>();

            // The second message was still waiting when the story began, so it must appear after
            // the story and not be lost.
            player.WaitForText("來自夏陽的訊息");
            Assert.Equal(view, (camera.Node.WorldPosition, camera.Size));
        });

    [Fact]
    public void ACafeStoryPutAsideStaysAsideAfterARestart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Journey.Play(Start.Seasoned with { Folder = path }, player =>
        {
            DialogueHelper.TryReadDizoroStory(101);
            // The left button declines the offer. The wait then shows that the story no longer
            // counts as new in this session.
            player.Tap<Popup_Systemmessage>(message => message.left_btn);
            player.WaitUntil(() => DialogueHelper.CheckHaveNewDizoroStory(101) is null);
        });
        Journey.Play(Start.Returning(path), player =>
        {
            Assert.Null(DialogueHelper.CheckHaveNewDizoroStory(101));
            // Declining is remembered for 101 alone: 102 still has its own story to offer. Should
            // there be none, the id is null and the assert fails.
            Assert.Equal(30201, DialogueHelper.CheckHaveNewDizoroStory(102)?.id);
        });
    }

    /// <summary>
    /// Goes from the lobby to the first book and returns its list at once, perhaps before the cells
    /// are there, so callers wait for the count they expect.
    /// </summary>
    static ChapterList<Pool_Mainchapter> OpenFirstBook(Player player)
    {
        player.Tap("stroyBtn");
        var list = player.WaitFor<Popup_Storylist>();
        player.Tap("PokedexType_1");
        player.Tap("1_0/bookBtn");
        return list.chapterPage.chapters;
    }
}
