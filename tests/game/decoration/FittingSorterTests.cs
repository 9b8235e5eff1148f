namespace Tessavolant.Tests;

public sealed class FittingSorterTests
{
    const int Outfits = 2,
        Topic = 6,
        Ziqing = 101;

    // In the order the player got them: a suit for the leads (rank 3), the heroine's own outfit, a raincoat
    // used up, a sailor suit for anyone (rank 3), Ziqing's own outfit (rank 1), a back piece, and no clothes at all.
    static readonly Dictionary<int, int> Bag = new()
    {
        [35009] = 1,
        [35001] = 1,
        [35006] = 0,
        [35007] = 1,
        [35002] = 1,
        [38001] = 1,
        [77777] = 1,
    };

    [Theory]
    [InlineData(Popup_Fittingroom.Filter.Got, true, new[] { 35009, 35007, 35002 })]
    [InlineData(Popup_Fittingroom.Filter.Got, false, new[] { 35002, 35007, 35009 })]
    [InlineData(Popup_Fittingroom.Filter.Push, true, new[] { 35002, 35007, 35009 })]
    [InlineData(Popup_Fittingroom.Filter.Push, false, new[] { 35009, 35007, 35002 })]
    [InlineData(Popup_Fittingroom.Filter.Rank, true, new[] { 35002, 35009, 35007 })]
    [InlineData(Popup_Fittingroom.Filter.Rank, false, new[] { 35009, 35007, 35002 })]
    public void PiecesThatFitAreSortedStablyBothWays(Popup_Fittingroom.Filter key, bool ascending, int[] listed) =>
        Journey.Play(Start.Seasoned, _ => Assert.Equal(listed, Sorter(key, isTopic: false).Sort(ascending)));

    [Fact]
    public void EverySuitIsListedWhateverIsOwnedOrChosen() => Journey.Play(Start.Seasoned, _ =>
        {
            var suits = DataHelper.GetAllSd_SuitData().Values.Select(row => row.suit).Order().ToList();
            Assert.Equal(suits, Sorter(Popup_Fittingroom.Filter.Got, isTopic: true).Sort(true));
            Assert.Equal(suits, Sorter(Popup_Fittingroom.Filter.Push, isTopic: true).Sort(true));
            Assert.Equal(suits.Count, Sorter(Popup_Fittingroom.Filter.Rank, isTopic: true).Sort(false).Count);
        });

    static FittingroomFilterBase Sorter(Popup_Fittingroom.Filter key, bool isTopic) =>
        GameHelper.FittingroomFilterFactory.CreateFittingroomFilter(
            key,
            isTopic,
            [Bag, isTopic ? Topic : Outfits, Ziqing]
        )!;
}
