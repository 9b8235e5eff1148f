using Tessavolant.Drive;
using Tessavolant.Engine;

// As the game does before it starts a thread, so that the runs measure the heaps that the game has.
NativeHeap.MapLargeBlocks();
try
{
    return args switch
    {
        ["screens", var folder, .. var options] => ScreensCommand.Run(folder, new(options, "--language", "--only")),
        ["server", .. var options] => await ServerCommand.Run(new(options, "--data-dir", "--settings")),
        ["monkey", .. var options] => MonkeyCommand.Run(new(options, "--seed", "--steps")),
        ["bench", var game, .. var parts] => BenchCommand.Run(game, parts),
        ["account", var folder] => AccountCommand.Run(folder),
        _ => throw new ArgumentException("That is not how the command goes. See ./dev."),
    };
}
catch (Exception error)
    when (error is ArgumentException or InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
