/*
 * Plays the café through requests: a batch is crafted on a machine, moved to a stand, sold piece
 * by piece over time and collected as gold, and the room is rearranged or expanded. Craft, sell
 * and collect must come in that order, with the clock moved or a fastpass spent in between.
 * Expected prices and times come from the same tables as the server's, while Edit reaches into the
 * player's state to set up cases that requests alone would take long to reach.
 */
namespace Tessavolant.Tests;

public sealed class ServerCafeTests : ServerTest
{
    const int Workbench = 1001;
    const int CoffeeMachine = 1002;
    const int Stand = 1006;
    const int RoundTable = 1009;
    const int LongTable = 1010;
    const int Vase = 1011;
    const int Carpet = 1014;
    const int Door = 1016;
    const int Window = 1017;
    const int Pudding = 8013;
    const int MinuteTicket = 12001;

    static readonly RecipeRow Coffee = Sample.recipe.recipe[8001];

    // The starting coffee machine stands on (0, 1).
    static MDinerCraftQ Brew(int recipe = 8001) => new() { Y = 1, RecipeID = recipe };

    static MDinerSellQ Serve => new() { Y = 1 };
    static MDinerFastpassQ Finish => new() { Y = 1, Complete = true };

    /// <summary>
    /// Reads the latest answer, so the value changes with each request that follows; a test that
    /// compares before and after has to keep a copy first.
    /// </summary>
    DWork Machine => Last.Get<DDinerWork>().Mach[0];
    DWork FirstStand => Last.Get<DDinerWork>().Sell[0];

    [Fact]
    public void ABatchIsMadeSoldAndCollectedPieceByPiece()
    {
        // There is nothing to serve and nothing to collect before a batch has been made.
        Refuse(ErrID.DinerNotWork, Serve);
        Refuse(ErrID.DinerNotWork, new MDinerCollectQ());
        Changes(CoinID.Gold, -Coffee.cost, Brew());
        // A machine at work takes no second batch, and its batch cannot be served before the time
        // is up.
        Refuse(ErrID.DinerWorking, Brew());
        Refuse(ErrID.DinerWorking, Serve);

        Pass(TimeSpan.FromMilliseconds(Coffee.time));
        Accept(Serve);
        var sale = FirstStand;
        Assert.False(Machine.Working);
        // The stand sells one piece after another, so the sale lasts the selling time of one piece
        // times the size of the batch.
        Assert.Equal(Now.AddMilliseconds(Coffee.selltime * Coffee.make), sale.EndTime.ToDateTime());

        // Two and a half selling times finish two pieces; the half piece pays nothing yet.
        Pass(TimeSpan.FromMilliseconds(Coffee.selltime * 2.5));
        Changes(CoinID.Gold, 2 * Coffee.earn, new MDinerCollectQ());
        Assert.Equal(2 * Coffee.gameexp, Last.Present[(int)LevelID.Dizoro]);
        // Collecting lowers only the remainder. Start and end stay, so the half piece keeps its
        // progress.
        Assert.Equal(
            (Coffee.make - 2, sale.StartTime, sale.EndTime),
            (FirstStand.Remain, FirstStand.StartTime, FirstStand.EndTime)
        );
        // A second collection at the same moment succeeds but brings nothing, because no further
        // piece is finished.
        Assert.Empty(Accept(new MDinerCollectQ()).Present);

        // The flag doubles what is still to be collected, not the two pieces already paid.
        Edit(player => player.State.Cafe.Jobs[0].PaysDouble = true);
        PassDays(1);
        Changes(CoinID.Gold, 2 * (Coffee.make - 2) * Coffee.earn, new MDinerCollectQ());
        Assert.False(FirstStand.Working);
        Assert.NotNull(FirstStand.UpdateTime);
    }

