/*
 * Sends the goods and platform, with the attempt flag as Try, and takes the presents.
 */
namespace Tessavolant.Net;

/// <summary>Buys goods of the premium shop.</summary>
public sealed class StorePremiumBuy() : Request<MStorePremiumBuyA>(MsgID.StorePremiumBuy)
{
    public void SendRequest(
        bool attempt,
        int goodsID,
        PlatformID platform,
        Action? _callback = null,
        Action? _failCallback = null
    ) =>
        Send(
            new MStorePremiumBuyQ
            {
                Try = attempt,
                GoodsID = goodsID,
                Platform = (int)platform,
            },
            _callback,
            _failCallback
        );

    /// <summary>
    /// PremiumGoods is the step that StorePremiumData uses too, so a purchase also refreshes the
    /// state of the goods.
    /// </summary>
    protected override void Read(AnswerReader answer) => answer.Present().PremiumGoods().BaseRecords();
}
