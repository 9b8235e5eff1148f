namespace Tessavolant.Tables;

/// <summary>The positions in a card's attribute list.</summary>
public enum AttrType
{
    Heart = 0,
    Sweet = 1,
    Bitter = 2,
    Passion = 3,
}
