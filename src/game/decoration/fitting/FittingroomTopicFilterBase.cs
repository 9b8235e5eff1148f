namespace Tessavolant.Decoration;

/// <summary>Every suit of the game, owned or not.</summary>
public abstract class FittingroomTopicFilterBase() : FittingroomFilterBase([])
{
    protected override IEnumerable<int> Entries => DataHelper.GetAllSd_SuitData().Values.Select(row => row.suit);
}

/// <summary>Suits by id: they are listed whether the player got them or not.</summary>
public sealed class FittingroomTopicGotFilter : FittingroomTopicFilterBase;

/// <summary>Suits by id.</summary>
public sealed class FittingroomTopicPushFilter : FittingroomTopicFilterBase;

/// <summary>Suits by rank.</summary>
public sealed class FittingroomTopicRareFilter : FittingroomTopicFilterBase
{
    protected override int KeyOf(int itemId) => RankOf(itemId);
}
