/*
 * Sends scripted answers made of several records and checks how they reach the static data of
 * APIDataCenter and DataCenter. An answer begins with the request's own records and ends with the
 * closing records, to which a test passes the ones it cares about. The test queues the answer with
 * Grant, sends a matching request through Ask and then compares the data. The checks cover
 * rejecting an answer as a whole, skipping single entries, merging repeated ones, and holding a
 * draw back until UpdateDrawnData is called.
 */
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using static Tessavolant.Net.APIDataCenter;
using static Tessavolant.Tests.ScriptedServer;

namespace Tessavolant.Tests;

/// <summary>What the records of an answer do to the player's data.</summary>
public sealed class AnswerRecordTests : NetworkTest
{
    /// <summary>
    /// The layout test relies on the tables taking this id on the floor, and the next one on the
    /// wall but not on the floor.
    /// </summary>
    const int Workbench = 1001;
    const int Window = 1017;
    /// <summary>
    /// An id that the tables do not contain, so looking it up has to fail.
    /// </summary>
    const int Unknown = 987654321;

    /// <summary>
    /// An answer counts as a whole: a sound DPresent and a coin record stand next to the fault, and
    /// neither may leave a trace in the player's data.
    /// </summary>
    [Fact]
    public void AnAnswerWithOneBadRecordChangesNothing() =>
        Play(
            (player, server) =>
            {
                player.ExpectError("The answer to QuestComplete was rejected");
                player.ExpectError("_serverCode: MessageFormat 104");
                IMessage[] sound = [new DPresent { Item = { Item(100, 1) } }, .. ClosingRecords(Gold(1))];
                // This activity has only a start time, and the mail below expires at a count of
                // seconds far past what a DateTime can hold. Either one spoils its whole answer.
                var undated = new DPlayerActivity { Activity = { new DActivity { StartTime = new() } } };
                var overflowing = new DPlayerMail
                {
                    Mail = { new DMail { ExpiredTime = new Timestamp { Seconds = long.MaxValue } } },
                };
                // The first answer lacks its last closing record and the second has a DPlayerTour
                // in that place; the other two are complete but hold one unusable entry.
                IMessage[][] answers =
                [
                    sound[..^1],
                    [.. sound[..^1], new DPlayerTour()],
                    [sound[0], .. ClosingRecords(Gold(1), undated)],
                    [sound[0], .. ClosingRecords(Gold(1), overflowing)],
                ];
                // Gold(1) would set the amount to 1, so an answer applied in part would show up
                // against this value.
                var gold = player.Gold;
                foreach (var records in answers)
                {
                    server.Grant(records);
                    Assert.False(Ask(player, ClaimQuest));
                    Assert.Equal(gold, player.Gold);
                    Assert.Empty(dPresent.item);
                }

                // A single confirmation is enough after four rejected answers, and it leads to the
                // login scene.
                Confirm(player, ErrorText(ErrID.MessageFormat));
                player.WaitFor<Login_Main>();
            }
        );

    [Fact]
    public void RecordsAreFiledByIdAndRepeatedRewardsAddUp() =>
        Play(
            (player, server) =>
            {
                // The answer lists gold only, so this count has to stay as it is while gold
                // becomes 0. Coin records hold new totals, not gains, and leave unlisted coins
                // alone.
                var diamonds = player.Count((int)CoinID.FreeDiamond);
                var gacha = new DSystem { SystemID = (int)SystemID.Gacha, Status = true };
                DataCenter.redDotData.characterRedDotMap.Remove(LevelID.HeartMars);
                // Merging 1 and 2 into this list gives [2, 3, 1]: known heads keep their places,
                // and 2 is not added twice.
                dPlayerHead.head = [2, 3];
                server.Grant([
                    new DPresent { Item = { Item(100, 5), Item(101, 1), Item(100, 7) } },
                    .. ClosingRecords(
                        Gold(0),
                        new DPlayerHead { Head = { 1, 2 } },
                        new DPlayerSystem
                        {
                            System =
                            {
                                gacha,
                                gacha,
                                new DSystem { SystemID = 1 },
                            },
                        },
                        new DPlayerLevel
                        {
                            Level =
                            {
                                new DLevel { LevelID = 600 },
                                new DLevel { LevelID = 904 },
                            },
                        }
                    ),
                ]);
                Assert.True(Ask(player, ClaimQuest));

                // Item 100 comes twice, with 5 and 7, and is filed once with 12.
                Assert.Equal([(100, 12), (101, 1)], dPresent.item.Select(item => (item.itemID, item.count)));
                Assert.Equal((0, diamonds), (player.Gold, player.Count((int)CoinID.FreeDiamond)));
                Assert.Equal([2, 3, 1], dPlayerHead.head);
                // The repeated system is announced once, and system 1, which has no status set, is
                // not announced.
                Assert.Equal([gacha.SystemID], DataCenter.systemUnlockList);
                // Card was not in the answer and keeps its status, so these records are merged
                // into the map and do not replace it as a sign-in does.
                Assert.True(cPlayerSystem[(int)SystemID.Card].status);
                Assert.Equal([904], DataCenter.newCharacterList);
                Assert.Empty(DataCenter.activityTable);
            }
        );

