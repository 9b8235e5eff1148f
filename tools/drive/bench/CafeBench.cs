namespace Tessavolant.Drive;

/// <summary>Times the largest café there can be with 25 people in it and with 100, in turns.</summary>
static class CafeBench
{
    const int Side = 20;
    const int FewPeople = 25;
    const int ManyPeople = 100;

    // What a crowd does changes from one minute to the next, and the small crowd's median over fifty seconds moved by
    // a quarter between one such stretch and the next. Ten minutes of play, which take about a second, move it less.
    const int LogicFrames = 36000;
    const int DrawnFrames = 300;
    const int FramesBetweenArrivals = 60;

    // Each crowd plays a count of frames before it is timed, and not for a time, so that the crowds that are timed do
    // the same in every run, cell for cell: the crowd that a run of the machine's own speed left behind would go
    // another way. The counts take three to five seconds here, in which the runtime compiles what the crowds run at
    // its best.
    const int FewWarmUpStretches = 12;
    const int ManyWarmUpStretches = 4;

    // The rest of the machine speeds up and slows down over seconds, so each crowd is timed in turns of a minute of
    // play, a tenth of a second or less, rather than each in one go: a slow second then falls on both alike.
    const int Turns = 10;

    // After a turn of the other crowd, the café plays at its new size for a while before it is timed, until those
    // who came in or stayed on meanwhile are as a crowd of that size always is.
    const int SettlingFrames = 3 * 60 * 60;

    // Customers give up and leave within minutes, so a crowd thins out in less than this once nobody else comes in.
    const int LongestThinningFrames = 30 * 60 * 60;

    public static void Run(Player player)
    {
        using var screen = new BenchScreen();
        player.PutCafeStoriesAside();
        player.EnlargeCafe(Side);
        player.WheelAt(Stage.Size / 2, notches: -100);

        // Each crowd is timed once its code is up to speed. A crowd that has just filled up allocates more in its
        // first minutes, so the frames for the allocation are drawn once the large one has played for a while.
        WarmUp(player, FewPeople, FewWarmUpStretches);
        WarmUp(player, ManyPeople, ManyWarmUpStretches);
        Stretches(player, ManyPeople, LogicFrames);
        var allocation = MeanAllocation(player, screen);

        List<double> few = [],
            many = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            Settle(player, FewPeople);
            few.AddRange(Stretches(player, FewPeople, LogicFrames / Turns));
            Settle(player, ManyPeople);
            many.AddRange(Stretches(player, ManyPeople, LogicFrames / Turns));
        }
        var (fewMedian, manyMedian) = (BenchCommand.Median(few), BenchCommand.Median(many));
        BenchCommand.Print("cafe_logic_ms", manyMedian);
        BenchCommand.Print("cafe_growth", manyMedian / fewMedian);
        BenchCommand.Print("cafe_alloc_bytes", allocation);
    }

    /// <summary>Plays long enough for the code that the crowd runs to be compiled at its best.</summary>
    static void WarmUp(Player player, int people, int stretches)
    {
        for (var stretch = 0; stretch < stretches; stretch++)
            Stretches(player, people, LogicFrames);
    }

    /// <summary>Lets in nobody until the crowd has thinned out to its size, if it is larger, and then plays at that size.</summary>
    static void Settle(Player player, int people)
    {
        for (var frame = 0; Present(player) > people; frame += FramesBetweenArrivals)
        {
            if (frame > LongestThinningFrames)
                throw new JourneyFailure($"The café's crowd never thinned out to {people}.");
            player.Step(FramesBetweenArrivals);
        }
        Stretches(player, people, SettlingFrames);
    }

    static int Present(Player player) => player.Cafe.houseAIs.Values.Count(ai => !ai.IsDestroyed);

    /// <summary>The mean frame of each stretch between arrivals.</summary>
    /// <remarks>
    /// Most frames only move people along; a few also have someone enter a cell, sort, take a seat or speak. Such work
    /// falls in a small crowd's rare frames and in a large crowd's common ones, so a median of single frames grows
    /// faster than the work does: four frames of the 25 taken at random and added, which is four times their work,
    /// have a median 4.4 times theirs. A stretch's mean holds all its work, and the median of the stretches still
    /// leaves out those that the collector or the machine's other work slowed down.
    /// </remarks>
    static List<double> Stretches(Player player, int people, int frames)
    {
        List<double> stretches = [];
        var stretch = 0.0;
        void Add(double milliseconds) => stretch += milliseconds;
        player.Host.Stepped += Add;
        for (var frame = 0; frame < frames; frame += FramesBetweenArrivals)
        {
            // Customers give up and leave, so the crowd has to be kept at its size.
            player.FillCafe(people);
            stretch = 0;
            player.Step(FramesBetweenArrivals);
            stretches.Add(stretch / FramesBetweenArrivals);
        }
        player.Host.Stepped -= Add;
        return stretches;
    }

    static double MeanAllocation(Player player, BenchScreen screen)
    {
        player.FillCafe(ManyPeople);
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
