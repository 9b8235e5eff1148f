using System.Diagnostics;

namespace Tessavolant.Drive;

/// <summary>Watches a resting screen, then lets the monkey open panels while every frame is timed.</summary>
static class PanelBench
{
    const int StillFrames = 300;
    const int MonkeySteps = 6000;

    // The frames in which a panel goes, and this many after a panel has come or gone, as a player's hand comes no
    // sooner, are drawn untimed as the window would draw them: the next opening's first frame would otherwise carry
    // all that they show, such as the lobby coming back from under a panel that hid it.
    const int FramesDrawnAfterAPanelMoved = 6;

    /// <summary>
    /// Plays the monkey's journey in a game of its own, which starts as the window's does, and then watches a resting
    /// screen in another.
    /// </summary>
    /// <param name="traced">Whether the frames of the openings are traced (see <see cref="FrameTrace"/>).</param>
    public static void Run(bool traced = false)
    {
        Journey.Play(Start.Seasoned, player =>
        {
            using var screen = new BenchScreen();
            using var trace = traced ? new FrameTrace() : null;
            player.Wait(1);
            var (panel, worst) = WorstSecondOpening(
                player,
                () => 0,
                out var reached,
                out _,
                () => screen.DrawIfNeeded(),
                trace
            );
            BenchCommand.Print("panel_worst_frame_ms", worst);
            // Before the second game, so that the peak is that of one.
            BenchCommand.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
            Console.Error.WriteLine(
                $"({reached} panels were drawn, in {Time.FrameCount} frames; the slowest to open again was {panel}.)"
            );
        });
        Journey.Play(Start.Seasoned, player =>
        {
            using var screen = new BenchScreen();
            BenchCommand.Print("still_frames_drawn", StillFramesDrawn(player, screen));
        });
    }

    static int StillFramesDrawn(Player player, BenchScreen screen)
    {
        player.Tap("headBtn");
        player.WaitFor<Popup_Profile>();
        player.Wait(2);
        screen.DrawIfNeeded();
        var drawn = 0;
        for (var frame = 0; frame < StillFrames; frame++)
        {
            player.Step();
            drawn += screen.DrawIfNeeded() ? 1 : 0;
        }
        player.ReturnToLobby();
        return drawn;
    }

    /// <summary>
    /// Lets the monkey play from a game's first second in the lobby, and gives the longest frame of a panel's second
    /// opening, from the frame that asks for it to the one after it has come in. A frame's time is that of its logic
    /// and of <paramref name="drawOpening"/>, which draws a frame and gives its milliseconds: those of the openings,
    /// and, untimed, those in which a panel goes or comes to rest. From the same start the journey reaches the same
    /// panels in every run.
    /// </summary>
    /// <param name="between">The longest of the untimed frames.</param>
    /// <param name="opened">Called once a panel stands open.</param>
    /// <param name="trace">Hears of every frame and opening.</param>
    public static (string Panel, double Milliseconds) WorstSecondOpening(
        Player player,
        Func<double> drawOpening,
        out int reached,
        out double between,
        Action? opened = null,
        FrameTrace? trace = null
    )
    {
        Dictionary<string, int> openings = [];
        (string Panel, double Milliseconds) worst = default;
        var longest = 0.0;
        var wasOpening = false;
        var sinceBusy = FramesDrawnAfterAPanelMoved + 1;
        var longestBetween = 0.0;
        // A panel that has just come in, whose next frame still counts: what its coming in left for later runs there.
        string? cameIn = null;

        // Taken off again at the end: the journey's last frames would otherwise still draw, into a window that may be
        // gone by then.
        player.Host.Stepped += Timed;
        try
        {
            new Monkey(player, seed: 1).Play(MonkeySteps);
        }
        finally
        {
            player.Host.Stepped -= Timed;
        }
        (reached, between) = (openings.Count, longestBetween);
        return worst;

        void Timed(double milliseconds)
        {
            var isOpening = PanelManager.inst.IsOpening;
            var timed = isOpening || wasOpening || cameIn is not null;
            sinceBusy = PanelManager.inst.IsBusy ? 0 : Math.Min(sinceBusy + 1, FramesDrawnAfterAPanelMoved + 1);
            var isBetween = !timed && sinceBusy <= FramesDrawnAfterAPanelMoved;
            var drawing = timed || isBetween ? drawOpening() : 0;
            if (isBetween)
                longestBetween = Math.Max(longestBetween, milliseconds + drawing);
            var frame = timed ? milliseconds + drawing : 0;
            longest = Math.Max(longest, frame);
            trace?.FrameEnded(milliseconds, drawing, timed, isBetween);
            if (cameIn is { } panel)
            {
                Opened(panel);
                if (isOpening)
                    longest = frame;
            }
            cameIn = wasOpening && !isOpening ? player.FocusedPanel : null;
            wasOpening = isOpening;
        }

        void Opened(string panel)
        {
            openings[panel] = openings.GetValueOrDefault(panel) + 1;
            if (openings[panel] == 2 && longest > worst.Milliseconds)
                worst = (panel, longest);
            longest = 0;
            trace?.Opened(panel, openings[panel]);
            opened?.Invoke();
        }
    }
}
