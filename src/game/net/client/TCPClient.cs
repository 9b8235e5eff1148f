using System.Net.Sockets;

namespace Tarnex;

/// <summary>Exchanges frames over TCP, with one thread that receives and one that sends for each connection.</summary>
public sealed partial class TCPClient : IClient
{
    readonly IEventmgr eventmgr;
    readonly IProcmgr procmgr;
    readonly EQueue equeue;
    readonly ClockHold clockHold = new();

    TcpClient? client;
    CancellationTokenSource? cancelConnect;
    Task connectTask = Task.CompletedTask;

    // Written by the connecting worker before it posts Connect.
    NetworkStream? stream;
    RecvHandler? recvHandler;
    SendHandler? sendHandler;
    volatile bool connecting;

    public TCPClient(IEventmgr eventmgr, IProcmgr procmgr)
    {
        this.eventmgr = eventmgr;
        this.procmgr = procmgr;
        equeue = new EQueue(OnPosted);
    }

    public bool IsConnect => connecting || client is { Connected: true };

    public bool IsUpdate => IsConnect || !equeue.IsEmpty;

    public void Connect(string host, int port)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(eventmgr);
            ArgumentNullException.ThrowIfNull(procmgr);
            if (client != null)
                throw new AlreadyStartException("client");

            var socket = client = new TcpClient
            {
                NoDelay = true,
                ReceiveBufferSize = Define.bufferSize,
                SendBufferSize = Define.bufferSize,
            };
            var cancellation = (cancelConnect = new CancellationTokenSource()).Token;
            connecting = true;
            clockHold.Begin();
            connectTask = Task.Run(() => ConnectOnWorker(socket, host, port, cancellation));
        }
        catch (Exception exception)
        {
            equeue.Enqueue(EventID.Error, exception);
        }
    }

    public void Disconnect()
    {
        // The worker writes the connection's fields, so it must have ended before they are cleared.
        cancelConnect?.Cancel();
        connectTask.Wait();

        CloseStream();
        recvHandler?.Close();
        recvHandler = null;
        sendHandler?.Close();
        sendHandler = null;
        client?.Close();
        client = null;
        clockHold.End();
    }

    /// <summary>Drops the events not yet delivered.</summary>
    public void DiscardEvents() => equeue.Clear();

    public void Update()
    {
        if (!equeue.Dequeue(out var data))
            return;

        try
        {
            if (data.eventID == EventID.Message)
                procmgr.Process(data.param);
            else
                eventmgr.Process(data.eventID, data.param);
        }
        catch (Exception exception)
        {
            equeue.Enqueue(EventID.Error, exception);
        }
    }

    public void Send(object? message)
    {
        if (sendHandler == null || message == null)
            return;

        clockHold.Begin();
        sendHandler.Add(message);
    }

    public void AddEvent(EventID eventID, OnTrigger onEvent)
    {
        if (eventID != EventID.Message)
            eventmgr.Add(eventID, onEvent);
    }

    public void DelEvent(EventID eventID)
    {
        if (eventID != EventID.Message)
            eventmgr.Del(eventID);
    }

    public void AddProcess(int messageID, OnTrigger onProcess) => procmgr.Add(messageID, onProcess);

    public void DelProcess(int messageID) => procmgr.Del(messageID);

    async Task ConnectOnWorker(TcpClient socket, string host, int port, CancellationToken cancellation)
    {
        try
        {
            // A name look-up cannot be interrupted everywhere, so cancelling stops the waiting too.
            await socket.ConnectAsync(host, port, cancellation).AsTask().WaitAsync(cancellation);
            StartThreads(socket.GetStream());
            EndConnect(EventID.Connect);
        }
        catch (OperationCanceledException)
        {
            EndConnect(EventID.Disconnect);
        }
        catch (Exception exception)
        {
            EndConnect(EventID.Error, exception);
        }
    }

    void StartThreads(NetworkStream connected)
    {
        stream = connected;
        recvHandler = new RecvHandler();
        recvHandler.Start(equeue, connected, procmgr);
        sendHandler = new SendHandler();
        sendHandler.Start(equeue, connected, procmgr);
    }

    void EndConnect(EventID outcome, Exception? exception = null)
    {
        connecting = false;
        equeue.Enqueue(outcome, exception);
    }

    void CloseStream()
    {
        try
        {
            // Tells the peer that this is an orderly end; closing under a blocked read would only reset the connection.
            stream?.Socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer is gone already.
        }
        stream?.Close();
        stream = null;
    }

    void OnPosted(EventID eventID)
    {
        // After these two the wait goes on: for the answer, and for the Recv that completes it.
        if (eventID is not (EventID.Send or EventID.Message))
            clockHold.End();
    }
}
