/*
 * Answers questions about stages from the sheets behind DataHelper and the player's records in
 * DataCenter, and holds no state of its own. Chapters and stages are addressed by packed integer
 * keys, which ChapterKey and IdOf build and the star lookups use. The remaining methods turn rows
 * into localized text or reward icons, so that list rows, banners and ticket counters word them
 * alike.
 */
namespace Tessavolant.Orders;

/// <summary>What the order screens ask about stages, chapters and tickets.</summary>
public static class Stages
{
    public const int MostStars = 3;

    const int ChapterKeysPerCatalog = 100;
    const int StageIdsPerChapter = 100;

    /// <summary>The affection that orders can still give today.</summary>
    public static int FavourLeft =>
        Math.Max(0, DataHelper.GetSetting(GameSettingTableKey.StageHeart)[0] - DataCenter.stageHeart);

    /// <summary>
    /// Packs catalog and chapter into one number: catalog 2, chapter 3 gives 2 * 100 + 3 = 203.
    /// Keys stay distinct only while chapter numbers are below 100.
    /// </summary>
    public static int ChapterKey(CatalogID catalog, int chapter) => (int)catalog * ChapterKeysPerCatalog + chapter;

    /// <summary>
    /// Appends the stage to the chapter key: catalog 2, chapter 3, stage 4 gives 20304. Stage
    /// numbers must stay below 100, or they run into the next chapter's ids.
    /// </summary>
    public static int IdOf(CatalogID catalog, int chapter, int stage) =>
        ChapterKey(catalog, chapter) * StageIdsPerChapter + stage;

    public static CatalogID Catalog(this StageRow stage) => (CatalogID)stage.stagetype;

    public static IEnumerable<StageRow> Of(CatalogID catalog) =>
        DataHelper.GetAllStageData().Values.Where(stage => stage.Catalog() == catalog);

    public static IEnumerable<StageRow> Of(CatalogID catalog, int chapter) =>
        Of(catalog).Where(stage => stage.chapter == chapter);

    /// <summary>
    /// Follows the order in which chapters first appear among the stages, not a numeric sort.
    /// </summary>
    public static IEnumerable<int> ChaptersOf(CatalogID catalog) =>
        Of(catalog).Select(stage => stage.chapter).Distinct();

    /// <summary>
    /// A stage without a record reads the star of a default entry, so callers need not check for
    /// the key first.
    /// </summary>
    public static int StarsOf(StageRow stage) => DataCenter.stageSectionTable.GetValueOrDefault(stage.id).star;

    public static int StarsOfChapter(int chapterKey) => DataCenter.stageChapterTable.GetValueOrDefault(chapterKey).star;

    /// <summary>
    /// Order stages are numbered by chapter and stage; other catalogs show the bare stage number.
    /// </summary>
    public static string NumberOf(StageRow stage) =>
        stage.Catalog() == CatalogID.Order
            ? LocalizationHelper.GetUi_TableLocal("order_stage", stage.chapter, stage.stage)
            : $"{stage.stage}";

    public static string NameOf(StageRow stage) => LocalizationHelper.GetStage_TableLocal($"stage_{stage.id}");

    /// <summary>The names of the leads on these affection tracks.</summary>
    public static string NamesOf(IEnumerable<int> tracks) =>
        string.Join(
            "、",
            tracks.Select(track => LocalizationHelper.GetCharacterName(track - GameConst.CHARACTER_ID_BASE))
        );

    public static int MostTickets(CatalogID catalog) =>
        DataHelper.GetAllItemData()[(int)GameHelper.GetStageTicketCoinIDByCatalogID(catalog)].maxown;

    public static string TicketText(CatalogID catalog) =>
        LocalizationHelper.GetUi_TableLocal(
            "order_remains",
            LocalizationHelper.GetCatalogIDToName(catalog),
            GameHelper.GetStageTicket(catalog),
            MostTickets(catalog)
        );

    /// <summary>Fills a strip with what the best clear of a stage gives.</summary>
    public static void ShowRewards(StageRow stage, PoolObject<Pool_Commonicon> icons)
    {
        // Emptied before the check below, so that a reused strip does not keep the icons of its
        // previous stage.
        icons.OnDestroy();
        // The last entry of successreward is the best clear. A null or empty list fails the
        // pattern too and leaves the strip bare.
        if (stage.successreward is not [.., var best])
            return;
        foreach (var reward in DataHelper.GetRewardById(best))
            icons.Spawn(reward.id, 0).SetAmount(reward.count);
    }

    public static void ToastNotOpen() =>
        SystemMessageHelper.ShowToastMessage(LocalizationHelper.GetUi_TableLocal("order_notopen"));
}
