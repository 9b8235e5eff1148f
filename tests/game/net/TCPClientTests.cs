/*
 * Drives `TCPClient` over a loopback socket whose other end the test holds, so that single bytes,
 * broken frames and hang-ups can be produced at will. The constructor makes every client event and
 * received body leave a line of text in `delivered`. Nothing gets there until `Update` is called,
 * which `Next` does repeatedly until a line appears. Tests therefore open with `Connect` and then
 * read the events one by one with `Next`.
 */
using System.Net;
using System.Net.Sockets;
using Tarnex;

namespace Tessavolant.Tests;

/// <summary>The transport against a peer that is played by hand over a real socket.</summary>
public sealed class TCPClientTests : IDisposable
{
    /// <summary>
    /// An upper limit for a wait that would otherwise hang; a passing test does not use it up.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Queue<string> delivered = new();
    readonly RawBodies processor;
    readonly TCPClient client;

    public TCPClientTests()
    {
        listener.Start();
        processor = new RawBodies { Received = body => delivered.Enqueue($"Message {Convert.ToHexString(body)}") };
        client = new TCPClient(new Eventmgr(), processor);
        // An event that carries an exception is recorded by the exception's message, any other by
        // its own name.
        foreach (var eventID in Enum.GetValues<EventID>())
            client.AddEvent(eventID, param =>
                delivered.Enqueue(param is Exception error ? error.Message : $"{eventID}")
            );
    }

    int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Dispose()
    {
        client.Disconnect();
        listener.Dispose();
    }

    [Fact]
    public void AFrameThatArrivesByteByByteIsPutTogether()
    {
        using var peer = Connect();
        // The length comes first, in two bytes with the low one in front: 2, 0 announces the two
        // bytes AB CD.
        foreach (byte piece in new byte[] { 2, 0, 0xAB, 0xCD })
        {
            peer.Send([piece]);
            // Gives each byte time to arrive alone; sent together they could be read at once.
            Thread.Sleep(20);
        }

        Assert.Equal("Message ABCD", Next());
        // One `Update` hands out one event, so `Recv` must not be there until the next.
        Assert.Empty(delivered);
        Assert.Equal("Recv", Next());
    }

    /// <summary>
    /// The stream ends, in turn, before any header, after half of one, after a length of zero, and
    /// after two of five announced bytes.
    /// </summary>
    [Theory]
    [InlineData("", "Disconnect")]
    [InlineData("05", "receive header failed")]
    [InlineData("0000", "recv packet size zero")]
    [InlineData("0500AABB", "receive packet failed")]
    public void AStreamThatEndsIsReportedByWhereItEnded(string bytes, string expected)
    {
        using var peer = Connect();
        peer.Send(Convert.FromHexString(bytes));
        peer.Shutdown(SocketShutdown.Send);

        Assert.Equal(expected, Next());
    }

    /// <summary>
    /// A two-byte length reaches 65535, so 65536 is the first size it cannot express.
    /// </summary>
    [Theory]
    [InlineData(0, "send packet size zero")]
    [InlineData(65536, "send packet size limit")]
    public void OnlyBodiesThatFitAFrameAreSent(int length, string expected)
    {
        using var peer = Connect();
        using var stream = new NetworkStream(peer);
        // A body of the full packet size goes first, to show that it still passes and that the
        // rejected one puts nothing before it.
        client.Send(new byte[Define.packetSize]);
        client.Send(new byte[length]);

        Assert.Equal(Define.packetSize, Frame.Read(stream).Length);
        Assert.Equal(["Send", expected], [Next(), Next()]);
    }

    [Fact]
    public void TheClientSurvivesMisuseAndConnectsAgain()
    {
        // Sending while unconnected must leave no event behind, as `Connect` insists that the
        // first one is its own.
        client.Send(new byte[] { 1 });
        using var first = Connect();
        client.Connect("127.0.0.1", Port);
        Assert.Equal("client already start", Next());

        processor.Received = _ => throw new InvalidOperationException("handler failed");
        first.Send([1, 0, 7]);
        // The two may come in either order, so they are sorted; ordinal order puts the capital R
        // first.
        Assert.Equal(["Recv", "handler failed"], new[] { Next(), Next() }.Order(StringComparer.Ordinal));

        client.Disconnect();
        // Zero bytes received means that the client closed its side.
        Assert.Equal(0, first.Receive(new byte[1]));
        Assert.False(client.IsConnect);
        // The client is disconnected but still has an event to hand out. It is taken next, or it
        // would come ahead of the second connection's `Connect`.
        Assert.True(client.IsUpdate);
        Next();

        using var second = Connect();
        client.Send(new byte[] { 9 });
        Assert.Equal([9], Frame.Read(new NetworkStream(second)));
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("not a host name")]
    public void AFailedConnectIsOverWhenItIsReported(string host)
    {
        // Bound but not listening: refuses, and no other test can take the port meanwhile.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // The system words such errors in its own way, so a fixed name is recorded instead.
        client.AddEvent(EventID.Error, _ => delivered.Enqueue("Error"));
        client.Connect(host, ((IPEndPoint)closed.LocalEndPoint!).Port);

        Assert.Equal("Error", Next());
        Assert.False(client.IsConnect);
    }

    [Fact]
    public async Task DisconnectingNeverWaitsForThePeer()
    {
        using var deaf = Connect();
        // The peer never reads, so whatever the socket buffers cannot hold stays unsent when the
        // client disconnects.
        for (var i = 0; i < 200; i++)
            client.Send(new byte[Define.packetSize]);
        // Run as a task so that a blocked `Disconnect` fails the test when time is up and does not
        // hang it.
        await Task.Run(client.Disconnect).WaitAsync(Patience);

        // Disconnects at once, without accepting the connection or waiting for its event.
        client.Connect("127.0.0.1", Port);
        await Task.Run(client.Disconnect).WaitAsync(Patience);
        Assert.False(client.IsConnect);
    }

    /// <summary>
    /// Needs `delivered` and the client's pending events to be empty, because the next event has to
    /// be `Connect`. The receive timeout keeps a silent client from blocking the test.
    /// </summary>
    Socket Connect()
    {
        client.Connect("127.0.0.1", Port);
        var peer = listener.AcceptSocket();
        peer.NoDelay = true;
        peer.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        Assert.Equal("Connect", Next());
        return peer;
    }

    /// <summary>
    /// Calls `Update` at least once, even if a line is already waiting, and removes a single line.
    /// </summary>
    string Next()
    {
        Assert.True(SpinWait.SpinUntil(Deliver, Patience), "No event came.");
        return delivered.Dequeue();

        bool Deliver()
        {
            client.Update();
            return delivered.Count > 0;
        }
    }

    /// <summary>
    /// Passes bodies through unchanged, so the tests see the transport's framing without any cipher
    /// or message format.
    /// </summary>
    sealed class RawBodies : Procmgr
    {
        /// <summary>
        /// Can be replaced during a test, which is how a failing handler is put in.
        /// </summary>
        public required Action<byte[]> Received { get; set; }

        public override byte[] Encode(object input) => (byte[])input;

        public override object Decode(byte[] input) => input;

        public override void Process(object? input) => Received((byte[])input!);
    }
}
