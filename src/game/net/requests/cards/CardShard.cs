namespace Tessavolant.Net;

/// <summary>Spends a card's own shards on its upgrades.</summary>
public sealed class CardShard() : Request<MCardShardA>(MsgID.CardShard)
{
    public void SendRequest(int _cardID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MCardShardQ { CardID = _cardID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.BaseRecords();
}