    /// <summary>
    /// The answer to a draw is processed at once, but the coins and cards it brings wait for
    /// UpdateDrawnData, so the player's data does not change before the reveal.
    /// </summary>
    [Fact]
    public void ADrawReachesThePlayerOnlyAfterItsReveal() =>
        Play(
            (player, server) =>
            {
                player.ExpectError($"unknown item {Unknown}");
                player.ExpectError($"unknown card {Unknown}");
                var (cards, gold) = (DataCenter.playerData.cards, player.Gold);
                // Picks a card not yet owned, because only such a card shows a difference between
                // before and after the reveal.
                var card = DataCenter.tables.character.card.Values.First(row => !cards.ContainsKey(row.id)).id;
                server.Grant([
                    new DGachaResult
                    {
                        Expect = { card, Unknown, card },
                        Actual = { Item(card, 1), Item(Unknown, 1), Item(card, 1) },
                    },
                    new DPlayerGacha { Gacha = { new DGacha { GachaID = 3 } } },
                    .. ClosingRecords(
                        Gold(1),
                        new DPlayerCard
                        {
                            Card =
                            {
                                new DCard(),
                                new DCard { CardID = Unknown },
                                new DCard { CardID = card },
                            },
                        }
                    ),
                ]);
                Assert.True(
                    Ask(player, (done, failed) => APICenter.gachadraw.SendRequest(3, DrawType.Ten, done, failed))
                );

                // The expected list keeps its repeats and drops the unknown id. The actual items
                // are added up by id, so 1 + 1 leaves one entry of 2.
                Assert.Equal([card, card], dGachaResult.expect);
                Assert.Equal(2, Assert.Single(dGachaResult.actual).count);
                // The gacha state does not wait for the reveal, unlike the gold and the cards
                // checked next.
                Assert.Equal([3], cPlayerGacha.Keys);
                Assert.Equal((gold, false), (player.Gold, cards.ContainsKey(card)));

                APIDataHelper.UpdateDrawnData(withQuests: true);
                // The second call has nothing left to apply; above all, the card must not enter
                // newCardsList twice.
                APIDataHelper.UpdateDrawnData(withQuests: true);
                Assert.Equal((1, true), (player.Gold, cards.ContainsKey(card)));
                Assert.Equal([card], DataCenter.redDotData.newCardsList);
            }
        );

    [Fact]
    public void QuestsThatTheTablesCannotPlaceAreSkipped() =>
        Play(
            (player, server) =>
            {
                player.ExpectError($"在任務表找不到此ID: {Unknown}");
                player.ExpectError("no kind of quest");
                var daily = DataCenter.questDic[QuestType.Daily];
                // Takes the two ends of the daily quests, so there must be at least two of them;
                // otherwise the misplaced quest and the sound one would be the same.
                var (misplaced, sound) = (daily.Keys.First(), daily.Keys.Last());
                // No kind of quest belongs to page 14, so this quest is found in the table but
                // cannot be sorted.
                DataCenter.tables.quest.quest[misplaced].page = 14;
                var quests = new[] { Unknown, misplaced, sound }.Select(id => new DQuest { QuestID = id, Status = 1 });
                server.Grant([new DPresent(), .. ClosingRecords(new DPlayerQuest { Quest = { quests } })]);

                Assert.True(Ask(player, ClaimQuest));
                Assert.Equal([sound], daily.Values.Where(quest => quest.status == 1).Select(quest => quest.questID));
            }
        );

