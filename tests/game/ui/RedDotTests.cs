/*
 * Plays short sessions of the game and checks when its red-dot hints appear and go away. A test
 * writes the state behind a hint straight into DataCenter, a table row or HouseController, then
 * asks RedDotHelper for the answer or reads DataCenter.redDotData. The assertions in one session
 * build on each other, because they share that state, so reordering the steps changes what they
 * prove.
 */
namespace Tessavolant.Tests;

public sealed class RedDotTests
{
    [Fact]
    public void ReceivedFurnitureIsHintedAtAcrossARestart()
    {
        using var folder = new TemporaryFolder();
        var id = 0;
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            id = DataHelper.GetAllBuilding_WallData().Values.Last().id;
            var held = DataHelper.GetPlayerItemCount(id);
            // Reporting the count already held brings nothing new, so the hint must stay off. The
            // second call reports one more than is held, and that increase is what turns it on.
            GameHelper.CheckRecentlyReceivedFurnitures(new() { decorateID = id, count = held });
            Assert.False(DataCenter.redDotData.hintRecentlyReceivedFurnitures);
            GameHelper.CheckRecentlyReceivedFurnitures(new() { decorateID = id, count = held + 1 });
        });
        // The second session opens the same folder, so the flag, the id and the filter can only
        // come from what the first one stored.
        Journey.Play(Start.Returning(folder.Path), player =>
        {
            Assert.True(DataCenter.redDotData.hintRecentlyReceivedFurnitures);
            Assert.Equal([id], DataCenter.redDotData.recentlyReceivedFurnitures);
            Assert.Equal(
                [DataCenter.tables.decorate.building_wall[id].subfilter],
                DataCenter.redDotData.recentlyUpdatedFurnitureFilter
            );
        });
    }

    [Fact]
    public void AStarBoxIsAnnouncedUntilItIsOpened() => Journey.Play(Start.Seasoned, _ =>
        {
            // Twelve stars reach the boxes at 5 and 10 but not the one at 15. The award text has
            // one digit per opened box: with "" both are waiting, with "10" the second still is,
            // and with "11" nothing reachable is left.
            DataCenter.tables.stage.star[300].getstar = [5, 10, 15];
            foreach (var (award, expected) in new[] { ("", true), ("10", true), ("11", false) })
            {
                DataCenter.stageChapterTable[300] = new()
                {
                    chapterID = 300,
                    star = 12,
                    award = award,
                };
                Assert.Equal(expected, RedDotHelper.AnyReceivableOrderAward(CatalogID.Publicity));
            }
        });

    [Fact]
    public void TomorrowsMissionIsNotAnnouncedBeforeTheDayTurns() => Journey.Play(Start.Seasoned, player =>
        {
            var quest = DataHelper
                .GetAllQuestData()
                .Values.First(row => row is { page: (int)QuestType.Rookie7, order: 2 });
            // Replacing the whole group leaves this quest of order 2 as its single entry, already
            // waiting to be received, so nothing but the day can hold the hint back.
            DataCenter.questDic[QuestType.Rookie7] = new()
            {
                [quest.id] = new() { questID = quest.id, status = (int)QuestStatus.UnReceive },
            };
            DataCenter.activityTable[1002] = new()
            {
                activityID = 1002,
                startTime = Time.UtcNow,
                endTime = Time.UtcNow.AddDays(7),
            };

            // Moves the clock to 23:54 UTC on the starting day. The later step of 0.2 hours is 12
            // minutes and ends at 00:06, so the second day must begin at midnight.
            player.Host.Clock.Advance(TimeSpan.FromHours(23.9) - Time.UtcNow.TimeOfDay);
            Assert.False(RedDotHelper.AnySevenDayQuestUnReceive());
            player.Host.Clock.Advance(TimeSpan.FromHours(0.2));
            Assert.True(RedDotHelper.AnySevenDayQuestUnReceive());
        });

    [Fact]
    public void AFreeGoodIsAnnouncedWhileItIsInStockAndOnSale() => Journey.Play(Start.Seasoned, _ =>
        {
            DataManager.inst.SetGameData<Workbooks.Store>();
            var good = DataHelper.GetAllStoreData().Values.First(row => row.sellprice == 0);
            // Emptied so that no other free good can raise the hint.
            DataCenter.storeRegularGoodsTable.Clear();
            Assert.False(RedDotHelper.AnyReceivableFreeStoreItem());

            DataCenter.storeRegularGoodsTable[good.id] = new() { goodsID = good.id, remain = 1 };
            Assert.True(RedDotHelper.AnyReceivableFreeStoreItem());
            // The same good must not count when another store type is asked for.
            Assert.False(RedDotHelper.AnyReceivableFreeStoreItem(good.storetype + 1));

            // One piece is still in stock, so the past end time alone has to silence the hint.
            good.endtime = "2020/01/01 00:00:00";
            Assert.False(RedDotHelper.AnyReceivableFreeStoreItem());
        });

    [Fact]
    public void ASuitIsAnnouncedOnceAndAgainWhenItIsPutBackTogether() => Journey.Play(Start.Seasoned, _ =>
        {
            var theme = DataHelper.GetAllThemeData().Values.First(row => row.bundleid.Count > 1);
            var (id, first) = (theme.themeid, theme.bundleid[0]);
            var pieces = theme
                .bundleid.SelectMany(bundle => DataCenter.tables.decorate.bundle[bundle].decorateid)
                .Distinct()
                .ToList();
            // Owns the pieces of every bundle in the theme, yet the suit is expected under the
            // first bundle's id alone.
            pieces.ForEach(piece => DataCenter.playerData.items[piece] = 1);
            Assert.Equal([first], RedDotHelper.AnyCollectedFurnitureSuitsNotViewedYet(id)[id]);
            DataCenter.redDotData.viewedCollectedFurnitureSuits[id] = [first];
            Assert.Empty(RedDotHelper.AnyCollectedFurnitureSuitsNotViewedYet(id));

            // The variable and the map hold the same dictionary, so the later edits through placed
            // are seen by the helper.
            var placed = HouseController.Inst.playerFurniturSuitMap[id] = pieces.ToDictionary(piece => piece, _ => 1);
            DataCenter.redDotData.viewedSetupFurnitureSuits[id] = [first];
            Assert.Empty(RedDotHelper.AnySetupFurnitureSuitsNotViewedYet(id));
            placed[pieces[0]] = 0;
            // The result is ignored, but the call is needed: it is where the helper meets the
            // incomplete suit and drops the viewed mark. Without it the suit would still count as
            // viewed, as it did two assertions earlier.
            RedDotHelper.AnySetupFurnitureSuitsNotViewedYet(id);
            placed[pieces[0]] = 1;
            Assert.Equal([first], RedDotHelper.AnySetupFurnitureSuitsNotViewedYet(id)[id]);
        });
}
