/*
 * Pairs normal and topic filters for each fitting room criterion; normal ones carry arguments,
 * topic ones do not.
 */
namespace Tessavolant.Decoration;

public abstract partial class FittingroomFilterBase(object[] args)
{
    /// <summary>
    /// Empty, not null, for the topic filters, so check the length before indexing.
    /// </summary>
    public object[] args { get; } = args;
}

public partial class FittingroomNormalGotFilter(object[] args) : FittingroomFilterBase(args);

public partial class FittingroomTopicGotFilter() : FittingroomFilterBase([]);

public partial class FittingroomNormalRareFilter(object[] args) : FittingroomFilterBase(args);

public partial class FittingroomTopicRareFilter() : FittingroomFilterBase([]);

public partial class FittingroomNormalPushFilter(object[] args) : FittingroomFilterBase(args);

public partial class FittingroomTopicPushFilter() : FittingroomFilterBase([]);
