namespace Tessavolant.UI;

/// <summary>The furniture themes that the player has collected, as kept in the save file.</summary>
public sealed class FurnitureSuitData
{
    public List<int> collectedSuits = [];
}
