using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessavolant.Desktop;

/// <summary>
/// Starts the game again without the runtime's write-xor-execute protection when it runs under Wine.
/// </summary>
/// <remarks>
/// With the protection, the runtime maps the code that it compiles twice, once to write and once to run. Wine
/// mishandles those mappings when code is let go of: the first dynamic method that the collector finalizes, such as the
/// accessors that the JSON serializer compiles for the tables' rows, ends the process with an internal error within a
/// minute of play. The runtime reads the setting only as it starts, so the game starts a copy of itself with the
/// protection off and waits for it. On Windows itself, on Linux and on macOS it runs as it is, protected; and so it
/// does under Wine when the player has set the protection either way.
/// </remarks>
static class WineRestart
{
    public const string Variable = "DOTNET_EnableWriteXorExecute";

    // The older spelling of the same variable, and the same setting in the runtime's configuration file.
    const string OlderVariable = "COMPlus_EnableWriteXorExecute";
    const string Property = "System.Runtime.EnableWriteXorExecute";

    /// <summary>Whether to start again: under Wine, and with the protection left as the runtime sets it.</summary>
    public static bool IsNeeded(bool isUnderWine, Func<string, string?> variable, object? property) =>
        isUnderWine
        && string.IsNullOrEmpty(variable(Variable))
        && string.IsNullOrEmpty(variable(OlderVariable))
        && property is null;

    public static bool IsNeeded() =>
        IsNeeded(IsUnderWine(), Environment.GetEnvironmentVariable, AppContext.GetData(Property));

    /// <summary>Wine's own library of the system's calls names its version; Windows' does not.</summary>
    static bool IsUnderWine() =>
        OperatingSystem.IsWindows()
        && NativeLibrary.TryLoad("ntdll.dll", out var system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    /// <summary>
    /// The copy's start: the same program with the same arguments, and the protection off. A program started through
    /// the <c>dotnet</c> command is given its assembly again.
    /// </summary>
    public static ProcessStartInfo Copy(string processPath, string assemblyPath, IEnumerable<string> args)
    {
        var isMuxer = Path.GetFileNameWithoutExtension(processPath)
            .Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(processPath, isMuxer ? args.Prepend(assemblyPath) : args)
        {
            UseShellExecute = false,
        };
        start.Environment[Variable] = "0";
        return start;
    }

    /// <summary>Runs the copy, which shares this console, and gives its exit code.</summary>
    public static int Run(string[] args)
    {
        var processPath = Environment.ProcessPath
            ?? throw new StartupException("The game cannot find its own program.");
        using var game = Process.Start(Copy(processPath, typeof(WineRestart).Assembly.Location, args))
            ?? throw new StartupException("The game could not start again under Wine.");
        game.WaitForExit();
        return game.ExitCode;
    }
}
