/*
 * Sends an empty request, with no stand named, and takes the presents, then the stations, then the
 * base records.
 */
namespace Tessavolant.Net;

/// <summary>Collects the takings of every display stand.</summary>
public sealed class DinerCollect() : Request<MDinerCollectA>(MsgID.DinerCollect)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MDinerCollectQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().Stations().BaseRecords();
}
