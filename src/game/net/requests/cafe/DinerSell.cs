namespace Tessavolant.Net;

/// <summary>Moves a making station's finished products to a display stand, which the server picks.</summary>
public sealed class DinerSell() : Request<MDinerSellA>(MsgID.DinerSell)
{
    public void SendRequest(int x, int y, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MDinerSellQ { X = x, Y = y }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Stations().BaseRecords();
}
