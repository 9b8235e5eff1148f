/*
 * Checks the life of a mail: reading, receiving, expiry, deletion and paging. Send places a mail
 * in the current player's box and returns its id, which the tests then use in requests. A mail
 * whose contents exceed what the player may own has to wait instead of losing the surplus.
 */
namespace Tessavolant.Tests;

public sealed class ServerMailTests : ServerTest
{
    DPlayerMail Page => Last.Get<DPlayerMail>();

    [Fact]
    public void AMailIsReadReceivedOnceAndExpires()
    {
        string id = Send((int)CoinID.Gold, 70);
        Assert.Equal((id, true, false), StateOf(Accept(new MMailReadQ { MailID = id })));
        Assert.Equal((id, true, true), StateOf(Changes(CoinID.Gold, 70, new MMailReceiveQ { MailID = id })));
        Refuse(ErrID.MailReceived, new MMailReceiveQ { MailID = id });
        // The mail expires after three days and is gone as soon as they have passed.
        PassDays(3);
        Refuse(ErrID.MailNotFound, new MMailReadQ { MailID = id });
    }

    [Theory]
    [InlineData(100, ErrID.CoinFull)]
    [InlineData(11001, ErrID.ItemFull)]
    [InlineData(1012, ErrID.DecorateFull)]
    public void MailThatDoesNotFitWaits(int item, ErrID code)
    {
        // The mail holds as many as one may own, so it does not fit on top of what the player
        // already has.
        string id = Send(item, Sample.item.item[item].maxown);
        Refuse(code, new MMailReceiveQ { MailID = id });

        Assert.NotEmpty(Accept(new MMailReceiveAllQ { Page = 1 }).Present);
        Assert.Equal(id, Page.Mail.Single(mail => !mail.Receive).MailID);
        // When only the mail that does not fit remains, receiving all fails with that mail's own
        // error.
        Refuse(code, new MMailReceiveAllQ { Page = 1 });
    }

    [Fact]
    public void DeletingTheLastPageAnswersWithTheOneBefore()
    {
        var first = Accept(new MMailDataQ { Page = 1 }).Get<DPlayerMail>();
        Assert.Equal(2, first.PageCount);
        Refuse(ErrID.MailNotFound, new MMailDataQ { Page = 0 });
        // Unread or unreceived mails survive, so nothing on the first page goes away.
        Accept(new MMailDeleteAllQ { Page = 1 });
        Assert.Equal(first, Page);

        foreach (var mail in Accept(new MMailReceiveAllQ { Page = 2 }).Get<DPlayerMail>().Mail)
            Accept(new MMailReadQ { MailID = mail.MailID });
        Accept(new MMailDeleteAllQ { Page = 2 });
        Assert.Equal(1, Page.PageCount);
        // Only the ids are compared, because the page count has dropped from two to one.
        Assert.Equal(first.Mail.Select(mail => mail.MailID), Page.Mail.Select(mail => mail.MailID));
    }

    static (string Id, bool Read, bool Received) StateOf(WireAnswer answer)
    {
        var mail = answer.Get<DPlayerMail>().Mail[0];
        return (mail.MailID, mail.Read, mail.Receive);
    }

    string Send(int item, int count)
    {
        Edit(player =>
            player.Send(
                new MailRow
                {
                    expiretime = 3,
                    itemid = [item],
                    itemcount = [count],
                }
            )
        );
        // Relies on Edit leaving an answer with the mail page in Last.
        return Page.LastMailID;
    }
}
