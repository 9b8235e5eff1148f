/*
 * Plays the quest panel and what hangs on it: daily, weekly and chapter quests, the guide, the
 * seven-day event and the level-up popups that follow a reward. The tests arrange their situation
 * by preparing the account, editing the loaded quest data, changing values on the server or
 * skipping hours, and then claim through the panel. Gold, points, row order and red dots are
 * compared before and after. Edits to quest data come before the panel is opened, because the rows
 * are expected to show them.
 */
namespace Tessavolant.Tests;

public sealed class QuestJourneys
{
    /// <summary>
    /// The sign-in quest is claimable in a seasoned account without preparation. The cooking quest
    /// is claimable only where Prepare forces it, and the id after it belongs to a daily that is
    /// still unfinished.
    /// </summary>
    const int SignInQuest = 4200001;
    const int CookingQuest = 4200002;

    [Fact]
    public void ClaimingAllDailiesMovesThemToTheEndAndTheirPointsOpenAChest() =>
        Journey.Play(
            Start.Seasoned with
            {
                Prepare = account => account.ForceQuest(CookingQuest, claimed: false),
            },
            player =>
            {
                var panel = OpenQuests(player);
                var (page, gold) = (panel.dailyPage, player.Gold);
                var chest = page.activityUI.activityPoolObj[0];
                // Tapped before there are enough points, the chest only previews its rewards,
                // without the note that they were claimed.
                player.Tap(chest.getBtn);
                player.WaitFor<Popup_Rewardview>();
                Assert.False(player.Sees("已領取的獎勵"));
                player.Back();

                player.Tap(page.getAllRewardBtn.button);
                player.WaitFor<Popup_Commonreward>();
                player.Back();
                player.WaitFor<Popup_Quest>();
                // The two dailies pay 500 together. The chest brings the total to 800 further
                // down, so its own share is 300.
                Assert.Equal(gold + 500, player.Gold);
                Assert.Equal(
                    [CookingQuest, SignInQuest],
                    page.questScrollView.Items.TakeLast(2).Select(row => row.questData.questID)
                );
                Assert.Equal(Color.Hex("#777777"), page.getAllRewardBtn.button.btn_text!.Color);
                // No daily is left to claim, yet the dot stays on because the points have made a
                // chest claimable.
                Assert.True(panel.TabOf(QuestType.Daily).toggle.redDot.Active);

                chest = page.activityUI.activityPoolObj[0];
                player.Tap(chest.getBtn);
                player.DismissRewardsOver<Popup_Quest>();
                Assert.Equal(gold + 800, player.Gold);
                // The same button now opens the preview again, this time with the note that the
                // rewards were claimed.
                player.Tap(chest.getBtn);
                player.WaitForText("已領取的獎勵");
                player.Back();

                player.Tap(
                    player.All<Pool_Dailyquest>().First(row => row.questData.questID == CookingQuest + 1).clickBtn
                );
                player.WaitFor<Lobby_Main>();
                // The flag is static, so if it stayed set after the jump to the lobby it would
                // carry over to the next opening of the panel.
                Assert.False(Popup_Quest.jumpToOtherPanelFromQuest);
            }
        );

    [Fact]
    public void AGoalThatIsDoneNowhereOffersNoWayThere() => Journey.Play(Start.Seasoned, player =>
        {
            const int SignInOnSevenDays = 21006;
            // Replaces the goal with one that no panel can fulfil. The row then has to show a
            // plain "not reached" text where the button would be.
            DataHelper.GetQuestData(CookingQuest)!.condition = [SignInOnSevenDays];
            OpenQuests(player);
            var row = player.All<Pool_Dailyquest>().First(row => row.questData.questID == CookingQuest);
            Assert.Equal((false, true, "未達成"), (row.clickBtn.active, row.gotText.Node.Active, row.gotText.Text));
        });

