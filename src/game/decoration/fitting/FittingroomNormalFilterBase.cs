namespace Tessavolant.Decoration;

/// <summary>The owned pieces that suit a category and a character. Arguments: the owned counts, the category, the character.</summary>
public abstract class FittingroomNormalFilterBase(object[] args) : FittingroomFilterBase(args)
{
    protected Dictionary<int, int> orignals => (Dictionary<int, int>)args[0];
    protected override IEnumerable<int> Entries =>
        orignals.Where(owned => ConditionReached(owned.Key, owned.Value)).Select(owned => owned.Key);

    int partsSubFilterSelected => (int)args[1];
    int characterIdSelected => (int)args[2];

    bool ConditionReached(int itemId, int count) =>
        count > 0
        && Wardrobe.Fits(itemId, characterIdSelected)
        && DataHelper.GetAllSd_FilterData()[partsSubFilterSelected].types.Contains((int)Wardrobe.SlotOf(itemId));
}

/// <summary>Pieces in the order in which the player got them.</summary>
public sealed class FittingroomNormalGotFilter(object[] args) : FittingroomNormalFilterBase(args)
{
    protected override int KeyOf(int itemId) => orignals.Keys.TakeWhile(earlier => earlier != itemId).Count();
}

/// <summary>Pieces by id.</summary>
public sealed class FittingroomNormalPushFilter(object[] args) : FittingroomNormalFilterBase(args);

/// <summary>Pieces by rank.</summary>
public sealed class FittingroomNormalRareFilter(object[] args) : FittingroomNormalFilterBase(args)
{
    protected override int KeyOf(int itemId) => RankOf(itemId);
}
