/*
 * Shows one mail as a tappable row, and reports a tap through the shared mailOpenEvent instead of
 * opening the mail itself. Popup_Mail wraps its mails in MailPooledData and hands them to the
 * list, which fills rows through SetData. When a mail is read or received, Popup_Mail supplies
 * fresh data, and SetData sets the icons and the fading cover again from the mail's two flags.
 */
namespace Tessavolant.Shop;

/// <summary>What a row of the mailbox shows.</summary>
public sealed record MailPooledData(API.Mail mail);

/// <summary>A row of the mailbox. It fades once its mail is both read and received.</summary>
public sealed class MailPooledView : View, IDataRow<MailPooledData>
{
    internal API.Mail mailData;
    internal Image readIcon = null!,
        receivedIcon = null!;
    internal Node cover = null!;
    UIButton button = null!;
    Image head = null!;
    Label title = null!,
        sender = null!,
        time = null!;

    public void SetData(MailPooledData data)
    {
        mailData = data.mail;
        // mailData is read at the time of the tap, so the row opens the mail that it shows then.
        button.RegisterOnClick(() => GameHelper.mailOpenEvent.Invoke(mailData));
        DataHelper.SetMailHeadIcon(mailData.iconID, head);
        title.Text = DataHelper.GetMailString(mailData.title);
        sender.Text = DataHelper.GetMailString(mailData.sender);
        AssetManager.inst.SetSprite(
            AtlasName.Mail_Atlas,
            mailData.read ? "Mail_Read_Icon" : "Mail_Unread_Icon",
            readIcon
        );
        AssetManager.inst.SetSprite(
            AtlasName.Mail_Atlas,
            mailData.receive ? "Mail_Open_Icon" : "Mail_NotOpen_Icon",
            receivedIcon
        );
        receivedIcon.Node.Active = mailData.item.Count > 0;
        // The invariant culture keeps the year Gregorian; under a Thai culture, for one, it would
        // be printed in the Buddhist calendar.
        time.Text = FormattableString.Invariant(
            $"{LocalizationHelper.GetUi_TableLocal("mailbox_recievetime")}\n{Time.ToLocal(mailData.expiredTime):yyyy.MM.dd}"
        );
        // A mail that is read but still has its receive flag unset stays bright.
        cover.Active = mailData.read && mailData.receive;
    }

    protected override Node Layout() =>
        Kit.CardRow(
                Kit.Avatar(out head, 136).With(Kit.Picture(out readIcon).Sized(68).At(Anchor.BottomRight, 18, -12)),
                Kit.Column(
                        Kit.Text(out title, TextStyle.Body.Bold.Sized(34).Left.Lines(2)),
                        Kit.Text(out sender, TextStyle.Note.Left.OneLine)
                    )
                    .Gap(2)
                    .Pad(6, 0)
                    .Grow(),
                Kit.Picture(out receivedIcon).Sized(84),
                Kit.Text(out time, TextStyle.Note.Lines(2)).Wide(164),
                Kit.Box().Backed(Theme.Well.WithAlpha(0.6f), Theme.CardRadius).Fill().As(out cover)
            )
            .Gap(20)
            .Pad(24, 12)
            .Tall(200)
            .Tappable(out button);
}
