/*
 * Plays orders for tickets, pays their rewards, and handles star boxes and ticket purchases. Fight
 * scores a team and menu, while FightFast repeats a stage already won with full stars; both start
 * in OpenStage and settle through Play, which takes the ticket and grants the outcome. Only Fight
 * updates the best result in player.State.Stages, which FightFast relies on.
 */
namespace Tessavolant.Server;

/// <summary>Playing orders, and their star boxes and tickets.</summary>
static class StageHandlers
{
    const int MaxTeamSize = 3;
    const int MaxFastClears = 5;
    const int FullStars = 3;

    public static IMessage[] Fight(ServerPlayer player, MStageFightQ request)
    {
        var stage = OpenStage(player, request.SectionID);
        // Team and Menu refuse a bad choice while the arguments are evaluated, which is before
        // Play takes a ticket.
        int score = OrderRules.Score(
            player.Tables,
            stage,
            Team(player, request.CardID),
            Menu(player, request.RecipeID)
        );
        int stars = OrderRules.Stars(stage, score);
        Play(player, stage, stars);

        var best = player.State.Stages.GetValueOrDefault(stage.id);
        // Stars and score are kept as separate maxima, so a worse play lowers neither. A play
        // without stars is stored too.
        player.State.Stages[stage.id] = new StageBest(Math.Max(best.Stars, stars), Math.Max(best.Score, score));
        return
        [
            player.PresentRecord(),
            new DStageSection
            {
                SectionID = stage.id,
                Star = stars,
                Score = score,
            },
            player.BestRecord(stage.id),
            player.ChapterRecord(ServerPlayer.ChapterKeyOf(stage)),
            player.HeartRecord(),
        ];
    }

    public static IMessage[] FightFast(ServerPlayer player, MStageFightFastQ request)
    {
        var stage = OpenStage(player, request.SectionID);
        Require(request.Count is >= 1 and <= MaxFastClears, ErrID.StageCount);
        Require(player.State.Stages.GetValueOrDefault(stage.id).Stars >= FullStars, ErrID.StageUncomplete);
        // Each clear costs its own ticket and pays as a full win. No score is worked out, so the
        // best result stays as it is.
        for (int clear = 0; clear < request.Count; clear++)
            Play(player, stage, FullStars);
        return [player.PresentRecord(), player.HeartRecord()];
    }

    public static IMessage[] OpenStarBox(ServerPlayer player, MStageAwardQ request)
    {
        var chapter = Found(player.Tables.stage.star.Find(request.ChapterID), ErrID.StageChapterNotExist);
        int box = request.AwardID;
        Require(box >= 0 && box < chapter.getstar.Count, ErrID.StageStarOutOfRange);
        // Stars are compared, not spent, and the boxes of a chapter may be opened in any order
        // once their threshold is reached.
        Require(player.ChapterRecord(chapter.id).Star >= chapter.getstar[box], ErrID.StageAwardNotEnough);
        Require(player.State.StarBoxes.GetOrAdd(chapter.id).Add(box), ErrID.StageAwardCollected);
        player.GiveReward(chapter.reward[box]);
        return [player.PresentRecord(), player.ChapterRecord(chapter.id)];
    }

    public static IMessage[] BuyTickets(ServerPlayer player, MStageBuyQ request)
    {
        var catalog = (CatalogID)request.CatalogID;
        // The position in Catalogs also selects the column of count and ticket below, so that
        // array and the price table must keep the same order.
        int column = Array.IndexOf(ServerPlayer.Catalogs, catalog);
        Require(column >= 0, ErrID.StageCatalogNotExist);
        var (ticket, counter) = (ServerPlayer.TicketOf(catalog), ServerPlayer.PurchaseCounterOf(catalog));
        Require(player.RoomFor(ticket) > 0, ErrID.CoinFull);

        var prices = player.Tables.stage.buyconsume;
        // Price rows are keyed from 1. The first purchase uses row 1, and with 4 rows every
        // purchase from the fourth on uses row 4.
        var price = prices[Math.Min(player.Count(counter) + 1, prices.Count)];
        player.Pay(price.itemid, price.count[column]);
        player.Credit(counter, 1);

        // Tickets that were paid for may pass the limit, which only stops the free refills.
        player.State.Items[ticket] = player.Count(ticket) + price.ticket[column];
        return [];
    }

