namespace Tessavolant.Tests;

public sealed class GivingWayTests
{
    [Fact]
    public async Task WorkStaysOnTheLowerThreadsThroughItsAwaitsAndItsParallelLoops()
    {
        var threads = new GivingWay("Giving way", threads: 1);

        var seen = await threads.Run(async () =>
        {
            var before = Thread.CurrentThread.Name;
            await Task.Delay(1);
            var after = Thread.CurrentThread.Name;
            // With one thread, the loop's parts can only run on the thread that waits for them.
            var parts = 0;
            Parallel.For(0, 8, _ => Interlocked.Increment(ref parts));
            return (before, after, parts, nice: Niceness());
        });

        Assert.Equal(("Giving way", "Giving way", 8), (seen.before, seen.after, seen.parts));
        if (OperatingSystem.IsLinux())
            Assert.True(seen.nice > 0, $"The thread's niceness is {seen.nice}.");
    }

    // The nineteenth field of the thread's own status, counted after its name, which may hold spaces.
    static int Niceness()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var status = File.ReadAllText("/proc/thread-self/stat");
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16]);
    }
}
