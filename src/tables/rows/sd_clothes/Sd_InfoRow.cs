namespace Tessavolant.Tables;

/// <summary>A small character and its default part for each slot.</summary>
public sealed class Sd_InfoRow
{
    public string character = "";
    public int type;
    public int hair;
    public int hairdec;
    public int facedec;
    public int expression;
    public int cloth;
    public int handdec_r;
    public int handdec_l;
    public int backdec;
}