    static StageRow OpenStage(ServerPlayer player, int stageId)
    {
        var stage = Found(player.Tables.stage.stage.Find(stageId), ErrID.StageSectionNotExist);
        Require(player.IsInSeason(detail => detail.stageid, stageId), ErrID.ActivityExpire);
        Require(player.IsMet(stage.prequest), ErrID.StageUncomplete);
        return stage;
    }

    static List<TeamCard> Team(ServerPlayer player, IList<int> ids)
    {
        // The size and duplicate checks come before any card is looked up.
        CheckChoice(ids, ErrID.CardEmpty, ErrID.CardDuplicate);
        return
        [
            .. ids.Select(id => CardHandlers.Owned(player, id).Row)
                .Select(row => new TeamCard(row, player.AttributesOf(row))),
        ];
    }

    static List<RecipeRow> Menu(ServerPlayer player, IList<int> ids)
    {
        CheckChoice(ids, ErrID.RecipeEmpty, ErrID.RecipeDuplicate);
        List<RecipeRow> recipes =
        [
            .. ids.Select(id => Found(player.Tables.recipe.recipe.Find(id), ErrID.RecipeNotExist)),
        ];
        Require(ids.All(id => player.Count(id) > 0), ErrID.RecipeNotFound);
        return recipes;
    }

    /// <summary>
    /// A choice holds one to three different ids; the caller names the codes for an empty or
    /// repeating one.
    /// </summary>
    static void CheckChoice(IList<int> ids, ErrID empty, ErrID duplicate)
    {
        Require(ids.Count > 0, empty);
        Require(ids.Count <= MaxTeamSize, ErrID.StageCount);
        Require(ids.Distinct().Count() == ids.Count, duplicate);
    }

    static void Play(ServerPlayer player, StageRow stage, int stars)
    {
        // The ticket is spent whatever the result. With no stars the player gets only the failure
        // reward, and nothing is tallied.
        player.Take(ServerPlayer.TicketOf((CatalogID)stage.stagetype), 1);
        if (stars == 0)
        {
            player.GiveReward(stage.failreward);
            return;
        }
        player.GiveReward(ForStars(stage.successreward, stars));
        player.Tally(Deed.WinStage);
        player.Tally(Deed.WinInCatalog, stage.stagetype);
        if ((CatalogID)stage.stagetype == CatalogID.Order && stage.heartreward is [_, ..] leads)
            CreditHearts(player, leads, ForStars(stage.rewardcount, stars));
    }

    // Not part of the present: the result screen works the gain out from the day's total.
    static void CreditHearts(ServerPlayer player, List<int> leads, int heartsEach)
    {
        // The total may already be above the setting, and the floor of zero keeps the shares from
        // going negative.
        int left = Math.Max(
            0,
            player.Tables.Setting(GameSettingTableKey.StageHeart)[0] - player.State.StageHeartsToday
        );
        for (int index = 0; index < leads.Count; index++)
        {
            // Dividing by the leads still to come shares out a short allowance. With 10 left, 3
            // leads and 5 hearts each, they get 3, 3 and 4, so the remainder goes to the later
            // ones.
            int hearts = Math.Min(heartsEach, left / (leads.Count - index));
            player.Credit(leads[index], hearts);
            player.State.StageHeartsToday += hearts;
            left -= hearts;
        }
    }

    /// <summary>
    /// Picks the entry for the star count, or the last one if the list is shorter: 10, 20, 30 with
    /// 2 stars gives 20, and a lone 10 with 3 stars gives 10. A missing or empty list, or zero
    /// stars, gives 0.
    /// </summary>
    static int ForStars(List<int>? byStars, int stars) => byStars?.Take(stars).LastOrDefault() ?? 0;
}
