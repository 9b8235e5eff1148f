/*
 * Runs the café as a chain of timed jobs kept in the player's state. Craft starts a job on a
 * machine, Sell moves the finished batch to a free stand as a new job, and Collect turns what has
 * sold by now into gold and experience. No timer runs: progress follows from comparing a job's
 * start and end with the player's current time, and SpeedUp works by moving the end closer. Expand
 * and Decorate change the space and the stations that the jobs stand on. Changes stay in memory
 * until the route saves the player.
 */
namespace Tessavolant.Server;

/// <summary>Furnishing the café, and making and selling in it.</summary>
static class CafeHandlers
{
    public static IMessage[] Load(ServerPlayer player, MDinerDataQ request) =>
        [player.CafeRecord(), player.LayoutRecord(), player.WorkRecord()];

    public static IMessage[] Expand(ServerPlayer player, MDinerExpandQ request)
    {
        var cafe = player.State.Cafe;
        var tiers = player.Tables.decorate.building_setting.Values;
        // Picks the first row above the current tier in table order, so the rows must be sorted by
        // rising tier for the café to grow one step at a time.
        var next = Found(tiers.FirstOrDefault(tier => tier.dinertier > cafe.Tier), ErrID.DinerTierFull);
        Require(player.Level(LevelID.Dizoro) >= next.playerlevel, ErrID.LevelNotEnough);
        // The coin comes from the client, so anything but these two is refused before a payment is
        // tried.
        int price = (CoinID)request.CoinID switch
        {
            CoinID.Gold => next.gold,
            CoinID.FreeDiamond => next.diamond,
            _ => throw new Refusal(ErrID.DinerTierCoin),
        };
        player.Pay(request.CoinID, price);
        cafe.Tier = next.dinertier;
        player.Tally(Deed.Expand);
        return [player.CafeRecord()];
    }

    public static IMessage[] Decorate(ServerPlayer player, MDinerDecorQ request)
    {
        // Wall pieces are brought to one spelling of their cell first, so that the check and the
        // stored layout use the same positions.
        var (floor, wall) = (Pieces(request.Floor), Pieces(request.Wall).ConvertAll(OnItsWall));
        // Must run before the assignment below, while the player still has the old layout.
        LayoutCheck.Run(player, floor, wall);
        (player.State.Cafe.Floor, player.State.Cafe.Wall) = (floor, wall);
        return [player.CafeRecord(), player.WorkRecord()];
    }

    public static IMessage[] Craft(ServerPlayer player, MDinerCraftQ request)
    {
        var tables = player.Tables;
        var machine = StationAt(player.Stations(DecorType.Mach), request.X, request.Y);
        var recipe = Found(tables.recipe.recipe.Find(request.RecipeID), ErrID.RecipeNotExist);
        // A machine holds one job at a time, and a finished batch blocks it until Sell takes it
        // away.
        Require(player.JobOn(machine) == null, ErrID.DinerWorking);
        Require(tables.decorate.building_floor[machine.Id].subfilter == recipe.subfilter, ErrID.DinerUnmatch);
        // The recipe has to be owned but is not used up; gold is the cost of a batch.
        Require(player.Count(recipe.id) > 0, ErrID.RecipeNotFound);
        player.Pay(CoinID.Gold, recipe.cost);

        // The batch size depends on card boosts, looked up by card id. A card the player lacks
        // counts as zero boosts.
        int batch = ProductionRules.BatchSize(tables, recipe, id =>
            player.State.Cards.GetValueOrDefault(id)?.Boosts ?? 0
        );
        StartJob(player, machine, recipe, batch, ProductionRules.MakingTime(recipe));
        TallyBatch(player, recipe);
        return [player.WorkRecord()];
    }

    public static IMessage[] Sell(ServerPlayer player, MDinerSellQ request)
    {
        var machine = StationAt(player.Stations(DecorType.Mach), request.X, request.Y);
        var made = Found(player.JobOn(machine), ErrID.DinerNotWork);
        // A job that ends at this very instant counts as finished.
        Require(made.End <= player.Now, ErrID.DinerWorking);
        var freeStands = player.Stations(DecorType.Sell).Where(stand => player.JobOn(stand) == null).ToList();
        Require(freeStands.Count > 0, ErrID.DinerFull);

        var recipe = player.Tables.recipe.recipe[made.RecipeId];
        // The draw lies from 0 up to but not including 100, so a probability of 25 wins when
        // NextDouble is below 0.25, zero cannot win and 100 cannot lose. The result is fixed here
        // for the whole sale, not drawn again on collecting.
        bool paysDouble = player.Random.NextDouble() * 100 < StylishRules.DoubleProbability(player.Stylish);
        // Removing the job frees the machine for the next Craft.
        player.State.Cafe.Jobs.Remove(made);
        StartJob(
            player,
            freeStands[0],
            recipe,
            made.Remain,
            ProductionRules.SellingTime(recipe, made.Remain),
            paysDouble
        );
        return [player.WorkRecord()];
    }

    public static IMessage[] Collect(ServerPlayer player, MDinerCollectQ request)
    {
        // JobOn gives null for an idle stand, and OfType drops those.
        var sales = player.Stations(DecorType.Sell).Select(player.JobOn).OfType<StationJob>().ToList();
        Require(sales.Count > 0, ErrID.DinerNotWork);
        // Sum is needed for its side effect, as it collects from all stands; a check that stops at
        // the first success would leave the others uncollected. The deed counts once per request,
        // and not at all when nothing has sold yet.
        if (sales.Sum(sale => CollectTakings(player, sale)) > 0)
            player.Tally(Deed.Collect);
        return [player.PresentRecord(), player.WorkRecord()];
    }

