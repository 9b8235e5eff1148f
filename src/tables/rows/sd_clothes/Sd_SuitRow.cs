namespace Tessavolant.Tables;

/// <summary>A suit of clothes, under its item id.</summary>
public sealed class Sd_SuitRow
{
    public int suit;
    public List<int> clothestheme = [];
}
