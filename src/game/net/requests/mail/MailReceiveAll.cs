namespace Tessavolant.Net;

/// <summary>Takes the items of the mails not yet received, and fetches the page on show again.</summary>
public sealed class MailReceiveAll() : Request<MMailReceiveAllA>(MsgID.MailReceiveAll)
{
    public void SendRequest(int page, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MMailReceiveAllQ { Page = page }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().MailPage().BaseRecords();
}
