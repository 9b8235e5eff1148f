namespace API;

/// <summary>The balances that an answer reported.</summary>
public struct PlayerCoin : IRecordCopy<DPlayerCoin>
{
    public IReadOnlyList<Coin> coin
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerCoin record) => coin = Copy.All<Coin, DCoin>(record.Coin);
}

/// <summary>The balance of one <see cref="CoinID"/>.</summary>
public struct Coin : IRecordCopy<DCoin>
{
    public int coinID;
    public int count;

    public void Change(DCoin record)
    {
        coinID = record.CoinID;
        count = record.Count;
    }
}

/// <summary>The item counts that an answer reported.</summary>
public struct PlayerItem : IRecordCopy<DPlayerItem>
{
    public IReadOnlyList<Item> item
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerItem record) => item = Copy.All<Item, DItem>(record.Item);
}

/// <summary>A number of one item.</summary>
public struct Item : IRecordCopy<DItem>
{
    public int itemID;
    public int count;

    public void Change(DItem record)
    {
        itemID = record.ItemID;
        count = record.Count;
    }
}

/// <summary>What one action granted.</summary>
public struct Present : IRecordCopy<DPresent>
{
    /// <summary>Each item id once, in display order.</summary>
    public IReadOnlyList<Item> item
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPresent record) => item = Copy.Totals(record.Item);
}
