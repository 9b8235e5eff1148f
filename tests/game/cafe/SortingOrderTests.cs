namespace Tessavolant.Tests;

public sealed class SortingOrderTests
{
    /// <summary>
    /// A crowd walking about, leaving and coming back: the table answers for every cell as a plain dictionary does when it
    /// is searched from the start, which is how the café sorted people before it kept them by cell. Those who sort by
    /// the row that they were given last answer the same, although their rows are freed and handed to others meanwhile.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 3, false)]
    [InlineData(2, 30, 9, false)]
    [InlineData(3, 100, 40, false)]
    [InlineData(4, 4, 3, true)]
    [InlineData(5, 100, 40, true)]
    public void AnswersLikeADictionarySearchedInOrder(int seed, int people, int cells, bool keepsRows)
    {
        var random = new Random(seed);
        var table = new CharacterSortingOrders();
        var plain = new Dictionary<string, (int FloorIndex, int Order)>();
        // Each person's name is one string, as a node's is.
        var names = Enumerable.Range(0, people).Select(number => $"AI_CUSTOMER{number}").ToArray();
        var rows = Enumerable.Repeat(-1, people).ToArray();

        for (var step = 0; step < 5000; step++)
        {
            var person = random.Next(people);
            var name = names[person];
            if (random.Next(10) == 0)
            {
                table.Remove(name);
                plain.Remove(name);
            }
            else
            {
                // Sorting anew takes the entry out, works out the order without it, and puts it back: in steps, or in one
                // go, while which the table answers as if the entry were not there.
                var (cell, order) = (random.Next(cells), random.Next(-5, 50));
                plain.Remove(name);
                if (random.Next(2) == 0)
                {
                    table.Remove(name);
                    table.Set(name, cell, order);
                }
                else
                {
                    int OrderWithout(Dictionary<string, (int FloorIndex, int Order)> without)
                    {
                        for (var other = 0; other < cells; other++)
                            Assert.Equal(FirstOn(without, other), table.OrderOn(other));
                        return order;
                    }
                    if (keepsRows)
                        table.Resort(name, ref rows[person], cell, plain, OrderWithout);
                    else
                        table.Resort(name, cell, plain, OrderWithout);
                }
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

    /// <summary>
    /// People walk about a crowded floor. Those found around a cell are the ones that a look at everyone in the café finds
    /// within a step of it, in the order in which they were added, and only they.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 4)]
    [InlineData(2, 100, 20)]
    public void FindsThoseAroundACellAsALookAtEveryoneDoes(int seed, int people, int side)
    {
        var random = new Random(seed);
        var neighbourhood = new Neighbourhood<string>();
        var everyone = new List<(long Since, string Who, int X, int Y)>();
        var found = new List<string>();
        var since = 0L;
        // Told apart as people are, by who they are rather than by their names.
        var names = Enumerable.Range(0, people).Select(number => $"AI_CUSTOMER{number}").ToArray();

        for (var step = 0; step < 3000; step++)
        {
            var who = names[random.Next(people)];
            var at = everyone.FindIndex(entry => entry.Who == who);
            var (x, y) = (random.Next(side), random.Next(side));
            if (at >= 0)
            {
                var (added, _, oldX, oldY) = everyone[at];
                neighbourhood.Remove(who, oldX, oldY);
                everyone.RemoveAt(at);
                // A step keeps the place in the order; leaving and coming back takes a new one.
                if (random.Next(4) > 0)
                {
                    neighbourhood.Add(who, added, x, y);
                    everyone.Add((added, who, x, y));
                }
            }
            else
            {
                neighbourhood.Add(who, ++since, x, y);
                everyone.Add((since, who, x, y));
            }

            neighbourhood.Around(x, y, found);
            var expected = everyone
                .Where(entry => Math.Abs(entry.X - x) <= 1 && Math.Abs(entry.Y - y) <= 1)
                .OrderBy(entry => entry.Since)
                .Select(entry => entry.Who);
            Assert.Equal(expected, found);
            Assert.Equal(everyone.Count, neighbourhood.Count);
        }
    }

    static int? FirstOn(Dictionary<string, (int FloorIndex, int Order)> entries, int cell) =>
        entries.Values.Where(entry => entry.FloorIndex == cell).Select(entry => (int?)entry.Order).FirstOrDefault();
}
