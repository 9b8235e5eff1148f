/*
 * Sends the mail's id without a page number, yet takes a mail page from the answer.
 */
namespace Tessavolant.Net;

/// <summary>Marks a mail as read.</summary>
public sealed class MailRead() : Request<MMailReadA>(MsgID.MailRead)
{
    public void SendRequest(string mailID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MMailReadQ { MailID = mailID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.MailPage().BaseRecords();
}
