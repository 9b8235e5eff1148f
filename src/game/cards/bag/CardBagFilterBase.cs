namespace Tessavolant.Cards;

/// <summary>Orders owned cards by a key. In both directions ties go by character, then stay as they were given.</summary>
/// <param name="args">The list of card ids.</param>
public abstract class CardBagFilterBase(object[] args, Func<CardData, int> key) : FilterBase(args)
{
    public List<int> orignalIds { get; } = (List<int>)args[0];

    public override List<int> Sort() => [.. orignalIds.OrderBy(KeyOf).ThenBy(CharacterOf)];

    public override List<int> SortByDescending() => [.. orignalIds.OrderByDescending(KeyOf).ThenBy(CharacterOf)];

    protected static int CharacterOf(int cardId) => DataHelper.GetCardDataByID(cardId).character;

    int KeyOf(int cardId) => key(DataHelper.GetPlayerCardByCardId(cardId));
}

public sealed class CardBagRareFilter(object[] args)
    : CardBagFilterBase(args, card => DataHelper.GetCardDataByID(card.id).rank);

public sealed class CardBagLvFilter(object[] args) : CardBagFilterBase(args, card => card.Lv);

public sealed class CardBagStarFilter(object[] args) : CardBagFilterBase(args, card => card.shardTimes);

/// <summary>Groups the cards by character, each group in the order in which its cards were won.</summary>
public sealed class CardBagGotFilter(object[] args) : CardBagFilterBase(args, card => CharacterOf(card.id));

public sealed class CardBagAttributes1Filter(object[] args) : CardBagFilterBase(args, card => card.attributes[0]);

public sealed class CardBagAttributes2Filter(object[] args) : CardBagFilterBase(args, card => card.attributes[1]);

public sealed class CardBagAttributes3Filter(object[] args) : CardBagFilterBase(args, card => card.attributes[2]);

public sealed class CardBagAttributes4Filter(object[] args) : CardBagFilterBase(args, card => card.attributes[3]);
