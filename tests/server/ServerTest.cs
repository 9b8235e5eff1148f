/*
 * Gives each test a running server, an empty temporary data folder, a wire connection and helpers
 * for sending requests and checking answers. xUnit makes a new instance per test and calls
 * InitializeAsync before it and DisposeAsync after it, so tests share only the static content and
 * settings. Requests pass through Accept, Refuse or Changes, and accepted answers are kept in
 * Last. Errors reported by the server collect in faults, which must stay empty.
 */
using System.Text.Json;
using Google.Protobuf;
using Tessavolant.Server;

namespace Tessavolant.Tests;

/// <summary>A real server on the packed sample content, a clock that stands still, and a seasoned player signed in.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>
    /// Climbs four levels from the test's output folder: /r/a/b/c/d/ gives /r. Static fields are
    /// set in the order written, so this one must stay above those that use it.
    /// </summary>
    static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
    protected static readonly string ContentFolder = Path.Combine(Root, "artifacts", "content");
    protected static readonly MasterTable Sample = MasterTable.Load(ContentFolder);
    protected static readonly Settings Defaults = JsonSerializer.Deserialize<Settings>(
        File.ReadAllText(Path.Combine(Root, "settings.json")),
        JsonSerializerOptions.Web
    )!;

    readonly StoppedClock clock = new();
    readonly List<Exception> faults = [];

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("server").FullName;
    protected LocalServer Host { get; private set; } = null!;
    protected WirePeer Peer { get; private set; } = null!;
    protected string PlayerId { get; private set; } = "";
    protected string Password { get; private set; } = "";
    protected string Token { get; private set; } = "";

    /// <summary>The latest successful answer.</summary>
    protected WireAnswer Last { get; private set; } = null!;

    protected string GuestCredential => $"guest#{PlayerId}#{Password}";
    protected DateTime Now => clock.Now.UtcDateTime;

    public async Task InitializeAsync()
    {
        await Start(ContentFolder);
        (PlayerId, Password) = Host.AddSeasonedAccount();
        SignIn();
    }

    /// <summary>
    /// The server stops before its folder is deleted, and faults are checked last, so errors during
    /// shutdown count too and a failure leaves no folder behind.
    /// </summary>
    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(faults);
    }

    /// <summary>
    /// Data folder, clock and token carry over, but Host and Peer are new objects, so references
    /// taken before are stale.
    /// </summary>
    protected async Task Restart(string? contentFolder = null)
    {
        await Stop();
        await Start(contentFolder ?? ContentFolder);
    }

    /// <summary>
    /// Moves only the clock and sends nothing; Last stays old until the next accepted request.
    /// </summary>
    protected void Pass(TimeSpan time) => clock.Now += time;

    protected void PassDays(int days) => Pass(TimeSpan.FromDays(days));

    /// <summary>
    /// Changes the stored player without a request, then refreshes so that Last shows the result.
    /// </summary>
    protected void Edit(Action<ServerPlayer> change)
    {
        Host.Edit(PlayerId, change);
        Refresh();
    }

    protected WireAnswer Refresh() => Accept(new MUpdateQ());

    protected WireAnswer SignIn(string? credential = null)
    {
        Token = Accept(new MSigninQ(), credential ?? GuestCredential).Get<DSignin>().Token;
        return Last;
    }

    /// <summary>Goes on as a brand-new player.</summary>
    protected WireAnswer SignUp(string credential = "guest#")
    {
        // The sign-up answer also carries the sign-in, so the token is read from Last, which
        // Accept has just set.
        var account = Accept(new MSignupQ(), credential).Get<DSignup>();
        (PlayerId, Password, Token) = (account.PlayerID, account.Password, Last.Get<DSignin>().Token);
        return Last;
    }

    protected WireAnswer Accept(IMessage request, string? token = null)
    {
        var answer = Peer.Ask(token ?? Token, request);
        // Faults are checked before the code, so an exception in the server is reported itself and
        // not as a mere wrong code. Last is set only when both checks pass.
        Assert.Empty(faults);
        Assert.Equal(ErrID.Success, answer.Code);
        return Last = answer;
    }

    /// <summary>Expects a refusal, and that it left the stored player as it was.</summary>
    protected void Refuse(ErrID code, IMessage request, string? token = null)
    {
        // Compares the player named by PlayerId, even if another token is passed. Last is left
        // alone, so tests can go on reading the latest accepted answer.
        string before = StoredPlayer();
        Assert.Equal(code, Peer.Ask(token ?? Token, request).Code);
        Assert.Equal(before, StoredPlayer());
    }

    /// <summary>Expects a request to change a count by exactly this much.</summary>
    protected WireAnswer Changes(int itemId, int change, IMessage request)
    {
        // Refreshing first brings in whatever time alone has changed, so the difference belongs to
        // the request.
        int before = Refresh().Count(itemId);
        Assert.Equal(before + change, Accept(request).Count(itemId));
        return Last;
    }

    protected WireAnswer Changes(CoinID coin, int change, IMessage request) => Changes((int)coin, change, request);

    /// <summary>All the entries of a reward row.</summary>
    protected static Dictionary<int, int> RewardOf(int rewardId) =>
        Sample.reward.reward[rewardId].itemid.Zip(Sample.reward.reward[rewardId].count!).ToDictionary();

    string StoredPlayer()
    {
        string state = "";
        // Edit serves as a read here: the callback only copies the state out as text, which lets
        // two snapshots be compared whole.
        Host.Edit(PlayerId, player => state = JsonSerializer.Serialize(player.State));
        return state;
    }

    async Task Start(string contentFolder)
    {
        // The stopped clock and the fixed random seed keep runs repeatable.
        var options = new ServerOptions
        {
            DataFolder = DataFolder,
            ContentFolder = contentFolder,
            Settings = Defaults,
            Clock = clock,
            Random = new Random(1),
            OnError = faults.Add,
        };
        Host = await LocalServer.StartAsync(options);
        Peer = new WirePeer(Host.GamePort, Defaults);
    }

    async Task Stop()
    {
        await Host.DisposeAsync();
        Peer.Dispose();
    }

    /// <summary>Starts on a Wednesday, at half past twelve by the game's clock.</summary>
    sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 2, 12, 30, 0, GameClock.Offset);

        /// <summary>
        /// Same instant, other offset: 12:30 at +08:00 is handed out as 04:30 UTC.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
