namespace Tessavolant.Orders;

/// <summary>The two steps of choosing a team for an order.</summary>
public enum OrderSelectType
{
    Card,
    Recipe,
}
