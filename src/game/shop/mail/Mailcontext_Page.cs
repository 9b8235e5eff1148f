/*
 * Shows one mail in full and receives its attachments. Popup_Mail owns the page: it calls
 * Register, SetLocalization and Reset, opens a mail through SetParams and hides the page again
 * when onBack fires. Receive asks the server for the attachments, then passes the changed mail to
 * Popup_Mail through onReceive and marks the icons as received. The mail in data links these
 * steps, and tells a late answer whether its mail is still the one shown.
 */
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Shop;

/// <summary>An opened mail, with what is attached to it.</summary>
/// <remarks>Parameter: the <see cref="API.Mail"/>.</remarks>
public sealed class Mailcontext_Page : GameUI
{
    /// <summary>The mail as it is now that its attachments have been received.</summary>
    public readonly EventActionBase<API.Mail> onReceive = new();
    /// <summary>
    /// Raised by the back button. The listener is added by Popup_Mail.Register and dropped in
    /// Reset, so the two have to stay paired.
    /// </summary>
    public readonly EventActionBase onBack = new();

    internal UIButton receive = null!,
        back = null!;
    PoolObject<Pool_Commonicon> rewardPoolObj = null!;
    Image head = null!;
    Label title = null!,
        sender = null!,
        receiveDeadline = null!,
        content = null!,
        attachmentsTitle = null!;
    UIScrollView letterScroll = null!;
    Node attachments = null!;
    /// <summary>
    /// The mail opened last. It stays set while the page is hidden, since closing just turns the
    /// page off.
    /// </summary>
    API.Mail data;

    public override void SetParams(params object?[] parameters)
    {
        // Anything but exactly one mail leaves the page as it was, and does not turn it on.
        if (parameters is not [API.Mail mail])
            return;
        data = mail;
        SetActive(true);
        DataHelper.SetMailHeadIcon(mail.iconID, head);
        title.Text = DataHelper.GetMailString(mail.title);
        sender.Text = DataHelper.GetMailString(mail.sender);
        content.Text = DataHelper.GetMailString(mail.content);
        // The scroll view is reused, so without this a letter would open at the place where the
        // one before was left.
        letterScroll.VerticalPosition = 1;
        receiveDeadline.Text = FormattableString.Invariant(
            $"{GetUi_TableLocal("mailbox_recievetime")} {Time.ToLocal(mail.expiredTime):yyyy.MM.dd HH:mm}"
        );
        attachments.Active = mail.item.Count > 0;
        // Comes before the loop so that the icons of the mail opened before do not remain beside
        // the new ones.
        rewardPoolObj.OnDestroy();
        foreach (var item in mail.item)
            rewardPoolObj.Spawn(item.itemID).SetAmount(item.count).SetReceived(mail.receive);
        receive.active = !mail.receive;
    }

    public override void Register()
    {
        receive.RegisterOnClick(Receive);
        back.RegisterOnClick(onBack.Invoke);
    }

    public override void SetLocalization()
    {
        receive.text = GetUi_TableLocal("mailbox_recievegift");
        back.text = GetUi_TableLocal("mailbox_back");
        attachmentsTitle.Text = GetUi_TableLocal("mailbox_attachments");
    }

    // onReceive keeps its listener: an answer that comes after the mailbox has closed must still reach the kept page.
    public override void Reset() => onBack.Clear();

    protected override Node Layout() =>
        Kit.Sheet(
            Letter(),
            Kit.Well(Kit.Section(out attachmentsTitle), Kit.ItemStrip(out _, out rewardPoolObj, 160))
                .Gap(8)
                .As(out attachments),
            Kit.Text(out receiveDeadline, TextStyle.Note.OneLine),
            Kit.Row(Kit.SecondaryButton(out back), Kit.PrimaryButton(out receive))
        );

    Node Letter() =>
        Kit.Card(
                Kit.Picture("Mail_Atlas", "Mail_Seaside").Sized(880, 300).At(Anchor.Bottom, y: 28),
                Kit.Picture("Mail_Atlas", "Mail_Stripes", ImageMode.Stretch).Tall(20),
                Kit.Row(
                    Kit.Avatar(out head, 150),
                    Kit.Column(
                            Kit.Text(out title, TextStyle.Heading.Left.Lines(2)),
                            Kit.Text(out sender, TextStyle.Small.In(Theme.Muted).Left.OneLine)
                        )
                        .Gap(4)
                        .Grow(),
                    Kit.Picture("Mail_Atlas", "Mail_Stamp").Sized(130, 150)
                ),
                Kit.Divider(),
                Kit.Scroll(
                    out letterScroll,
                    Kit.Column(
                            Kit.Text(out content, TextStyle.Body.Sized(38).Left)
                                .Set<Label>(label => label.LineSpacing = 1.25f)
                        )
                        .Pad(12)
                )
            )
            .Pad(40)
            .Grow();

    void Receive()
    {
        // Kept apart from data, which another call of SetParams may replace before the answer
        // comes.
        var mailID = data.mailID;
        APICenter.mailreceive.SendRequest(mailID, () =>
        {
            // Popup_Mail puts this mail into its list. Without a mail in the answer the list stays
            // as it is, but the rewards are still shown.
            if (APIDataCenter.dPlayerMail.First is { } received)
                onReceive.Invoke(received);
            DataHelper.PopupRewardBydPresentWithAction();
            // If mail 7 was asked for and mail 9 is open by now, the button and icons belong to 9
            // and must not be marked. The list and the reward popup above concern 7 and are dealt
            // with either way.
            if (data.mailID != mailID)
                return;
            receive.active = false;
            foreach (var reward in rewardPoolObj.Cells)
                reward.SetReceived(true);
        });
    }
}
