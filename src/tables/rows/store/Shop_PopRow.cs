namespace Tessavolant.Tables;

/// <summary>A promotion that pops up.</summary>
public sealed class Shop_PopRow
{
    public int id;
    public string popbn = "";
    public int type;
    public int vaule;
    public int poptime;
}
