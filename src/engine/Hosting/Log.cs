using System.Collections.Concurrent;

namespace Tessavolant.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The developers' log. The host decides where it goes; any thread may write.</summary>
public static class Log
{
    static readonly ConcurrentDictionary<string, bool> reportedMissing = new();

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Reports, once, a "picture", "sound", "text" or "glyph" that was asked for and does not exist.</summary>
    public static void Missing(string kind, string name)
    {
        var message = $"Missing {kind}: {name}";
        if (reportedMissing.TryAdd(message, true))
            Error(message);
    }

    /// <summary>Runs a callback so that its failure is logged and ends nothing else.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
