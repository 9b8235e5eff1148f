using Tarnex;

namespace GameFrameWork;

/// <summary>
/// The game's one line to its server. It sends one request at a time under the connecting overlay, closes the connection
/// when nothing else waits, and reports every failure of the connection in the same way: as a time-out. Only a cipher
/// that cannot run here is told apart, at once, since trying the network again cannot mend it.
/// </summary>
public sealed partial class NetworkManager : Component
{
    const string NotConnectedKey = "login_notconnected";
    const string CipherFaultKey = "login_cipherfault";

    public static NetworkManager inst = null!;

    /// <summary>The header of every request but those that carry a credential; signing up or in replaces it.</summary>
    public static Base headerBase = new();

    public int serverIndex;

    readonly ServerAddressTable serverTable;
    readonly string encryptKey;
    readonly string encryptIV;
    readonly float gameTimeout;
    readonly Queue<Order> gameOrder = new();

    TCPClient? gameClient;
    Popup_Loadingconnet? Loading;

    // When the wait for a connection or an answer began. No order is taken while it is set.
    double? gameWatch;

    // The request that has gone out and has no answer yet.
    APIBase? awaited;

    public NetworkManager()
        : this(GameApp.Settings) { }

    public NetworkManager(Settings settings)
    {
        serverTable = new ServerAddressTable(settings.StatusServers, settings.GameServers);
        serverIndex = settings.ServerIndex;
        encryptKey = settings.EncryptKey;
        encryptIV = settings.EncryptIV;
        gameTimeout = statTimeout = settings.RequestTimeoutSeconds;
    }

    enum State
    {
        Conn,
        Free,
        Reset,
        Send,
    }

    public ServerSetting settingStat => serverTable.serverList[serverIndex];

    public ServerSetting settingGame => serverTable.gameServerList[serverIndex];

    /// <summary>True when no request is queued or under way.</summary>
    public bool IsIdle => gameWatch == null && gameOrder.Count == 0;

    public void SetServerIndex(int index) => serverIndex = index;

    public int GetServerIndex() => serverIndex;

    public void Send(ProtoMsg message)
    {
        Log.Info("NetworkManager.Send");
        LoadingOpen();
        gameOrder.Enqueue(new Order(State.Conn));
        gameOrder.Enqueue(new Order(State.Send, message));
    }

    public void Connect()
    {
        Log.Info("NetworkManager.Connect");
        gameOrder.Enqueue(new Order(State.Conn));
    }

    /// <summary>Closes the connection once the requests queued so far are through.</summary>
    public void Disconnect()
    {
        Log.Info("NetworkManager.Disconnect");
        gameOrder.Enqueue(new Order(State.Free));
    }

    public void LoadingOpen()
    {
        if (AssetManager.inst == null)
            return;

        // The overlay lives among the panels, which every scene change destroys.
        if (!Exists(Loading))
            Loading = Templates.Build<Popup_Loadingconnet>();
        AssetManager.inst.InitializePanel(nameof(Popup_Loadingconnet), Loading.Node);
        Loading.ShowPanel();
    }

    public void LoadingClose()
    {
        if (Exists(Loading))
            Loading.ClosePanel();
    }

    protected override void Awake() => inst = this;

    protected override void Update()
    {
        // Events first: what an order sets off then always arrives in a later frame, however quick the peer is.
        gameClient?.Update();
        polling();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            Disconnect();
    }

    protected override void OnDestroy() => Free();

    void polling()
    {
        if (gameWatch is { } since)
        {
            if (Time.Elapsed - since >= gameTimeout)
                Fail(NotConnectedKey);
        }
        else if (gameOrder.TryDequeue(out var order))
        {
            Carry(order);
        }
    }

    void Carry(Order order)
    {
        Log.Info($"NetworkManager.Polling: order {order.state.ToString().ToLowerInvariant()}");
        switch (order)
        {
            case { state: State.Conn }:
                pollingConn();
                break;
            case { state: State.Free }:
                Free();
                break;
            case { state: State.Reset }:
                Free();
                gameClient = null;
                break;
            case { state: State.Send, data: { } envelope }:
                gameWatch = Time.Elapsed;
                awaited = APICenter.Find((MsgID)envelope.MessageID);
                gameClient?.Send(envelope);
                break;
        }
    }

    void pollingConn()
    {
        gameClient ??= CreateClient();
        if (gameClient.IsConnect)
            return;

        Log.Info("NetworkManager.PollingConn: connect");
        Free();
        gameWatch = Time.Elapsed;
        gameClient.Connect(settingGame.Host, settingGame.Port);
    }

    TCPClient CreateClient()
    {
        Log.Info("NetworkManager.PollingConn: initialize");
        var client = new TCPClient(new Eventmgr(), ProtoProc.Enciphered(encryptKey, encryptIV));
        client.AddEvent(EventID.Connect, onConnect);
        client.AddEvent(EventID.Disconnect, onDisconnect);
        client.AddEvent(EventID.Recv, onRecv);
        client.AddEvent(EventID.Send, onSend);
        client.AddEvent(EventID.Error, onError);
        foreach (var request in APICenter.All)
            client.AddProcess((int)request.msgID, envelope => Deliver(request, envelope));
        return client;
    }

    void Free()
    {
        gameClient?.Disconnect();
        // Whatever else the old connection brought must not pass for the next request's answer.
        gameClient?.DiscardEvents();
    }

    void Fail(string messageKey)
    {
        gameWatch = null;
        awaited = null;
        // The orders behind the failed one would each time out in turn, with a popup of their own.
        gameOrder.Clear();
        Carry(new Order(State.Reset));
        LoadingClose();
        SystemMessageHelper.ConnectError(messageKey);
        APICenter.AbandonAll();
    }

    void Deliver(APIBase request, object? envelope)
    {
        if (request != awaited)
            return;

        awaited = null;
        request.OnAPICallback(envelope);
    }

    void onConnect(object? param)
    {
        Log.Info($"connect to {settingGame.Host}:{settingGame.Port} success");
        // A peer that speaks first can have ended the wait already, and the request may be out by now.
        if (awaited == null)
            gameWatch = null;
    }

    void onDisconnect(object? param)
    {
        Log.Info("disconnect");
        gameOrder.Enqueue(new Order(State.Free));
    }

    void onRecv(object? param)
    {
        Log.Info("recv message");
        gameWatch = null;
        if (gameOrder.Count == 0)
            gameOrder.Enqueue(new Order(State.Free));
        LoadingClose();

        var unanswered = awaited;
        awaited = null;
        unanswered?.RejectAnswer("it came under another message id");
    }

    void onSend(object? param) => Log.Info("send message");

    // Otherwise the watch keeps running, so the player hears of the failure when it runs out.
    void onError(object? param)
    {
        Log.Error($"{param}");
        if (param is CipherException)
            Fail(CipherFaultKey);
        else
            gameOrder.Enqueue(new Order(State.Free));
    }

    readonly record struct Order(State state, ProtoMsg? data = null);
}
