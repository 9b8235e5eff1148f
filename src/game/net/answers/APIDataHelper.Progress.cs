/*
 * Turns the server's records of progress (levels, systems, scores, stories, quests and stages)
 * into the lookup tables that the game reads. Methods with a record parameter convert or file what
 * they are given. Those without one read the client's copy in APIDataCenter, so that copy has to
 * be changed before they are called. Entries are written by key, so a repeated one overwrites the
 * earlier and nothing is removed.
 */
using static Tessavolant.Net.APIDataCenter;

namespace Tessavolant.Net;

public static partial class APIDataHelper
{
    /// <summary>Files the level tracks and notes the characters whose track appears for the first time.</summary>
    public static void ChangeLevelData(DPlayerLevel record)
    {
        // The list describes this record only, so the characters noted for the previous one are
        // dropped first.
        DataCenter.newCharacterList.Clear();
        foreach (var level in API.Copy.Of<API.PlayerLevel, DPlayerLevel>(record).level)
        {
            var track = (LevelID)level.levelID;
            // TryAdd is both the test and the registration: it succeeds just once per track, so a
            // later record with the same track adds nothing to the list. Dizoro fails the first
            // test and so gets no red dot entry here.
            if (track != LevelID.Dizoro && DataCenter.redDotData.characterRedDotMap.TryAdd(track, false))
                DataCenter.newCharacterList.Add(level.levelID);
            // Stored before the event is raised, so that its handlers already find the new level.
            cPlayerLevel[track] = level;
            DataHelper.NotifiyExpChangedEvents(track);
        }
    }

    public static void ChangeSystemData() => Store(cPlayerSystem, dPlayerSystem.system, system => system.systemID);

    /// <summary>Files the systems, and lists the unlocked ones among them for the level-up popup.</summary>
    public static void UpdateSystemData()
    {
        // The query runs only when AddRange walks it. Systems 3 (on), 5 (off) and 3 (on) again
        // give a list of just 3.
        var unlocked = dPlayerSystem.system.Where(system => system.status).Select(system => system.systemID);
        DataCenter.systemUnlockList.Clear();
        DataCenter.systemUnlockList.AddRange(unlocked.Distinct());
        ChangeSystemData();
    }

    public static void ChangeScore(DPlayerScore record) =>
        Store(cPlayerScore, API.Copy.Of<API.PlayerScore, DPlayerScore>(record).score, score => score.scoreID);

    public static void ChangePlayerStoryData(DPlayerStory record)
    {
        var story = API.Copy.Of<API.PlayerStory, DPlayerStory>(record);
        Store(cPlayerStoryChapter, story.chapter, chapter => chapter.chapterID);
        // Sections are keyed by their hash, unlike chapters, and ChangeStorySection has to use the
        // same key to replace one.
        Store(cPlayerStorySection, story.section, section => section.hash);
    }

    public static void ChangeStoryChapter(DStoryChapter record) =>
        cPlayerStoryChapter[record.ChapterID] = API.Copy.Of<API.StoryChapter, DStoryChapter>(record);

    public static void ChangeStorySection(DStorySection record) =>
        cPlayerStorySection[record.Hash] = API.Copy.Of<API.StorySection, DStorySection>(record);

    /// <summary>Files the quests by kind and lets the story kinds follow theirs with their badges.</summary>
    public static void UpdateQuestData()
    {
        // Fetched once and shared by the whole loop.
        var loveStoryQuests = DialogueHelper.GetAllLoveStoryQuest();
        foreach (var quest in dPlayerQuest.quest)
            UpdateQuest(quest, loveStoryQuests);

        // Raised after the loop, so that listeners see all quests filed, and the red points are
        // saved once instead of per quest.
        GameHelper.updateCharacterHintEvent.Invoke();
        GameHelper.questUpdateEvent.Invoke();
        GameHelper.SaveRedPointData();
    }

    public static void UpdateStageData()
    {
        Store(DataCenter.stageChapterTable, dPlayerStage.chapter, chapter => chapter.chapterID);
        Store(DataCenter.stageSectionTable, dPlayerStage.section, section => section.sectionID);
        SetStageHeart(dPlayerStage.heart.heart);
    }

    public static void UpdateStageChapterData() =>
        DataCenter.stageChapterTable[dStageChapter.chapterID] = dStageChapter;

    public static void UpdateStageData_Fight()
    {
        // Reads dStageChapter, as the next lines read dStageSectionRecord and dStageHeart, so all
        // three must hold the fight's result by now.
        UpdateStageChapterData();
        DataCenter.stageSectionTable[dStageSectionRecord.sectionID] = dStageSectionRecord;
        UpdateStageHeartData();
    }

    public static void UpdateStageHeartData() => SetStageHeart(dStageHeart.heart);

    static void UpdateQuest(API.Quest quest, List<int> loveStoryQuests)
    {
        // A quest without a table row is logged and skipped; the caller's loop goes on with the
        // next.
        if (DataHelper.GetQuestData(quest.questID) is not { } row)
        {
            Log.Error($"在任務表找不到此ID: {quest.questID}");
            return;
        }

        var type = (QuestType)row.page;
        // The cast above accepts any number, so this lookup is what rejects a page that has no
        // quest table.
        if (!DataCenter.questDic.TryGetValue(type, out var quests))
        {
            Log.Error($"Quest {quest.questID} is on page {row.page}, which is no kind of quest.");
            return;
        }

        quests[quest.questID] = quest;
        // May be null, in which case the quest is filed without a badge update.
        var story = DialogueHelper.GetStoryBase(type);
        if (type == QuestType.LoveStory)
            story?.UpdateRedDotMap(loveStoryQuests, quest);
        else
            story?.UpdateRedDotMap(quest);
    }

    /// <summary>
    /// Keeps a pair of totals whose difference is the latest gain. From 30 to 45 it leaves 30 and
    /// 45, a gain of 15; from 45 to 10 it leaves 0 and 10, a gain of 10. An unchanged total makes
    /// the gain 0.
    /// </summary>
    static void SetStageHeart(int heart)
    {
        // The total only falls when a new day has begun, and then all of it was just gained.
        DataCenter.lastStageHeart = heart < DataCenter.stageHeart ? 0 : DataCenter.stageHeart;
        // Overwritten last, because the comparison above needs the old total.
        DataCenter.stageHeart = heart;
    }
}
