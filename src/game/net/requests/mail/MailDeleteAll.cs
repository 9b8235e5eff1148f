namespace Tessavolant.Net;

/// <summary>Deletes the finished mails, and fetches the page on show again.</summary>
public sealed class MailDeleteAll() : Request<MMailDeleteAllA>(MsgID.MailDeleteAll)
{
    public void SendRequest(int page, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MMailDeleteAllQ { Page = page }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.MailPage().BaseRecords();
}