    [Fact]
    public void WeeklyStepsAndMilestonesPayAndALockedTabKeepsThePage() =>
        Journey.Play(Start.Seasoned with { Prepare = account => account.Give(CoinID.ScoreQuestWeekly, 100) }, player =>
        {
            var panel = OpenQuests(player);
            player.Tap(panel.TabOf(QuestType.Weekly));
            // The 100 points given in advance must make exactly one step claimable. Assert.Single
            // fails on none as well as on two.
            var step = Assert.Single(player.All<Pool_Weeklyquest>(), row => row.clickBtn.active);
            player.Tap(step.clickBtn);
            player.DismissRewardsOver<Popup_Quest>();
            Assert.Equal("已領取", step.gotText.Text);
            Assert.False(panel.TabOf(QuestType.Weekly).toggle.redDot.Active);

            player.Tap(panel.TabOf(QuestType.MainChapter));
            var list = panel.mainPage.questScrollView;
            // The id is noted before claiming because the row moves: the quest that was first must
            // be last afterwards.
            var claimed = list.Items[0].questData.questID;
            player.Tap(list.ShownRows[0].Get<Pool_Mainquest>()!.clickBtn);
            player.DismissRewardsOver<Popup_Quest>();
            Assert.Equal(claimed, list.Items[^1].questData.questID);
            player.Drag(list.ShownRows[2], new(0, 600));
            // A position of 1 is the top of the list, so anything below it proves that dragging a
            // row scrolls the list.
            Assert.True(list.VerticalPosition < 1);
            player.Tap(panel.backBtn);

            // Locks the weekly tab while the panel is closed, by giving its system a condition and
            // removing the player's entry for it. Tapping the tab must then show a message and
            // leave the daily page in place.
            DataHelper.GetSystem_UnlockData((int)SystemID.QuestWeekly)!.condition = [1004];
            APIDataCenter.cPlayerSystem.Remove((int)SystemID.QuestWeekly);
            OpenQuests(player);
            player.Tap(panel.TabOf(QuestType.Weekly));
            player.ConfirmMessage();
            Assert.True(panel.TabOf(QuestType.Daily).toggle.toggle.IsOn && panel.dailyPage.Node.Active);
            Assert.False(panel.weeklyPage.Node.Active);
        });

    [Fact]
    public void YesterdaysDailiesAreReplacedWhetherThePanelIsOpenOrNot() => Journey.Play(Start.Seasoned, player =>
        {
            var page = OpenQuests(player).dailyPage;
            ClaimTheSignIn();
            // The first new day begins while the panel is open and the second while it is closed.
            // The list has to be renewed in both cases.
            player.SkipTime(24);
            ClaimTheSignIn();

            player.ReturnToLobby();
            player.SkipTime(24);
            OpenQuests(player);
            ClaimTheSignIn();

            void ClaimTheSignIn()
            {
                // A claimed quest moves to the end, so finding the sign-in at the top again means
                // that the new day's list has arrived.
                player.WaitUntil(() => page.questScrollView.Items[0].questData.questID == SignInQuest);
                player.Tap(page.getAllRewardBtn.button);
                player.DismissRewardsOver<Popup_Quest>();
                // The sign-in is worth 20 points. On the second day the count would be 40 if
                // yesterday's points were not cleared.
                Assert.Equal(20, player.Count((int)CoinID.ScoreQuestDaily));
            }
        });

    [Fact]
    public void TheGuideWalksThroughTheTabsAndEndsOnTheDailies() =>
        Journey.Play(
            Start.Seasoned with
            {
                Prepare = account => account.State.Tour = (int)GuideType.Quest - 1,
            },
            player =>
            {
                player.Tap("missionBtn");
                foreach (var page in new[] { QuestType.Weekly, QuestType.MainChapter, QuestType.Daily })
                {
                    // One tap on the guide per tab. The loop waits for the page to change before
                    // the next tap, and the order of the array is the order the guide has to
                    // follow.
                    player.Tap<Popup_Newguide>(guide => guide.clickBtn);
                    player.WaitUntil(() => Popup_Quest.currentType == page);
                }
                player.Tap<Popup_Quest>(panel => panel.backBtn);
                Assert.True(GuideManager.Instance.CheckFinishGuide(GuideType.Quest));
            }
        );

    [Fact]
    public void TheSevenDaysOpenInTurnSurviveAnInterruptionAndEndOnTime() => Journey.Play(Start.Seasoned, player =>
        {
            player.SkipTime(48);
            player.Tap("playerSevenDayBtn");
            player.WaitUntil(() => player.All<Pool_Unlockparticle>().Count > 0);
            // Closes the panel while the days are still being unlocked, which is the interruption
            // that the next opening has to recover from.
            PanelManager.inst.CloseAllPopupPanel();

            player.Tap("playerSevenDayBtn");
            // The unlocking starts over with a single open day instead of skipping to the end.
            player.WaitUntil(() => player.All<Pool_Daybutton>().Count(day => !day.isLock) == 1);
            var mission = player.WaitFor<Popup_Playersevenday>();
            player.WaitUntil(() => mission.questPoolObj.Count > 0);
            var days = mission.dayButtonGroup.GetAllButton;
            // Two days have passed, so the third is the newest. The indexes start at 0: days[3] is
            // day four, still closed, and days[2] must stay selected after the tap on it.
            Assert.Equal(3, LocalDataManager.GetData<int>(GameConst.SEVENDAY_NEW_DAY));
            player.Tap(days[3]);
            player.WaitForText("尚未開放");
            Assert.True(days[2].isOn);

            player.Tap(days[0]);
            Assert.True(days[0].redDotObj.Active);
            player.Tap(mission.getAllBtn.button);
            player.DismissRewardsOver<Popup_Playersevenday>();
            Assert.False(days[0].redDotObj.Active);
            Assert.NotEqual("0", mission.sevenDayActivityUI.totalActivityText.Text);

            // Together with the first 48 hours this makes 168, seven full days, after which the
            // event announces its end and closes.
            player.SkipTime(5 * 24);
            player.ConfirmMessage();
            player.WaitUntil(() => !player.IsOpen<Popup_Playersevenday>());
        });

