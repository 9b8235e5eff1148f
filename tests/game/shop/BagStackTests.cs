/*
 * Pins how a count is cut into stacks: 250 at 99 gives 99, 99 and 52, a maxheap of 0 leaves one
 * whole stack, and a count of 0 gives none.
 */
namespace Tessavolant.Tests;

public sealed class BagStackTests
{
    [Theory]
    [InlineData(250, 99, new[] { 99, 99, 52 })]
    [InlineData(99, 99, new[] { 99 })]
    [InlineData(250, 0, new[] { 250 })]
    [InlineData(0, 0, new int[0])]
    public void ACountIsCutIntoStacks(int count, int maxheap, int[] stacks) =>
        Assert.Equal(stacks, Popup_Normailitembag.CutIntoStacks(1, count, maxheap).Select(stack => stack.count));
}
