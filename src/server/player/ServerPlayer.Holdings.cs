namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    /// <summary>What this request has given and will show, each item once.</summary>
    readonly OrderedDictionary<int, int> present = [];

    public int Count(int itemId) => State.Items.GetValueOrDefault(itemId);

    public int Count(CoinID coin) => Count((int)coin);

    /// <summary>The level on a track; 0 for a lead not yet met.</summary>
    public int Level(LevelID track) =>
        State.Experience.TryGetValue((int)track, out int experience)
            ? LevelRules.LevelOf(Tables, track, experience)
            : 0;

    /// <summary>
    /// Gives an item of any kind as part of the answer's present. Boxes are opened, suits come with their pieces,
    /// a card already owned becomes its shard, and what passes the holding limit is lost.
    /// </summary>
    public void Give(int itemId, long count) => Add(itemId, count, shown: true);

    /// <inheritdoc cref="Give(int, long)"/>
    public void Give(CoinID coin, long count) => Give((int)coin, count);

    /// <summary>Rolls a reward row and gives what falls. Row 0 gives nothing.</summary>
    internal void GiveReward(int rewardId) => AddReward(rewardId, shown: true);

    /// <summary>Gives an item without showing it in the present.</summary>
    internal void Credit(int itemId, long count) => Add(itemId, count, shown: false);

    /// <summary>Takes exactly this item, or refuses.</summary>
    public void Take(int itemId, long count)
    {
        Require(count <= Count(itemId), TypeOf(itemId) == ItemType.Coin ? ErrID.CoinNotEnough : ErrID.ItemNotEnough);
        if (count <= 0)
            return;
        State.Items[itemId] -= (int)count;
        Tally(Deed.SpendItem, itemId, (int)count);
    }

    /// <summary>Takes a price. One in either kind of diamond is paid from both, the paid ones first.</summary>
    internal void Pay(int currency, long price)
    {
        if ((CoinID)currency is not (CoinID.FreeDiamond or CoinID.PaidDiamond))
        {
            Take(currency, price);
            return;
        }
        long paid = Math.Min(price, Count(CoinID.PaidDiamond));
        Take((int)CoinID.PaidDiamond, paid);
        Take((int)CoinID.FreeDiamond, price - paid);
    }

    internal void Pay(CoinID currency, long price) => Pay((int)currency, price);

    /// <summary>How many more of an item the player may hold.</summary>
    internal int RoomFor(int itemId) => Math.Max(0, Tables.item.item[itemId].maxown - Count(itemId));

    internal ItemType TypeOf(int itemId) => (ItemType)(Tables.item.item.Find(itemId)?.itemtype ?? 0);

    internal IEnumerable<KeyValuePair<int, int>> Holdings(ItemType type) =>
        State.Items.Where(item => TypeOf(item.Key) == type);

    internal IEnumerable<int> Owned(ItemType type) =>
        Holdings(type).Where(item => item.Value > 0).Select(item => item.Key);

    internal int LevelOf(CardRow card) =>
        State.Cards.TryGetValue(card.id, out var owned)
            ? CardRules.Level(Tables, card.rank, owned.Experience, owned.Boosts)
            : 0;

    internal List<int> AttributesOf(CardRow card) =>
        CardRules.Attributes(card, LevelOf(card), State.Cards[card.id].Boosts, State.Cards[card.id].Shards);

    /// <summary>Credits the points that a premium purchase earns on score tracks.</summary>
    internal void CreditPoints(List<int>? tracks, List<int>? points)
    {
        foreach (var (track, count) in (tracks ?? []).Zip(points ?? []))
            Credit(Tables.score.score[track].coinid, count);
    }

    void Add(int itemId, long count, bool shown)
    {
        int added = (ItemType)Tables.item.item[itemId].itemtype switch
        {
            ItemType.Exp => AddExperience(itemId, count),
            ItemType.Card => AddCard(itemId, count, shown),
            ItemType.Reward => OpenBoxes(itemId, count, shown),
            _ => AddItem(itemId, count, shown),
        };
        if (added == 0)
            return;
        Tally(Deed.GainItem, itemId, added);
        if (shown)
            present[itemId] = present.GetValueOrDefault(itemId) + added;
    }

    void AddReward(int rewardId, bool shown)
    {
        if (rewardId == 0)
            return;
        foreach (var reward in RewardRules.Roll(Tables.reward.reward[rewardId], Random.Next))
            Add(reward.id, reward.count, shown);
    }

    int AddItem(int itemId, long count, bool shown)
    {
        int added = (int)Math.Clamp(count, 0, RoomFor(itemId));
        State.Items[itemId] = Count(itemId) + added;
        foreach (int piece in Tables.sd_clothes.sd_suit.Find(itemId)?.clothestheme ?? [])
            if (piece != 0)
                Add(piece, count, shown);
        return added;
    }

    int AddExperience(int track, long count)
    {
        int levelBefore = Level(LevelID.Dizoro);
        int held = State.Experience.GetValueOrDefault(track);
        int added = (int)Math.Clamp(count, 0, int.MaxValue - held);
        State.Experience[track] = held + added;

        // The level-up popup shows these rewards by itself, so they stay out of the present.
        int levelAfter = Level(LevelID.Dizoro);
        foreach (var row in Tables.level.level.Values)
            if (row.playerlevel > levelBefore && row.playerlevel <= levelAfter)
                AddReward(row.reward, shown: false);
        return added;
    }

    int AddCard(int cardId, long count, bool shown)
    {
        int added = count > 0 && State.Cards.TryAdd(cardId, new CardState()) ? 1 : 0;
        if (count > added)
            Add(Tables.character.card[cardId].shard, count - added, shown);
        return added;
    }

    int OpenBoxes(int boxId, long count, bool shown)
    {
        for (long opened = 0; opened < count; opened++)
            AddReward(boxId, shown);
        return 0;
    }
}
