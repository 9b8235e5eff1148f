/*
 * Tells quest lists apart; QuestRow.page stores the value as a plain int, so renumbering would
 * misplace quests.
 */
namespace Tessavolant.Tables;

/// <summary>The quest lists.</summary>
public enum QuestType
{
    Invalid = 0,
    MainChapter = 1,
    Daily = 2,
    Weekly = 3,
    Level = 4,
    LoveStory = 5,
    MainSection = 6,
    Dizoro = 7,
    Message = 8,
    Voice = 9,
    Stage = 10,
    Tour = 11,
    Activity = 12,
    Rookie7 = 13,
}
