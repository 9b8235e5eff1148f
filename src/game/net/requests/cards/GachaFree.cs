namespace Tessavolant.Net;

/// <summary>
/// Takes a machine's accumulated-draw box by picking an item. The holdings stay as they were, so that the reveal can
/// tell what is new, until it calls <see cref="APIDataHelper.UpdateDrawnData"/>.
/// </summary>
public sealed class GachaFree() : Request<MGachaFreeA>(MsgID.GachaFree)
{
    public void SendRequest(int _gachaId, int _cardId, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MGachaFreeQ { GachaID = _gachaId, ItemID = _cardId }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Draw().Machines().BaseRecords(skipPush: true);
}
