/*
 * Sends the pass and platform, with the attempt flag as Try.
 */
namespace Tessavolant.Net;

/// <summary>Buys a pass's combination pack.</summary>
public sealed class MonthlyBuyPack() : Request<MMonthlyBuyPackA>(MsgID.MonthlyBuyPack)
{
    public void SendRequest(
        bool attempt,
        int monthlyPassID,
        PlatformID platform,
        Action? _callback = null,
        Action? _failCallback = null
    ) =>
        Send(
            new MMonthlyBuyPackQ
            {
                Try = attempt,
                MonthlyPassID = monthlyPassID,
                Platform = (int)platform,
            },
            _callback,
            _failCallback
        );

    /// <summary>
    /// There is no Present step here, unlike in MonthlyBuyPass and MonthlyBuyUnit, so the answer is
    /// read from the passes on.
    /// </summary>
    protected override void Read(AnswerReader answer) => answer.PassesIfAny().BaseRecords();
}
