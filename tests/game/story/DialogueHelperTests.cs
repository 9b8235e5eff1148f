/*
 * Exercises DialogueHelper against the shared state in DataCenter: the listing and announcing of
 * phone threads, the readiness of a love chapter, and the recovery when a chapter has no record.
 * Each test runs inside a Journey with a seasoned player and first overwrites the parts of that
 * state it depends on. The helper is then called directly, without opening a story screen.
 */
namespace Tessavolant.Tests;

public sealed class DialogueHelperTests
{
    [Fact]
    public void ThreadsAreListedUnreadFirstAndAnnouncedOnce() => Journey.Play(Start.Seasoned, player =>
        {
            // The seasoned player may bring threads and notices of his own, which would mix with
            // the six added here.
            DataCenter.playerHistory = new();
            DialogueHelper.notificationMap.Clear();
            Add(Pokedextype.Chat, 1, "101", QuestStatus.Receive);
            Add(Pokedextype.Chat, 2, "101", QuestStatus.UnReceive);
            Add(Pokedextype.Chat, 3, "102", QuestStatus.UnReceive);
            Add(Pokedextype.Group, 4, "group_a_101", QuestStatus.Receive);
            Add(Pokedextype.Group, 5, "group_a_101", QuestStatus.Receive);
            Add(Pokedextype.Group, 6, "group_b_104", QuestStatus.Receive);
            DialogueHelper.UpdateShortStoryLog(Pokedextype.Chat, 3, lineId: 2);

            // Thread 2 is unread and so comes before thread 1, although it was added later. The
            // list is keyed by the number 101, not by the text.
            Assert.Equal(
                [2, 1],
                DialogueHelper.GetMessageList(Pokedextype.Chat)[101].Select(thread => thread.chapterId)
            );
            // Threads 4 and 5 belong to the same group, so the group is listed once, by its first
            // thread.
            Assert.Equal([4, 6], DialogueHelper.GetPhoneGroupList());
            Assert.Equal((false, null), DialogueHelper.CheckHaveHistoryStory(Pokedextype.Chat, "102"));

            // With the phone locked, the toasts wait in their queue. The half-read thread of 102 gets none.
            APIDataCenter.cPlayerSystem.Clear();
            DataCenter.systemUnlockList.Clear();
            DialogueHelper.TryRemoveNotification();
            DialogueHelper.ShowNotification();
            DialogueHelper.ShowNotification();
            // The second ShowNotification must not queue thread 2 again, so one toast is left
            // after two calls.
            Assert.Single(GameHelper.phoneNotificationActions);
            Assert.Equal([2], DialogueHelper.notificationMap["101"]);

            // The id doubles as quest number, so the 3 given to UpdateShortStoryLog finds thread
            // 3. The name fills both target and groupName, which lets one helper make chats and
            // groups.
            static void Add(Pokedextype kind, int id, string who, QuestStatus status) =>
                DialogueHelper.CreateShortStoryData(
                    StoryBase.GetStoryData(
                        kind,
                        (int)status,
                        new PhoneChapterData
                        {
                            id = id,
                            quest = id,
                            target = who,
                            groupName = who,
                        }
                    )
                );
        });

    [Fact]
    public void ALoveChapterIsReadyWhileUnreadAndEitherUnlockedOrAffordable() => Journey.Play(Start.Seasoned, player =>
        {
            // Prices are set relative to the keys held, so the boundary is tested whatever the
            // starting balance: a price equal to the balance is affordable, one more is not.
            var keys = (int)player.Count((int)CoinID.LoveKey);
            (QuestStatus Status, int Price, bool IsUnlocked, bool IsReady)[] cases =
            [
                (QuestStatus.UnReceive, keys, false, true),
                (QuestStatus.UnReceive, keys + 1, false, false),
                (QuestStatus.UnReceive, keys + 1, true, true),
                (QuestStatus.UnComplete, 1, false, false),
                (QuestStatus.Receive, 1, true, false),
            ];
            foreach (var row in cases)
            {
                var chapter = new ChapterData
                {
                    id = 1,
                    quest = 1,
                    itemIds = [(int)CoinID.LoveKey],
                    itemCount = [row.Price],
                };
                DataCenter.questDic[QuestType.LoveStory][1] = new() { questID = 1, status = (int)row.Status };
                APIDataCenter.cPlayerStoryChapter[1] = new() { status = row.IsUnlocked };
                // Comparing whole rows makes a failure show the status, price and unlock flag of
                // the case, not just true against false.
                Assert.Equal(row, row with { IsReady = DialogueHelper.CheckHaveLoveStory([chapter]) });
            }
        });

    [Fact]
    public void AChapterMissingFromTheHistoryGivesTheScreenBack() => Journey.Play(Start.Seasoned, player =>
        {
            // The error is part of the expected result and has to be announced before the call
            // that logs it.
            player.ExpectError("Chapter id = 7");
            // The lock is taken here as a caller would hold it; if the failed start kept it, the
            // player could no longer touch the screen.
            GameManager.inst.SetSystemLock(true);
            DialogueHelper.StartMainStoryDialogue(Pokedextype.Main, new() { id = 7 }, 1);
            Assert.False(GameManager.inst.IsLocked);
        });
}
