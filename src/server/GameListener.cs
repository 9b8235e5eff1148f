using System.Net;
using System.Net.Sockets;
using Tarnex;

namespace Tessavolant.Server;

/// <summary>
/// Accepts game connections and answers their frames until the peer closes them, or leaves a frame unfinished or
/// unbegun for longer than the settings allow.
/// </summary>
sealed class GameListener : IAsyncDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly GameService game;
    readonly TimeProvider clock;
    readonly TimeSpan frameTimeout;
    readonly Task accepting;
    bool dropsNextAnswer;

    public GameListener(GameService game, ServerOptions options)
    {
        this.game = game;
        clock = options.Clock;
        frameTimeout = TimeSpan.FromSeconds(options.Settings.FrameTimeoutSeconds);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        accepting = Task.Run(Accept);
    }

    public int Port { get; }

    public void DropNextAnswer() => Volatile.Write(ref dropsNextAnswer, true);

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        await accepting;
        listener.Dispose();
    }

    async Task Accept()
    {
        List<Task> connections = [];
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var socket = await listener.AcceptSocketAsync(stopping.Token);
                connections.RemoveAll(connection => connection.IsCompleted);
                connections.Add(Task.Run(() => Serve(socket)));
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException)
            {
                // Either the server is stopping, or a peer gave up before it was accepted.
            }
        }
        await Task.WhenAll(connections);
    }

    async Task Serve(Socket socket)
    {
        try
        {
            socket.NoDelay = true;
            await using var stream = new NetworkStream(socket);
            while (true)
            {
                var answer = game.Answer(await NextFrame(stream));
                if (Interlocked.Exchange(ref dropsNextAnswer, false))
                    return;
                await stream.WriteAsync(answer, stopping.Token);
            }
        }
        catch (Exception)
        {
            // A goodbye, garbage, a cut frame or a silence: each ends this connection and nothing else.
        }
        finally
        {
            socket.Dispose();
        }
    }

    // Otherwise a peer that stops halfway through a frame, or never starts one, would hold its connection for good.
    async Task<byte[]> NextFrame(Stream stream)
    {
        using var deadline = new CancellationTokenSource(frameTimeout, clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token, deadline.Token);
        return await Frame.ReadAsync(stream, either.Token);
    }
}
