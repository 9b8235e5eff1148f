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

    /// <summary>The median, over the stretches between arrivals, of a stretch's mean frame.</summary>
    /// <remarks>
    /// Most frames only move people along; a few also have someone enter a cell, sort, take a seat or speak. Such work
    /// falls in a small crowd's rare frames and in a large crowd's common ones, so a median of single frames grows
    /// faster than the work does: four frames of the 25 taken at random and added, which is four times their work,
    /// have a median 4.4 times theirs. A stretch's mean holds all its work, and the median of the stretches still
    /// leaves out those that the collector or the machine's other work slowed down.
    /// </remarks>
    static double MedianLogic(Player player, int people)
    {
        List<double> stretches = [];
        var stretch = 0.0;
        void Add(double milliseconds) => stretch += milliseconds;
        player.Host.Stepped += Add;
        for (var frame = 0; frame < LogicFrames; frame += FramesBetweenArrivals)
        {
            // Customers give up and leave, so the crowd has to be kept at its size.
            player.FillCafe(people);
            stretch = 0;
            player.Step(FramesBetweenArrivals);
            stretches.Add(stretch / FramesBetweenArrivals);
        }
        player.Host.Stepped -= Add;
        return BenchCommand.Median(stretches);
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
