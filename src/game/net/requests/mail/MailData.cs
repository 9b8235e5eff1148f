namespace Tessavolant.Net;

/// <summary>Fetches a page of the mailbox, counted from 1.</summary>
public sealed class MailData() : Request<MMailDataA>(MsgID.MailData)
{
    public void SendRequest(int page, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MMailDataQ { Page = page }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.MailPage().BaseRecords();
}
