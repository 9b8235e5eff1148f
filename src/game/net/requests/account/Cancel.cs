namespace Tessavolant.Net;

/// <summary>Withdraws the deletion of an account.</summary>
public sealed class Cancel() : Request<MCancelA>(MsgID.Cancel)
{
    public void SendRequest(LoginData login, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MCancelQ { Base = Credential.Of(login) }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) { }
}
