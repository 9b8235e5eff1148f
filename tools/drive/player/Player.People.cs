namespace Tessavolant.Drive;

public sealed partial class Player
{
    /// <summary>Customers mostly give up within a minute, and at least every other one takes each road.</summary>
    const float CustomerSeconds = 240;

    public MainActressAI Heroine =>
        Cafe.GetMainActressAI() ?? throw new JourneyFailure("The heroine is not in the café.");

    public void TapFloor(int cell) => TapAt(Camera.WorldToScreen(Cafe.GetFloorPosition(cell)));

    /// <summary>Whether a tap on the middle of a cell would reach the floor.</summary>
    public bool CanTapFloor(int cell) =>
        Cafe.GetFloorPosition(cell) is var point
        && Stage.Pick(point) is null
        && Collider.AllAt(point) is [{ Node.Tag: GameConst.FLOOR_NAME }];

    /// <summary>Taps a lead's head, once nothing covers it.</summary>
    public void TapLead(ManMainCharacterAI lead)
    {
        Vector2 Head() => lead.Node.WorldPosition + new Vector2(0, Figures.Height * 0.7f);
        WaitUntil(
            () =>
                Stage.Pick(Head()) is null
                && !HouseController.BuildingsAt(Head()).Any()
                && Collider.AllAt(Head()).FirstOrDefault()?.Node.Parent == lead.Node,
            CustomerSeconds,
            "a clear view of the lead"
        );
        TapAt(Camera.WorldToScreen(Head()));
    }

    /// <summary>Waits until a customer shows a bubble that can be tapped.</summary>
    public CustomerAI WaitForCustomer(HintType hint)
    {
        CustomerAI? Asking() => Cafe.Customers.FirstOrDefault(customer => customer.IsHintActive(hint));
        WaitUntil(() => Asking() is null, CustomerSeconds, "an earlier bubble to go");
        WaitUntil(() => Asking() is not null, CustomerSeconds, $"a customer with {hint}");
        return Asking()!;
    }

    public void TapHint(HouseCharacterAI ai, HintType hint) => Tap(ai.GetHintObj(hint).GetOrAdd<SDHint>().hintButton);

    /// <summary>A lead with a story to offer neither strolls nor serves.</summary>
    public void PutCafeStoriesAside()
    {
        var hints = DataCenter.redDotData.transientRedDotMap[QuestType.Dizoro];
        foreach (var quest in hints.Keys.ToList())
            hints[quest] = true;
        GameHelper.updateCharacterHintEvent.Invoke();
        Wait(0.5f);
    }

    /// <summary>Makes a batch of coffee and puts it on a stand.</summary>
    public void PutFoodOnSale()
    {
        const int PourOver = 8001;
        var machine = Cafe.makingTypeBuildings.First(station => station.Is(BuildSubfilterType.DizoroMachine));
        StartBatch(machine, PourOver);
        WaitUntil(() => machine.recipeMakingInfo is { IsDone: true });
        machine.Clicked();
        WaitUntil(Cafe.HasSellingFood);
        WaitUntil(() => CanTap("mailBtn"), what: "the lobby to take taps again");
    }

    /// <summary>Grows the café to a size that no tier has and furnishes the new floor, on the client alone.</summary>
    public void EnlargeCafe(int side)
    {
        int[] pieces = [1008, 1009, 1007, 1008, 1012, 1006, 1008, 1010];
        var (oldWidth, oldHeight) = (Cafe.FloorWidth, Cafe.FloorHeight);
        foreach (var tier in DataHelper.GetAllBuilding_SettingData().Values)
            (tier.left, tier.right) = (side, side);
        Cafe.Expand();

        var spots = Cafe.floorsScripts.Where(cell =>
            (cell.x > oldWidth || cell.y > oldHeight) && cell.x % 3 == 1 && cell.y % 2 == 1
        );
        foreach (var (count, cell) in spots.Index())
        {
            var id = pieces[count % pieces.Length];
            Cafe.CreateBuildingById(id)
                ?.CreateByPlayerSaved(cell.index, new(id, Building.DIRECTION.RIGHT_TOP, null, null));
        }
        Cafe.ReSortBuildingsOnFloorOrder();
        Lobby_Main.ChangeToHouseViewEvent.Invoke();
        Step();
    }

    /// <summary>Lets customers in until so many people are present, although the town has only a dozen.</summary>
    public void FillCafe(int people)
    {
        var (present, ids) = (Cafe.houseAIs, DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.Customer));
        foreach (var (key, _) in present.Where(entry => entry.Value.IsDestroyed).ToList())
            present.Remove(key);

        // Each is listed under a spare key, and takes the looks of a real customer before starting.
        for (var key = -1; present.Count < people; key--)
            if (!present.ContainsKey(key))
                Cafe.InstantiateCharacterAI<CustomerAI>(key).characterId = ids[-key % ids.Count];
    }
}
