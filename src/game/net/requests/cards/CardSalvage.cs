namespace Tessavolant.Net;

/// <summary>Turns the shards that no card can use any more into shard tokens.</summary>
public sealed class CardSalvage() : Request<MCardSalvageA>(MsgID.CardSalvage)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MCardSalvageQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().BaseRecords();
}
