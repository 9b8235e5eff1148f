/*
 * Tells whether the order catalogs hold a star box to open, a ticket to spend or a stage not yet
 * tried. Each question stops at the first catalog that says yes, and is false when no catalog is
 * given. Tickets and stages count only while the catalog's system is open; star boxes are checked
 * without that condition. A catalog other than Order, Survey and Publicity has no chapters and
 * counts as closed.
 */
namespace Tessavolant.UI;

// The badges of the order catalogs.
public static partial class RedDotHelper
{
    private static readonly int[] SurveyChapters = [1, 2, 3, 4];
    private static readonly int[] PublicityChapters = [0];

    /// <summary>A star box whose threshold is reached has not been opened.</summary>
    public static bool AnyReceivableOrderAward(params CatalogID[] catalogs) =>
        catalogs.Any(catalog =>
            ChaptersOf(catalog).Any(chapter => HasReceivableBox(Stages.ChapterKey(catalog, chapter)))
        );

    public static bool AnyCatalogTickets(params CatalogID[] catalogs) =>
        catalogs.Where(IsOpen).Any(catalog => GameHelper.GetStageTicket(catalog) > 0);

    /// <summary>The next stage of a chapter has never been tried.</summary>
    public static bool AnyNewStages(params CatalogID[] catalogs) =>
        catalogs.Where(IsOpen).Any(catalog => ChaptersInPlay(catalog).Any(chapter => HasNewStage(catalog, chapter)));

    private static bool IsOpen(CatalogID catalog) =>
        catalog switch
        {
            CatalogID.Order => GameHelper.CheckSystemIsOpen(SystemID.StageOrder),
            CatalogID.Survey => GameHelper.CheckSystemIsOpen(SystemID.StageSurvey),
            CatalogID.Publicity => GameHelper.CheckSystemIsOpen(SystemID.StagePublicity),
            _ => false,
        };

    private static IEnumerable<int> ChaptersOf(CatalogID catalog) =>
        catalog switch
        {
            CatalogID.Order => Stages.ChaptersOf(catalog),
            CatalogID.Survey => SurveyChapters,
            CatalogID.Publicity => PublicityChapters,
            _ => [],
        };

    // Order chapters are played one after another, the others side by side.
    private static IEnumerable<int> ChaptersInPlay(CatalogID catalog) =>
        catalog == CatalogID.Order ? [Popup_Order.GetOrderChapterProgress()] : ChaptersOf(catalog);

    private static bool HasReceivableBox(int chapterKey)
    {
        var record = DataCenter.stageChapterTable.GetValueOrDefault(chapterKey);
        var thresholds = DataHelper.GetStarData(chapterKey)?.getstar ?? [];
        // The position of a threshold is also the number of its box. With thresholds 5, 10 and 15
        // and 12 stars, boxes 0 and 1 are reached, and the answer is true unless both were
        // awarded.
        return thresholds
            .Where((needed, box) => needed <= record.star && !GameHelper.IsAwarded(record.award, box))
            .Any();
    }

    private static bool HasNewStage(CatalogID catalog, int chapter)
    {
        var next = Order_Page.GetSectionProgress(catalog, chapter);
        // The first test guards the end of a chapter: if the last stage is 10 and next is 11, no
        // stage is left and nothing is new. Without it, the missing record of stage 11 would pass
        // for an untried stage.
        return Stages.Of(catalog, chapter).Any(stage => stage.stage >= next)
            && !DataCenter.stageSectionTable.ContainsKey(Stages.IdOf(catalog, chapter, next));
    }
}
