/*
 * Joins a character's default items from the data tables with those stored for the player, and
 * writes changes back to the player's data. ChangeCharacter loads both, at construction and on
 * each later switch. After loading, nowWearing is the very dictionary held in the player's data,
 * not a copy, so filling in defaults changes that data too.
 */
namespace Tessavolant.Cafe;

/// <summary>What one character wears by default and at present.</summary>
public sealed class WearingInformation
{
    public WearingInformation(int characterId) => ChangeCharacter(characterId);

    public int characterId { get; private set; }
    public Dictionary<WearingType, int> defaultWearing { get; } = [];

    /// <summary>The player's own map for the character, so what one figure puts on is worn everywhere.</summary>
    public Dictionary<WearingType, int> nowWearing { get; private set; } = [];

    /// <summary>
    /// Stores a new map with every wearing type at 0 when the character has none yet, so even
    /// reading this can add to the player's data.
    /// </summary>
    Dictionary<WearingType, int> PlayersMap
    {
        get
        {
            var wearing = DataCenter.playerData.wearing;
            if (!wearing.TryGetValue(characterId, out var map))
                wearing[characterId] = map = Enum.GetValues<WearingType>().ToDictionary(type => type, _ => 0);
            return map;
        }
    }

    public void ChangeCharacter(int id)
    {
        // The id comes first because both loads look up by it. The old defaults must go because
        // Add throws on a key already present, and the new ones must be in place before the
        // current items are filled from them.
        characterId = id;
        defaultWearing.Clear();
        SetDefaultWearingData();
        SetNowWearingData();
    }

    public void ChangeClothing(WearingType type, int clothingId)
    {
        nowWearing[type] = clothingId;
        // The player's map may have been restored from a copy since this one was taken.
        PlayersMap[type] = clothingId;
    }

    void SetDefaultWearingData()
    {
        // A character without a row gets a blank one, so each type below still has an entry for
        // later lookups.
        var row = DataHelper.GetSd_InfoData(DataHelper.GetStringCharacterByIntId(characterId)) ?? new();
        AddDefaultWearing(WearingType.Hair, row.hair);
        AddDefaultWearing(WearingType.HeadDecoration, row.hairdec);
        AddDefaultWearing(WearingType.FaceDecoration, row.facedec);
        AddDefaultWearing(WearingType.Expression, row.expression);
        AddDefaultWearing(WearingType.Suit, row.cloth);
        AddDefaultWearing(WearingType.RightHandHold, row.handdec_r);
        AddDefaultWearing(WearingType.LeftHandHold, row.handdec_l);
        AddDefaultWearing(WearingType.BackDecoration, row.backdec);
    }

    void AddDefaultWearing(WearingType type, int itemId) => defaultWearing.Add(type, itemId);

    void SetNowWearingData()
    {
        nowWearing = PlayersMap;
        // A stored 0 counts as nothing chosen: with default 12 it becomes 12, while a stored 30
        // stays 30.
        foreach (var (type, itemId) in defaultWearing)
            if (nowWearing.GetValueOrDefault(type) == 0)
                nowWearing[type] = itemId;
    }
}
