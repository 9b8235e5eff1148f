namespace Tessavolant.Data;

// Characters, who go by an id, an affection track and a text id, and what they wear and say.
public static partial class DataHelper
{
    private const string NoProfileText = "無資料";

    public static LevelID CharacterID(int id) => (LevelID)(id + GameConst.CHARACTER_ID_BASE);

    public static int CharacterID(LevelID levelId) => (int)levelId - GameConst.CHARACTER_ID_BASE;

    public static int GetIntCharacterByStringId(string characterId) =>
        characterId == GameConst.PLAYER_CHARACTER_STRING_ID
            ? GameConst.PLAYER_CHARACTER_INT_ID
            : Utility.LoadInt(characterId, 0);

    public static string GetStringCharacterByIntId(int characterId) =>
        characterId == GameConst.PLAYER_CHARACTER_INT_ID
            ? GameConst.PLAYER_CHARACTER_STRING_ID
            : characterId.ToString();

    /// <summary>In ascending order.</summary>
    public static List<int> GetCharacterIdsByCharacterTypes(params CharacterType[] types) =>
        [
            .. GetAllSd_InfoData()
                .Values.Where(row => types.Contains((CharacterType)row.type))
                .Select(row => GetIntCharacterByStringId(row.character))
                .Order(),
        ];

    /// <summary>The last two digits of a book's id count the leads, from 1.</summary>
    public static int GetCharacterIdByPokedexRow(PokedexRow row) =>
        GetCharacterIdsByCharacterTypes(CharacterType.ManMainCharacter)[row.id % 100 - 1];

    /// <summary>The last profile text that the player's affection has unlocked.</summary>
    public static string GetCharacterInfoText(int id)
    {
        if (
            GetCharacter_InfoData(id) is not { } info
            || !Player.characterLv.TryGetValue(CharacterID(id), out var level)
        )
            return NoProfileText;
        var unlocked = info.characterinfo.Chunk(2).LastOrDefault(pair => Utility.LoadInt(pair[0], 0) <= level);
        return unlocked is [_, { Length: > 0 } key]
            ? LocalizationHelper.GetCharacter_TableReplaceLocal(key)
            : NoProfileText;
    }

    public static string GetRandomNpcGossipByKey(string key)
    {
        if (GetNpc_GossipData(key) is { gossip: [_, ..] lines })
            return LocalizationHelper.GetCharacter_TableReplaceLocal(Rng.Pick(lines));
        Log.Error("npc_gossip 沒有找到 key: " + key);
        return "";
    }

    /// <summary>Who may wear a part, in ascending order.</summary>
    public static List<int> GetSDSpinePartAvailableCharacters(int partId) =>
        GetSd_SpineData(partId)?.character is { } wearers
            ? [.. wearers.Select(GetIntCharacterByStringId).Order()]
            : GetCharacterIdsByCharacterTypes(CharacterType.WomanMainCharacter, CharacterType.ManMainCharacter);

    public static bool ItemIsSDFittingSuit(int id) => IsOfType(id, ItemType.Clothes) && GetAllSd_SuitData().Has(id);

    /// <summary>Gives empty slots to every small character that has none yet.</summary>
    public static void SetDefaultPlayerWearingData()
    {
        foreach (var id in GetCharacterIdsByCharacterTypes(Enum.GetValues<CharacterType>()))
            Player.wearing.TryAdd(id, Enum.GetValues<WearingType>().ToDictionary(slot => slot, _ => 0));
    }
}
