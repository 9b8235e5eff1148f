/*
 * Words the shipped conditions and locked tips in each language but None, inside a running game.
 */
namespace Tessavolant.Tests;

public sealed class SampleConditionTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>().Except([Language.None])];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLobbyCanWordEveryShippedConditionAndLockedTip(Language language) =>
        Journey.Play(Start.Seasoned with { Language = language }, _ =>
        {
            var conditions = DataHelper.GetConditions(DataHelper.GetAllConditionData().Values);
            var titles = conditions.Select(DataHelper.GetConditionTitle);
            var tips = DataHelper.GetAllSystem_UnlockData().Values.Select(LocalizationHelper.GetSystemUnlockTip);

            // A brace or underscore left over suggests an unfilled placeholder or a raw key, two
            // spaces an empty argument.
            Assert.All(titles.Concat(tips), text => Assert.DoesNotMatch("[{}_]|  |找不到章節", text));
        });
}
