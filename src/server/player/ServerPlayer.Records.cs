/*
 * Turns the stored player into the protobuf records that answers carry. BaseRecords and AllRecords
 * assemble the lists, and the other methods each build one record from State, often joined with
 * table rows. AllRecords holds the thirteen base records and eight more. Both lists are built at
 * once, and SystemRecord changes State as it runs, so call them only for an answer that will be
 * sent. ItemRecords and Flags are the shared helpers for id-and-count pairs and for claimed steps.
 */
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Server;

// Inventories are sent whole, zeros included: the client keeps its old count for an id that is left out.
public sealed partial class ServerPlayer
{
    /// <summary>The thirteen records that close most answers.</summary>
    internal IMessage[] BaseRecords() =>
        [
            TourRecord(),
            LevelRecord(),
            CoinRecord(),
            ItemRecord(),
            CardRecord(),
            QuestRecord(),
            SystemRecord(),
            FurnitureRecord(),
            RecipeRecord(),
            MailRecord([]),
            ActivityRecord(),
            ScoreRecord(),
            HeadRecord(),
        ];

    /// <summary>The whole player, as a sign-in reports it after its token.</summary>
    internal IMessage[] AllRecords()
    {
        // Forgets what earlier sessions were told, so that SystemRecord below lists every open
        // system again and then marks them as announced. Without this, a client that signs in
        // afresh would not hear of systems opened before.
        State.AnnouncedSystems.Clear();
        return
        [
            NameRecord(),
            TourRecord(),
            LevelRecord(),
            CoinRecord(),
            ItemRecord(),
            CardRecord(),
            GachaRecord(),
            QuestRecord(),
            SystemRecord(),
            FurnitureRecord(),
            RecipeRecord(),
            StoryRecord(),
            StageRecord(),
            CafeRecord(),
            StoreRecord(),
            ShopRecord(),
            MailRecord([]),
            ActivityRecord(),
            ScoreRecord(),
            HeadRecord(),
            PassRecord(),
        ];
    }

    internal DPresent PresentRecord() => new() { Item = { ItemRecords(present) } };

    internal DPlayerData NameRecord() => new() { PlayerName = State.PlayerName.Text, DizoroName = State.CafeName.Text };

    /// <summary>
    /// Each position is a BindType value, so the length is Facebook's value plus one to include
    /// Facebook itself. Flags drops a stored value at or beyond that length without an error.
    /// </summary>
    internal DBind BindRecord() => new() { Bind = Flags(State.Providers, (int)BindType.Facebook + 1) };

    internal DPlayerCoin CoinRecord() =>
        new()
        {
            Coin = { Holdings(ItemType.Coin).Select(coin => new DCoin { CoinID = coin.Key, Count = coin.Value }) },
        };

    internal DPlayerActivity ActivityRecord() =>
        new()
        {
            Activity =
            {
                from row in Tables.activity.activity.Values
                where IsRunning(row.activityid)
                let window = WindowOf(row)
                select new DActivity
                {
                    // ToTimestamp throws unless a DateTime is of kind UTC, so both ends of the
                    // window must be. The same holds for the mail and pass times.
                    ActivityID = row.activityid,
                    StartTime = window.Start.ToTimestamp(),
                    EndTime = window.End.ToTimestamp(),
                },
            },
        };

    /// <summary>
    /// The caller chooses which mails go out. BaseRecords and AllRecords pass none, so their
    /// answers carry only the last id and the page count. Ids are sent as text.
    /// </summary>
    internal DPlayerMail MailRecord(IEnumerable<MailState> mails) =>
        new()
        {
            LastMailID = $"{State.LastMailId}",
            PageCount = MailPageCount,
            Mail =
            {
                mails.Select(mail => new DMail
                {
                    MailID = $"{mail.Id}",
                    Title = mail.Title,
                    Sender = mail.Sender,
                    IconID = mail.Icon,
                    Content = mail.Content,
                    Read = mail.Read,
                    Receive = mail.Received,
                    ExpiredTime = mail.Expires.ToTimestamp(),
                    Item = { ItemRecords(mail.Items) },
                }),
            },
        };

    DPlayerTour TourRecord() => new() { Tour = State.Tour };

    DPlayerLevel LevelRecord() =>
        new() { Level = { State.Experience.Select(track => new DLevel { LevelID = track.Key, Exp = track.Value }) } };

    DPlayerItem ItemRecord()
    {
        // Items holds nearly everything countable in one map. Coins, furniture and recipes are
        // left out here because each has a record of its own, and sending them here too would
        // report them twice. Entries with a count of 0 pass the filter.
        var items = State.Items.Where(item =>
            TypeOf(item.Key) is not (ItemType.Coin or ItemType.Decorate or ItemType.Recipe)
        );
        return new DPlayerItem { Item = { ItemRecords(items) } };
    }

    DPlayerCard CardRecord() =>
        new()
        {
            Card =
            {
                from row in OwnedCards()
                let card = State.Cards[row.id]
                select new DCard
                {
                    // OwnedCards must yield only ids that State.Cards holds, since the indexer
                    // above throws for any other. Award has one character per row in the card's
                    // level list: with 4 levels and claims 0 and 2 it is "1010", and with no
                    // claims "0000".
                    CardID = row.id,
                    Level = LevelOf(row),
                    Exp = card.Experience,
                    Shard = card.Shards,
                    Boost = card.Boosts,
                    Attribute = { AttributesOf(row) },
                    Award = Flags(card.RewardsClaimed, row.level.Count),
                },
            },
        };

    DPlayerDecorate FurnitureRecord() =>
        new()
        {
            Decorate =
            {
                Holdings(ItemType.Decorate)
                    .Select(piece => new DDecorate { DecorateID = piece.Key, Count = piece.Value }),
            },
        };

    /// <summary>
    /// Recipes carry no count, only the fact of being owned, so Status is true for each one listed.
    /// </summary>
    DPlayerRecipe RecipeRecord() =>
        new() { Recipe = { Owned(ItemType.Recipe).Select(id => new DRecipe { RecipeID = id, Status = true }) } };

    DPlayerHead HeadRecord() => new() { Head = { Owned(ItemType.Head) } };

    /// <summary>
    /// The sequence is lazy, but adding it to a record's list reads it at once, so later changes to
    /// the counts do not reach a record already built.
    /// </summary>
    static IEnumerable<DItem> ItemRecords(IEnumerable<KeyValuePair<int, int>> items) =>
        items.Select(item => new DItem { ItemID = item.Key, Count = item.Value });

    /// <summary>One character for each position: "1" where it is in the set, else "0".</summary>
    static string Flags(HashSet<int>? set, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(index => set?.Contains(index) == true ? '1' : '0'));
}
