namespace Tessavolant.Server;

/// <summary>Everything that a <see cref="LocalServer"/> takes from its host.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database. Files in its <c>patch</c> folder are served in place of the packed ones.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packed content: tables, bundles and web pages.</summary>
    public required string ContentFolder { get; init; }

    public required Settings Settings { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides draws, drops and player ids. Passwords and tokens never come from it.</summary>
    public Random Random { get; init; } = Random.Shared;

    /// <summary>Told of the server's own faults, on any thread. Refusals and bad input are not among them.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;
}
