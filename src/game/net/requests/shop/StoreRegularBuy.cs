/*
 * Sends the goods and a count, with no attempt flag or platform, and refreshes the goods as
 * StoreRegularData does.
 */
namespace Tessavolant.Net;

/// <summary>Buys goods of the regular store.</summary>
public sealed class StoreRegularBuy() : Request<MStoreRegularBuyA>(MsgID.StoreRegularBuy)
{
    public void SendRequest(int goodsID, int count, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStoreRegularBuyQ { GoodsID = goodsID, Count = count }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().RegularGoods().BaseRecords();
}
