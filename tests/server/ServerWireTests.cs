/*
 * Tests the server below the game rules: raw frames, idle connections, answer size, and the
 * status, page and file addresses it serves over HTTP. Most tests use the server started by
 * ServerTest, while the timeout test starts a second one on a clock that counts its timers. HTTP
 * tests build on Addresses and go through Get or Post, which throw on an unsuccessful status. The
 * path test writes its request to a bare socket instead.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tessavolant.Server;

namespace Tessavolant.Tests;

public sealed class ServerWireTests : ServerTest
{
    const int EnvelopeLimit = 49_143;

    /// <summary>
    /// Without a proxy, requests go straight to the local server whatever the machine's settings
    /// are.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Worked out from Host at each read, so it keeps up with a restart.
    /// </summary>
    Settings Addresses => Host.Apply(Defaults);

    [Fact]
    public void BadInputCostsOnlyItsOwnConnection()
    {
        using var stalled = new WirePeer(Host.GamePort, Defaults);
        // A frame starts with its length in two bytes, low byte first. This one announces 200
        // bytes, sends one and stays open, to show that a hanging connection does not hold up the
        // others.
        stalled.Stream.Write([200, 0, 1]);
        // In turn: a zero length, two bodies of the announced length with unusable content, an
        // unusable message number, and a body that ends after one of nine bytes. Shutting down
        // only the sending side leaves the socket readable for the check below.
        Action<WirePeer>[] offences =
        [
            peer => peer.Stream.Write([0, 0]),
            peer => peer.Stream.Write([4, 0, .. "!!!!"u8]),
            peer => peer.Stream.Write([4, 0, .. "AAAA"u8]),
            peer => peer.Write(4242, new MUpdateQ()),
            peer =>
            {
                peer.Stream.Write([9, 0, 1]);
                peer.Stream.Socket.Shutdown(SocketShutdown.Send);
            },
        ];
        foreach (var offence in offences)
        {
            using var peer = new WirePeer(Host.GamePort, Defaults);
            offence(peer);
            // ReadByte gives -1 at the end of the stream, which means the server closed the
            // connection without sending a byte.
            Assert.Equal(-1, peer.Stream.ReadByte());
        }

        // A well-framed message with the wrong body, or without a token, gets an error answer
        // instead of a closed connection; Refresh then shows that the same connection still works.
        Peer.Write((int)MsgID.Tour, new MUpdateQ());
        Assert.Equal(ErrID.Message, Peer.Read().Message.Unpack<MTourA>().ErrID);
        Peer.Write((int)MsgID.Tour, new MTourQ());
        Assert.Equal(ErrID.Token, Peer.Read().Message.Unpack<MTourA>().ErrID);
        Refresh();
    }

    [Fact]
    public async Task AConnectionThatLeavesItsNextFrameUnfinishedIsClosedAfterThirtySeconds()
    {
        // Now is a UTC time, as the zero offset in CountingClock requires.
        var clock = new CountingClock(Now);
        List<Exception> faults = [];
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(DataFolder, "timed"),
            ContentFolder = ContentFolder,
            Settings = Defaults,
            Clock = clock,
            OnError = faults.Add,
        };
        await using var server = await LocalServer.StartAsync(options);
        var (id, password) = server.AddSeasonedAccount();
        var credential = $"guest#{id}#{password}";
        // The stalls are silence, half a length, an unfinished body, and an unfinished body after
        // a good sign-in, so neither a few bytes nor being signed in wins more time.
        Action<WirePeer>[] stalls =
        [
            _ => { },
            peer => peer.Stream.Write([200]),
            peer => peer.Stream.Write([200, 0, .. "AAAA"u8]),
            peer =>
            {
                peer.Ask(credential, new MSigninQ());
                peer.Stream.Write([200, 0, .. "AAAA"u8]);
            },
        ];
        // ToList opens each connection once; without it, every later pass over the sequence would
        // open new ones.
        var stalled = stalls.Select(stall => new WirePeer(server.GamePort, Defaults)).ToList();
        foreach (var (stall, peer) in stalls.Zip(stalled))
            stall(peer);
        using var player = new WirePeer(server.GamePort, Defaults);
        // Closing takes moments once the clock has moved, and a failure should not wait a minute for each.
        foreach (var peer in stalled.Append(player))
            peer.Stream.ReadTimeout = 5_000;
        var token = player.Ask(credential, new MSigninQ()).Get<DSignin>().Token;
        void Play() => Assert.Equal(ErrID.Success, player.Ask(token, new MUpdateQ()).Code);

        // The clock moves once every connection waits for its next frame.
        void Pass(int seconds)
        {
            // Expects one timer per open stalled connection plus one for the player: 4 + 1 = 5 at
            // first, 0 + 1 = 1 later. Moving the clock before a timer is set would start its
            // thirty seconds late. After 500 tries it goes on anyway, and the checks that follow
            // decide.
            for (var tries = 0; tries < 500 && clock.Waiting != stalled.Count(peer => !IsClosed(peer)) + 1; tries++)
                Thread.Sleep(20);
            clock.Advance(TimeSpan.FromSeconds(seconds));
        }

        Pass(29);
        Assert.DoesNotContain(stalled, IsClosed);
        Play();
        // The stalled connections reach 29 + 2 = 31 seconds and close, while the player's last
        // request was only 2 seconds ago.
        Pass(2);
        Assert.All(stalled, peer => Assert.Equal(-1, peer.Stream.ReadByte()));
        Play();
        Pass(29);
        Play();
        // Exactly 30 seconds without a frame is enough to close the player's connection as well.
        Pass(30);
        Assert.Equal(-1, player.Stream.ReadByte());
        stalled.ForEach(peer => peer.Dispose());
        // With the connections gone, a count above 0 would mean that a timer was never disposed.
        Assert.Equal(0, clock.Waiting);
        Assert.Empty(faults);
    }

    [Fact]
    public void APlayerWhoOwnsEverythingLeavesHalfTheEnvelopeFree()
    {
        Edit(player =>
        {
            // Reward items are given once and other items 99,999 times, which makes the sign-in
            // answer large.
            foreach (var item in Sample.item.item.Values)
                player.Give(item.id, item.itemtype == (int)ItemType.Reward ? 1 : 99_999);
        });
        Assert.InRange(SignIn().Size, 1, EnvelopeLimit / 2);
    }

    [Fact]
    public async Task TheStatusAnswerFollowsTheSettings()
    {
        var start = new DateTimeOffset(2030, 1, 1, 3, 0, 0, GameClock.Offset);
        Host.Status = Host.Status with { Terms = 3, IsForceUpdate = true, MaintenanceStartDate = start };
        var server = Addresses.StatusServers[0];
        var answer = await Post($"http://{server.Host}:{server.Port}/api/product-stat", new StringContent("{}"));

        const string expected = """
            {"terms":3,"isForceUpdate":true,"maintenanceStartDate":"2030-01-01T03:00:00+08:00","maintenanceEndDate":null}
            """;
        // Compared as JSON trees, so spacing and the order of properties do not matter.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), answer["data"]));
    }

    [Fact]
    public async Task PagesComeInTheCallersLanguage()
    {
        Assert.StartsWith("歡迎", await Get(Addresses.PatchAddress + "SERVICE_CONTRACT.json"));
        // The address above is joined without a slash and this one with an extra slash; both must
        // be served.
        Assert.StartsWith("《晴檐拾光》은", await Get(Addresses.PatchAddress + "/PRIVACY_CONTRACT.json", "ko"));
        Assert.Contains("Notice Board", await Get(Addresses.BulletinAddress, "en-US"));

        string site = Addresses.CustomerServiceAddress;
        var form = new FormUrlEncodedContent([new("serviceCode", Defaults.ServiceCode), new("uid", "<b>7")]);
        // The uid travels inside encData to the page, which must show its markup as escaped text.
        var key = (await Post(site + "externalApi/auth/makeMobileCsAuthKey", form))["encData"];
        Assert.Contains(
            "玩家编号：&lt;b&gt;7",
            await Get($"{site}Index/mobile/Service/CustomerMobile?encData={key}", "zh-CN")
        );
    }

    [Fact]
    public async Task ThePatchFolderLiesOverThePackedFiles()
    {
        string root = Addresses.PatchAddress;
        Assert.Equal(
            File.ReadAllText(TableFiles.PathOf(ContentFolder, "Level")),
            await Get(root + "bundles/Jsons/LevelJson.json")
        );

        string patch = Path.Combine(DataFolder, "patch");
        Directory.CreateDirectory(Path.Combine(patch, "PatchEvent", "Zh_TW"));
        // The patch folder is filled while the server runs, so new files must be picked up without
        // a restart.
        File.WriteAllText(Path.Combine(patch, "catalogue.json"), "newer");
        File.WriteAllText(Path.Combine(patch, "PatchEvent", "Zh_TW", "x.png"), "picture");
        Assert.Equal("newer", await Get(root + "catalogue.json"));
        Assert.Equal("picture", await Get(Addresses.EventPictureAddress + "/Zh_TW/x.png"));
    }

    /// <summary>
    /// The cases climb out with plain dots, an encoded slash, doubly encoded dots (%252e becomes
    /// %2e, then a dot), an encoded backslash, and a double slash that could be read as an absolute
    /// path.
    /// </summary>
    [Theory]
    [InlineData("/../server.db")]
    [InlineData("/..%2Fserver.db")]
    [InlineData("/bundles/%252e%252e%252Fserver.db")]
    [InlineData("/bundles/..%5Cserver.db")]
    [InlineData("/bundles//etc/hostname")]
    public void NoPathLeavesTheServedFolders(string path)
    {
        // The folder must exist, or the 404 could come merely from its absence.
        Directory.CreateDirectory(Path.Combine(DataFolder, "patch"));
        using var socket = new TcpClient(IPAddress.Loopback.ToString(), Host.HttpPort);
        // Written by hand because HttpClient would resolve the dot segments before sending.
        socket.GetStream().Write(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: local\r\n\r\n"));
        Assert.Equal("HTTP/1.1 404 Not Found", new StreamReader(socket.GetStream()).ReadLine());
    }

    static async Task<string> Get(string address, string? language = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        if (language != null)
            request.Headers.AcceptLanguage.ParseAdd(language);
        using var response = await Http.SendAsync(request);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    static async Task<JsonNode> Post(string address, HttpContent body)
    {
        using var response = await Http.PostAsync(address, body);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// A socket that polls readable with no bytes available has been closed by the other side;
    /// unread data would make Available positive. An open, quiet connection costs the full 50 ms.
    /// </summary>
    static bool IsClosed(WirePeer peer) =>
        peer.Stream.Socket.Poll(TimeSpan.FromMilliseconds(50), SelectMode.SelectRead)
        && peer.Stream.Socket.Available == 0;

    /// <summary>A clock that moves only when told to, and knows how many of its timers are still set.</summary>
    sealed class CountingClock(DateTime start) : FakeTimeProvider(new DateTimeOffset(start, TimeSpan.Zero))
    {
        /// <summary>
        /// Changed with Interlocked, since timers can be created and disposed on different threads.
        /// </summary>
        int waiting;

        public int Waiting => Volatile.Read(ref waiting);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // A timer counts from its creation until it is disposed, even if it has fired in
            // between.
            Interlocked.Increment(ref waiting);
            return new Counted(base.CreateTimer(callback, state, dueTime, period), this);
        }

        sealed class Counted(ITimer timer, CountingClock clock) : ITimer
        {
            int disposed;

            /// <summary>
            /// Setting a timer again, or stopping it this way, leaves the count as it is.
            /// </summary>
            public bool Change(TimeSpan dueTime, TimeSpan period) => timer.Change(dueTime, period);

            public void Dispose()
            {
                // Only the first disposal lowers the count, so calling both Dispose and
                // DisposeAsync takes off one, not two.
                if (Interlocked.Exchange(ref disposed, 1) == 0)
                    Interlocked.Decrement(ref clock.waiting);
                timer.Dispose();
            }

            public ValueTask DisposeAsync()
            {
                Dispose();
                return ValueTask.CompletedTask;
            }
        }
    }
}
