/*
 * Asks with an empty message and reads the machines through the same step as the draws do.
 */
namespace Tessavolant.Net;

/// <summary>Fetches the machines on offer.</summary>
public sealed class GachaList() : Request<MGachaListA>(MsgID.GachaList)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MGachaListQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Machines().BaseRecords();
}
