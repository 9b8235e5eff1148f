namespace Tessavolant.Net;

/// <summary>Renames the player. The answer carries the cost, if there was one.</summary>
public sealed class PlayerName() : Request<MPlayerNameA>(MsgID.PlayerName)
{
    public void SendRequest(string playerName, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MPlayerNameQ { PlayerName = playerName }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Names().BaseRecords();
}
