/*
 * Resets the static game data that tests share; xUnit builds a new instance for each test case, so
 * this runs before each one. Derived classes then add the rows, texts and experience a test needs.
 */
namespace Tessavolant.Tests;

/// <summary>Starts each test with the sample tables, no texts and a player who has nothing.</summary>
public abstract class DataTest : EngineTest
{
    protected DataTest()
    {
        SampleTables.Fill(DataCenter.tables);
        DataCenter.localization = new();
        DataCenter.dialogueTables.story_pokedex = null;
        DataCenter.dialogueTables.chapterDic.Clear();
        DataCenter.Reset();
        DataHelper.ClearAllEvent();
        APIDataCenter.ForgetPlayer();
    }

    protected static MasterTable Master => DataCenter.tables;
    protected static PlayerData Player => DataCenter.playerData;

    protected static void SetTexts(string table, params (string Key, string Text)[] texts) =>
        DataCenter.localization.Set(table, texts.ToDictionary());

    protected static void SetExp(LevelID track, int exp) =>
        APIDataCenter.cPlayerLevel[track] = new() { levelID = (int)track, exp = exp };

    /// <summary>
    /// Exactly one error must be waiting, and it is cleared so that a second call judges just the
    /// later ones.
    /// </summary>
    protected void ExpectError(string part)
    {
        Assert.Contains(part, Assert.Single(Errors));
        Errors.Clear();
    }
}
