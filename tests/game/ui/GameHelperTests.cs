/*
 * Covers helpers in GameHelper that range from pure text formatting to queues kept in static
 * state. The formatting cases need no game, while the others run in a Journey and set up the
 * queues, balances or tables they read. For the queues, the tests count the waiting actions or run
 * them and note their order. Promotions are checked twice in a row, as the second pass has to
 * replace what the first one left.
 */
namespace Tessavolant.Tests;

public sealed class GameHelperTests
{
    /// <summary>
    /// Spaces and line breaks are dropped before counting, so "a b" uses 2 of 35. An emoji is two
    /// chars but one code point, so three are cut to two whole ones. What remains stops at 0.
    /// </summary>
    [Theory]
    [InlineData("a b\r\n", 35, "ab", 33)]
    [InlineData(null, 35, "", 35)]
    [InlineData("abcd", 3, "abc", 0)]
    [InlineData("😀😀😀", 2, "😀😀", 0)]
    public void TypedTextIsCutAndCountedByCodePoints(string? text, int max, string kept, int remaining) =>
        Assert.Equal((remaining, kept), GameHelper.GetRemainingChar(text, max));

    /// <summary>
    /// 1,000,000 bytes are 976.56 KB but are shown as 1,000,000 / 1,048,576 = 0.95MB, so megabytes
    /// begin before a full one is reached.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023B")]
    [InlineData(1024, "1.00KB")]
    [InlineData(1_000_000, "0.95MB")]
    public void FileSizes(long bytes, string expected) => Assert.Equal(expected, GameHelper.GetFileSize(bytes));

    /// <summary>
    /// When inner leaves first, outer's action comes back, then the lobby's. When outer leaves
    /// first, inner's action stays current and the lobby's passes to inner, not back to outer.
    /// </summary>
    [Theory]
    [InlineData("inner", "outer", "outer lobby")]
    [InlineData("outer", "inner", "inner lobby")]
    public void EachOwnerOfTheBackKeyGetsBackWhatItSetAside(string leavesFirst, string leavesLast, string expected) =>
        Journey.Play(Start.EmptyStage, _ =>
        {
            List<string> ran = [];
            GameHelper.Enqueue(() => ran.Add("lobby"));
            foreach (var owner in new[] { "outer", "inner" })
            {
                // Strings from InlineData need not be the same objects as the literals here.
                // Interning gives both loops one reference per owner, in case owners are told
                // apart by identity.
                GameHelper.BackupAndClearQueue(string.Intern(owner));
                GameHelper.Enqueue(() => ran.Add(owner));
            }

            foreach (var owner in new[] { leavesFirst, leavesLast })
            {
                GameHelper.RecoverQueue(string.Intern(owner));
                // Leaving twice must change nothing, since a second restore could bring back the
                // wrong queue.
                GameHelper.RecoverQueue(string.Intern(owner));
                GameHelper.NextQueue();
                // One action was run, so an empty queue shows that the restore did not pile one
                // owner's action on another's.
                Assert.Empty(GameHelper.panelActions);
            }
            Assert.Equal(expected, string.Join(' ', ran));
        });

    [Fact]
    public void OnlyTheOpeningStepsThatAreLeftAreQueued() => Journey.Play(Start.Seasoned, _ =>
        {
            // An empty cafe name reopens one opening step of a player who has otherwise finished
            // them, so one action is expected.
            DataCenter.playerData.cafeName = "";
            GameHelper.CheckTutorialStep();
            Assert.Single(GameHelper.checkTutorialActions);
        });

    [Fact]
    public void ASignInTrackOwesOneRewardForEachDayEarned() => Journey.Play(Start.Seasoned, _ =>
        {
            // The coin balance is the number of days earned, and award has one character per day.
            // With 3 days "110" leaves the third reward open; an empty award with 1 day counts as
            // nothing taken.
            var coin = DataCenter.tables.score.score[3].coinid;
            (int Days, string Award, bool Owes)[] cases =
            [
                (3, "110", true),
                (3, "111", false),
                (1, "", true),
                (0, "", false),
            ];
            foreach (var (days, award, owes) in cases)
            {
                DataCenter.playerData.items[coin] = days;
                APIDataCenter.cPlayerScore[3] = new() { scoreID = 3, award = award };
                Assert.Equal(owes, GameHelper.HaveReceivableReward(3));
            }
        });

    [Fact]
    public void PromotionsJoinTheLobbyChainWhenDueAndLeaveItWhenSeen() => Journey.Play(Start.Seasoned, _ =>
        {
            DataManager.inst.SetGameData<Workbooks.Store>();
            var level = DataCenter.playerData.lv;
            // Rows 1, 2 and 4 are due. Row 3 asks for a level other than the player's current one,
            // and row 5 has a poptime that keeps it out.
            Shop_PopRow[] rows =
            [
                new() { id = 1 },
                new()
                {
                    id = 2,
                    type = 2,
                    vaule = level,
                },
                new()
                {
                    id = 3,
                    type = 2,
                    vaule = level - 1,
                },
                new()
                {
                    id = 4,
                    type = 3,
                    vaule = 10101,
                },
                new() { id = 5, poptime = 3 },
            ];
            // The sheet is emptied so that these five rows decide the result, and each gets goods
            // under its own id to go with it.
            var sheet = DataHelper.GetAllShop_PopData();
            sheet.Clear();
            foreach (var row in rows)
                (sheet[row.id], DataCenter.storePremiumGoodsTable[row.id]) = (row, new() { goodsID = row.id });
            var (chain, positions) = (
                Lobby_Main.buttonLockManager.checkActions,
                DataCenter.storePromotionCheckActionIndexMap
            );
            positions.Clear();
            chain.Clear();
            // Two actions already in the chain take places 0 and 1, so promotions start at index 2
            // and the test can see that they are left alone.
            chain.AddRange([() => { }, () => { }]);

            GameHelper.StorePromotionCheck();
            Assert.Equal(
                new Dictionary<int, int>
                {
                    [1] = 2,
                    [2] = 3,
                    [4] = 4,
                },
                positions
            );

            DataCenter.shopPopOnceRecord.Add(2);
            GameHelper.StorePromotionCheck();
            // Once 2 is recorded as seen, 4 moves up from place 4 to 3. A chain of 4 shows that
            // the old entries were taken out before the new ones were added.
            Assert.Equal(new Dictionary<int, int> { [1] = 2, [4] = 3 }, positions);
            Assert.Equal(4, chain.Count);
        });
}
