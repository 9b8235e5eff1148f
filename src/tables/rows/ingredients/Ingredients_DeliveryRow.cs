namespace Tessavolant.Tables;

/// <summary>The room for deliveries at one café level.</summary>
public sealed class Ingredients_DeliveryRow
{
    public int playerlevel;
    public int space;
}
