namespace Tessavolant.Net;

/// <summary>
/// Draws from a machine. The holdings stay as they were, so that the reveal can tell what is new, until it calls
/// <see cref="APIDataHelper.UpdateDrawnData"/>.
/// </summary>
public sealed class GachaDraw() : Request<MGachaDrawA>(MsgID.GachaDraw)
{
    public void SendRequest(int _gachaID, DrawType _type, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MGachaDrawQ { GachaID = _gachaID, DrawType = (int)_type }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Draw().Machines().BaseRecords(skipPush: true);
}
