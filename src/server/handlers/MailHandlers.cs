/*
 * Shows the mailbox by page, marks mail as read, hands over its items and deletes what is
 * finished. Receive and ReceiveAll share TryReceive, which reports a full store as a code instead
 * of refusing, so that ReceiveAll can carry on with the next mail. The Read and Received flags set
 * on the way decide what DeleteAll may remove.
 */
namespace Tessavolant.Server;

/// <summary>The mailbox.</summary>
static class MailHandlers
{
    public static IMessage[] Page(ServerPlayer player, MMailDataQ request) => [PageRecord(player, request.Page)];

    public static IMessage[] Read(ServerPlayer player, MMailReadQ request)
    {
        var mail = Find(player, request.MailID);
        mail.Read = true;
        return [player.MailRecord([mail])];
    }

    public static IMessage[] Receive(ServerPlayer player, MMailReceiveQ request)
    {
        var mail = Find(player, request.MailID);
        Require(!mail.Received, ErrID.MailReceived);
        var code = TryReceive(player, mail);
        Require(code == ErrID.Success, code);
        return [player.PresentRecord(), player.MailRecord([mail])];
    }

    /// <summary>Empties every page. Mail whose items do not fit stays as it is.</summary>
    public static IMessage[] ReceiveAll(ServerPlayer player, MMailReceiveAllQ request)
    {
        // Mail is handled in mailbox order, and each one is checked against the room left after
        // those before it.
        var outcomes = player
            .State.Mailbox.FindAll(mail => !mail.Received)
            .ConvertAll(mail => TryReceive(player, mail));
        // One success is enough. Otherwise the first failure is reported, so CoinFull then
        // ItemFull gives CoinFull, and with nothing left to receive the code is MailReceived.
        Require(outcomes.Contains(ErrID.Success), outcomes.FirstOrDefault(ErrID.MailReceived));
        return [player.PresentRecord(), PageRecord(player, request.Page)];
    }

    public static IMessage[] DeleteAll(ServerPlayer player, MMailDeleteAllQ request)
    {
        // Only the requested page is cleared. The reply works the page out again, since the
        // deletion may have left fewer pages.
        var page = player.MailPage(ExistingPage(player, request.Page));
        player.State.Mailbox.RemoveAll(mail => mail.Read && mail.Received && page.Contains(mail));
        return [PageRecord(player, request.Page)];
    }

    /// <summary>
    /// The id arrives as text and is compared as text, so a malformed one simply matches no mail.
    /// </summary>
    static MailState Find(ServerPlayer player, string id) =>
        Found(player.State.Mailbox.Find(mail => $"{mail.Id}" == id), ErrID.MailNotFound);

    static DPlayerMail PageRecord(ServerPlayer player, int page) =>
        player.MailRecord(player.MailPage(ExistingPage(player, page)));

    // Pages vanish as mail expires or is deleted, so one past the end stands for the last.
    static int ExistingPage(ServerPlayer player, int page)
    {
        Require(page >= 1, ErrID.MailNotFound);
        // An empty mailbox has no pages, yet page 1 must still be valid, hence the floor of 1.
        return Math.Min(page, Math.Max(1, player.MailPageCount));
    }

    static ErrID TryReceive(ServerPlayer player, MailState mail)
    {
        // Every item is checked before any is given, so a mail is received whole or not at all.
        // When none fails, FirstOrDefault yields the enum's zero value, so this counts on Success
        // being zero.
        var code = mail
            .Items.Select(item => CheckRoom(player, item.Key, item.Value))
            .FirstOrDefault(code => code != ErrID.Success);
        if (code != ErrID.Success)
            return code;
        foreach (var (id, count) in mail.Items)
            player.Give(id, count);
        // Receiving also marks the mail as read, without which DeleteAll would keep it.
        mail.Read = mail.Received = true;
        return ErrID.Success;
    }

    // Room can never be made for a second recipe or head, so those do not hold a mail back.
    static ErrID CheckRoom(ServerPlayer player, int itemId, int count) =>
        player.TypeOf(itemId) switch
        {
            ItemType.Exp or ItemType.Card or ItemType.Reward or ItemType.Recipe or ItemType.Head => ErrID.Success,
            _ when count <= player.RoomFor(itemId) => ErrID.Success,
            ItemType.Coin => ErrID.CoinFull,
            ItemType.Decorate => ErrID.DecorateFull,
            _ => ErrID.ItemFull,
        };
}
