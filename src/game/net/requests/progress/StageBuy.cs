/*
 * Sends just the catalog id and reads no records of its own, so the purchase shows through the
 * base records.
 */
namespace Tessavolant.Net;

/// <summary>Buys tickets for a catalog.</summary>
public sealed class StageBuy() : Request<MStageBuyA>(MsgID.StageBuy)
{
    public void SendRequest(int catalogID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStageBuyQ { CatalogID = catalogID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.BaseRecords();
}
