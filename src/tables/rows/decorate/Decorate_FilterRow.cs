namespace Tessavolant.Tables;

/// <summary>A filter of the furniture bag.</summary>
public sealed class Decorate_FilterRow
{
    public int subfilter;
    public string filtername = "";
}
