/*
 * Tests the status request, which is plain HTTP, against a listener that is answered by hand.
 * `Play` sets up an empty stage with a `NetworkManager` whose one status server is that listener.
 * A test starts `Serve` in the background, then calls `Ask`, which runs the request and reads its
 * result from the manager's static flags.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessavolant.Tests;

public sealed class StatusRequestTests
{
    /// <summary>
    /// Leaves out `isForceUpdate` and `maintenanceStartDate`, so the test also sees what absent
    /// fields become: false and null.
    /// </summary>
    const string Readable = """{"errID":0,"DATA":{"terms":3,"maintenanceEndDate":"2026-06-10T12:00:00+08:00"}}""";

    [Fact]
    public void OnlyAReadableAnswerIsASuccessAndReplacesTheLast() =>
        Play(
            (player, listener) =>
            {
                // Started before `Ask`, which does not return until the request has ended.
                var request = Serve(listener, 200, Readable);
                Assert.True(Ask(player));
                Assert.StartsWith("POST /api/product-stat ", request.Result);
                Assert.Contains("Content-Type: application/json", request.Result);
                Assert.EndsWith("""{"productVersion":"1.1.40"}""", request.Result);

                var stored = APIDataCenter.productStatResponse;
                Assert.True(stored.data is { terms: 3, isForceUpdate: false, maintenanceStartDate: null });
                // 12:00 at +08:00 is 04:00 UTC.
                Assert.Equal(new DateTimeOffset(2026, 6, 10, 4, 0, 0, TimeSpan.Zero), stored.data.maintenanceEndDate);

                // Four ways to be unusable: a good body with an error status, no JSON at all, an
                // object without data, and a JSON null. After each, the very same stored object
                // must still be there.
                foreach (var (status, body) in new[] { (500, Readable), (200, "<html>"), (200, "{}"), (200, "null") })
                {
                    Serve(listener, status, body);
                    Assert.False(Ask(player));
                    Assert.Same(stored, APIDataCenter.productStatResponse);
                }

                // From here on the connection itself is refused.
                listener.Stop();
                Assert.False(Ask(player));
            }
        );

    /// <summary>
    /// Nobody accepts here, but the system still completes the connection for a listening socket,
    /// so the client meets silence and not a refusal.
    /// </summary>
    [Fact]
    public void SilenceEndsAtTheTimeOutEvenIfTheCallerIsGone() =>
        Play(
            (player, _) =>
            {
                var began = Time.Elapsed;
                var caller = Scenes.Active.Add(new Node()).Add<HitArea>();
                caller.StartCoroutine(NetworkManager.inst.SendStatServer(new ProductStat("1.1.40")));
                caller.Node.Destroy();

                Assert.False(Ask(player));
                // Counted from before the first request. Two full waits in a row would make about
                // 20 seconds, so the orphaned request must not add its own wait to the second.
                Assert.Equal(10, Time.Elapsed - began, tolerance: 0.1);
            }
        );

    static void Play(Action<Player, TcpListener> script) => Journey.Play(Start.EmptyStage, player =>
        {
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var address = new ServerSetting("scripted", "127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
            Scenes.Active.Add(new Node()).Add(new NetworkManager(new Settings { StatusServers = [address] }));
            script(player, listener);
        });

    static bool Ask(Player player)
    {
        NetworkManager.inst.StartCoroutine(NetworkManager.inst.SendStatServer(new ProductStat("1.1.40")));
        player.WaitUntil(() => !NetworkManager.isStatSendWaiting);
        return NetworkManager.isStatSendSuccess;
    }

    /// <summary>Answers one request, and returns its text.</summary>
    static Task<string> Serve(TcpListener listener, int status, string body) =>
        Task.Run(() =>
        {
            using var peer = listener.AcceptSocket();
            var buffer = new byte[1024];
            var request = "";
            // One read may bring only part of the request. The JSON body is what ends in a brace,
            // so that marks the end; a count of zero means the client hung up.
            while (!request.EndsWith('}') && peer.Receive(buffer) is > 0 and var count)
                request += Encoding.UTF8.GetString(buffer, 0, count);
            // `body.Length` counts characters, which equals the byte count only while the bodies
            // are plain ASCII.
            peer.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            return request;
        });
}
