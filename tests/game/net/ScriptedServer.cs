/*
 * Plays the game server on a loopback port, using the same framing and cipher as the client. The
 * constructor starts a background thread that accepts connections, then replaces the running
 * `NetworkManager` with one that knows only this address. Tests queue replies, and the thread
 * records each request and spends one reply on it, first in, first out; a request that finds the
 * queue empty is recorded but not answered. The test and the server thread meet in the two
 * concurrent queues.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Tarnex;

namespace Tessavolant.Tests;

/// <summary>A game server that says what a test tells it to. Making one points the running game at it.</summary>
sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel runs do not collide.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ProtoProc processor = ProtoProc.Enciphered(GameApp.Settings.EncryptKey, GameApp.Settings.EncryptIV);
    /// <summary>
    /// A reply is a function of the stream and the request, because the message ID and type it must
    /// echo are unknown when the test queues it.
    /// </summary>
    readonly ConcurrentQueue<Action<Stream, ProtoMsg>> replies = new();

    public ScriptedServer()
    {
        // Has to come before the port is read below, since the system assigns it only when the
        // listener starts.
        listener.Start();
        new Thread(Accept) { IsBackground = true }.Start();

        ServerSetting[] here = [new("scripted", "127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port)];
        // Fetched before the manager is destroyed, so that its successor can be put on the same
        // node.
        var node = NetworkManager.inst.Node;
        NetworkManager.inst.Destroy();
        node.Add(new NetworkManager(GameApp.Settings with { GameServers = here }));
    }

    public ConcurrentQueue<ProtoMsg> Requests { get; } = new();

    /// <summary>
    /// Counted on accepting, so a connection that never sends a request is included.
    /// </summary>
    public int Connections { get; private set; }

    /// <summary>
    /// The records in `changed` take the place of the empty ones of the same type; the order stays
    /// as listed.
    /// </summary>
    public static IMessage[] ClosingRecords(params IMessage[] changed) =>
        Replace(
            [
                new DPlayerTour(),
                new DPlayerLevel(),
                new DPlayerCoin(),
                new DPlayerItem(),
                new DPlayerCard(),
                new DPlayerQuest(),
                new DPlayerSystem(),
                new DPlayerDecorate(),
                new DPlayerRecipe(),
                new DPlayerMail(),
                new DPlayerActivity(),
                new DPlayerScore(),
                new DPlayerHead(),
            ],
            changed
        );

    public static IMessage[] SigninRecords(params IMessage[] changed) =>
        Replace(
            [
                new DSignin { Token = "issued-token", CreateTime = new() },
                new DPlayerData(),
                new DPlayerTour(),
                new DPlayerLevel(),
                new DPlayerCoin(),
                new DPlayerItem(),
                new DPlayerCard(),
                new DPlayerGacha(),
                new DPlayerQuest(),
                new DPlayerSystem(),
                new DPlayerDecorate(),
                new DPlayerRecipe(),
                new DPlayerStory(),
                new DPlayerStage(),
                new DPlayerDiner(),
                new DPlayerStoreRegular(),
                new DPlayerStorePremium(),
                new DPlayerMail(),
                new DPlayerActivity(),
                new DPlayerScore(),
                new DPlayerHead(),
                new DPlayerMonthlyPass(),
            ],
            changed
        );

    public void Grant(params IMessage[] records) => Answer(ErrID.Success, records);

    public void Refuse(ErrID code) => Answer(code, []);

    /// <summary>
    /// Sends the envelope as given. Unlike `Grant` and `Refuse`, it does not adapt the ID or type
    /// to the request, so a test can send a mismatch.
    /// </summary>
    public void Reply(ProtoMsg envelope) => replies.Enqueue((stream, _) => Write(stream, envelope));

    /// <summary>Answers the next request with these bytes, and hangs up.</summary>
    public void Babble(byte[] bytes) =>
        replies.Enqueue(
            (stream, _) =>
            {
                // Written straight to the stream, without cipher or frame.
                stream.Write(bytes);
                // The next read in `Serve` then fails, which ends that loop and frees the thread
                // to accept a new connection.
                stream.Close();
            }
        );

    /// <summary>
    /// Makes the blocked `AcceptSocket` throw, which ends the thread.
    /// </summary>
    public void Dispose() => listener.Dispose();

    /// <summary>
    /// Matches by message type. A changed record whose type is not in the list is dropped, and of
    /// two with the same type the first counts.
    /// </summary>
    static IMessage[] Replace(IMessage[] records, IMessage[] changed) =>
        [.. records.Select(record => changed.FirstOrDefault(other => other.Descriptor == record.Descriptor) ?? record)];

    void Answer(ErrID code, IMessage[] records) =>
        replies.Enqueue(
            (stream, request) =>
            {
                // All answers have the same fields, so one of them can stand in for any other.
                var answer = new MPingA { ErrID = code, Result = { records.Select(Any.Pack) } };
                var envelope = ProtoProc.Marshal(request.MessageID, answer);
                // The payload was packed as `MPingA`, so its type name has to be set to the answer
                // of this request: a name ending in `MPlayerNameQ` becomes one ending in
                // `MPlayerNameA`.
                envelope.Message.TypeUrl = request.Message.TypeUrl[..^1] + "A";
                Write(stream, envelope);
            }
        );

    void Write(Stream stream, ProtoMsg envelope) => stream.Write(Frame.Wrap(processor.Encode(envelope)));

    void Accept()
    {
        try
        {
            // Connections are served one at a time; a second one waits until the first has hung
            // up.
            while (true)
                Serve(listener.AcceptSocket());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    void Serve(Socket socket)
    {
        Connections++;
        using var stream = new NetworkStream(socket, ownsSocket: true);
        try
        {
            while (true)
            {
                var request = processor.Decode(Frame.Read(stream));
                // Recorded before the reply goes out, so a test that has seen the answer can count
                // on finding the request.
                Requests.Enqueue(request);
                if (replies.TryDequeue(out var reply))
                    reply(stream, request);
            }
        }
        catch (Exception error) when (error is DisconnectException or IOException or ObjectDisposedException)
        {
            // One side has hung up.
        }
    }
}