    public static IMessage[] SpeedUp(ServerPlayer player, MDinerFastpassQ request)
    {
        var stations = player.Stations(DecorType.Mach).Concat(player.Stations(DecorType.Sell));
        var job = player.JobOn(StationAt(stations, request.X, request.Y));
        // A finished job cannot be sped up, so the time left below is above zero.
        Require(job != null && player.Now < job.End, ErrID.DinerNotWork);

        double secondsLeft = (job.End - player.Now).TotalSeconds;
        // Complete pays diamonds for the whole rest; otherwise the tickets in the request are
        // added up. An empty ticket list saves nothing and leaves the end as it was.
        double saved = request.Complete
            ? PayDiamonds(player, secondsLeft)
            : request.Item.Sum(item => UseTickets(player, item));
        // With 600 seconds left, tickets worth 900 end the job now and the surplus is lost, while
        // tickets worth 240 leave 360 seconds.
        job.End = saved >= secondsLeft ? player.Now : job.End.AddSeconds(-saved);
        return [player.WorkRecord()];
    }

    static double PayDiamonds(ServerPlayer player, double seconds)
    {
        int secondsPerDiamond = player.Tables.Setting(GameSettingTableKey.DiamondSpeedSeconds)[0];
        // Rounds up, so a started unit costs a full diamond: at 60 seconds per diamond, 61 seconds
        // cost two.
        player.Pay(CoinID.FreeDiamond, (long)Math.Ceiling(seconds / secondsPerDiamond));
        return seconds;
    }

    static double UseTickets(ServerPlayer player, DItem tickets)
    {
        // The ticket's position in this setting is also its position in FastpassTime, so the two
        // lists must stay aligned.
        int kind = player.Tables.Setting(GameSettingTableKey.FastpassItem).IndexOf(tickets.ItemID);
        Require(kind >= 0, ErrID.DinerUnFastpass);
        Require(tickets.Count >= 0, ErrID.ItemNegative);
        player.Take(tickets.ItemID, tickets.Count);
        // The cast comes before the multiplication, so a large count cannot overflow an int.
        return (double)tickets.Count * player.Tables.Setting(GameSettingTableKey.FastpassTime)[kind];
    }

    // The start and the end stay as they are: the client counts what is sold from them.
    static int CollectTakings(ServerPlayer player, StationJob sale)
    {
        var recipe = player.Tables.recipe.recipe[sale.RecipeId];
        // Counts what has sold out of the current remainder, so the remainder and the payout have
        // to change together or products would be paid twice.
        int sold = ProductionRules.SoldCount(recipe, sale.Remain, sale.End, player.Now);
        // Five products earning 30 give 150 gold, or 300 when the sale pays double. Experience is
        // not doubled.
        player.Give(CoinID.Gold, (long)sold * recipe.earn * (sale.PaysDouble ? 2 : 1));
        player.Give((int)LevelID.Dizoro, (long)sold * recipe.gameexp);
        sale.Remain -= sold;
        sale.Updated = player.Now;
        // A stand stays occupied until its last product is collected.
        if (sale.Remain == 0)
            player.State.Cafe.Jobs.Remove(sale);
        return sold;
    }

    static void StartJob(
        ServerPlayer player,
        PlacedPiece station,
        RecipeRow recipe,
        int products,
        TimeSpan time,
        bool paysDouble = false
    ) =>
        player.State.Cafe.Jobs.Add(
            new StationJob
            {
                StationId = station.Id,
                X = station.X,
                Y = station.Y,
                RecipeId = recipe.id,
                Remain = products,
                PaysDouble = paysDouble,
                Start = player.Now,
                End = player.Now + time,
                Updated = player.Now,
            }
        );

    /// <summary>
    /// Counts a batch once, whatever its size. A recipe may have no lead characters, as null or as
    /// an empty list, and then the two lead deeds are skipped.
    /// </summary>
    static void TallyBatch(ServerPlayer player, RecipeRow recipe)
    {
        player.Tally(Deed.Craft);
        player.Tally(Deed.CraftRecipe, recipe.id);
        foreach (int tag in recipe.tag)
            player.Tally(Deed.CraftTag, tag);
        foreach (int lead in recipe.characterid ?? [])
            player.Tally(Deed.CraftForLead, lead);
        if (recipe.characterid is [_, ..])
            player.Tally(Deed.CraftForAnyLead);
    }

    /// <summary>
    /// Searches just the stations passed in, so naming a stand where a machine is expected is
    /// refused as not existing.
    /// </summary>
    static PlacedPiece StationAt(IEnumerable<PlacedPiece> stations, int x, int y) =>
        stations.Where(station => station.X == x && station.Y == y).ToList() is [var found, ..]
            ? found
            : throw new Refusal(ErrID.DinerNotExist);

    static List<PlacedPiece> Pieces(IList<DDecor> cells)
    {
        // Zip would silently drop the surplus of the longer list, so unequal lengths are refused
        // first. A cell with layers 10 and 11 and directions 0 and 1 becomes two pieces at the
        // same position.
        Require(cells.All(cell => cell.LayerID.Count == cell.Dir.Count), ErrID.DinerUnmatch);
        return
        [
            .. cells.SelectMany(cell =>
                cell.LayerID.Zip(cell.Dir, (id, dir) => new PlacedPiece(id, cell.X, cell.Y, dir))
            ),
        ];
    }

    // A wall cell can be written in more than one way; any y means the right wall, and (0, 0) the first on the left.
    static PlacedPiece OnItsWall(PlacedPiece piece) =>
        piece switch
        {
            { Y: not 0 } => piece with { X = 0 },
            { X: 0 } => piece with { X = 1 },
            _ => piece,
        };
}
