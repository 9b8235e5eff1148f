namespace Tessavolant.Tests;

public sealed class SortingOrderTests
{
    /// <summary>
    /// A crowd walking about, leaving and coming back: the table answers for every cell as a plain dictionary does when it
    /// is searched from the start, which is how the café sorted people before it kept them by cell.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 3)]
    [InlineData(2, 30, 9)]
    [InlineData(3, 100, 40)]
    public void AnswersLikeADictionarySearchedInOrder(int seed, int people, int cells)
    {
        var random = new Random(seed);
        var table = new CharacterSortingOrders();
        var plain = new Dictionary<string, (int FloorIndex, int Order)>();

        for (var step = 0; step < 5000; step++)
        {
            var name = $"AI_CUSTOMER{random.Next(people)}";
            if (random.Next(10) == 0)
            {
                table.Remove(name);
                plain.Remove(name);
            }
            else
            {
                // Sorting anew takes the entry out, works out the order without it, and puts it back.
                var (cell, order) = (random.Next(cells), random.Next(-5, 50));
                table.Remove(name);
                plain.Remove(name);
                table.Set(name, cell, order);
                plain[name] = (cell, order);
            }
            if (step % 1000 == 999)
            {
                table.Clear();
                plain.Clear();
            }

            for (var cell = 0; cell < cells; cell++)
                Assert.Equal(FirstOn(plain, cell), table.OrderOn(cell));
            Assert.Equal(plain.Count, table.Count);
        }
    }

    static int? FirstOn(Dictionary<string, (int FloorIndex, int Order)> entries, int cell) =>
        entries.Values.Where(entry => entry.FloorIndex == cell).Select(entry => (int?)entry.Order).FirstOrDefault();
}
