namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    internal const int MailsPerPage = 6;
    const int DefaultMailDays = 30;

    internal int MailPageCount => (State.Mailbox.Count + MailsPerPage - 1) / MailsPerPage;

    /// <summary>Puts a mail at the top of the mailbox. The row need not be in the table.</summary>
    public void Send(MailRow mail)
    {
        var items = (mail.itemid ?? [])
            .Zip(mail.itemcount ?? [])
            .AggregateBy(item => item.First, 0, (sum, item) => sum + item.Second)
            .ToDictionary();
        var delivered = new MailState
        {
            Id = ++State.LastMailId,
            Title = mail.title,
            Sender = mail.sender,
            Icon = mail.iconid,
            Content = mail.content,
            Expires = Now.AddDays(mail.expiretime > 0 ? mail.expiretime : DefaultMailDays),
            Items = items,
            Received = items.Count == 0,
        };
        State.Mailbox.Insert(0, delivered);
    }

    internal List<MailState> MailPage(int page) =>
        [.. State.Mailbox.Skip((page - 1) * MailsPerPage).Take(MailsPerPage)];

    void DeliverMail()
    {
        State.Mailbox.RemoveAll(mail => mail.Expires <= Now);

        // Last row first, so that mail which arrives together reads in the order of the table.
        foreach (var row in Tables.mail.mail.Values.Reverse())
            if (IsNow(row.starttime, row.endtime) && State.DeliveredMailRows.Add(row.id))
                Send(row);
    }
}
