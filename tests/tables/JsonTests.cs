/*
 * Pins how JSON tables and stored records are read and written, how table files are named and how
 * dialogue rows are hashed. Each test stands alone and works on literals, without table files.
 */
namespace Tessavolant.Tests;

public sealed class JsonTests
{
    [Fact]
    public void WorkbookKeepsRowOrderAndToleratesMissingAndUnknownMembers()
    {
        var workbook = Json.Read<Workbooks.Activity>(
            """{"detail": {"9": {"activityid": 9, "store": [], "note": "x"}, "0007": {"activityid": 7}, "2": {}}}"""
        );

        Assert.Equal(["9", "0007", "2"], workbook.detail.Keys);
        // Rows are found by the text of their key, not by their activityid, so "0007" does not
        // answer to 7.
        Assert.Null(workbook.detail.Find(7));
        Assert.Equal([], workbook.detail[9].store!);
        Assert.Null(workbook.detail[9].shop);
        Assert.Empty(workbook.period);
    }

    [Fact]
    public void StoredRecordIsReadOverItsConstructedMaps()
    {
        var history = Json.Read<PlayerHistoryData>(
            """{"shortHistoryMap": {"5": {"map": {"12": {"logIds": [1, 4]}}}}}"""
        );

        // Only 5 is in the text; 4 and 6 come from the constructor and must survive the reading.
        Assert.Equal([4, 5, 6], history.shortHistoryMap.Keys);
        Assert.Equal([1, 4], history.shortHistoryMap[5].map[12].logIds);
    }

    [Fact]
    public void EnumerationsAreNumbersExceptAsKeys() =>
        Assert.Equal("""{"Hair":3}""", Json.Write(new Dictionary<WearingType, Rank> { [WearingType.Hair] = Rank.SR }));

    [Fact]
    public void MissingWorkbookIsNamed() =>
        Assert.Contains(
            "ActivityJson.json",
            Assert.Throws<InvalidDataException>(() => MasterTable.Load("nowhere")).Message
        );

    [Theory]
    [InlineData("ui_table", "ZH_TW_Ui_Table")]
    [InlineData("CHAT_main_1", "ZH_TW_CHAT_Main_1")]
    public void TextTablesAreTitleCased(string table, string expected) =>
        Assert.Equal(expected, TableFiles.TextTableName(Language.Zh_TW, table));

    [Fact]
    public void HashIsStandardFnv1aOverAscii()
    {
        Assert.Equal(0x85944171f73967e8, Fnv1a.Hash("foobar"));
        // The id and the string id are hashed as one text, in which a character outside ASCII
        // counts as a question mark.
        Assert.Equal(Fnv1a.Hash("12a?"), new DialogueRow { id = 12, dialogStringId = "a晴" }.Hash());
    }
}
