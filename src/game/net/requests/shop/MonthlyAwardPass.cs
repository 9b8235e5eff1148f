/*
 * Sends the pass id and takes the presents, then the passes, so that the claim shows in the stored
 * passes.
 */
namespace Tessavolant.Net;

/// <summary>Takes today's reward of a running pass.</summary>
public sealed class MonthlyAwardPass() : Request<MMonthlyAwardPassA>(MsgID.MonthlyAwardPass)
{
    public void SendRequest(int monthlyPassID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MMonthlyAwardPassQ { MonthlyPassID = monthlyPassID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().Passes().BaseRecords();
}
