/*
 * Plays short journeys against small hand-built screens to test the player that drives the other
 * journeys. Each test passes Journey.Play a start and a script; the script builds its nodes, acts
 * through the player, and hands results out through captured locals. Failures inside a script must
 * surface as exceptions from Journey.Play.
 */
namespace Tessavolant.Tests;

/// <summary>Every journey trusts the player to notice what a person would; these make sure that it does.</summary>
public sealed class PlayerTests
{
    [Fact]
    public void ATapScrollsToItsTargetAndResultsComeBackOut()
    {
        var tapped = PanelName.None;
        List<PanelName> names = [.. Enum.GetValues<PanelName>()];

        Journey.Play(Start.EmptyStage, player =>
        {
            var rows = new Node("Rows");
            rows.Add(Stack.Column());
            foreach (var name in names)
                rows.AddChild(ButtonNamed($"{name}", () => tapped = name));
            Screen(new Node("List") { Size = new(600) }).Add<ScrollView>().Hold(rows);

            // Buttons are 100 high in a view of 600, so at most six fit and a later one can be
            // reached only by scrolling.
            player.Tap($"List/{names[^1]}");
        });

        Assert.Equal(names[^1], tapped);
    }

    [Theory]
    [InlineData("covered", "covered by")]
    [InlineData("away", "off the screen")]
    [InlineData("disabled", "disabled")]
    [InlineData("throws", "broken handler")]
    [InlineData("untranslated", "Missing text: no_such_key")]
    public void WhatWouldStopAPersonFailsTheRun(string trouble, string message)
    {
        void Script(Player player)
        {
            var button = Screen(ButtonNamed("Ok", () => { }));
            // Added after Ok with the same size, so it lies over the whole button.
            if (trouble == "covered")
                Screen(ButtonNamed("Veil", () => { }));
            if (trouble == "away")
                button.Position = new(2000, 0);
            if (trouble == "disabled")
                button.GetOrAdd<Button>().Interactable = false;
            if (trouble == "throws")
                button.GetOrAdd<Button>().Clicked += () => throw new InvalidOperationException("broken handler");
            // The tap itself can succeed here; the logged missing text alone must fail the run.
            if (trouble == "untranslated")
                Log.Missing("text", "no_such_key");
            player.Tap("Ok");
        }

        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Journey.Play(Start.EmptyStage, Script)).Message);
    }

    [Fact]
    public void EachRunHasStaticsOfItsOwn()
    {
        Journey.Play(Start.EmptyStage, _ => PanelManager.openedPanels.Add("left behind"));
        // Passes only if the entry added by the run before is gone, so the order of these two
        // matters.
        Journey.Play(Start.EmptyStage, _ => Assert.Empty(PanelManager.openedPanels));
    }

    [Fact]
    public void ARestartFindsThePlayerAndTheClockAsTheyWereLeft()
    {
        using var folder = new TemporaryFolder();
        var (gold, leftAt) = (0L, DateTime.MinValue);

        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            player.EditOnServer(stored => stored.Give((int)CoinID.Gold, 7));
            player.SkipTime(hours: 2);
            (gold, leftAt) = (player.Gold, Time.UtcNow);
        });
        // Uses the same folder, which is how the second run finds what the first one stored.
        Journey.Play(Start.Returning(folder.Path), player =>
        {
            // The first run reads its gold after the server edit yet must not see the 7 until the
            // restart: 100 then means 107 now.
            Assert.Equal(gold + 7, player.Gold);
            // A clock that lost the two skipped hours would fall before leftAt and fail.
            Assert.InRange(Time.UtcNow, leftAt, leftAt.AddMinutes(5));
        });
    }

    static Node ButtonNamed(string name, Action clicked)
    {
        var node = new Node(name) { Size = new(200, 100) };
        node.Add<Button>().Clicked += clicked;
        return node;
    }

    static Node Screen(Node content)
    {
        // Hands back the content rather than the screen node, so a test can go on to move or
        // disable its button.
        Scenes.Active.Add(new Node("Screen", content)).Add(new Canvas { FillsScreen = true });
        return content;
    }
}
