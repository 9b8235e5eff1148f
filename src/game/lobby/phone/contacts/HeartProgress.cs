namespace Tessavolant.Lobby;

/// <summary>A lead's heart level, and the points gained and needed within it. None are needed at the top.</summary>
public readonly record struct HeartProgress(int Level, int Gained, int Needed)
{
    public static HeartProgress Of(int characterId)
    {
        var track = DataHelper.CharacterID(characterId);
        var level = DataCenter.playerData.characterLv.GetValueOrDefault(track);
        var exp = APIDataCenter.cPlayerLevel.GetValueOrDefault(track).exp;
        var reachedAt = DataHelper.GetIntimacyData(level)?.exp ?? 0;
        var nextAt = DataHelper.GetIntimacyData(level + 1)?.exp ?? reachedAt;
        return new(level, exp - (level > 1 ? reachedAt : 0), nextAt - reachedAt);
    }
}
