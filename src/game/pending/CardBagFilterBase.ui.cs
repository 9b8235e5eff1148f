/*
 * Gives the card bag one filter type per criterion, all sharing the argument array that the base
 * class stores. Subclasses pass it on unchanged, so the type alone tells the filters apart.
 */
namespace Tessavolant.Cards;

public abstract partial class CardBagFilterBase(object[] args)
{
    /// <summary>
    /// Keeps the caller's array itself, so later changes to its elements show here.
    /// </summary>
    public object[] args { get; } = args;
}

public partial class CardBagRareFilter(object[] args) : CardBagFilterBase(args);

public partial class CardBagLvFilter(object[] args) : CardBagFilterBase(args);

public partial class CardBagStarFilter(object[] args) : CardBagFilterBase(args);

public partial class CardBagGotFilter(object[] args) : CardBagFilterBase(args);

public partial class CardBagAttributes1Filter(object[] args) : CardBagFilterBase(args);

public partial class CardBagAttributes2Filter(object[] args) : CardBagFilterBase(args);

public partial class CardBagAttributes3Filter(object[] args) : CardBagFilterBase(args);

public partial class CardBagAttributes4Filter(object[] args) : CardBagFilterBase(args);
