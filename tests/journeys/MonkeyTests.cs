/*
 * Plays 800 steps for each seed, which picks both the start and the moves.
 */
namespace Tessavolant.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void RandomPlayBreaksNothingAndStrandsNobody(int seed) =>
        Journey.Play(Monkey.StartFor(seed), player => new Monkey(player, seed).Play(steps: 800));
}
