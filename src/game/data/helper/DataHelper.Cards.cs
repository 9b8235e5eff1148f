namespace Tessavolant.Data;

// Cards. Whatever takes the id of a player's card expects her to own it.
public static partial class DataHelper
{
    public static Dictionary<int, CardData> GetAllPlayerCards() => Player.cards;

    public static CardData GetPlayerCardByCardId(int cardId) => Player.cards[cardId];

    /// <summary>The row of a card that has to exist.</summary>
    public static CardRow GetCardDataByID(int cardId) => GetAllCardData()[cardId];

    public static CardRow? GetCardDataByCharacterID(int characterId) =>
        GetAllCardData().Values.FirstOrDefault(card => card.character == characterId);

    public static int GetCardLv(int cardId) => GetCardLv(GetPlayerCardByCardId(cardId));

    public static int GetCardLv(CardData card) =>
        CardRules.Level(Master, GetCardDataByID(card.id).rank, card.exp, card.boostTimes);

    public static int GetCardNowCanAchieveLv(int cardId) => GetCardNowCanAchieveLv(GetPlayerCardByCardId(cardId));

    public static int GetCardNowCanAchieveLv(CardData card) => CardRules.LevelCap(Master, card.boostTimes);

    public static int GetCardCanBoostTimes(int cardId) => CardRules.MaxBoosts(Master, GetCardDataByID(cardId).rank);

    public static int GetCardCanBoostTimes(CardData card) => GetCardCanBoostTimes(card.id);

    public static List<int> GetCardAttributes(int cardId) => GetPlayerCardByCardId(cardId).attributes;

    /// <summary>The attributes that any card has at a stage of its growth.</summary>
    public static List<int> GetCardAttributes(int cardId, int lv, int boostTimes, int shardTimes) =>
        CardRules.Attributes(GetCardDataByID(cardId), lv, boostTimes, shardTimes);

    public static List<int> GetCardBaseAttributes(int cardId) => [.. GetCardDataByID(cardId).attr];

    /// <summary>False for a card that the player does not own.</summary>
    public static bool CardIsMaxStar(int cardId) => Player.cards.GetValueOrDefault(cardId) is { IsShardToFinal: true };

    /// <summary>The head icons that the player's cards provide.</summary>
    public static List<Head_FrameRow> GetHeadIconByCardID() =>
        [.. Player.cards.Keys.Select(GetHead_FrameData).OfType<Head_FrameRow>()];

    public static List<Head_FrameRow> GetHeadIconListByType(int type) =>
        [.. GetAllHead_FrameData().Values.Where(head => head.type == type)];
}
