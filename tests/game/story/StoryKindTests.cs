/*
 * Compares the story kinds behind DialogueHelper by giving them the same situations and expecting
 * different answers. Three rules are covered: when a chapter enters the history, whether its
 * record or its quest says that it was read, and what becomes of its red dot. The tests write the
 * quest, unlock and history state in DataCenter and APIDataCenter directly, then call the helper
 * or the kind's own object. Expected values are often written as a comparison with the one kind
 * that differs.
 */
namespace Tessavolant.Tests;

public sealed class StoryKindTests
{
    /// <summary>
    /// Stands for a quest the server has not reported: its entry is removed and not put back.
    /// </summary>
    const int Absent = 0;

    [Fact]
    public void EachKindEntersItsChaptersInTheHistoryByItsOwnRule() => Journey.Play(Start.Seasoned, player =>
        {
            // The server's quest state; the chapter was unlocked with keys; whether a record is made.
            (Pokedextype Kind, int Status, bool IsUnlocked, bool IsEntered)[] cases =
            [
                (Pokedextype.Main, (int)QuestStatus.UnComplete, false, false),
                (Pokedextype.Main, Absent, false, false),
                (Pokedextype.Main, (int)QuestStatus.UnReceive, false, true),
                (Pokedextype.Prologue, (int)QuestStatus.UnComplete, false, false),
                (Pokedextype.Prologue, (int)QuestStatus.Receive, false, true),
                (Pokedextype.Activity, (int)QuestStatus.UnComplete, false, false),
                (Pokedextype.Activity, (int)QuestStatus.UnBegin, false, true),
                (Pokedextype.DizoroShop, (int)QuestStatus.UnComplete, false, true),
                (Pokedextype.DizoroShop, Absent, false, true),
                (Pokedextype.Love, (int)QuestStatus.Receive, false, false),
                (Pokedextype.Love, (int)QuestStatus.UnComplete, true, true),
            ];
            foreach (var row in cases)
            {
                var chapter = FirstChapterOf(row.Kind);
                var type = QuestTypeOf(row.Kind);
                // The seasoned player may already have this quest, and an old entry would spoil
                // the Absent cases.
                DataCenter.questDic[type].Remove(chapter.quest);
                if (row.Status != Absent)
                    DataCenter.questDic[type][chapter.quest] = new() { questID = chapter.quest, status = row.Status };
                // Unlocks are stored by chapter id, but quests by the chapter's quest number.
                // Mixing the two keys would test another chapter's state.
                APIDataCenter.cPlayerStoryChapter[chapter.id] = new()
                {
                    chapterID = chapter.id,
                    status = row.IsUnlocked,
                };
                // Kinds repeat in the table and use the same first chapter, so a record from an
                // earlier row would look like a new entry.
                DataCenter.playerHistory = new();

                DialogueHelper.CheckStoryHistory(row.Kind);
                var isEntered = DialogueHelper.TryFindStoryData(row.Kind, chapter.quest, out var record);
                Assert.Equal(row, row with { IsEntered = isEntered });
                // A chapter entered without a quest is recorded as UnComplete; otherwise the
                // record takes over the quest's status unchanged.
                if (isEntered)
                    Assert.Equal(row.Status == Absent ? (int)QuestStatus.UnComplete : row.Status, record!.status);
            }
        });

    [Fact]
    public void ALoveChapterIsReadByItsQuestAndTheOthersByTheirRecord() => Journey.Play(Start.Seasoned, player =>
        {
            foreach (var kind in new[] { Pokedextype.Main, Pokedextype.DizoroShop, Pokedextype.Love })
            {
                var chapter = FirstChapterOf(kind);
                var type = QuestTypeOf(kind);
                DataCenter.playerHistory = new();
                // First the record says read and the quest says unread. Main and DizoroShop must
                // answer true, Love false.
                DialogueHelper.CreateStoryData(StoryBase.GetStoryData(kind, (int)QuestStatus.Receive, chapter));
                DataCenter.questDic[type][chapter.quest] = new()
                {
                    questID = chapter.quest,
                    status = (int)QuestStatus.UnReceive,
                };
                Assert.Equal(kind != Pokedextype.Love, DialogueHelper.CheckStoryReaded(kind, chapter.quest));

                // Now the sources are swapped: the history is empty and the quest is Receive, so
                // the answers must turn round. Without this half, a kind that answers the same
                // whatever its state would pass.
                DataCenter.playerHistory = new();
                DataCenter.questDic[type][chapter.quest] = new()
                {
                    questID = chapter.quest,
                    status = (int)QuestStatus.Receive,
                };
                Assert.Equal(kind == Pokedextype.Love, DialogueHelper.CheckStoryReaded(kind, chapter.quest));
            }
        });

    [Fact]
    public void OnlyACafeChapterLosesItsBadgesWhenItsQuestLocksAgain() => Journey.Play(Start.Seasoned, player =>
        {
            const int Quest = 99;
            var badges = DataCenter.redDotData.questRedDotMap;
            var hints = DataCenter.redDotData.transientRedDotMap[QuestType.Dizoro];
            foreach (var type in new[] { QuestType.MainSection, QuestType.Dizoro, QuestType.Activity })
            {
                var kind = DialogueHelper.GetStoryBase(type)!;
                // A quest that becomes available gets an entry with the value false, meaning not
                // yet seen.
                kind.UpdateRedDotMap(new API.Quest { questID = Quest, status = (int)QuestStatus.UnReceive });
                Assert.False(badges[type][Quest]);

                // Seen once, an entry keeps its value when the quest is reported again.
                badges[type][Quest] = true;
                kind.UpdateRedDotMap(new API.Quest { questID = Quest, status = (int)QuestStatus.Receive });
                Assert.True(badges[type][Quest]);

                kind.UpdateRedDotMap(new API.Quest { questID = Quest, status = (int)QuestStatus.UnComplete });
                // Going back to UnComplete removes the entry for Dizoro alone. The other two keep
                // theirs, still true.
                Assert.Equal(type != QuestType.Dizoro, badges[type].ContainsKey(Quest));
            }
            // The cafe's short-lived map must lose the quest too, or a hint would remain for a
            // locked chapter.
            Assert.False(hints.ContainsKey(Quest));

            // A love chapter's badge follows the owned cards, whatever its state.
            var love = DialogueHelper.GetStoryBase(QuestType.LoveStory)!;
            var locked = new API.Quest { questID = Quest, status = (int)QuestStatus.UnComplete };
            // The list is matched against the quest number: with 100 in it quest 99 gets no badge,
            // with 99 it gets an unseen one, though the quest is still UnComplete.
            love.UpdateRedDotMap([Quest + 1], locked);
            Assert.False(badges[QuestType.LoveStory].ContainsKey(Quest));
            love.UpdateRedDotMap([Quest], locked);
            Assert.False(badges[QuestType.LoveStory][Quest]);
        });

    /// <summary>
    /// Chapters are grouped in books, so the books are flattened before the first chapter is taken.
    /// A kind without chapters makes First throw.
    /// </summary>
    static ChapterData FirstChapterOf(Pokedextype kind) =>
        DataHelper.GetChapterData((int)kind)!.Values.SelectMany(chapters => chapters).First();

    /// <summary>
    /// Love is answered here directly; the other kinds get their quest type from the helper's own
    /// mapping.
    /// </summary>
    static QuestType QuestTypeOf(Pokedextype kind) =>
        kind == Pokedextype.Love ? QuestType.LoveStory : DialogueHelper.GetQuestRefreshType(kind);
}
