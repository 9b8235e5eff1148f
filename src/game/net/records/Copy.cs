namespace API;

/// <summary>Makes values from the server's records.</summary>
public static class Copy
{
    public static TValue Of<TValue, TRecord>(TRecord record)
        where TValue : struct, IRecordCopy<TRecord>
    {
        var value = new TValue();
        value.Change(record);
        return value;
    }

    public static List<TValue> All<TValue, TRecord>(IEnumerable<TRecord> records)
        where TValue : struct, IRecordCopy<TRecord> => [.. records.Select(Of<TValue, TRecord>)];

    /// <summary>Adds up the entries of an item at its first position, since the screens key rewards by item id.</summary>
    public static List<Item> Totals(IEnumerable<DItem> items) =>
        [
            .. items
                .GroupBy(item => item.ItemID, item => (long)item.Count)
                .Select(counts => new Item { itemID = counts.Key, count = int.CreateSaturating(counts.Sum()) }),
        ];
}
