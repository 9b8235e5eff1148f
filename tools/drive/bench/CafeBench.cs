using System.Diagnostics;

namespace Tessavolant.Drive;

/// <summary>Times the largest café there can be, first with 25 people in it and then with 100.</summary>
static class CafeBench
{
    const int Side = 20;

    // What a crowd does changes from one minute to the next, and the small crowd's median over fifty seconds moved by
    // a quarter between one such stretch and the next. Ten minutes of play, which take about a second, move it less.
    const int LogicFrames = 36000;
    const int DrawnFrames = 300;
    const int FramesBetweenArrivals = 60;
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(3);

    public static void Run(Player player)
    {
        using var screen = new BenchScreen();
        player.PutCafeStoriesAside();
        player.EnlargeCafe(Side);
        player.WheelAt(Stage.Size / 2, notches: -100);

        // The café can only fill, so the small crowd comes first. Each is timed once its code is up to speed.
        WarmUp(player, people: 25);
        var few = MedianLogic(player, people: 25);
        WarmUp(player, people: 100);
        var many = MedianLogic(player, people: 100);
        BenchCommand.Print("cafe_logic_ms", many);
        BenchCommand.Print("cafe_growth", many / few);
        BenchCommand.Print("cafe_alloc_bytes", MeanAllocation(player, screen));
    }

    /// <summary>
    /// Plays until the code that the crowd runs has been compiled at its best. A frame takes a fraction of a
    /// millisecond, so a count of frames would pass before the runtime had looked at what is hot.
    /// </summary>
    static void WarmUp(Player player, int people)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < WarmUpTime)
            MedianLogic(player, people);
    }

    static double MedianLogic(Player player, int people)
    {
        List<double> times = [];
        player.Host.Stepped += times.Add;
        for (var frame = 0; frame < LogicFrames; frame += FramesBetweenArrivals)
        {
            // Customers give up and leave, so the crowd has to be kept at its size.
            player.FillCafe(people);
            player.Step(FramesBetweenArrivals);
        }
        player.Host.Stepped -= times.Add;
        return BenchCommand.Median(times);
    }

    static double MeanAllocation(Player player, BenchScreen screen)
    {
        player.FillCafe(100);
        Frame(player, screen);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < DrawnFrames; frame++)
            Frame(player, screen);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / DrawnFrames;
    }

    static void Frame(Player player, BenchScreen screen)
    {
        player.Host.Step();
        screen.DrawIfNeeded();
    }
}
