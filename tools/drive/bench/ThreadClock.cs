using System.Runtime.InteropServices;

namespace Tessavolant.Drive;

/// <summary>The processor time that the calling thread has spent, which leaves out its sleeps and waits.</summary>
static class ThreadClock
{
    const int ThreadTime = 3;

    public static double Milliseconds =>
        GetTime(ThreadTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, out Reading time);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Reading
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
