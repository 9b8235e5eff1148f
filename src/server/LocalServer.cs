using System.Net;

namespace Tessavolant.Server;

/// <summary>The game server and its web site, on free loopback ports.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly GameService game;
    readonly GameListener listener;
    readonly WebSite site;
    readonly WebListener web;

    LocalServer(GameService game, GameListener listener, WebSite site, WebListener web)
    {
        this.game = game;
        this.listener = listener;
        this.site = site;
        this.web = web;
    }

    public int GamePort => listener.Port;
    public int HttpPort => web.Port;

    /// <summary>The source of the status answer: terms version, maintenance window and update flag.</summary>
    public Settings Status
    {
        get => site.Settings;
        set => site.Settings = value;
    }

    /// <summary>Completes once both ports accept connections.</summary>
    public static Task<LocalServer> StartAsync(ServerOptions options) =>
        // On the thread pool, so that nothing here ever waits for the caller's frame loop.
        Task.Run(async () =>
        {
            var site = new WebSite(options);
            var starting = Task.Run(() => WebListener.StartAsync(site.Serve));
            try
            {
                var game = new GameService(options);
                return new LocalServer(game, new GameListener(game, options), site, await starting);
            }
            catch
            {
                await (await starting).DisposeAsync();
                throw;
            }
        });

    /// <summary>Points every address that <paramref name="settings"/> leave empty at this server.</summary>
    public Settings Apply(Settings settings)
    {
        string host = IPAddress.Loopback.ToString();
        string root = $"http://{host}:{HttpPort}/";
        IReadOnlyList<ServerSetting> OrPort(IReadOnlyList<ServerSetting> servers, int port) =>
            servers.Count > 0 ? servers : [new ServerSetting("local", host, port)];
        string OrPath(string address, string path) => address.Length > 0 ? address : root + path;

        string patch = OrPath(settings.PatchAddress, "");
        return settings with
        {
            StatusServers = OrPort(settings.StatusServers, HttpPort),
            GameServers = OrPort(settings.GameServers, GamePort),
            PatchAddress = patch,
            EventPictureAddress =
                settings.EventPictureAddress.Length > 0 ? settings.EventPictureAddress : patch + "PatchEvent/",
            BulletinAddress = OrPath(settings.BulletinAddress, WebSite.BulletinPage),
            CustomerServiceAddress = OrPath(settings.CustomerServiceAddress, ""),
            StoreAddress = OrPath(settings.StoreAddress, ""),
        };
    }

    /// <summary>Changes a stored player between requests. The client learns of it from its next answer.</summary>
    public void Edit(string playerId, Action<ServerPlayer> change) => game.Edit(playerId, change);

    /// <summary>Carries the next request out, then hangs up without answering, as a failing network would.</summary>
    public void DropNextAnswer() => listener.DropNextAnswer();

    /// <summary>Adds a seasoned player to the running server, which spares loading the tables a second time.</summary>
    public SeasonedAccount AddSeasonedAccount() => SeasonedAccount.Create(game);

    public async ValueTask DisposeAsync()
    {
        await Task.Run(async () =>
            {
                await listener.DisposeAsync();
                await web.DisposeAsync();
                game.Dispose();
            })
            .ConfigureAwait(false);
    }
}
