/*
 * Turns condition rows into numbers that quests and system unlocks compare with a target. Tally
 * adds up deeds in State.Tallies as they happen, and Times reads them back under the same key.
 * Measure asks MeasureDeeds, then MeasureCollection, then MeasureProgress, each passing on a kind
 * it does not know. The result covers the player's whole life; the quest code subtracts a baseline
 * for the kinds that count only from the quest's beginning.
 */
namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    /// <summary>
    /// No measuring method has an arm for this kind, so it ends at the default 0 and the gate stays
    /// shut.
    /// </summary>
    internal const CondType NeverOpens = (CondType)902;
    const CondType NeedsSystem = (CondType)903;
    const CondType NeedsQuest = (CondType)904;

    /// <summary>The kinds that count only what is done after their quest began.</summary>
    static readonly HashSet<CondType> CountingKinds =
    [
        .. Enum.GetValues<CondType>().Where(kind => kind.ToString().EndsWith("Count", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// The key joins deed and subject, as in "CraftTag 12", with 0 for a deed without a subject.
    /// The sum is made in long and capped, as an int would wrap to a negative count.
    /// </summary>
    internal void Tally(Deed deed, int subject = 0, int times = 1) =>
        State.Tallies[$"{deed} {subject}"] = (int)Math.Min(int.MaxValue, (long)Times(deed, subject) + times);

    /// <summary>
    /// A missing list gives no conditions, which callers treat as all fulfilled.
    /// </summary>
    internal IEnumerable<ConditionRow> Conditions(List<int>? ids) =>
        (ids ?? []).Select(id => Tables.condition.condition[id]);

    /// <summary>
    /// Membership follows from the enum member's name, so renaming a kind can change how it counts.
    /// SigninTotal and SigninCount read the same tally, but only the second has its baseline
    /// subtracted.
    /// </summary>
    static bool CountsFromBeginning(ConditionRow condition) => CountingKinds.Contains((CondType)condition.type);

    /// <summary>
    /// These kinds must hold before a quest may begin, whereas the others are measured towards
    /// meeting it.
    /// </summary>
    static bool IsGate(ConditionRow condition) => (CondType)condition.type is NeverOpens or NeedsSystem or NeedsQuest;

    /// <summary>
    /// At least 1, so that a condition measured as 0 is not fulfilled by a row whose completion is
    /// 0.
    /// </summary>
    static int Target(ConditionRow condition) => Math.Max(1, condition.completion);

    /// <summary>A condition's value over the player's whole life.</summary>
    internal int Measure(ConditionRow condition)
    {
        // Parameters the row leaves out read as 0, which some kinds take as "any", such as the
        // character in CardCharRankTotal.
        int first = condition.condition?.ElementAtOrDefault(0) ?? 0;
        int second = condition.condition?.ElementAtOrDefault(1) ?? 0;
        var kind = (CondType)condition.type;
        // Only null moves on to the next method; a measured 0 is an answer and ends the search.
        return MeasureDeeds(kind, first) ?? MeasureCollection(kind, first, second) ?? MeasureProgress(kind, first);
    }

    /// <summary>
    /// Null means that the kind is not a tallied one, not that the deed was never done, which gives
    /// 0.
    /// </summary>
    int? MeasureDeeds(CondType kind, int subject) =>
        kind switch
        {
            CondType.SigninTotal or CondType.SigninCount => Times(Deed.SignIn),
            CondType.ItemTotal => Times(Deed.GainItem, subject),
            CondType.ItemUseCount => Times(Deed.SpendItem, subject),
            CondType.DinerExpand => Times(Deed.Expand),
            CondType.CraftAnyTotal or CondType.CraftAnyCount => Times(Deed.Craft),
            CondType.CraftCount => Times(Deed.CraftRecipe, subject),
            CondType.CraftTagTotal or CondType.CraftTagCount => Times(Deed.CraftTag, subject),
            CondType.CraftCharTotal or CondType.CraftCharCount => Times(Deed.CraftForLead, subject),
            CondType.CraftCharAnyCount => Times(Deed.CraftForAnyLead),
            CondType.CollectAnyTotal or CondType.CollectAnyCount => Times(Deed.Collect),
            CondType.GachaCardTotal or CondType.GachaCardCount => Times(Deed.DrawOnMachineType, (int)GachaType.Card),
            CondType.GachaDecorateTotal or CondType.GachaDecorateCount => Times(
                Deed.DrawOnMachineType,
                (int)GachaType.Decorate
            ),
            CondType.CardLevelCount => Times(Deed.GainCardLevel),
            CondType.CardShardCount => Times(Deed.ApplyShard),
            CondType.StageCount => Times(Deed.WinStage),
            CondType.StageCatalogCount => Times(Deed.WinInCatalog, subject),
            CondType.StoreRegularTypeCount => Times(Deed.BuyOnPage, subject),
            CondType.StoreRegularGoodsCount => Times(Deed.BuyGoods, subject),
            _ => null,
        };

    /// <summary>
    /// The parameters filter what is counted, and the count is what meets the target. For
    /// CardLevelRankTotal, parameters 30 and 4 count the owned cards of at least level 30 and rank
    /// 4. Recipes count once each however many are held, while furniture adds up its copies.
    /// </summary>
    int? MeasureCollection(CondType kind, int first, int second) =>
        kind switch
        {
            CondType.CardTotal => State.Cards.Count,
            CondType.CardRankTotal => OwnedCards().Count(card => card.rank >= first),
            CondType.CardLevelTotal => OwnedCards().Count(card => LevelOf(card) >= first),
            CondType.CardLevelRankTotal => OwnedCards().Count(card => LevelOf(card) >= first && card.rank >= second),
            CondType.CardCharRankTotal => OwnedCards()
                .Count(card => (first == 0 || card.character == first) && card.rank >= second),
            CondType.CardShardTotal => State.Cards.Values.Count(card => card.Shards >= first),
            CondType.CardLevel => LevelOf(Tables.character.card[first]),
            CondType.RecipeTotal => Owned(ItemType.Recipe).Count(),
            CondType.RecipeRankTotal => Owned(ItemType.Recipe).Count(id => Tables.item.item[id].rank >= first),
            CondType.RecipeTagTotal => Owned(ItemType.Recipe).Count(id => Tables.recipe.recipe[id].tag.Contains(first)),
            CondType.DecorateTotal => Holdings(ItemType.Decorate).Sum(piece => piece.Value),
            CondType.DecorateSubTypeTotal => Holdings(ItemType.Decorate)
                .Where(piece => SubfilterOf(piece.Key) == first)
                .Sum(piece => piece.Value),
            _ => null,
        };

    // Any other kind is never met: no request of the client could report it.
    int MeasureProgress(CondType kind, int subject) =>
        kind switch
        {
            CondType.Level => Level((LevelID)subject),
            CondType.Tour => State.Tour >= subject ? 1 : 0,
            CondType.Bind => State.Providers.Count,
            CondType.QuestCompleteTotal or CondType.StoryChapterTotal or NeedsQuest => IsClaimed(subject) ? 1 : 0,
            NeedsSystem => State.OpenSystems.Contains(subject) ? 1 : 0,
            CondType.StageStarTotal => State.Stages.GetValueOrDefault(subject).Stars,
            CondType.StoryShortTotal => ChaptersRead(Pokedextype.Chat).Count()
                + ChaptersRead(Pokedextype.Group).Count(),
            CondType.StoryShortCharTotal => ChaptersRead(Pokedextype.Chat).Count(row => IsAbout(row, subject)),
            CondType.StoryDizoroCharTotal => ChaptersRead(Pokedextype.DizoroShop).Count(row => IsAbout(row, subject)),
            _ => 0,
        };

    int Times(Deed deed, int subject = 0) => State.Tallies.GetValueOrDefault($"{deed} {subject}");

    IEnumerable<CardRow> OwnedCards() => State.Cards.Keys.Select(id => Tables.character.card[id]);

    /// <summary>
    /// Looks among floor pieces first, then wall pieces. Null for an id in neither table equals no
    /// subject, so such a piece is left out of the sum.
    /// </summary>
    int? SubfilterOf(int furnitureId) =>
        Tables.decorate.building_floor.Find(furnitureId)?.subfilter
        ?? Tables.decorate.building_wall.Find(furnitureId)?.subfilter;

    /// <summary>
    /// A chapter counts as read once its quest is claimed; being claimable is not enough.
    /// </summary>
    IEnumerable<ChapterRowBase> ChaptersRead(Pokedextype kind) =>
        Content
            .Chapters.Values.Where(chapter => chapter.Kind == kind && IsClaimed(chapter.Row.quest))
            .Select(chapter => chapter.Row);

    /// <summary>
    /// Compares the whole part before the first underscore, so "12_3" is about lead 12 and not
    /// about lead 1.
    /// </summary>
    static bool IsAbout(ChapterRowBase chapter, int lead) => chapter.target.Split('_')[0] == $"{lead}";
}