    [Fact]
    public void DaysOpenedOnAnotherAccountOpenAtOnceAndSayTheyAreEmpty() => Journey.Play(Start.Seasoned, player =>
        {
            // Stores day 5 without any time having passed. Five days must then be open at once,
            // with no unlocking effect.
            LocalDataManager.SetData(GameConst.SEVENDAY_NEW_DAY, 5);
            player.Tap("playerSevenDayBtn");
            var mission = player.WaitFor<Popup_Playersevenday>();
            var days = mission.dayButtonGroup.GetAllButton;
            player.WaitUntil(() => days[4].isOn);
            Assert.Equal(5, days.Count(day => !day.isLock));
            Assert.Empty(player.All<Pool_Unlockparticle>());
            Assert.False(player.Sees(LocalizationHelper.GetUi_TableLocal("quest_empty")));
            player.Tap(mission.backBtn);

            // Moves the quests of day five to day six, which leaves the selected day empty when
            // the panel opens again.
            foreach (var id in DataCenter.questDic[QuestType.Rookie7].Keys)
                if (DataHelper.GetQuestData(id) is { order: 5 } fifthDay)
                    fifthDay.order = 6;
            player.Tap("playerSevenDayBtn");
            // The pattern leaves two buttons after day five, for days six and seven. The buttons
            // are fetched anew on each try because reopening may replace them.
            player.WaitUntil(() => mission.dayButtonGroup.GetAllButton is [.., { day: 5, isOn: true }, _, _]);
            days = mission.dayButtonGroup.GetAllButton;
            Assert.True(player.Sees(LocalizationHelper.GetUi_TableLocal("quest_empty")));

            player.Tap(days[0]);
            player.WaitUntil(() => mission.questPoolObj.Count > 0);
            Assert.False(player.Sees(LocalizationHelper.GetUi_TableLocal("quest_empty")));
        });

    [Fact]
    public void AChainOfLevelUpsGoesOnHoweverEachIsClosed() => Journey.Play(Start.Seasoned, player =>
        {
            player.EditOnServer(account =>
            {
                account.Give((int)LevelID.Dizoro, 1600);
                account.Give((int)LevelID.HeartPluto, 100);
                account.Give((int)LevelID.HeartPluto + 1, 100);
                account.Give((int)LevelID.HeartMars, 100);
            });
            var finished = 0;
            // The callbacks are nested: hearts first, then the cafe, then the counter. It
            // therefore reaches 1 only when the last popup has closed, and a chain that ended
            // twice would show as 2.
            APICenter.questcomplete.SendRequest([SignInQuest], () =>
                DataHelper.UpdateLoveLv(
                    () => DataHelper.UpdateDizoroLv(() => finished++),
                    [.. GameHelper.GetAllCharacterID()]
                )
            );

            var love = player.WaitFor<Popup_Lovelevelup>();
            player.WaitUntil(() => love.CanTouch);
            player.Tap(love.close);
            // The same popup object serves the next character, so the wait is for its id and not
            // for a new panel. The three are closed by button, by back key and by the panel
            // manager, and each way must let the chain go on.
            player.WaitUntil(() => love.characterID == 102 && love.CanTouch);
            player.Back();
            player.WaitUntil(() => love.characterID == 104 && love.CanTouch);
            PanelManager.inst.ClosePanel(love);

            var cafe = player.WaitFor<Popup_Playerlevelup>();
            Assert.Equal(2, cafe.numberPool.Count);
            player.Tap(cafe.close);
            // The first tap only reveals everything at once. The popup closes, and the chain ends,
            // on the second.
            Assert.True(cafe.IsAllShown && finished == 0);
            player.Tap(cafe.close);
            player.WaitFor<Lobby_Main>();
            Assert.Equal(1, finished);
            Assert.Empty(GameHelper.panelActions);
        });

    /// <summary>
    /// Starts from the lobby, where the button is, so a test that left the quest panel open has to
    /// close it first.
    /// </summary>
    static Popup_Quest OpenQuests(Player player)
    {
        player.Tap("missionBtn");
        return player.WaitFor<Popup_Quest>();
    }
}
