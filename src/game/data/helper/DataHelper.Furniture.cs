namespace Tessavolant.Data;

// What the tables say about furniture and the size of the floor.
public static partial class DataHelper
{
    public static Building_SettingRow CurrentTier => GetAllBuilding_SettingData()[APIDataCenter.dPlayerDiner.dinerTier];

    /// <summary>The floor's cells along its two axes.</summary>
    public static Vector2 GetPlayerFloorSize() => new(CurrentTier.left, CurrentTier.right);

    /// <summary>Whether the next larger floor is within the player's level and means.</summary>
    public static bool CanPlayerExpandFloorSize()
    {
        var size = GetPlayerFloorSize();
        var next = GetAllBuilding_SettingData()
            .Values.TakeWhile(tier => tier.playerlevel <= Player.lv)
            .SkipWhile(tier => new Vector2(tier.left, tier.right) != size)
            .FirstOrDefault(tier => new Vector2(tier.left, tier.right) != size);
        return next != null
            && (GetPlayerCoin(CoinID.Gold) >= next.gold || GetPlayerCoin(CoinID.PaidDiamond) >= next.diamond);
    }

    public static bool BuildingIsOnFloor(int id, Workbooks.Decorate? decorate = null) =>
        (decorate ?? Master.decorate).building_floor.Has(id);

    public static BuildingData? GetBuildingData(int id)
    {
        if (GetBuilding_FloorData(id) is { } floor)
            return new BuildingData(floor);
        if (GetBuilding_WallData(id) is { } wall)
            return new BuildingData(wall);
        Log.Error($"id {id} 不在 Building_FloorRow 與 Building_WallRow 表中，請確認資料正確");
        return null;
    }

    public static bool FurnitureIsCarpet(int id) => FurnitureRules.IsCarpet(Master, id);

    public static bool FurnitureIsWallpaper(int id) => FurnitureRules.IsWallpaper(Master, id);

    public static bool BuildingIsDoorframe(int id) => FurnitureRules.IsDoorframe(Master, id);

    /// <summary>Furniture of which one is all that the player needs.</summary>
    public static bool IsUniqueBuilding(int id) =>
        IsOfType(id, ItemType.Decorate)
        && (BuildingIsDoorframe(id) || FurnitureIsCarpet(id) || FurnitureIsWallpaper(id));
}
