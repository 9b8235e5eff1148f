namespace Tessavolant.Net;

/// <summary>Fetches the state of the regular store's goods.</summary>
public sealed class StoreRegularData() : Request<MStoreRegularDataA>(MsgID.StoreRegularData)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStoreRegularDataQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.RegularGoods().BaseRecords();
}
