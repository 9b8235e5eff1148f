namespace Tessavolant.Data;

/// <summary>The client's copy of who the player is and what she holds.</summary>
public sealed class PlayerData
{
    public const int DefaultHeadId = 1250001;
    public const int DefaultHeadFrameId = 1200001;

    public string nickName = "";
    public string cafeName = "";
    public string selfInfo = "";
    public bool freeChangeNicknameUsed;
    public bool freeChangeDizoroNmeUsed;
    public int headId = DefaultHeadId;
    public int headframeId = DefaultHeadFrameId;

    /// <summary>The café level.</summary>
    public int lv = 1;

    /// <summary>The moment of each café level-up and the level reached, oldest first. The café began at 1.</summary>
    public readonly Dictionary<DateTime, int> lvUpTimeRecord = [];

    /// <summary>The affection level of each lead that the player has met.</summary>
    public readonly Dictionary<LevelID, int> characterLv = [];

    /// <summary>The part that each small character wears in each slot; 0 for none.</summary>
    public readonly Dictionary<int, Dictionary<WearingType, int>> wearing = [];

    /// <summary>Each worn piece that has been taken off its count since the server last said what that is.</summary>
    public readonly List<int> clothesOutOfBag = [];

    /// <summary>The count of everything held but cards: currencies, items, furniture and recipes.</summary>
    public readonly Dictionary<int, int> items = [];
    public readonly Dictionary<int, CardData> cards = [];

    /// <summary>
    /// The cards held at sign-in or shown since. An answer's cards are in <see cref="cards"/> before its rewards are
    /// shown, so this is what tells a new one.
    /// </summary>
    public readonly HashSet<int> seenCards = [];

    /// <summary>When the server last sent the quests, in UTC. It tells of a reset only in its next answer.</summary>
    public DateTime questsReportedAt;

    /// <summary>The card behind the lobby; 0 for none.</summary>
    public int currentUseCard;
    public ExpeditionData expeditionData = new();

    /// <summary>The café experience.</summary>
    public int exp => APIDataCenter.cPlayerLevel.GetValueOrDefault(LevelID.Dizoro).exp;
}
