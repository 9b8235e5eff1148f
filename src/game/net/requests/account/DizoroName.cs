namespace Tessavolant.Net;

/// <summary>Renames the café. The answer carries the cost, if there was one.</summary>
public sealed class DizoroName() : Request<MDizoroNameA>(MsgID.DizoroName)
{
    public void SendRequest(string dizoroName, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MDizoroNameQ { DizoroName = dizoroName }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Names().BaseRecords();
}
