namespace Tessavolant.Net;

/// <summary>Asks which providers are bound to the account.</summary>
public sealed class BindData() : Request<MBindDataA>(MsgID.BindData)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MBindDataQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Binding().BaseRecords();
}
