namespace Tessavolant.Cafe;

// The machines and stands as a whole.
public sealed partial class HouseController
{
    /// <summary>The stations on the floor, as of the last <see cref="CalculateSellMakeTypeBuildings"/>.</summary>
    public readonly List<MakingTypeBuilding> makingTypeBuildings = [];

    /// <inheritdoc cref="makingTypeBuildings"/>
    public readonly List<SellTypeBuilding> sellTypeBuildings = [];

    /// <summary>Whether a sort of machine is the one that a lead looks after.</summary>
    public static bool IsCharacterExclusiveMachine(int characterId, int subfilter) =>
        (characterId, (BuildSubfilterType)subfilter)
            is
                (101, BuildSubfilterType.DizoroMachine)
                or
                (102, BuildSubfilterType.DessertMachine)
                or
                (103, BuildSubfilterType.LightMealMachine)
                or
                (104, BuildSubfilterType.MainMealMachine);

    public void CalculateSellMakeTypeBuildings()
    {
        var buildings = floorsScripts.SelectMany(floor => floor.buildingInfos).ToList();
        sellTypeBuildings.Clear();
        sellTypeBuildings.AddRange(buildings.OfType<SellTypeBuilding>());
        makingTypeBuildings.Clear();
        makingTypeBuildings.AddRange(buildings.OfType<MakingTypeBuilding>());
    }

    /// <summary>Makes every station show what the server last said of it.</summary>
    public void RefreshAllWorkInfo()
    {
        foreach (var work in APIDataCenter.dDinerWork.sell)
            StationOf(work, sellTypeBuildings)?.SetRecipeSellingInfo(work.working ? new(work) : null);
        foreach (var work in APIDataCenter.dDinerWork.mach)
            StationOf(work, makingTypeBuildings)?.SetRecipeMakingInfo(work.working ? new(work) : null);
    }

    /// <summary>Has the player told when the last station is done.</summary>
    public void UpdateNotificationSchedule()
    {
        var latest = APIDataCenter
            .dDinerWork.sell.Concat(APIDataCenter.dDinerWork.mach)
            .Where(work => work.working)
            .Select(work => work.endTime)
            .DefaultIfEmpty(DateTime.MinValue)
            .Max();
        if (latest < Time.UtcNow)
            NotificationManager.CancelNotificationSchedule(NotificationType.DizoroAllDone);
        else
            NotificationManager.ScheduleNotification(
                NotificationType.DizoroAllDone,
                "notification_title_02",
                "notification_02",
                Time.ToLocal(latest)
            );
    }

    void CloseRecipeBuildingsAnimation() =>
        FloorBuildingsAction(static building => (building as StationBuilding)?.Overlay?.CloseAll());

    T? StationOf<T>(API.Work work, List<T> stations)
        where T : StationBuilding =>
        stations.Find(station => (floorsScripts[station.index].x, floorsScripts[station.index].y) == (work.x, work.y));
}
