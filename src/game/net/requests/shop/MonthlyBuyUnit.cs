/*
 * Sends the pass, the unit and the platform, with the attempt flag as Try.
 */
namespace Tessavolant.Net;

/// <summary>Buys one unit of a pass's pack.</summary>
public sealed class MonthlyBuyUnit() : Request<MMonthlyBuyUnitA>(MsgID.MonthlyBuyUnit)
{
    public void SendRequest(
        bool attempt,
        int monthlyPassID,
        int monthlyUnitID,
        PlatformID platform,
        Action? _callback = null,
        Action? _failCallback = null
    ) =>
        Send(
            new MMonthlyBuyUnitQ
            {
                Try = attempt,
                MonthlyPassID = monthlyPassID,
                MonthlyUnitID = monthlyUnitID,
                Platform = (int)platform,
            },
            _callback,
            _failCallback
        );

    /// <summary>
    /// Reads the same steps as MonthlyBuyPass: the presents first, then the passes if the answer
    /// has them, then the base records.
    /// </summary>
    protected override void Read(AnswerReader answer) => answer.Present().PassesIfAny().BaseRecords();
}
