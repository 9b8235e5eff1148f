namespace Tessavolant.Net;

/// <summary>Binds a provider's identity to the account.</summary>
public sealed class Bind() : Request<MBindA>(MsgID.Bind)
{
    /// <remarks><paramref name="bind"/> is the provider's name in lower case, "#" and the e-mail address.</remarks>
    public void SendRequest(string bind, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MBindQ { Bind = bind }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Binding().BaseRecords();
}
