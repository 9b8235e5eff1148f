namespace Tessavolant.Net;

/// <summary>Asks when an account that is being deleted will be gone.</summary>
public sealed class DeleteData() : Request<MDeleteDataA>(MsgID.DeleteData)
{
    public void SendRequest(LoginData login, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MDeleteDataQ { Base = Credential.Of(login) }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) =>
        answer.Take<DDelete>(record => APIDataCenter.dDelete.Change(record));
}
