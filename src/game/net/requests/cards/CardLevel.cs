namespace Tessavolant.Net;

/// <summary>Spends experience items on a card: one count for each kind, zeros included.</summary>
public sealed class CardLevel() : Request<MCardLevelA>(MsgID.CardLevel)
{
    public void SendRequest(
        int _cardID,
        IEnumerable<int> _items,
        Action? _callback = null,
        Action? _failCallback = null
    ) => Send(new MCardLevelQ { CardID = _cardID, Feed = { _items } }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.BaseRecords();
}
