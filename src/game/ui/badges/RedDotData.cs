namespace Tessavolant.UI;

/// <summary>What the player has already looked at, as kept in the save file. Badges are drawn from it.</summary>
public sealed class RedDotData
{
    private static readonly QuestType[] StoryQuestTypes =
    [
        QuestType.MainChapter,
        QuestType.Daily,
        QuestType.Weekly,
        QuestType.Level,
        QuestType.LoveStory,
        QuestType.MainSection,
        QuestType.Dizoro,
        QuestType.Message,
        QuestType.Stage,
        QuestType.Tour,
        QuestType.Voice,
        QuestType.Activity,
    ];

    /// <summary>For each story kind, the chapters that were offered (false) or read (true), by quest id.</summary>
    public Dictionary<QuestType, Dictionary<int, bool>> questRedDotMap = StoryQuestTypes.ToDictionary(
        type => type,
        _ => new Dictionary<int, bool>()
    );

    /// <summary>Stories that were put aside for later or are still to be announced.</summary>
    public Dictionary<QuestType, Dictionary<int, bool>> transientRedDotMap = new() { [QuestType.Dizoro] = [] };

    public Dictionary<LevelID, bool> characterRedDotMap = [];
    public List<int> newCardsList = [];
    public List<int> newHeadsList = [];
    public List<int> newHeadFramesList = [];
    public List<int> viewedGachaMachines = [];

    /// <summary>Furniture has arrived since the decorate button was last pressed.</summary>
    public bool hintRecentlyReceivedFurnitures;
    public List<int> recentlyReceivedFurnitures = [];
    public List<int> recentlyUpdatedFurnitureType = [];
    public List<int> recentlyUpdatedFurnitureFilter = [];

    public List<int> viewedStoreItems = [];
    public List<int> viewedShopItems = [];
    public List<int> viewedUnlockedByLevelItems = [];

    /// <summary>Bundle ids by theme id.</summary>
    public Dictionary<int, List<int>> viewedCollectedFurnitureSuits = [];

    /// <summary>Bundle ids by theme id.</summary>
    public Dictionary<int, List<int>> viewedSetupFurnitureSuits = [];

    public string lastMailID = "";

    /// <summary>Chapter ids by card id.</summary>
    public Dictionary<int, List<int>> viewedLoveStories = [];
}
