/*
 * Compares what the server reports with what the player already owns and keeps the differences in
 * DataCenter.redDotData, which SaveRedPointData then stores. Both item checks need the player's
 * old counts, and both go through AddOnce, so an id already on its list causes no second save. The
 * story checks only read, by way of RedDotHelper.
 */
namespace GameFrameWork;

// Notes in the badge record what the server's answers bring that is new.
public static partial class GameHelper
{
    public static void CheckQuest()
    {
        APIDataHelper.UpdateQuestData();
        SaveRedPointData();
    }

    public static bool CheckHaveNewStory(params QuestType[] types) => RedDotHelper.AnyUnReceiveQuest(types);

    public static bool CheckHaveNewStoryWithTarget(QuestType type, params IEnumerable<int> questIds) =>
        RedDotHelper.UnreceivedQuestIds(type).Intersect(questIds).Any();

    /// <summary>Call before the record's count is copied into the player's items.</summary>
    public static void CheckRecentlyReceivedFurnitures(API.Decorate furniture)
    {
        var id = furniture.decorateID;
        var badges = DataCenter.redDotData;
        // AddOnce changes the list, so it must come after the count test. With 2 owned, a count of
        // 3 goes on and a count of 2 stops here.
        if (furniture.count <= DataHelper.GetPlayerItemCount(id) || !AddOnce(badges.recentlyReceivedFurnitures, id))
            return;

        // Wall data is consulted only when there is no floor data. An id found in neither marks no
        // tab but still raises the hint.
        if (DataHelper.GetBuilding_FloorData(id) is { } floor)
            MarkFurnitureTabs(floor.buildtype, floor.subfilter);
        else if (DataHelper.GetBuilding_WallData(id) is { } wall)
            MarkFurnitureTabs(wall.buildtype, wall.subfilter);
        badges.hintRecentlyReceivedFurnitures = true;
        SaveRedPointData();
    }

    /// <inheritdoc cref="CheckRecentlyReceivedFurnitures"/>
    public static void CheckNewHeadframes(API.Item item)
    {
        if (
            DataHelper.GetItemData(item.itemID)?.itemtype == (int)ItemType.Head
            && item.count > DataHelper.GetPlayerItemCount(item.itemID)
            && AddOnce(DataCenter.redDotData.newHeadFramesList, item.itemID)
        )
            SaveRedPointData();
    }

    private static void MarkFurnitureTabs(int buildType, int subfilter)
    {
        AddOnce(DataCenter.redDotData.recentlyUpdatedFurnitureType, buildType);
        AddOnce(DataCenter.redDotData.recentlyUpdatedFurnitureFilter, subfilter);
    }

    private static bool AddOnce(List<int> list, int id)
    {
        if (list.Contains(id))
            return false;

        list.Add(id);
        return true;
    }
}
