namespace Tessavolant.Net;

/// <summary>Enlarges the floor to the next tier, for gold or for diamonds.</summary>
public sealed class DinerExpand() : Request<MDinerExpandA>(MsgID.DinerExpand)
{
    public void SendRequest(CoinID coinID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MDinerExpandQ { CoinID = (int)coinID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Diner().BaseRecords();
}
