/*
 * Names the unit by pass id and unit id together, and reads the answer in the same order as
 * MonthlyAwardPass: presents, passes, base records.
 */
namespace Tessavolant.Net;

/// <summary>Takes one unit of a running pack for today.</summary>
public sealed class MonthlyAwardUnit() : Request<MMonthlyAwardUnitA>(MsgID.MonthlyAwardUnit)
{
    public void SendRequest(
        int monthlyPassID,
        int monthlyUnitID,
        Action? _callback = null,
        Action? _failCallback = null
    ) =>
        Send(
            new MMonthlyAwardUnitQ { MonthlyPassID = monthlyPassID, MonthlyUnitID = monthlyUnitID },
            _callback,
            _failCallback
        );

    protected override void Read(AnswerReader answer) => answer.Present().Passes().BaseRecords();
}
