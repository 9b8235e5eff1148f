/*
 * Checks how a pool sends its cells out, takes them back after their exit animation and reuses
 * them. Cell records its callbacks, so the test reads the order of a whole cycle from one string.
 */
namespace Tessavolant.Tests;

public sealed class PoolTests
{
    [Fact]
    public void CellsComeBackOldestFirstOnceTheirExitHasEnded() =>
        BareGame.Play(player =>
        {
            var list = GameScenes.Spawn.AddChild(new Node("List"));
            var pool = PoolObject.Of<Cell>(list);
            var (first, second) = (pool.Spawn(1), pool.Spawn(2));
            // OnDestroy sends both cells out, so the Despawn after it must do nothing: first
            // records a single reset and out. The nodes stay in the list until the 0.2 second exit
            // ends.
            pool.OnDestroy();
            pool.Despawn(first);
            Assert.Equal((0, 2), (pool.Count, list.Children.Count));

            player.Wait(0.5f);
            Assert.Empty(list.Children);
            Assert.Equal([first, second], [pool.Spawn(3), pool.Spawn(4)]);
            Assert.Equal("1 register text in reset out 3 register text in", string.Join(' ', first.Steps));
            // The exit shrank the node to 0, so reuse must restore its size.
            Assert.Equal(Vector2.One, first.Node.Scale);

            // A cell that is still leaving when its pool is cleared must not stay on the screen.
            pool.Clear();
            player.Wait(0.5f);
            Assert.True(first.IsDestroyed);
            Assert.Equal([pool.Spawn(5).Node], list.Children);
        });

    sealed class Cell : GameUI
    {
        public List<object?> Steps { get; } = [];

        public override void SetParams(params object?[] parameters) => Steps.Add(parameters[0]);

        public override void Register() => Steps.Add("register");

        public override void SetLocalization() => Steps.Add("text");

        public override void OnIn() => Steps.Add("in");

        public override void Reset() => Steps.Add("reset");

        public override void OnOut() => Steps.Add("out");

        public override void OutAnimation(Action? finishAction = null) =>
            Node.TweenScale(0, 0.2f).OnComplete(finishAction);
    }
}
