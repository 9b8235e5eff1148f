/*
 * Gives chapter conditions their shared steps: ChaptersOf gathers the chapters of one story kind,
 * a subclass picks one to word, and MissingChapter supplies the title when none matches.
 */
namespace Tessavolant.Data;

/// <summary>Conditions on a chapter of a story.</summary>
public abstract class ChapterCondition : ConditionBase
{
    /// <summary>
    /// Books that share a storylist would add the same chapters twice, so one per storylist is
    /// kept; a null chapter list counts as empty.
    /// </summary>
    protected static List<ChapterData> ChaptersOf(Pokedextype kind) =>
        [
            .. DataHelper
                .GetStory_PokedexRangeData((int)kind)
                .DistinctBy(book => book.storylist)
                .SelectMany(book => DataHelper.GetChapterData((int)kind, book.storylist) ?? []),
        ];

    protected static string TitleOf(ChapterData chapter) =>
        LocalizationHelper.GetStory_Pokedex_TableLocal(chapter.titleName);

    protected static string MissingChapter(ConditionData check) => $"條件:{check.id} 找不到章節可顯示";
}
