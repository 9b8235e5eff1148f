/*
 * Answers questions about the furniture placed in the café by walking the building lists of
 * HouseController.Inst, which has to be set up first, and joins them with the tables, the player's
 * items and the current tier. The queries read the scene anew on each call.
 * SetCarpetAndWallpaperAmount adds items to the player, and CaculateFinalStylishAndSellAddition
 * writes its results to the house and may show a toast.
 */
namespace Tessavolant.Data;

// Questions that join the café on the screen with the tables.
public static partial class DataHelper
{
    private static IEnumerable<Building> FloorBuildings =>
        HouseController.Inst.floorsScripts.SelectMany(floor => floor.buildingInfos);
    private static IEnumerable<Building> WallBuildings =>
        HouseController.Inst.wallScripts.Values.SelectMany(wall => wall.buildingInfos);

    public static bool AlreadyHasDoorframeOnWall() => WallBuildings.Any(building => BuildingIsDoorframe(building.id));

    public static bool HasCookingBuildingOnTheScene(int subfilter) => MakingStations(subfilter).Any();

    public static bool HasSellTypeOnTheScene() => FloorBuildings.OfType<SellTypeBuilding>().Any();

    /// <summary>
    /// A station is free while its recipeMakingInfo is null. A null result means that there is no
    /// such station or that all are busy; HasCookingBuildingOnTheScene tells the two apart.
    /// </summary>
    public static MakingTypeBuilding? GetFreeCookingBuildingOnTheScene(int subfilter) =>
        MakingStations(subfilter).FirstOrDefault(station => station.recipeMakingInfo == null);

    public static SellTypeBuilding? GetFreeSellTypeBuildingOnTheScene() =>
        FloorBuildings.OfType<SellTypeBuilding>().FirstOrDefault(stand => stand.recipeSellingInfo == null);

    /// <summary>Whoever owns a carpet or a wallpaper has enough of it to cover everything, and one more.</summary>
    public static void SetCarpetAndWallpaperAmount()
    {
        var (left, right) = (CurrentTier.left, CurrentTier.right);
        // Floors need the product of the sides and walls their sum: with left 4 and right 5, each
        // carpet is brought up to 21 and each wallpaper to 10.
        TopUp(FloorBuildings.OfType<CarpetBuilding>(), FurnitureIsCarpet, left * right + 1);
        TopUp(WallBuildings.OfType<WallpaperBuilding>(), FurnitureIsWallpaper, left + right + 1);
    }

    /// <summary>Sets the café's stylish value and selling bonus: as it stands while decorating, else as saved.</summary>
    public static void CaculateFinalStylishAndSellAddition()
    {
        var house = HouseController.Inst;
        house.finalStylish = house.isEditorMode ? StylishWhileDecorating(house) : APIDataCenter.dPlayerDiner.stylish;
        house.doubleProbability = StylishRules.DoubleProbability(house.finalStylish);
    }

    private static IEnumerable<MakingTypeBuilding> MakingStations(int subfilter) =>
        FloorBuildings.OfType<MakingTypeBuilding>().Where(station => station.subfilter == subfilter);

    private static void TopUp(IEnumerable<Building> placed, Func<int, bool> isOfKind, int wanted)
    {
        var placedCounts = placed.CountBy(building => building.id).ToDictionary();
        // The union covers kinds that are only placed as well as those that are only held. Placed
        // ids skip isOfKind because the caller has already picked them by building type.
        foreach (var id in placedCounts.Keys.Union(GetPlayerItems(ItemType.Decorate).Keys.Where(isOfKind)))
        {
            // Placed and held pieces both count: with 21 wanted, 6 placed and 10 held, 5 are
            // added. A surplus gives a negative number and is left alone.
            var missing = wanted - placedCounts.GetValueOrDefault(id) - GetPlayerItemCount(id);
            if (missing > 0)
                AddPlayerItem(id, missing);
        }
        // Announced once after the loop, not per item, and also when nothing was missing.
        OnPlayerItemChangedEvent.Invoke();
    }

    private static int StylishWhileDecorating(HouseController house)
    {
        // Filling the capacity exactly is not yet crowded. The flag holds the previous result, so
        // the warning appears on going over the limit, not again while the café stays over it, and
        // once more after it has dropped back.
        var isCrowded = house.buildingUsedGrids > CurrentTier.capacity;
        if (isCrowded && !house.usedGridsReachedLimit)
            SystemMessageHelper.ShowToastMessage(
                LocalizationHelper.GetSystem_Message_TableLocal("stylish_decrease_warning_2")
            );
        house.usedGridsReachedLimit = isCrowded;

        // Pieces with a count of 0 are left out, and the set made from the ids counts a piece once
        // for the suit bonus, even if several themes list it.
        var placedIds = house
            .playerFurniturSuitMap.Values.SelectMany(theme => theme)
            .Where(piece => piece.Value > 0)
            .Select(piece => piece.Key);
        var suitBonus = StylishRules.SuitBonus(Master, placedIds.ToHashSet());
        return StylishRules.Total(house.originStylish, suitBonus, house.buildingUsedGrids, CurrentTier.capacity);
    }
}
