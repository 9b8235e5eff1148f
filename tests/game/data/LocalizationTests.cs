/*
 * Checks how keys become shown text: replacing name tokens, reporting missing keys, and wording
 * unlock tips, story conditions and character profiles. Tests load small texts with SetTexts and
 * put rows straight into the master tables or, through AddBook, into the story books.
 */
namespace Tessavolant.Tests;

public sealed class LocalizationTests : DataTest
{
    [Fact]
    public void NamesAreNeitherPlaceholdersNorMarkupNorTokens()
    {
        // The nickname holds a placeholder, a tag and a token on purpose, and each must survive as
        // typed: {1} has no argument behind it, <b> outlives Strip, and [coffeename] inside the
        // name does not become Bean.
        SetTexts(LocalizationTable.Ui, ("welcome", "[playername] of [coffeename], [playername]: {0}"));
        Player.nickName = "{1}<b>[coffeename]";
        Player.cafeName = "Bean";

        var text = LocalizationHelper.GetUi_TableReplaceLocal("welcome", 7);

        Assert.Equal("{1}<b>[coffeename] of Bean, {1}<b>[coffeename]: 7", RichText.Strip(text));
        Assert.StartsWith("{1}<b>", RichText.Strip(LocalizationHelper.GetUi_TableReplaceLocal("welcome")));
    }

    [Fact]
    public void MissingTextShowsItsKeyAndIsReported()
    {
        Assert.False(LocalizationHelper.Has(LocalizationTable.Stage, "stage_{0}"));
        // A missing key comes back unformatted, braces included, although an argument was given.
        Assert.Equal("stage_{0}", LocalizationHelper.GetStage_TableLocal("stage_{0}", 1));
        ExpectError("not loaded");

        // The part before the hash picks the table. Without a hash the text is returned as it is
        // and no error is recorded.
        SetTexts(LocalizationTable.Mail, ("hello", "Hello"));
        Assert.Equal("Hello", DataHelper.GetMailString("mail#hello"));
        Assert.Equal("hello", DataHelper.GetMailString("hello"));
        Assert.Equal("absent", DataHelper.GetMailString("mail#absent"));
        ExpectError("absent");
    }

    /// <summary>
    /// An empty format shows the first condition's words alone, and a null condition list gives an
    /// empty tip. Condition 4000008, of type 902, replaces the whole tip with the not-open message.
    /// </summary>
    [Theory]
    [InlineData("locked", new[] { 1, 2 }, "Café 5 and 3 cards open Mail")]
    [InlineData("", new[] { 1, 2 }, "Café 5")]
    [InlineData("locked", new[] { 1, 4000008 }, "Coming soon")]
    [InlineData("locked", null, "")]
    public void LockedTipNamesTheConditionsAndTheFeature(string format, int[]? conditions, string expected)
    {
        SetTexts(LocalizationTable.Ui, ("create_name_dizoro", "Café"), ("mail", "Mail"));
        SetTexts(LocalizationTable.Condition, ("condition_1", "{0} {1}"), ("condition_12", "{0} cards"));
        SetTexts(
            LocalizationTable.SystemMessage,
            ("locked", "{0} and {1} open {2}"),
            ("common_notopen", "Coming soon")
        );
        Master.condition.condition[1] = new()
        {
            id = 1,
            type = 1,
            condition = [600],
            completion = 5,
        };
        Master.condition.condition[2] = new()
        {
            id = 2,
            type = 12,
            completion = 3,
        };
        Master.condition.condition[4000008] = new() { id = 4000008, type = 902 };
        var row = new System_UnlockRow
        {
            condition = conditions?.ToList(),
            systemtitle = "mail",
            unlocktext = format,
        };

        Assert.Equal(expected, LocalizationHelper.GetSystemUnlockTip(row));
    }

    /// <summary>
    /// 6,000,000 lies far from 2,060,001 yet belongs to the main book, as the second entry with
    /// target 2. 2,060,000 is one lower and is the prologue, and a love story leaves both numbers
    /// blank. 6,000,001 is in no book.
    /// </summary>
    [Theory]
    [InlineData(2_060_001, "1|1|A")]
    [InlineData(6_000_000, "2|2|C")]
    [InlineData(2_060_000, "0|1|D")]
    [InlineData(5_000_000, "||E")]
    [InlineData(6_000_001, "條件:9 找不到章節可顯示")]
    public void StoryConditionFindsItsChapterByTheRangeOfItsQuest(int quest, string expected)
    {
        SetTexts(LocalizationTable.Condition, ("condition_4", "{0}|{1}|{2}"));
        SetTexts(LocalizationTable.StoryPokedex, ("a", "A"), ("c", "C"), ("d", "D"), ("e", "E"));
        AddBook(Pokedextype.Main, (2_060_001, "1", "a"), (2_060_002, "2", "b"), (6_000_000, "2", "c"));
        AddBook(Pokedextype.Prologue, (2_060_000, "1", "d"));
        AddBook(Pokedextype.Love, (5_000_000, "101_1", "e"));

        Assert.Equal(
            expected,
            DataHelper.GetConditionTitle(
                new(
                    new()
                    {
                        id = 9,
                        type = 4,
                        condition = [quest],
                    }
                )
            )
        );
    }

    [Fact]
    public void EveryKindOfConditionHasAClassAndNothingElseHas()
    {
        var kinds = Enum.GetValues<ConditionType>().Except([ConditionType.None]);

        Assert.All(kinds, kind => Assert.NotNull(DataHelper.GetConditionBase(kind)));
        Assert.All([0, 80, -1], type => Assert.Equal("", DataHelper.GetConditionTitle(new(new() { type = type }))));
    }

    [Theory]
    [InlineData(null, "無資料")]
    [InlineData(0, "無資料")]
    [InlineData(2, "A")]
    [InlineData(4, "無資料")]
    [InlineData(5, "C")]
    public void ProfileTextFollowsAffection(int? level, string expected)
    {
        SetTexts(LocalizationTable.Character, ("a", "A"), ("c", "C"));
        // The list pairs a level with a text key. Level 2 takes the pair for 1, hence A; level 4
        // takes the pair for 3, whose empty key gives the same no-data text as a level below 1.
        Master.character.character_info[101] = new() { characterinfo = ["1", "a", "3", "", "5", "c"] };
        if (level != null)
            DataHelper.SetCharacterLv(LevelID.HeartPluto, level.Value);

        Assert.Equal(expected, DataHelper.GetCharacterInfoText(101));
    }

    private static void AddBook(Pokedextype kind, params (int Quest, string Target, string Title)[] chapters)
    {
        // story_pokedex is null after the base constructor, so the first book creates it; each
        // kind gets its own chapter list.
        var stories = DataCenter.dialogueTables;
        (stories.story_pokedex ??= new()).pokedex.Add(new() { pokedextype = (int)kind, storylist = "list" });
        stories.chapterDic[(int)kind] = new()
        {
            ["list"] =
            [
                .. chapters.Select(each => new ChapterData
                {
                    quest = each.Quest,
                    target = each.Target,
                    titleName = each.Title,
                }),
            ],
        };
    }
}
