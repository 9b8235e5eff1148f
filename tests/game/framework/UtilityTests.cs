/*
 * Feeds literal values to the static conversions of Utility and raises an EventActionBase, then
 * compares the results. No game is started, and the tests share no state with one another. The
 * rows cover border cases such as rounding, overflow, missing units and time offsets.
 */
namespace Tessavolant.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4; 3e9 does not fit an int and
    /// falls back to -1.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("abc", -1)]
    [InlineData(null, -1)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(3e9, -1)]
    [InlineData(CoinID.Gold, 100)]
    public void ALooseValueConvertsOrGivesTheDefault(object? value, int expected) =>
        Assert.Equal(expected, Utility.LoadInt(value, -1));

    [Fact]
    public void NumbersAndTextsKeepTheirFormats()
    {
        Assert.Equal(
            ["-", "999", "-1,234"],
            new long[] { 0, 999, -1234 }.Select(number => Utility.LoadNumberString(number, "-"))
        );
        Assert.Equal(["2", "1.5", "1.23"], new[] { 2, 1.5f, 1.2345f }.Select(Utility.CheckFloatString));
        Assert.Equal([5400, 90, 0], new[] { "1H30m", "90s", "12" }.Select(Utility.GetSecondsByFormatString));
        Assert.Equal([true, false, false], new[] { "咖啡a1", "a\n", "" }.Select(Utility.CheckStringRegular));
        Assert.Equal([Color.Red, Color.Clear], new[] { "0xFF0000", "FF0000" }.Select(Utility.HexToColor));
    }

    [Theory]
    [InlineData("2024/01/01 10:00:00")]
    [InlineData("2024-01-01T10:00:00+09:00")]
    public void ATablesTimeIsServerTimeWhateverOffsetItCarries(string text)
    {
        // The written offset is dropped: 10:00 less eight hours is 02:00 UTC, where honouring
        // +09:00 would give 01:00.
        var utc = Utility.GetUtcTimeFromTaiwanTimeString(text);
        Assert.Equal((new DateTime(2024, 1, 1, 2, 0, 0), DateTimeKind.Utc), (utc, utc.Kind));
        Assert.Equal(10, Utility.GetTaiwanTime(utc).Hour);
    }

    [Fact]
    public void AnEventHoldsAHandlerOnceAndCallsThoseItHeldWhenRaised()
    {
        var (holder, heard) = (new EventActionBase(), "");
        Action first = () => heard += "1";
        holder.Events += first;
        holder.Events += holder.Clear;
        holder.Events += () => heard += "2";
        holder.Events += first;
        // Handlers run newest first: "2", then Clear, then "1", which still runs although the list
        // has just been cleared. The second raise finds none.
        holder.Invoke();
        holder.Invoke();
        Assert.Equal("21", heard);
    }
}
