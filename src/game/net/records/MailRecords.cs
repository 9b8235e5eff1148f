namespace API;

/// <summary>One page of the mailbox.</summary>
public struct PlayerMail : IRecordCopy<DPlayerMail>
{
    public string lastMailID
    {
        readonly get => field ?? "";
        set;
    }
    public int pageCount;
    public IReadOnlyList<Mail> mail
    {
        readonly get => field ?? [];
        set;
    }

    /// <summary>After reading or receiving a mail, that mail; null when the server listed none.</summary>
    public readonly Mail? First => mail.Count > 0 ? mail[0] : null;

    public void Change(DPlayerMail record)
    {
        lastMailID = record.LastMailID;
        pageCount = record.PageCount;
        mail = Copy.All<Mail, DMail>(record.Mail);
    }
}

/// <summary>One mail.</summary>
public struct Mail : IRecordCopy<DMail>
{
    public string mailID
    {
        readonly get => field ?? "";
        set;
    }
    public string title
    {
        readonly get => field ?? "";
        set;
    }
    public string sender
    {
        readonly get => field ?? "";
        set;
    }
    public string iconID
    {
        readonly get => field ?? "";
        set;
    }
    public string content
    {
        readonly get => field ?? "";
        set;
    }
    public bool read;
    public bool receive;
    public DateTime expiredTime;
    public IReadOnlyList<Item> item
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DMail record)
    {
        mailID = record.MailID;
        title = record.Title;
        sender = record.Sender;
        iconID = record.IconID;
        content = record.Content;
        read = record.Read;
        receive = record.Receive;
        expiredTime = record.ExpiredTime.ToDateTime();
        item = Copy.All<Item, DItem>(record.Item);
    }
}
