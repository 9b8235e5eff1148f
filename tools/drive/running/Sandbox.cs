using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Tessavolant.Drive;

/// <summary>Loads the engine, and all that builds on it, once more, so that a run starts with untouched statics.</summary>
sealed class Sandbox() : AssemblyLoadContext("Journey")
{
    static readonly string[] Reloaded =
    [
        "Tessavolant.Engine",
        "Tessavolant.Game",
        "Tessavolant.Desktop",
        "Tessavolant.Drive",
        "Tessavolant.Tests",
    ];

    // Where this run's copies of the assemblies compiled ahead lie; see CopyOf.
    readonly string copies = Path.Combine(Path.GetTempPath(), $"sandbox-{Environment.ProcessId}-{Guid.NewGuid():N}");

    static Sandbox() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            foreach (var folder in Directory.GetDirectories(Path.GetTempPath(), $"sandbox-{Environment.ProcessId}-*"))
                try
                {
                    Directory.Delete(folder, recursive: true);
                }
                // Where a loaded assembly cannot be deleted, as on Windows, it stays behind.
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
        };

    /// <summary>Runs the new copy of an action on a thread of its own, which becomes that engine's main thread.</summary>
    public static void Invoke(Action action)
    {
        var transplant = new Transplant(new Sandbox());
        var copy = (Action)transplant.CopyIn(action);
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                copy();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        // The caller's ambient state, such as a test runner's, has no business in the game.
        thread.UnsafeStart();
        thread.Join();
        failure?.Throw();
        transplant.CopyBack();
    }

    public static bool Reloads(Assembly assembly) => Reloaded.Contains(assembly.GetName().Name);

    protected override Assembly? Load(AssemblyName name)
    {
        if (!Reloaded.Contains(name.Name))
            return null;
        var path = Default.LoadFromAssemblyName(name).Location;
        return LoadFromAssemblyPath(IsCompiledAhead(path) ? CopyOf(path) : path);
    }

    // The runtime runs an assembly's code compiled ahead in the first load context that loads the file alone; from
    // the same file loaded again, here, it would compile every method anew, as the game itself never does.
    static bool IsCompiledAhead(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new PEReader(file);
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    // A copy for each run, with the symbols that its stack traces read, gone when the process ends.
    string CopyOf(string path)
    {
        Directory.CreateDirectory(copies);
        foreach (var file in new[] { path, Path.ChangeExtension(path, ".pdb") }.Where(File.Exists))
            File.Copy(file, Path.Combine(copies, Path.GetFileName(file)), overwrite: true);
        return Path.Combine(copies, Path.GetFileName(path));
    }
}
