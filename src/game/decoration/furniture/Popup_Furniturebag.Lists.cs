/*
 * Drives three nested lists: a click on a type rebuilds its sub-filters and opens the first, and a
 * click on a sub-filter rebuilds the furniture. Clicks on the tab already open are ignored, so
 * Reset has to put both selections back to INITIAL_VALUE for the next opening to fill the lists.
 * The badges live in shared data. Sub-filters that were looked at wait in toBeDeletedSubFilters
 * until RefreshRedDots clears them, while picking a new piece takes it off the list of new ones at
 * once.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

// The types, their sub-filters and their furniture, with the badges of what is new.
public sealed partial class Popup_Furniturebag
{
    /// <summary>
    /// Stands for all sub-filters of the open type, so no real sub-filter may use this number.
    /// </summary>
    const int SUB_FILTER_ALL = 99;
    /// <summary>
    /// Means that no tab is open, which makes the next click count as a change.
    /// </summary>
    const int INITIAL_VALUE = -1;

    /// <summary>The sub-filters that have been looked at, and lose their badge once the player moves on.</summary>
    readonly HashSet<int> toBeDeletedSubFilters = [];
    /// <summary>
    /// Despite the names, these hold the tabs that are open now. They are previous only while a
    /// click is being handled.
    /// </summary>
    int previousType = INITIAL_VALUE,
        previousSubfilter = INITIAL_VALUE;

    static RedDotData Badges => DataCenter.redDotData;

    /// <summary>
    /// Looks up the open type, so TypeClicked must have stored one before this is read.
    /// </summary>
    List<int> currentAllSubfilters => DataHelper.GetAllDecorate_TypeData()[previousType].subfilter;

    /// <summary>The owned furniture of some sub-filters: what is new first, and floor pieces before wall pieces.</summary>
    public static IEnumerable<int> OwnedFurniture(List<int> subfilters)
    {
        var floor = DataHelper
            .GetAllBuilding_FloorData()
            .Values.Where(row => subfilters.Contains(row.subfilter))
            .OrderBy(row => (row.order, row.buildtype, row.subfilter))
            .Select(row => row.id);
        var wall = DataHelper
            .GetAllBuilding_WallData()
            .Values.Where(row => subfilters.Contains(row.subfilter))
            .OrderBy(row => row.order)
            .Select(row => row.id);
        // The sort is stable, so new pieces move to the front and both groups keep their inner
        // order. Floor pieces 1 and 2 and wall piece 3, with only 3 new, come out as 3, 1, 2.
        return floor
            .Concat(wall)
            .Where(DataCenter.playerData.items.ContainsKey)
            .OrderByDescending(Badges.recentlyReceivedFurnitures.Contains);
    }

    /// <summary>Puts a piece into the player's hand, unless the café may not have another of its sort.</summary>
    public void FurnitureClicked(int id)
    {
        House.CancelButtonClick();
        // The checks stop at the first limit that applies, so the player gets one toast at most.
        if (IsAchieveSellTypeLimit(id, true) || IsAchieveWorkbenchLimit(id, true) || IsAchieveDoorframeLimit(id, true))
            return;
        RefreshRedDotsByFurnitureId(id);
        House.CreateClickedBuildingById(id);
    }

    /// <summary>A building has gone back into the bag.</summary>
    public void AddFurniture(int id, int count) => Recount(id, House.DecreaseBuildingAmountFromTable);

    /// <summary>A building from the bag has been placed.</summary>
    public void DecFurniture(int id, int count) => Recount(id, House.IncreaseBuildingAmountToTable);

    static int? SubfilterOf(int id) => DataHelper.GetBuildingData(id)?.subfilter;

    /// <summary>
    /// Carpet and wallpaper are left out of the table's amounts, but the cells are refreshed for
    /// them too. A piece without building data has no sub-filter and is counted like the others.
    /// </summary>
    void Recount(int id, Action<int> change)
    {
        if ((BuildSubfilterType?)SubfilterOf(id) is not (BuildSubfilterType.Carpet or BuildSubfilterType.Wallpaper))
            change(id);
        RefreshAllButtons();
    }

    void InstantiateAndSetTypeButtons()
    {
        typePool.OnDestroy();
        foreach (var type in DataHelper.GetAllDecorate_TypeData().Values.Select(row => row.buildtype))
        {
            var tab = typePool.Spawn(type, Badges.recentlyUpdatedFurnitureType.Contains(type));
            tab.button.RegisterOnClick(() => TypeClicked(tab.type));
        }
        // Opening the first type fills the two lists below it. This needs at least one type to
        // exist.
        TypeClicked(typePool[0].type);
    }

    void TypeClicked(int type)
    {
        if (type == previousType)
            return;
        // Runs before the new selection is stored and clears the badges of what the player is
        // leaving.
        RefreshRedDots();
        (previousType, previousSubfilter) = (type, INITIAL_VALUE);
        // With a single sub-filter there is no other tab to move on to. It is marked here so that
        // SubfilterClicked, reached through the rebuild below, clears its badge right away.
        if (currentAllSubfilters is [var only])
            toBeDeletedSubFilters.Add(only);
        foreach (var tab in typePool.Cells)
            tab.ShowSelected(tab.type == type);
        InstantiateAndSetSubfilterButtons();
    }

    void InstantiateAndSetSubfilterButtons()
    {
        subFilterPool.OnDestroy();
        subfilterScroll.HorizontalPosition = 0;
        // The tab for all appears only when there is a choice: [3, 4] becomes [99, 3, 4], while
        // [3] stays as it is. As the first tab is opened, a type with several sub-filters starts
        // with all of them.
        foreach (
            var subfilter in currentAllSubfilters.Count > 1
                ? [SUB_FILTER_ALL, .. currentAllSubfilters]
                : currentAllSubfilters
        )
        {
            var tab = subFilterPool.Spawn(subfilter, Badges.recentlyUpdatedFurnitureFilter.Contains(subfilter));
            tab.button.RegisterOnClick(() => SubfilterClicked(tab.subfilter));
        }
        SubfilterClicked(subFilterPool[0].subfilter);
    }

    void SubfilterClicked(int subfilter)
    {
        if (subfilter == previousSubfilter)
            return;
        RefreshRedDots();
        // SUB_FILTER_ALL is noted here as well, but ClearBadge finds no type that lists it, so
        // looking at everything at once leaves the badges of the single sub-filters alone.
        toBeDeletedSubFilters.Add(previousSubfilter = subfilter);
        foreach (var tab in subFilterPool.Cells)
            tab.RefreshClickedIcon(subfilter);
        InstantiateAndSetFurnitures(subfilter);
    }

    void InstantiateAndSetFurnitures(int subFilter)
    {
        House.CancelButtonClick();
        furniturePool.OnDestroy();
        furnitureScroll.HorizontalPosition = 0;
        foreach (
            var cell in OwnedFurniture(subFilter == SUB_FILTER_ALL ? currentAllSubfilters : [subFilter])
                .Select(id => furniturePool.Spawn(id))
        )
            cell.button.RegisterOnClick(() =>
            {
                // Done before the limits are checked, so the piece stops being new even when the
                // café refuses it. The same call inside FurnitureClicked then finds nothing to
                // remove and returns.
                RefreshRedDotsByFurnitureId(cell.id);
                FurnitureClicked(cell.id);
            });
        CheckHasFurnitureHint();
    }

    void RefreshAllButtons()
    {
        foreach (var cell in furniturePool.Cells)
            cell.RefreshButton();
        // Comes after the cells have been refreshed, because the hint depends on which of them are
        // still active.
        CheckHasFurnitureHint();
    }

    void CheckHasFurnitureHint()
    {
        if (previousSubfilter == INITIAL_VALUE)
            return;
        var cells = furniturePool.Cells;
        // Cells can exist without being active. The hint then tells two cases apart: some piece
        // has an item count above zero, so all are placed, or there is nothing of this sub-filter.
        notHaveCurrentFurniture.Node.Active = !cells.Any(cell => cell.Node.Active);
        notHaveCurrentFurniture.Text = cells.Any(cell => DataHelper.GetPlayerItemCount(cell.id) > 0)
            ? Ui("decorate_allplaced")
            : Message("keep_tip_07", Pool_FurnitureSubfilter.NameOf(previousSubfilter));
    }

    void RefreshRedDots()
    {
        foreach (var subfilter in toBeDeletedSubFilters)
            ClearBadge(subfilter);
        toBeDeletedSubFilters.Clear();
        GameHelper.SaveRedPointData();
    }

    void RefreshRedDotsByFurnitureId(int id)
    {
        // Nothing removed means the piece was not new, so redrawing and saving are spared.
        if (Badges.recentlyReceivedFurnitures.RemoveAll(received => received == id) == 0)
            return;
        // The sub-filter keeps its badge as long as another new piece belongs to it.
        if (
            SubfilterOf(id) is { } subfilter
            && !Badges.recentlyReceivedFurnitures.Exists(other => SubfilterOf(other) == subfilter)
        )
            ClearBadge(subfilter);
        RefreshAllButtons();
        GameHelper.SaveRedPointData();
    }

    /// <summary>A type's badge goes with the last of its sub-filters'.</summary>
    void ClearBadge(int subfilter)
    {
        var (types, subfilters) = (Badges.recentlyUpdatedFurnitureType, Badges.recentlyUpdatedFurnitureFilter);
        // The sub-filter must be gone before the types are checked. For a type with 3 and 4 both
        // badged, clearing 3 leaves the type's badge on because of 4, and clearing 4 then removes
        // it.
        subfilters.Remove(subfilter);
        foreach (var row in DataHelper.GetAllDecorate_TypeData().Values)
            if (row.subfilter.Contains(subfilter) && !row.subfilter.Exists(subfilters.Contains))
                types.Remove(row.buildtype);
        foreach (var tab in subFilterPool.Cells)
            tab.redDot.Active = subfilters.Contains(tab.subfilter);
        foreach (var tab in typePool.Cells)
            tab.redDot.Active = types.Contains(tab.type);
    }
}
