namespace Tessavolant.Net;

/// <summary>Raises the level cap of a card that has reached it.</summary>
public sealed class CardBoost() : Request<MCardBoostA>(MsgID.CardBoost)
{
    public void SendRequest(int _cardID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MCardBoostQ { CardID = _cardID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.BaseRecords();
}
