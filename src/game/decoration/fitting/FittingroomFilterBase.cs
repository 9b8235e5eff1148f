namespace Tessavolant.Decoration;

/// <summary>Chooses and orders the fitting room's list. Equal keys keep their order in both directions.</summary>
public abstract class FittingroomFilterBase(object[] args) : FilterBase(args)
{
    protected abstract IEnumerable<int> Entries { get; }

    public override List<int> Sort() => [.. Entries.OrderBy(KeyOf)];

    public override List<int> SortByDescending() => [.. Entries.OrderByDescending(KeyOf)];

    protected static int RankOf(int itemId) => DataHelper.RequireItem(itemId)?.rank ?? 0;

    protected virtual int KeyOf(int itemId) => itemId;
}
