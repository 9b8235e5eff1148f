/*
 * Tests three timed effects in a bare game, without a journey or saved player: a counting label,
 * press events on a world object, and stars that pop in one by one. Each test interrupts or ends
 * the effect at a chosen moment and checks what was shown or raised.
 */
namespace Tessavolant.Tests;

public sealed class EffectTests
{
    [Fact]
    public void ACounterThatIsInterruptedCountsOnFromWhatItShows() =>
        BareGame.Play(player =>
        {
            var counter = new NumberCounter { contextWithArguments = "Score {0}" };
            GameScenes.Spawn.AddChild(Kit.Text(out var label).Having(counter));
            counter.Value = 9000;
            // The first step is taken at once and is a thirtieth of the way: 9000 / 30 = 300. The
            // new goal then starts from 300, so its step is (1200 - 300) / 30 = 30, giving 330.
            Assert.Equal("Score 300", label.Text);
            counter.Value = 1200;
            Assert.Equal("Score 330", label.Text);
            player.Wait(2);
            Assert.Equal("Score 1,200", label.Text);
        });

    /// <summary>
    /// Letting go raises cancel and then click, whether or not the hold was reached. The second
    /// waited after the release would reveal a hold that still fires late.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "cancel click")]
    [InlineData(1.2f, "hold cancel click")]
    public void AWorldObjectIsHeldAfterASecondAndClickedEitherWay(float seconds, string expected) =>
        BareGame.Play(player =>
        {
            List<string> heard = [];
            var events = Scenes.Active.Add(new Node().Having(Collider.Box(Vector2.One))).Add<MouseEvent>();
            events.OnPressOneTimeEvent.Events += () => heard.Add("hold");
            events.OnPressOneTimeCancelEvent.Events += () => heard.Add("cancel");
            events.OnClickEvent.Events += () => heard.Add("click");

            player.Press(Camera.WorldToScreen(Vector2.Zero));
            player.Wait(seconds);
            player.Release();
            player.Wait(1);
            Assert.Equal(expected, string.Join(' ', heard));
        });

    [Fact]
    public void StarsThatAreTakenOutStartNoFurtherClip() =>
        BareGame.Play(player =>
        {
            var started = 0;
            // The query builds nodes as it is read, so it is spread into the list once; reading it
            // again would spawn four more.
            var players = Enumerable
                .Range(0, 4)
                .Select(_ =>
                    GameScenes
                        .Spawn.AddChild(new Node())
                        .Add<ClipPlayer>()
                        .Add("Pop", () => Tween.Call(0, () => started++))
                );
            var stars = new StarAnimation("Pop", [.. players]);
            stars.OnIn();
            player.Wait(0.5f);
            stars.OnOut();
            player.Wait(1);
            // Two of four stars have started after half a second. The further second gives the
            // others time to pop if OnOut failed to stop them.
            Assert.Equal(2, started);
        });
}
