namespace Tessavolant.Net;

/// <summary>Starts the deletion of the account.</summary>
public sealed class Delete() : Request<MDeleteA>(MsgID.Delete)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MDeleteQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) { }
}