    [Fact]
    public void MakingNeedsAFittingMachineTheRecipeGoldAndThenAFreeStand()
    {
        // No machine stands on (6, 0).
        Refuse(ErrID.DinerNotExist, new MDinerCraftQ { X = 6, RecipeID = Coffee.id });
        // Three different failures: an unknown recipe, one the player has not learnt, and a known
        // one that this machine cannot make.
        Refuse(ErrID.RecipeNotExist, Brew(1));
        Refuse(ErrID.RecipeNotFound, Brew(8004));
        Refuse(ErrID.DinerUnmatch, Brew(Pudding));

        // Two boosts on this card enlarge each batch by twice the setting's first value.
        Edit(player => player.State.Cards[1201001].Boosts = 2);
        int stands = Accept(new MDinerDataQ()).Get<DDinerWork>().Sell.Count;
        // Runs once more than there are stands. With three stands, batches 0 to 2 are served and
        // batch 3 stays on the machine, so the next attempt to serve finds no room.
        for (int batch = 0; batch <= stands; batch++)
        {
            Accept(Brew());
            Assert.Equal(Coffee.make + 2 * Sample.Setting("card_make")[0], Machine.Remain);
            Accept(Finish);
            if (batch < stands)
                Accept(Serve);
        }
        Refuse(ErrID.DinerFull, Serve);

        Edit(player => player.Take((int)CoinID.Gold, player.Count(CoinID.Gold)));
        // Uses the machine on (0, 2), which can make pudding, so that gold is the only thing
        // missing.
        Refuse(ErrID.CoinNotEnough, new MDinerCraftQ { Y = 2, RecipeID = Pudding });
    }

    [Fact]
    public void TicketsAndDiamondsMoveOnlyTheEnd()
    {
        // The second entry has a count of zero and must not disturb the request.
        static MDinerFastpassQ Tickets(int id, int count) =>
            new()
            {
                Y = 1,
                Item =
                {
                    new DItem { ItemID = id, Count = count },
                    new DItem { ItemID = 12002 },
                },
            };

        Accept(Brew(8003));
        var job = Machine;
        Refuse(ErrID.ItemNegative, Tickets(MinuteTicket, -1));
        Refuse(ErrID.ItemNotEnough, Tickets(MinuteTicket, int.MaxValue));
        // The item exists but is no ticket.
        Refuse(ErrID.DinerUnFastpass, Tickets(11001, 1));
        // A minute ticket brings the end forward by one minute and leaves the start alone.
        Changes(MinuteTicket, -1, Tickets(MinuteTicket, 1));
        Assert.Equal(
            (job.StartTime, job.EndTime.ToDateTime().AddMinutes(-1)),
            (Machine.StartTime, Machine.EndTime.ToDateTime())
        );

        // Leaves exactly 60.5 seconds to go. Begun minutes count in full, so finishing costs two
        // diamonds.
        Pass(Machine.EndTime.ToDateTime() - Now - TimeSpan.FromSeconds(60.5));
        Changes(CoinID.PaidDiamond, -2, Finish);
        Assert.Equal(Now, Machine.EndTime.ToDateTime());
        Refuse(ErrID.DinerNotWork, Finish);
    }

    [Fact]
    public void TheStartingCafeIsWholeAndCanBeSavedAsItIs()
    {
        var start = Json.ReadFile<Workbooks.Start>(TableFiles.PathOf(ContentFolder, "Start"));
        SignUp();
        var loaded = Accept(new MDinerDataQ());
        var layout = loaded.Get<DDinerLayout>();

        // Counts how many cells list each piece, on floor and wall together.
        var placed = layout.Floor.Concat(layout.Wall).SelectMany(cell => cell.LayerID).CountBy(id => id).ToDictionary();
        foreach (
            var rows in start
                .floor.Values.Concat(start.wall.Values)
                .Where(row => !row.everywhere)
                .GroupBy(row => row.decorateid)
        )
            Assert.Equal(rows.Count(), placed[rows.Key]);
        // Sends the loaded layout back unchanged: the starting café has to satisfy the same rules
        // as a layout made by a player.
        var saved = Accept(new MDinerDecorQ { Floor = { layout.Floor }, Wall = { layout.Wall } });
        Assert.Equal(loaded.Get<DPlayerDiner>(), saved.Get<DPlayerDiner>());
    }

    [Fact]
    public void ALayoutKeepsItsOrderAndBringsItsStationsAndStyle()
    {
        // The machine is listed before the bench beneath it, and the answer has to keep that
        // order.
        var request = Layout(
            Cell(4, 4, CoffeeMachine, Workbench),
            Cell(1, 1, Carpet, LongTable, Vase),
            Cell(2, 2, Carpet)
        );
        int stylish = Accept(request).Get<DPlayerDiner>().Stylish;

        Assert.Equal((4, 4), (Machine.X, Machine.Y));
        // The new layout contains no stand, so none is left to sell from.
        Assert.Empty(Last.Get<DDinerWork>().Sell);
        // The carpet counts once for each cell it lies on, and the door is the one that Layout
        // adds to the wall.
        Assert.Equal(
            StylishRules.OfLayout(Sample, 1, [CoffeeMachine, Workbench, Carpet, Carpet, LongTable, Vase, Door]),
            stylish
        );
        Assert.Equal(request.Floor, Accept(new MDinerDataQ()).Get<DDinerLayout>().Floor);
    }

