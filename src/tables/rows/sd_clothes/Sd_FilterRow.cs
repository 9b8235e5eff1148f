namespace Tessavolant.Tables;

/// <summary>A filter of the fitting room.</summary>
public sealed class Sd_FilterRow
{
    public int subfilter;
    public string filtername = "";
    public List<int> types = [];
}
