namespace Tessavolant.Cafe;

public sealed partial class HouseController
{
    /// <summary>Loads the pin, the choice menu, the figures and their headers, and registers the character pools.</summary>
    IEnumerator LoadCharacterAssets()
    {
        yield break;
    }

    /// <summary>Runs after the floor has been built, rebuilt or grown.</summary>
    void InitialPathfinding() { }

    void InstantiateAIs() { }

    void CalculateHouseInformationForCustomerAI() => CalculateSellMakeTypeBuildings();

    /// <summary>May run before the café has loaded.</summary>
    void DestroyAIs() => AIDestroyed = true;

    void CloseMovedPin() { }
}
