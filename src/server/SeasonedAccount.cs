/*
 * Builds a ready-made player by running a new one through the game's own rules instead of writing
 * a finished state. One transaction creates the player, completes the opening, raises levels,
 * hands out supplies, advances and saves. The order matters: supplies skip cards and clothing that
 * the player already holds, so they come after the steps that may give some. The resulting record
 * carries the id and the plain password needed to sign in.
 */
namespace Tessavolant.Server;

/// <summary>A player who is past the opening and well supplied, with stories, stages and quests still before her.</summary>
public sealed record SeasonedAccount(string PlayerId, string Password)
{
    public const string PlayerName = "小雨";
    public const string CafeName = "晴檐";

    /// <summary>
    /// Levels are reached by giving the experience listed in the table row of that level, so these
    /// numbers must exist as rows there.
    /// </summary>
    const int CafeLevel = 8;
    const int LoveLevel = 2;
    const int CardLevel = 5;
    const int SpareFurniture = 2;
    const int SpareMaterials = 60;
    const int SpareShards = 7;

    static readonly Dictionary<CoinID, int> Purse = new()
    {
        [CoinID.Gold] = 200_000,
        [CoinID.FreeDiamond] = 5_000,
        [CoinID.PaidDiamond] = 1_000,
        [CoinID.DecorateToken] = 500,
        [CoinID.CardToken] = 500,
        [CoinID.ShardToken] = 500,
        [CoinID.LoveKey] = 20,
        [CoinID.Clover] = 30,
        [CoinID.Winter] = 500,
    };

    /// <summary>Adds such a player to the data folder's database.</summary>
    public static SeasonedAccount Create(ServerOptions options)
    {
        // Opens a game service for this one call and disposes it on return. With a server already
        // running, LocalServer.AddSeasonedAccount reuses its service instead.
        using var game = new GameService(options);
        return Create(game);
    }

    internal static SeasonedAccount Create(GameService game) =>
        game.Transact(roster =>
        {
            // The plain password has to be kept from here, since the state holds just its hash.
            var (player, password) = roster.Create();
            FinishOpening(player);
            RaiseLevels(player);
            Supply(player);
            player.Advance();
            roster.Store.Save(player.State);
            return new SeasonedAccount(player.State.Id, password);
        });

    static void FinishOpening(ServerPlayer player)
    {
        var state = player.State;
        (state.PlayerName.Text, state.CafeName.Text) = (PlayerName, CafeName);
        state.Tour = ProfileHandlers.LastGuide;
        foreach (var chapter in player.Content.Chapters.Values.Where(chapter => chapter.Kind == Pokedextype.Prologue))
            player.ForceQuest(chapter.Row.quest, claimed: true);
        // A system opens unless one of its condition rows is of the type NeverOpens. A system
        // without conditions opens too, because All is true for an empty list.
        foreach (var system in player.Tables.system_unlock.system_unlock.Values)
            if (player.Conditions(system.condition).All(row => (CondType)row.type != ServerPlayer.NeverOpens))
                state.OpenSystems.Add(system.id);

        // Full marks on the very first order, which opens the second and the fast clear.
        var first = player.Tables.stage.stage.Values.MinBy(stage => stage.id);
        if (first != null)
            state.Stages[first.id] = new StageBest(first.passscore.Count, first.passscore.Max());
    }

    static void RaiseLevels(ServerPlayer player)
    {
        // Experience is handed out through Give, with the level track's id in place of an item id.
        player.Give((int)LevelID.Dizoro, player.Tables.level.level[CafeLevel].exp);
        for (var track = LevelID.HeartPluto; track <= LevelID.HeartMars; track++)
            player.Give((int)track, player.Tables.character.intimacy[LoveLevel].exp);
    }

    // The rarest cards with their recipes, and every other piece of clothing, are left for her to win.
    static void Supply(ServerPlayer player)
    {
        foreach (var (coin, count) in Purse)
            player.Give(coin, count);

        var cards = player.Tables.character.card.Values.Where(card => card.rank <= (int)Rank.SR).ToList();
        // A card and its recipe go together. Ids already among the player's cards are passed over,
        // so nothing there is given twice.
        foreach (int id in cards.SelectMany(card => new[] { card.id, card.recipe }))
            if (!player.State.Cards.ContainsKey(id))
                player.Give(id, 1);
        // Takes the first card of the filtered list, so the tables must hold at least one card of
        // rank SR or below.
        player.Give(cards[0].shard, SpareShards);

        // One card has grown far enough for its love story to be unlocked.
        if (cards.Find(card => card.lovestoryid is [_, ..]) is { } grown)
            player.State.Cards[grown.id].Experience = CardRules.ExpForLevel(player.Tables, grown.rank, CardLevel);

        foreach (var item in player.Tables.item.item.Values)
        {
            // Clothing not yet owned gets the remainder of its id by two: id 1001 gives one piece,
            // id 1002 none. Clothing already owned falls through to zero.
            int count = (ItemType)item.itemtype switch
            {
                ItemType.Decorate => SpareFurniture,
                ItemType.Item or ItemType.Fastpass => SpareMaterials,
                ItemType.Clothes or ItemType.Head when player.Count(item.id) == 0 => item.id % 2,
                _ => 0,
            };
            if (count > 0)
                player.Give(item.id, count);
        }
    }
}
