namespace Tessavolant.Tables;

/// <summary>The pace of deliveries at one café level.</summary>
public sealed class Ingredients_TimeRow
{
    public int playerlevel;
    public int deliveryamount;
    public float deliverytime;
}
