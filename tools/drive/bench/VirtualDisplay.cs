using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessavolant.Drive;

/// <summary>A display for the real window where there is none: a virtual one, started once and kept until the end.</summary>
public static class VirtualDisplay
{
    static readonly Lock starting = new();
    static Process? server;

    /// <summary>Gives the window a display, the usual screen size of a phone held upright.</summary>
    /// <exception cref="IOException">There is no display, and none can be started.</exception>
    public static void Ensure()
    {
        lock (starting)
        {
            if (server is not null || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
                return;
            var start = new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-screen", "0", "800x1067x24", "-nolisten", "tcp"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            try
            {
                server = Process.Start(start);
            }
            catch (System.ComponentModel.Win32Exception error)
            {
                throw new IOException($"There is no display, and Xvfb cannot start: {error.Message}");
            }
            var number = server?.StandardOutput.ReadLine() ?? throw new IOException("Xvfb named no display.");
            AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Kill();
            // The window's libraries read the C library's copy of the environment, which .NET leaves alone.
            Environment.SetEnvironmentVariable("DISPLAY", $":{number.Trim()}");
            SetVariable("DISPLAY", $":{number.Trim()}", overwrite: 1);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetVariable(string name, string value, int overwrite);
}
