/*
 * Stores the coin and activity records, then runs the updates that work from them, and ends with
 * the base records.
 */
namespace Tessavolant.Net;

/// <summary>Refreshes what changes with time alone: tickets and activities.</summary>
public sealed class Update() : Request<MUpdateA>(MsgID.Update)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MUpdateQ(), _callback, _failCallback);

    /// <summary>
    /// Both updates come after the Change calls so that they see the new records, not the old ones.
    /// </summary>
    protected override void Read(AnswerReader answer) =>
        answer
            .Take<DPlayerCoin>(record => APIDataCenter.dPlayerCoin.Change(record))
            .Take<DPlayerActivity>(record => APIDataCenter.dPlayerActivity.Change(record))
            .Then(APIDataHelper.UpdateCoinData)
            .Then(APIDataHelper.UpdateActivityData)
            .BaseRecords();
}
