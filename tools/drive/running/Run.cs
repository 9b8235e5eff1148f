/*
 * Plays one script against the game and a local server, both on the host's virtual clock. Play
 * builds the run, starts the stage, signs in as the Start asks, runs the script and then judges
 * the log. Whatever throws on the way is wrapped together with a report of the screen. End then
 * stops stage and server and saves the clock, from which a later run in the same folder continues.
 */
using System.Globalization;
using Tessavolant.Server;

namespace Tessavolant.Drive;

/// <summary>One run of the game inside its sandbox, from starting the server to quitting.</summary>
sealed class Run
{
    const string ClockFile = "journey-clock";

    static readonly DateTimeOffset FirstLaunch = new(2026, 6, 10, 10, 0, 0, TimeSpan.FromHours(8));
    static readonly TimeSpan TimeAway = TimeSpan.FromMinutes(1);

    Run(Start start, string folder)
    {
        Start = start;
        // An explicit time wins over the one saved in the folder, and that over the first launch.
        // A folder whose last run ended at 10:05 resumes at 10:06.
        Host = new HeadlessHost(folder, new VirtualClock(start.Now ?? TimeOfReturn(folder) ?? FirstLaunch), start.Seed)
        {
            ContentFolder = start.ContentFolder ?? Installation.ContentFolder,
        };
    }

    public Start Start { get; }
    public HeadlessHost Host { get; }
    public LogWatch Log { get; } = new();
    public LocalServer? Server { get; private set; }

    public static void Play(Start start, Action<Player> script)
    {
        using var temporary = new TemporaryFolder();
        var run = new Run(start, Directory.CreateDirectory(start.Folder ?? temporary.Path).FullName);
        var player = new Player(run);
        Stage.Start(run.Host);
        Assets.DecodesAhead = false;
        try
        {
            run.Begin(player);
            script(player);
            // One more frame lets the script's last action take effect, and log its errors, before
            // the log is judged.
            player.Step();
            run.Log.ThrowAtEnd();
        }
        catch (Exception error)
        {
            // The report is made here because the finally block stops the stage that it draws.
            throw new JourneyFailure($"{error.Message}\n\n{FailureReport.Of(run)}", error);
        }
        finally
        {
            run.End();
        }
        // Shutting down can log errors too, after ThrowAtEnd has looked. This line is reached only
        // if nothing was thrown before.
        run.Log.ThrowOnFault();
    }

    /// <summary>
    /// Does nothing when no server is running, so a script may stop it early and End can still call
    /// this.
    /// </summary>
    public void StopServer()
    {
        Server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Server = null;
    }

    void Begin(Player player)
    {
        if (!Start.LaunchesGame)
            return;
        var settings = SettingsFile.Read(Installation.SettingsFile);
        // The story editor is launched without a server, an account or a sign-in.
        if (StoryEditor.Owns(Start.Editor))
        {
            GameApp.Launch(new LaunchOptions(settings, Start.Language, Start.Editor));
            player.Step();
            return;
        }

        // Clock and seed are those of the run, so that the server's time and chance repeat along
        // with the client's.
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(Host.DataFolder, "server"),
            ContentFolder = Installation.ContentFolder,
            Settings = Start.Configure?.Invoke(settings) ?? settings,
            Clock = Host.Clock,
            Random = new Random(Start.Seed),
            OnError = Engine.Log.Exception,
        };
        // The server has to be up first, since the game is launched with the settings that Apply
        // returns.
        Server = LocalServer.StartAsync(options).GetAwaiter().GetResult();
        GameApp.Launch(new LaunchOptions(Server.Apply(options.Settings), Start.Language, Start.Editor));

        if (Start.IsSeasoned)
        {
            var account = Server.AddSeasonedAccount();
            if (!Start.KeepsGreetings)
                Server.Edit(account.PlayerId, SilenceLoginCalendars);
            // Prepare comes after the calendars are silenced, so what it sets has the last word.
            if (Start.Prepare is not null)
                Server.Edit(account.PlayerId, Start.Prepare);
            var login = new LoginData(
                account.PlayerId,
                "",
                account.Password,
                GameApp.DeviceId,
                (int)PlatformType.Guest
            );
            // The login and the accepted terms are stored before the first frame is stepped below.
            LocalDataManager.SetData(GameConst.LOGIN_KEY, login);
            LocalDataManager.SetData(GameConst.CONTRACT_KEY, options.Settings.Terms);
        }
        player.Step();
        if (Start.SignsIn)
            player.SignIn();
    }

    void End()
    {
        Stage.Stop();
        StopServer();
        // The "O" format keeps the offset from UTC, from which the next run's clock takes its time
        // zone.
        File.WriteAllText(Path.Combine(Host.DataFolder, ClockFile), Host.Clock.GetLocalNow().ToString("O"));
    }

    static DateTimeOffset? TimeOfReturn(string folder)
    {
        var path = Path.Combine(folder, ClockFile);
        return File.Exists(path)
            ? DateTimeOffset.Parse(File.ReadAllText(path), CultureInfo.InvariantCulture) + TimeAway
            : null;
    }

    /// <summary>
    /// A calendar with a day to claim opens at every return to the lobby, and pays out on the back key. So its days
    /// count as claimed, all but the last, which would start the week over.
    /// </summary>
    static void SilenceLoginCalendars(ServerPlayer player)
    {
        // A track of 7 rewards gets steps 0 to 5, which leaves step 6 unclaimed. A track needs at
        // least one reward, as Range throws on a negative count.
        foreach (var (_, track) in player.SignInTracks())
            player.State.ScoreSteps[track.id] = [.. Enumerable.Range(0, track.reward.Count - 1)];
    }
}
