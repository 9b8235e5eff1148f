/*
 * Builds the records of the player's progress: stages and their chapters, story, quests, system
 * unlocks and score tracks. BaseRecords takes the quest, system and score records, and AllRecords
 * adds story and stages. Quests and systems share ProgressRecords, which yields one entry per
 * condition. SystemRecord also changes State: building it marks the open systems as announced, so
 * a record that is built but not sent loses those announcements.
 */
namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    /// <summary>
    /// The stage must have a stored result, as the indexer throws for an unknown id. StageRecord
    /// meets this by passing the keys of the same map.
    /// </summary>
    internal DStageSection BestRecord(int stageId) =>
        new()
        {
            SectionID = stageId,
            Star = State.Stages[stageId].Stars,
            Score = State.Stages[stageId].Score,
        };

    /// <summary>
    /// Stars are summed over the table's stages, and a stage without a result adds 0, the default
    /// of the StageBest struct. A chapter with no row in the star table gets an empty Award.
    /// </summary>
    internal DStageChapter ChapterRecord(int chapterKey) =>
        new()
        {
            ChapterID = chapterKey,
            Star = Tables
                .stage.stage.Values.Where(stage => ChapterKeyOf(stage) == chapterKey)
                .Sum(stage => State.Stages.GetValueOrDefault(stage.id).Stars),
            Award = Flags(
                State.StarBoxes.GetValueOrDefault(chapterKey),
                Tables.stage.star.Find(chapterKey)?.getstar.Count ?? 0
            ),
        };

    internal DStageHeart HeartRecord() => new() { Heart = State.StageHeartsToday };

    /// <summary>
    /// Type 2, chapter 3 gives 203. Keys stay distinct only while chapter numbers are below 100:
    /// type 1, chapter 103 would also give 203.
    /// </summary>
    internal static int ChapterKeyOf(StageRow stage) => stage.stagetype * 100 + stage.chapter;

    DPlayerStage StageRecord() =>
        new()
        {
            Section = { State.Stages.Keys.Select(BestRecord) },
            Chapter = { Tables.stage.star.Values.Select(row => ChapterRecord(row.id)) },
            Heart = HeartRecord(),
        };

    DPlayerStory StoryRecord() =>
        new()
        {
            Chapter = { State.UnlockedChapters.Select(id => new DStoryChapter { ChapterID = id, Status = true }) },
            Section = { State.RewardedLines.Select(hash => new DStorySection { Hash = hash, Status = true }) },
        };

    DPlayerQuest QuestRecord() =>
        new()
        {
            Quest =
            {
                Tables.quest.quest.Values.Select(row => new DQuest
                {
                    QuestID = row.id,
                    Status = (int)StatusOf(row.id),
                    Progress = { ProgressRecords(State.Quests.GetValueOrDefault(row.id), row.condition) },
                }),
            },
        };

    /// <summary>An open system is listed only once, because the level-up popup announces each that is listed.</summary>
    DPlayerSystem SystemRecord()
    {
        var systems =
            from row in Tables.system_unlock.system_unlock.Values
            where !State.AnnouncedSystems.Contains(row.id)
            let isOpen = State.OpenSystems.Contains(row.id)
            select new DSystem
            {
                // Systems still closed are listed in every record with Status false, so that their
                // progress shows. The throwaway QuestState only carries Met into the progress
                // calculation.
                SystemID = row.id,
                Status = isOpen,
                Progress = { ProgressRecords(new QuestState { Met = isOpen }, row.condition) },
            };
        // The query is lazy and runs here, as the list is filled. This must come before the union
        // below, or the filter would already drop the newly opened systems.
        var record = new DPlayerSystem { System = { systems } };
        State.AnnouncedSystems.UnionWith(State.OpenSystems);
        return record;
    }

    DPlayerScore ScoreRecord() =>
        new()
        {
            Score =
            {
                Tables.score.score.Values.Select(row => new DScore
                {
                    ScoreID = row.id,
                    Award = Flags(State.ScoreSteps.GetValueOrDefault(row.id), row.reward.Count),
                }),
            },
        };

    IEnumerable<DProgress> ProgressRecords(QuestState? quest, List<int>? conditionIds) =>
        Conditions(conditionIds).Select(row => new DProgress { CondID = row.id, Progress = Progress(quest, row) });
}