    /// <summary>
    /// Entries that lie outside the room, have an unknown id, belong on the wall or lack a
    /// direction are left out one by one, and the request still succeeds.
    /// </summary>
    [Fact]
    public void ALayoutKeepsOnlyWhatCanBeBuilt() =>
        Play(
            (player, server) =>
            {
                player.ExpectError("Skipped the");
                // These are the measures for tier 1, which the answer below sets as DinerTier. On
                // the floor x runs from 0 to left - 1 and y from 0 to right - 1, so (left, 0) is
                // already outside. On the wall the upper ends count too: x may be left and y may
                // be right, and 99 is accepted as an x as well.
                var size = DataCenter.tables.decorate.building_setting[1];
                var (left, right) = (size.left, size.right);
                var layout = new DDinerLayout
                {
                    Floor =
                    {
                        At(left - 1, right - 1, Workbench),
                        At(left, 0, Workbench),
                        At(0, -1, Workbench),
                        At(1, 1, Unknown),
                        At(2, 2, Window),
                        new DDecor { LayerID = { Workbench } },
                    },
                    Wall =
                    {
                        At(0, 0, Window),
                        At(left, 0, Window),
                        At(left + 1, 0, Window),
                        At(99, right, Window),
                        At(0, right + 1, Window),
                    },
                };
                server.Grant([new DPlayerDiner { DinerTier = 1 }, layout, new DDinerWork(), .. ClosingRecords()]);

                Assert.True(Ask(player, APICenter.dinerdata.SendRequest));
                Assert.Equal([(left - 1, right - 1)], dDinerLayout.floor.Select(entry => (entry.x, entry.y)));
                Assert.Equal([(0, 0), (left, 0), (99, right)], dDinerLayout.wall.Select(entry => (entry.x, entry.y)));

                // Gives each entry one direction and one layer, so only its place or its id can
                // get it skipped.
                static DDecor At(int x, int y, int id) =>
                    new()
                    {
                        X = x,
                        Y = y,
                        Dir = { 0 },
                        LayerID = { id },
                    };
            }
        );

    [Fact]
    public void AFightFilesTheBestResultAndItsHeartsCountFromZeroOnANewDay() =>
        Play(
            (player, server) =>
            {
                DataCenter.stageHeart = 10;
                // The server sends a total, and the gain is its difference from the total before:
                // 30 - 10 = 20, then 30 - 30 = 0. A total of 8 is below 30, which is taken as a
                // new day, so the earlier total counts as 0 and the gain is 8.
                foreach (var (total, gain) in new[] { (30, 20), (30, 0), (8, 8) })
                {
                    // The order of the two section records matters: the first is the result of
                    // this fight, with one star, and the second is the best one, with three, which
                    // goes into stageSectionTable.
                    server.Grant([
                        new DPresent(),
                        new DStageSection { SectionID = 7, Star = 1 },
                        new DStageSection { SectionID = 7, Star = 3 },
                        new DStageChapter { ChapterID = 2, Star = 5 },
                        new DStageHeart { Heart = total },
                        .. ClosingRecords(),
                    ]);
                    Assert.True(
                        Ask(player, (done, failed) => APICenter.stagefight.SendRequest(7, [1], [1], done, failed))
                    );
                    Assert.Equal(gain, DataCenter.stageHeart - DataCenter.lastStageHeart);
                }

                Assert.Equal((1, 3), (dStageSectionResult.star, DataCenter.stageSectionTable[7].star));
                Assert.Equal(5, DataCenter.stageChapterTable[2].star);
            }
        );

    [Fact]
    public void OnlyAPurchaseKeepsThePassWhenItsAnswerListsNone() =>
        Play(
            (player, server) =>
            {
                // Both answers hold an empty pass record. The purchase keeps the pass the player
                // already has, while the plain query takes the empty list at its word and clears
                // it. The query has to come second, as it leaves no pass to keep.
                server.Grant([new DPlayerMonthlyPass(), .. ClosingRecords()]);
                server.Grant([new DPlayerMonthlyPass(), .. ClosingRecords()]);

                Assert.True(
                    Ask(player, (done, failed) =>
                        APICenter.monthlybuypack.SendRequest(true, 1, PlatformID.Apple, done, failed)
                    )
                );
                Assert.NotNull(dPlayerMonthlyPass.First);
                Assert.True(Ask(player, APICenter.monthlypassdata.SendRequest));
                Assert.Null(dPlayerMonthlyPass.First);
            }
        );

    /// <summary>
    /// Serves as the carrier for the records under test; the quest id is of no interest, because
    /// the tests look only at what the scripted answer does.
    /// </summary>
    static void ClaimQuest(Action done, Action failed) => APICenter.questcomplete.SendRequest([1], done, failed);

    static DItem Item(int id, int count) => new() { ItemID = id, Count = count };

    static DPlayerCoin Gold(int count) =>
        new()
        {
            Coin =
            {
                new DCoin { CoinID = (int)CoinID.Gold, Count = count },
            },
        };
}
