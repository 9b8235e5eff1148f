/*
 * Pins the order in which QuickTeam proposes up to three cards and three recipes for a stage. Both
 * tests share one StageRow, whose weights count the first attribute alone and whose tags are 7 and
 * 8.
 */
namespace Tessavolant.Tests;

public sealed class QuickTeamTests
{
    static readonly StageRow Order = new()
    {
        attributeweight = [10_000, 0, 0, 0],
        tagtype = [3, 3],
        tagvaule = [7, 8],
    };

    // A card is written as id:character:score:second attribute.
    [Theory]
    [InlineData("1:2:50:0 2:3:70:0 3:1:70:0 4:4:60:0", new[] { 3, 2, 4 })]
    [InlineData("1:1:10:0 2:1:90:0", new[] { 1, 2 })]
    [InlineData("1:1:50:1 2:1:50:9 3:1:50:5", new[] { 2, 3, 1 })]
    [InlineData("5:1:50:0 6:2:50:0 7:3:50:0 8:1:50:0 4:4:50:0", new[] { 5, 6, 4 })]
    [InlineData("5:2:70:0 6:2:50:0 7:2:40:0 1:1:70:0", new[] { 5, 1, 6 })]
    public void CardsGoByScoreAndOnlyTheFirstThreeByMore(string owned, int[] expected)
    {
        var cards = owned
            .Split(' ')
            .Select(card => card.Split(':').Select(int.Parse).ToArray())
            .Select(card => new TeamCard(new CardRow { id = card[0], character = card[1] }, [card[2], card[3], 0, 0]));
        // In the last row cards 5 and 1 tie at 70, and 5 leads where its character 2 fills two of
        // the three places. With just two cards owned, score does not reorder them: 10 stays
        // before 90.
        Assert.Equal(expected, QuickTeam.Cards(Order, [.. cards]));
    }

    [Fact]
    public void RecipesGoBySharedTagsThenRankThenId()
    {
        RecipeRow[] owned =
        [
            new() { id = 51, tag = [1] },
            new() { id = 22, tag = [7, 7] },
            new() { id = 21, tag = [8] },
            new() { id = 31, tag = [8] },
            new() { id = 11, tag = [7, 8] },
        ];
        // Tag 7 held twice counts once, so 22 ties with 21 and loses by its higher id. Recipe 51
        // has the top rank but shares no tag.
        Assert.Equal([11, 31, 21], QuickTeam.Recipes(Order, owned, rankOf: id => id / 10));
    }
}
