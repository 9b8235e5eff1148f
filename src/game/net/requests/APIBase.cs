using Google.Protobuf;
using Tarnex;

namespace Tessavolant.Net;

/// <summary>
/// One kind of request to the game server. Every send ends in exactly one of its two callbacks: the first once the whole
/// answer has been applied, the second once the player has been told of a refusal, a bad answer or a time-out.
/// </summary>
public abstract class APIBase(MsgID msgID)
{
    const string Masked = "***";

    public readonly MsgID msgID = msgID;

    // Requests go out one at a time, so the answers come in this order.
    readonly Queue<Call> apiCallbackQueue = new();

    /// <summary>Handles the envelope that answers the oldest send.</summary>
    public abstract void OnAPICallback(object? param);

    /// <summary>Logs a server code and shows it to the player.</summary>
    public void APIMessage(ErrID servercode)
    {
        Log.Error($"_serverCode: {servercode} {(int)servercode}");
        if (servercode is ErrID.Token or ErrID.TokenExpire)
            SystemMessageHelper.ConnectError($"servercode_{(int)servercode}");
        else
            ShowError(servercode);
    }

    /// <summary>True for success; any other code is shown to the player.</summary>
    public bool CheckAPIIsSuccess(ErrID code)
    {
        if (code != ErrID.Success)
            APIMessage(code);
        return code == ErrID.Success;
    }

    /// <summary>Fails the oldest send, whose answer cannot be used.</summary>
    internal void RejectAnswer(string reason)
    {
        Log.Error($"The answer to {msgID} was rejected: {reason}");
        Refuse(TakeCall(), ErrID.MessageFormat);
    }

    /// <summary>Removes the sends that are still waiting.</summary>
    internal List<Call> TakeCalls()
    {
        List<Call> calls = [.. apiCallbackQueue];
        apiCallbackQueue.Clear();
        return calls;
    }

    protected Call TakeCall() => apiCallbackQueue.Dequeue();

    /// <summary>Sends <paramref name="request"/> under the shared header, unless it has one of its own.</summary>
    protected void Send(IMessage request, Action? callback, Action? failCallback) =>
        Send(new Call(request, callback, failCallback == null ? null : _ => failCallback()));

    protected void Send(Call call)
    {
        call.request.Header ??= NetworkManager.headerBase;
        NetworkManager.inst.Send(ProtoProc.Marshal((int)msgID, call.request));
        apiCallbackQueue.Enqueue(call);
        LogAPI(call.request);
    }

    /// <summary>Tells the player, and then the sender, that a request failed.</summary>
    protected virtual void Refuse(Call call, ErrID code)
    {
        APIMessage(code);
        call.apiFailCallback?.Invoke(code);
    }

    protected virtual void ShowError(ErrID code) => SystemMessageHelper.APIErrorMessage(code);

    // Masked before packing: an envelope's text would show the whole request in Base64. Answers are never logged.
    void LogAPI(IMessage request)
    {
        var shown = request.Descriptor.Parser.ParseFrom(request.ToByteString());
        if (shown.Header is { } header)
            header.Token = Masked;
        if (shown is MBindQ bind)
            bind.Bind = Masked;
        Log.Warning($"MsgID:{msgID} Code:{shown}");
    }

    /// <summary>One send that waits for its answer.</summary>
    protected internal sealed record Call(IMessage request, Action? apiCallback, Action<ErrID>? apiFailCallback);
}
