/*
 * Checks tweens, sequences, paths and clips on one node that the constructor puts into the scene.
 * Tests start a tween and step time with Run, then look at the node's position and at calls, where
 * callbacks leave numbers in the order they fire.
 */
namespace Tessavolant.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Node node = new();
    readonly List<int> calls = [];

    public TweenTests() => Show(node);

    /// <summary>
    /// Lasts 0.4 s: x goes to 10 in 0.3 s while alpha fades beside it, then 5 further in 0.1 s,
    /// ending at 15. Callbacks add 0 at the start, 1 between the moves and 2 on completion.
    /// </summary>
    Sequence TwoSteps()
    {
        var sequence = Tween
            .Sequence()
            .AppendCallback(() => calls.Add(0))
            .Append(node.TweenX(10, 0.3f))
            .Join(node.TweenAlpha(0, 0.1f))
            .AppendCallback(() => calls.Add(1))
            .Append(node.TweenMoveBy(new(5, 0), 0.1f));
        sequence.OnComplete(() => calls.Add(2));
        return sequence;
    }

    [Fact]
    public void ASequencePlaysInOrderRewindsAndPlaysAgain()
    {
        // KeepAlive lets the finished sequence be rewound and restarted.
        var sequence = TwoSteps().KeepAlive();
        Run(0.5f);
        Assert.Equal((15, 0), (node.Position.X, node.Alpha));

        sequence.Rewind();
        // Half a second after the rewind nothing has moved, so Rewind also leaves the sequence
        // stopped.
        Run(0.5f);
        Assert.Equal((0, 1), (node.Position.X, node.Alpha));

        sequence.Restart();
        Run(0.5f);
        Assert.Equal([0, 1, 2, 0, 1, 2], calls);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2 })]
    [InlineData(false, new[] { 2 })]
    public void CompletingLeapsToTheEndOnce(bool withInnerCallbacks, int[] expected)
    {
        TwoSteps().Complete(withInnerCallbacks);
        // The extra second would show a callback firing twice.
        Run(1);
        Assert.Equal(15, node.Position.X);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void AnEndlessYoyoIgnoresCompletionAndDiesWithItsNode()
    {
        // An endless tween has no end to leap to. After 1.2 s it has gone out to 10 and 0.2 s of
        // the way back, to 8.
        var tween = node.TweenX(10, 1).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);
        Tween.CompleteAll(node);
        Run(1.2f);
        Assert.Equal(8, node.Position.X, 0.01f);

        node.Destroy();
        Run(0.1f);
        Assert.True(tween.IsKilled);
    }

    [Fact]
    public void APathCanBeKilledFromItsOwnWaypoint()
    {
        Tween? path = null;
        path = node.TweenPath([new(1, 0), new(1, 3)], 0.4f, waypoint =>
            {
                calls.Add(waypoint);
                if (waypoint == 1)
                    path?.Kill();
            })
            .OnComplete(() => calls.Add(-1));
        // The kill leaves the node at the first given point, and -1 is missing because a killed
        // tween does not complete.
        Run(1);
        Assert.Equal([0, 1], calls);
        Assert.Equal(new Vector2(1, 0), node.Position);
    }

    [Fact]
    public void AClipHandsOverToItsFollowerEvenWhenItTakesNoTime()
    {
        // "End" yields no tween at all, yet must still be reported as finished after "In".
        var clips = node.Add<ClipPlayer>()
            .Add("In", () => node.TweenShake(0.2f, new(9)), next: "End")
            .Add("End", () => null);
        var finished = new List<string>();
        clips.Finished += finished.Add;
        clips.Play("In");
        Run(0.1f);
        Assert.True(clips.IsPlaying("In"));
        Run(0.2f);
        Assert.Equal(["In", "End"], finished);
        Assert.Equal(Vector2.Zero, node.Position);
    }
}
