using Tessavolant.Server;

namespace Tessavolant.Drive;

/// <summary>Where a journey begins. Vary one with <c>with</c>: <c>Start.Seasoned with { Language = Language.JP }</c>.</summary>
public sealed record Start
{
    /// <summary>The engine alone, with neither game nor server.</summary>
    public static Start EmptyStage => new() { LaunchesGame = false };

    /// <summary>The first frame of the game: a new installation, unless <see cref="Folder"/> has been played in.</summary>
    public static Start Fresh => new();

    /// <summary>In the lobby, with the tutorial done, every system open, and cards, furniture, mail and money.</summary>
    public static Start Seasoned => new() { IsSeasoned = true, SignsIn = true };

    /// <summary>A restart: back in the lobby as whoever last played in the folder, a minute after they left.</summary>
    public static Start Returning(string folder) => new() { Folder = folder, SignsIn = true };

    public bool LaunchesGame { get; init; } = true;

    /// <summary>Whether the seasoned player is made, on the server and in the save file.</summary>
    public bool IsSeasoned { get; init; }

    /// <summary>Whether the way from the logo to the lobby is played before the script begins.</summary>
    public bool SignsIn { get; init; }

    /// <summary>The data folder. Without one the run has a temporary folder.</summary>
    public string? Folder { get; init; }

    /// <summary>Packed content for the client in place of the installed one, which the server keeps reading.</summary>
    public string? ContentFolder { get; init; }
    public Language? Language { get; init; }

    /// <summary>The scene to start in. Those of the story editor run without a server.</summary>
    public SceneName? Editor { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>The wall time at launch. By default a Wednesday morning in UTC+8, or when the folder was last left.</summary>
    public DateTimeOffset? Now { get; init; }

    /// <summary>Changes the settings, for both the client and the server.</summary>
    public Func<Settings, Settings>? Configure { get; init; }

    /// <summary>Changes the seasoned player on the server before the first sign-in.</summary>
    public Action<ServerPlayer>? Prepare { get; init; }

    /// <summary>
    /// Whether to stop at the first sight of the lobby, leaving the popups that greet the player open. Without it, a
    /// seasoned player has no login reward to claim for six days.
    /// </summary>
    public bool KeepsGreetings { get; init; }

    /// <summary>Where <see cref="Player.Shot"/> writes.</summary>
    public string? ShotFolder { get; init; }
}
