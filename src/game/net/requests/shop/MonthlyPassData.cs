/*
 * Asks with an empty message and reads the passes through the same step as the two award requests.
 */
namespace Tessavolant.Net;

/// <summary>Fetches the monthly passes.</summary>
public sealed class MonthlyPassData() : Request<MMonthlyPassDataA>(MsgID.MonthlyPassData)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MMonthlyPassDataQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Passes().BaseRecords();
}
