/*
 * Starts the server, prints its ports and waits on a task that a signal handler completes;
 * returning then disposes the server before the signal registrations.
 */
using System.Runtime.InteropServices;
using Tessavolant.Server;

namespace Tessavolant.Drive;

/// <summary>Runs the local server alone, until it is interrupted.</summary>
static class ServerCommand
{
    public static async Task<int> Run(Arguments arguments)
    {
        // Without this option, completing the task could run the rest of this method, disposal
        // included, inside the signal handler.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The first signal completes the task and cancels the default ending, leaving time to shut
        // down; a second finds it completed, so Cancel is false and the process ends at once.
        void Stop(PosixSignalContext signal) => signal.Cancel = stopped.TrySetResult();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var options = new ServerOptions
        {
            // The same place within a data folder as the game's own server uses.
            DataFolder = Path.GetFullPath(
                Path.Combine(arguments["--data-dir"] ?? Path.Combine(Installation.ContentFolder, ".."), "server")
            ),
            ContentFolder = Installation.ContentFolder,
            Settings = SettingsFile.Read(arguments["--settings"] ?? Installation.SettingsFile),
            OnError = Console.Error.WriteLine,
        };
        await using var server = await LocalServer.StartAsync(options);
        Console.WriteLine($"game 127.0.0.1:{server.GamePort} http 127.0.0.1:{server.HttpPort}");
        await stopped.Task;
        return 0;
    }
}
