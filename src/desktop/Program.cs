/*
 * Starts the game from the command line and turns the outcome into an exit code. Under Wine it may
 * hand over to a copy of itself and return that copy's code; otherwise it answers --help or
 * --version, or parses the options and plays. Play sets up the folder, log, window and sound,
 * starts a local server if one is needed, and runs the main loop until the host wants to quit.
 */
using GameFrameWork;
using Tessavolant.Desktop;
using Tessavolant.Server;

try
{
    if (WineRestart.IsNeeded())
        return WineRestart.Run(args);
    switch (args)
    {
        case ["--help" or "-h"]:
            Console.WriteLine(Options.Usage);
            break;
        case ["--version"]:
            Console.WriteLine(typeof(Options).Assembly.GetName().Version?.ToString(3));
            break;
        default:
            Play(Options.Parse(args));
            break;
    }
    return 0;
}
catch (Exception error) when (error is StartupException or InvalidDataException or FileNotFoundException)
{
    Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
    return 1;
}

// Nothing here awaits: the window must stay on the process's first thread.
static void Play(Options options)
{
    var settings = SettingsFile.Read(options.SettingsFile ?? Installation.SettingsFile);
    // The folder's lock comes before the log, so a second copy is turned away before it can touch
    // the first one's game.log. Disposal runs in reverse, and the lock goes last.
    using var folder = new DataFolder(options.DataFolder);
    using var log = new LogFile(folder.Path);
    using var window = new GameWindow();
    using var audio = new AudioOutput();
    // A story preview needs no server, and neither does a game whose settings already name one.
    var server = options.Editor is null && settings.GameServers.Count == 0 ? StartServer(settings, folder) : null;
    try
    {
        var host = new DesktopHost(window, folder.Path);
        Stage.Start(host);
        GameApp.Launch(new LaunchOptions(server?.Apply(settings) ?? settings, options.Language, options.Editor));
        new MainLoop(host, () => host.WantsToQuit, window, audio).Run();
        Stage.Stop();
    }
    finally
    {
        // Also reached when the loop throws, and before the folder's lock is released, as the
        // server keeps its data inside that folder.
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}

static LocalServer StartServer(Settings settings, DataFolder folder)
{
    var options = new ServerOptions
    {
        DataFolder = Path.Combine(folder.Path, "server"),
        ContentFolder = Installation.ContentFolder,
        Settings = settings,
        OnError = Log.Exception,
    };
    try
    {
        return LocalServer.StartAsync(options).GetAwaiter().GetResult();
    }
    catch (Exception error)
    {
        Log.Exception(error);
        throw new StartupException($"The local server cannot start: {error.Message}");
    }
}