    [Fact]
    public void ImpossibleLayoutsAreRefused()
    {
        // Lays the given number of equal pieces side by side along the back row.
        static MDinerDecorQ Row(int id, int count) =>
            Layout([.. Enumerable.Range(0, count).Select(x => Cell(x, 0, id))]);

        Refuse(ErrID.DecorateNotExist, Layout(Cell(0, 0, Door)));
        Refuse(ErrID.DinerFloorOutOfRange, Layout(Cell(7, 0, RoundTable)));
        // The long table covers a neighbouring cell with a lower coordinate, so at (0, 0) it
        // sticks out of the room. At (1, 1) it fits, but collides with one of the two round tables
        // in the next line.
        Refuse(ErrID.DinerAreaOutOfRange, Layout(Cell(0, 0, LongTable)));
        Refuse(ErrID.DinerUnfitting, Layout(Cell(1, 1, LongTable), Cell(1, 0, RoundTable), Cell(0, 1, RoundTable)));
        // A vase needs something to stand on, a round table does not carry a machine, and a cell
        // takes one carpet.
        Refuse(ErrID.DinerUnfitting, Layout(Cell(0, 0, Vase)));
        Refuse(ErrID.DinerUnfitting, Layout(Cell(0, 0, RoundTable, CoffeeMachine)));
        Refuse(ErrID.DinerUnfitting, Layout(Cell(0, 0, Carpet, Carpet)));
        // Has a layer but no direction for it; the two lists must be equally long.
        Refuse(ErrID.DinerUnmatch, Layout(new DDecor { LayerID = { RoundTable } }));
        // More stands than the café allows, then more pieces than the player owns.
        Refuse(ErrID.DinerFull, Row(Stand, 4));
        Refuse(ErrID.DecorateNotEnough, Row(1013, 7));
        Refuse(ErrID.DinerUnfitting, new MDinerDecorQ());
        Refuse(ErrID.DinerWallOutOfRange, new MDinerDecorQ { Wall = { Cell(0, 8, Door) } });
        // The two pieces are wider than one cell and overlap on the wall.
        Refuse(ErrID.DinerUnfitting, new MDinerDecorQ { Wall = { Cell(0, 0, Door), Cell(1, 0, Window) } });
        Accept(Brew());
        // A machine cannot be moved while it is working.
        Refuse(ErrID.DinerWorking, Layout(Cell(4, 4, Workbench, CoffeeMachine)));
    }

    [Fact]
    public void ExpandingNeedsTheLevelAndThePrice()
    {
        var tiers = Sample.decorate.building_setting;
        var withDiamonds = new MDinerExpandQ { CoinID = (int)CoinID.FreeDiamond };
        Refuse(ErrID.DinerTierCoin, new MDinerExpandQ { CoinID = (int)CoinID.Clover });
        Changes(CoinID.Gold, -tiers[2].gold, new MDinerExpandQ { CoinID = (int)CoinID.Gold });
        Refuse(ErrID.LevelNotEnough, withDiamonds);

        // Lifts the player over the required level and leaves exactly ten paid diamonds, for the
        // split payment below.
        Edit(player =>
        {
            player.Give((int)LevelID.Dizoro, 99_999);
            player.State.Items[(int)CoinID.PaidDiamond] = 10;
        });
        // Paid diamonds go first: ten of the price come from them, and only the rest is taken from
        // the free ones.
        Changes(CoinID.FreeDiamond, 10 - tiers[3].diamond, withDiamonds);
        Assert.Equal((3, 0), (Last.Get<DPlayerDiner>().DinerTier, Last.Count(CoinID.PaidDiamond)));
        Refuse(ErrID.DinerTierFull, withDiamonds);
    }

    /// <summary>
    /// Supplies one direction, zero, per layer, since lists of different lengths are refused.
    /// </summary>
    static DDecor Cell(int x, int y, params int[] ids) =>
        new()
        {
            X = x,
            Y = y,
            LayerID = { ids },
            Dir = { new int[ids.Length] },
        };

    /// <summary>
    /// Adds a door because a layout without one is refused; a test of the floor then fails for the
    /// floor's reason alone.
    /// </summary>
    static MDinerDecorQ Layout(params DDecor[] floor) => new() { Floor = { floor }, Wall = { Cell(1, 0, Door) } };
}
