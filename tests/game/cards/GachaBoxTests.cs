/*
 * Checks that draws are measured against the next untaken threshold, and that once both are taken
 * the last one stays shown but unclaimable.
 */
namespace Tessavolant.Tests;

public sealed class GachaBoxTests
{
    [Theory]
    [InlineData(29, 0, 30, false)]
    [InlineData(30, 0, 30, true)]
    [InlineData(40, 1, 50, false)]
    [InlineData(120, 2, 50, false)]
    public void ABoxIsClaimableOnceAtEachThreshold(int draws, int taken, int target, bool isClaimable)
    {
        var box = new GachaBox([30, 50], draws, taken);
        Assert.Equal((target, isClaimable), (box.Target, box.IsClaimable));
    }
}
