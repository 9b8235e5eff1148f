using System.Reflection;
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

    protected override Assembly? Load(AssemblyName name) =>
        Reloaded.Contains(name.Name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;
}
