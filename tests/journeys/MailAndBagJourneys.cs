/*
 * Follows a player's belongings through the mailbox and the item bag, from receiving and deleting
 * mail to salvaging shards. The mail journeys open the box with OpenMailbox and keep using the
 * panel it returns, while CloseRewards and Delete bring the focus back to that panel before the
 * next step. Amounts are read before an action and compared afterwards, so the tests do not depend
 * on what the seasoned player owns.
 */
namespace Tessavolant.Tests;

public sealed class MailAndBagJourneys
{
    /// <summary>
    /// Mail rows list their items as plain ints, so the coin is cast here.
    /// </summary>
    const int Gold = (int)CoinID.Gold;

    [Fact]
    public void MailIsOpenedReceivedAndDeletedUntilTheBoxIsEmpty() => Journey.Play(Start.Seasoned, player =>
        {
            var mailbox = OpenMailbox(player, "1/2");
            var gift = player.All<MailPooledView>().First(row => !row.mailData.receive);
            // The id and the item are kept before any tap, and the mail is found again by its id
            // later, since a pooled row is no lasting handle on one mail.
            var (id, item) = (gift.mailData.mailID, gift.mailData.item[0]);
            var before = player.Count(item.itemID);
            player.Tap(gift);
            player.Tap(mailbox.mailcontext_Page.receive);
            CloseRewards(player);
            Assert.Equal(before + item.count, player.Count(item.itemID));
            player.Back();
            Assert.True(player.All<MailPooledView>().Single(row => row.mailData.mailID == id).cover.Active);
            Delete(player, mailbox);
            Assert.DoesNotContain(mailbox.mailScrollView.Items, row => row.mail.mailID == id);

            player.Tap(mailbox.nextPageBtn);
            player.WaitForText("2/2");
            player.Tap(mailbox.allReceive);
            CloseRewards(player);
            ReadAndDeletePage(player, mailbox);
            // Emptying the second page leaves one page, so the label drops from 2/2 to 1/1 and the
            // next call clears what remains.
            Assert.Equal("1/1", mailbox.pages.Text);
            ReadAndDeletePage(player, mailbox);
            Assert.True(mailbox.emptyNotice.Active);
            player.Tap(mailbox.home);
            Assert.False(player.WaitFor<Lobby_Main>().left.mailBtn.redDot.Active);
        });

    [Fact]
    public void AMailThatDoesNotFitStaysAndAFailedPageLeavesTheOldOne() =>
        Journey.Play(
            Start.Seasoned with
            {
                Prepare = owner =>
                    owner.Send(
                        new MailRow
                        {
                            title = "Too much",
                            iconid = "Head_Latte",
                            itemid = [Gold],
                            itemcount = [int.MaxValue],
                        }
                    ),
            },
            player =>
            {
                // The extra mail makes three pages where the seasoned box alone has two.
                var mailbox = OpenMailbox(player, "1/3");
                player.TapText("Too much");
                player.Tap(mailbox.mailcontext_Page.receive);
                player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("mail_fullbag"));
                // The button is still active, so the refused mail was not marked as received.
                Assert.True(mailbox.mailcontext_Page.receive.active);
                player.Tap(mailbox.mailcontext_Page.back);

                player.ExpectError("_serverCode");
                // With the token expired on the server, the request for the next page is refused.
                player.EditOnServer(owner => owner.ExpireToken());
                player.Tap(mailbox.nextPageBtn);
                player.WaitUntil(player.IsOpen<Popup_Systemmessage>);
                // Leaves time for a late page change to show itself; checking at once could pass
                // too early.
                player.Wait(1);
                Assert.Equal(("1/3", "Too much"), (mailbox.pages.Text, mailbox.mailScrollView.Items[0].mail.title));
            }
        );

    [Fact]
    public void SalvagePaysTheEstimateEvenForAShardInSeveralStacks()
    {
        const int Shard = 101003;
        Journey.Play(Start.Seasoned with { Prepare = owner => owner.Give(Shard, 25) }, player =>
        {
            // Stacks of ten split the 25 shards into 10, 10 and 5. The limit must be lowered
            // before the bag is opened and lays out its cells.
            DataHelper.GetAllItemData()[Shard].maxheap = 10;
            player.Tap("itemBagBtn");
            var bag = player.WaitFor<Popup_Normailitembag>();
            Assert.False(player.CanTap(bag.btnSalvage.uiButton));
            player.Tap(bag.itemPool[0]);
            player.WaitFor<Popup_Itemdetail>();
            player.ReturnToLobby();

            PanelJumpHelper.JumpTo(JumpIndex.ShardBag);
            player.WaitFor<Popup_Normailitembag>();
            // At least three, because the seasoned player may own some of these shards already.
            Assert.True(bag.itemPool.Cells.Count(cell => cell.Stack.id == Shard) >= 3);
            // Taken before the tap: the tokens held plus the estimate shown on the button.
            var expected = player.Count((int)CoinID.ShardToken) + int.Parse(bag.btnSalvage.textSalvageCount.Text);
            player.Tap(bag.btnSalvage.uiButton);
            player.WaitFor<Popup_Commonreward>();
            Assert.Equal(expected, player.Count((int)CoinID.ShardToken));
            player.Wait(2);
            player.Back();
            // The first salvage left nothing to take, so the second must end in a message and not
            // in another reward.
            player.Tap(bag.btnSalvage.uiButton);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("bag_nosalvage"));
        });
    }

    static Popup_Mail OpenMailbox(Player player, string pages)
    {
        player.Tap("mailBtn");
        player.WaitForText(pages);
        return player.WaitFor<Popup_Mail>();
    }

    static void CloseRewards(Player player)
    {
        // Rewards arrive after a delay during which the mailbox or the loading panel still has the
        // focus. Without this wait the loop below would find the mailbox at once and press
        // nothing.
        player.WaitUntil(() => player.FocusedPanel is not (nameof(Popup_Mail) or nameof(Popup_Assetloading)));
        // The number of reward panels varies, so Back is pressed until the mailbox has the focus.
        // Ten presses bound the loop, and the final wait fails if that was not enough.
        for (var presses = 0; presses < 10 && player.FocusedPanel != nameof(Popup_Mail); presses++)
        {
            player.Wait(3);
            player.Back();
            player.Wait(1);
        }
        player.WaitFor<Popup_Mail>();
    }

    static void ReadAndDeletePage(Player player, Popup_Mail mailbox)
    {
        // Unread mail is opened and closed first, so that the deletion at the end can clear the
        // whole page.
        foreach (var row in player.All<MailPooledView>().Where(row => !row.mailData.read))
        {
            player.Tap(row);
            player.Tap(mailbox.mailcontext_Page.back);
        }
        Delete(player, mailbox);
    }

    static void Delete(Player player, Popup_Mail mailbox)
    {
        player.Tap(mailbox.allDelete);
        player.ConfirmMessage();
        player.WaitFor<Popup_Mail>();
    }
}
