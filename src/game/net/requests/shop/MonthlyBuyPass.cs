/*
 * Sends the pass and platform, with the attempt flag as Try, so one request type serves both
 * values of it.
 */
namespace Tessavolant.Net;

/// <summary>Buys a monthly pass.</summary>
public sealed class MonthlyBuyPass() : Request<MMonthlyBuyPassA>(MsgID.MonthlyBuyPass)
{
    public void SendRequest(
        bool attempt,
        int monthlyPassID,
        PlatformID platform,
        Action? _callback = null,
        Action? _failCallback = null
    ) =>
        Send(
            new MMonthlyBuyPassQ
            {
                Try = attempt,
                MonthlyPassID = monthlyPassID,
                Platform = (int)platform,
            },
            _callback,
            _failCallback
        );

    /// <summary>
    /// Uses PassesIfAny where MonthlyAwardPass uses Passes, as the passes are optional in this
    /// answer.
    /// </summary>
    protected override void Read(AnswerReader answer) => answer.Present().PassesIfAny().BaseRecords();
}
