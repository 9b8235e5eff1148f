namespace Tessavolant.Net;

/// <summary>Fetches the state of the premium shop's goods.</summary>
public sealed class StorePremiumData() : Request<MStorePremiumDataA>(MsgID.StorePremiumData)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStorePremiumDataQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.PremiumGoods().BaseRecords();
}
