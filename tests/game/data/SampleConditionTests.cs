namespace Tessavolant.Tests;

public sealed class SampleConditionTests : DataTest
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>().Except([Language.None])];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryShippedConditionAndLockedTipIsWorded(Language language)
    {
        var folder = Installation.ContentFolder;
        foreach (var type in MasterTable.WorkbookTypes)
            Master.Set((IWorkbook)Json.ReadFile(TableFiles.PathOf(folder, type.Name), type));
        string[] tables =
        [
            LocalizationTable.Condition,
            LocalizationTable.Ui,
            LocalizationTable.Character,
            LocalizationTable.Tips,
            LocalizationTable.Stage,
            LocalizationTable.SystemMessage,
        ];
        foreach (var table in tables)
            DataCenter.localization.Set(
                table,
                Json.ReadFile<Dictionary<string, string>>(TableFiles.TextPathOf(folder, language, table))
            );

        var titles = DataHelper.GetConditions(Master.condition.condition.Values).Select(DataHelper.GetConditionTitle);
        var tips = Master.system_unlock.system_unlock.Values.Select(LocalizationHelper.GetSystemUnlockTip);

        Assert.All(titles.Concat(tips), text => Assert.DoesNotMatch("[{}_]", text));
    }
}
