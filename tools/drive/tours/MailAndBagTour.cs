/*
 * Opens a mail and takes its contents, shoots the mailbox again, and then turns to the bag, whose
 * second page shows the shards given in Prepare.
 */
namespace Tessavolant.Drive;

/// <summary>The mailbox with an opened mail, and both pages of the item bag.</summary>
public sealed class MailAndBagTour : ScreenTour
{
    public override Start Start =>
        Start.Seasoned with
        {
            Prepare = owner =>
            {
                // Only cards with an odd id get shards, four plus the rank, so rank 3 gets 7.
                foreach (var card in owner.Tables.character.card.Values.Where(card => card.id % 2 == 1))
                    owner.Give(card.shard, 4 + card.rank);
            },
        };

    public override void Play(Player player)
    {
        player.Tap("mailBtn");
        player.WaitUntil(() => player.All<MailPooledView>().Count > 0);
        var mailbox = player.WaitFor<Popup_Mail>();
        // The mail must carry items, since receiving it has to bring up the reward popup. First
        // throws if there is no such mail.
        player.Tap(player.All<MailPooledView>().First(row => row.mailData.item.Count > 0));
        player.Shot("opened");
        player.Tap(mailbox.mailcontext_Page.receive);
        player.WaitFor<Popup_Commonreward>();
        player.Wait(3);
        player.ReturnToLobby();
        player.Tap("mailBtn");
        player.WaitFor<Popup_Mail>();
        player.Shot();
        player.Tap(mailbox.home);

        player.Tap("itemBagBtn");
        var bag = player.WaitFor<Popup_Normailitembag>();
        player.Shot();
        player.Tap(bag.fragments);
        player.Shot("shards");
    }
}
