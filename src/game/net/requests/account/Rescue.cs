/*
 * Sends the id and password as a guest credential and stores the returned DRescue record in
 * APIDataCenter.
 */
namespace Tessavolant.Net;

/// <summary>Recovers a guest account by its id and password.</summary>
public sealed class Rescue() : Request<MRescueA>(MsgID.Rescue)
{
    public void SendRequest(string playerID, string password, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MRescueQ { Base = Credential.OfGuest(playerID, password) }, _callback, _failCallback);

    /// <summary>
    /// No sign-in records are read here, so this step does not load the player's data.
    /// </summary>
    protected override void Read(AnswerReader answer) =>
        answer.Take<DRescue>(record => APIDataCenter.dRescue.Change(record));
}
