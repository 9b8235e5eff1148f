namespace Tessavolant.UI;

// Which place serves a missing currency, an unfinished condition or a locked chapter.
public static partial class PanelJumpHelper
{
    private static readonly Dictionary<ConditionType, JumpIndex> conditionJumpMap = MapConditions(
        (JumpIndex.DependsOnValue1_LevelID, [1]),
        (JumpIndex.DependsOnValue1_ItemID, [2]),
        (JumpIndex.DependsOnQuestPage, [4]),
        (JumpIndex.DizoroShop, [3, 5, 22, 44, 45, 46, 47, 48]),
        (JumpIndex.MainStory, [11]),
        (JumpIndex.CardGacha, [12, 13, 15, 16, 19, 33, 55, 56]),
        (JumpIndex.CardBag, [14, 37, 38, 39, 54]),
        (JumpIndex.FurnitureGacha, [18, 20, 34]),
        (JumpIndex.Phone, [24, 27]),
        (JumpIndex.SpecificStore, [32, 59]),
        (JumpIndex.Recipe, [40, 42, 57]),
        (JumpIndex.DependsOnItem, [49]),
        (JumpIndex.OrderStage, [51]),
        (JumpIndex.OrderCatalog, [52]),
        (JumpIndex.DizoroStory, [58]),
        (JumpIndex.MonthCard, [60]),
        (JumpIndex.CardElevate, [61])
    );

    /// <summary>Goes to where more of a currency can be had.</summary>
    public static void NotEnoughtCurrencyJump(CoinID coinID)
    {
        (JumpIndex Place, int Target)? source = coinID switch
        {
            CoinID.Gold or CoinID.LoveKey or CoinID.Clover => (JumpIndex.SpecificStore, StoreItemPageID),
            CoinID.FreeDiamond or CoinID.PaidDiamond or CoinID.AllDiamond => (
                JumpIndex.SpecificStore,
                ShopDiamondPageID
            ),
            CoinID.DecorateToken => (JumpIndex.FurnitureGacha, None),
            CoinID.CardToken => (JumpIndex.CardGacha, None),
            CoinID.ShardToken => (JumpIndex.ShardBag, None),
            CoinID.Winter => (JumpIndex.OrderCatalog, (int)CatalogID.Activity),
            _ => null,
        };
        if (source is var (place, target))
            JumpTo(place, target);
        else
            Toast("notenough_other");
    }

    /// <summary>Whether <see cref="JumpByConditions"/> has anywhere to go.</summary>
    public static bool HasPlaceFor(IEnumerable<ConditionData> conditions, QuestRow quest, QuestType questType) =>
        UnfinishedOf(conditions, quest.id, questType).Any(condition => conditionJumpMap.ContainsKey(condition.type));

    /// <summary>Goes to the place that serves the first of a quest's unfinished conditions that has one.</summary>
    public static void JumpByConditions(IEnumerable<ConditionData> conditions, QuestRow quest, QuestType questType)
    {
        foreach (var condition in UnfinishedOf(conditions, quest.id, questType))
        {
            if (conditionJumpMap.TryGetValue(condition.type, out var place))
            {
                JumpTo(place, TargetOf(condition), PageOf(condition, quest));
                return;
            }
            // Some goals, such as days of signing in, have no place to go to.
            Log.Warning($"不存在 map 中的 Condition Type : {condition.type}");
        }
    }

    /// <summary>Goes to the stage that a main-story quest still needs, unless it first needs another quest.</summary>
    /// <param name="fromMainstory">Whether a book asks, rather than a chapter.</param>
    public static void MainstoryJumpToOrder(int questID, bool fromMainstory)
    {
        var place = fromMainstory ? JumpIndex.OrderStageFromMainstory : JumpIndex.OrderStageFromSubchapter;
        var stages = UnfinishedOf(DataHelper.GetConditionByQuest(questID), questID, QuestType.MainSection)
            .TakeWhile(condition => KindOf(condition) != CondType.QuestCompleteTotal)
            .Where(condition => KindOf(condition) == CondType.StageStarTotal);
        foreach (var stage in stages)
            JumpTo(place, TargetOf(stage));
    }

    private static IEnumerable<ConditionData> UnfinishedOf(
        IEnumerable<ConditionData> all,
        int questId,
        QuestType type
    ) => all.Where(condition => !DataHelper.CheckQuestProgressFinish(type, questId, condition.id));

    private static CondType KindOf(ConditionData condition) => (CondType)condition.type;

    // Two kinds name a thing, where the jump needs the place that holds it.
    private static int TargetOf(ConditionData condition) =>
        (KindOf(condition), condition.target) switch
        {
            (CondType.StoreRegularGoodsCount, [var goods, ..]) => DataHelper.GetStoreData(goods)?.storetype ?? None,
            (CondType.StoryChapterTotal, [var quest, ..]) => MainBooks().Find(book => Holds(book, quest))?.id ?? None,
            (_, [var target, ..]) => target,
            _ => None,
        };

    private static bool Holds(PokedexRow book, int chapterQuestId) =>
        DataHelper.GetChapterData(book.pokedextype, book.storylist)?.Any(chapter => chapter.quest == chapterQuestId)
        ?? false;

    // A condition that waits for another quest leads to where that quest is done.
    private static int PageOf(ConditionData condition, QuestRow quest) =>
        KindOf(condition) == CondType.QuestCompleteTotal && DataHelper.GetQuestData(TargetOf(condition)) is { } awaited
            ? awaited.page
            : quest.page;

    private static Dictionary<ConditionType, JumpIndex> MapConditions(params (JumpIndex Place, int[] Kinds)[] groups) =>
        groups.SelectMany(group => group.Kinds, (group, kind) => ((ConditionType)kind, group.Place)).ToDictionary();
}
