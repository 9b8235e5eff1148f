namespace Tessavolant.Data;

/// <summary>A card that the player owns.</summary>
public sealed class CardData
{
    public int id;
    public int exp;

    /// <summary>In the order of <see cref="AttrType"/>.</summary>
    public List<int> attributes = [0, 0, 0, 0];
    public int canBoostTimes;
    public int boostTimes;
    public int canShardTimes;
    public int shardTimes;
    public readonly HashSet<int> completeAndReceivedQuestIds = [];

    /// <summary>For each level reward of the card's row, whether it was claimed.</summary>
    public readonly List<bool> rewardReceiveStatus = [];

    public CardData() { }

    public CardData(int cardId)
    {
        id = cardId;
        canBoostTimes = DataHelper.GetCardCanBoostTimes(this);
        canShardTimes = CardRules.MaxShards(DataCenter.tables);
    }

    public CardData(API.Card card)
        : this(card.cardID) => UpdateData(card);

    /// <summary>A snapshot of a card's growth. The claimed rewards stay shared with the original.</summary>
    public CardData(CardData source)
        : this(source.id)
    {
        exp = source.exp;
        shardTimes = source.shardTimes;
        boostTimes = source.boostTimes;
        attributes = [.. source.attributes];
        rewardReceiveStatus = source.rewardReceiveStatus;
    }

    public int Lv => DataHelper.GetCardLv(this);
    public bool IsBoostToFinal => boostTimes >= canBoostTimes;
    public bool IsShardToFinal => shardTimes >= canShardTimes;

    public void UpdateData(API.Card card)
    {
        exp = card.exp;
        shardTimes = card.shard;
        boostTimes = card.boost;
        attributes = [.. card.attribute];
        canBoostTimes = DataHelper.GetCardCanBoostTimes(this);
        canShardTimes = CardRules.MaxShards(DataCenter.tables);
        rewardReceiveStatus.Clear();
        rewardReceiveStatus.AddRange(
            DataHelper.GetCardDataByID(id).level.Select((_, index) => card.award.ElementAtOrDefault(index) == '1')
        );
    }
}
