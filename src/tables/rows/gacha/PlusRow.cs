namespace Tessavolant.Tables;

/// <summary>Extra draws counted towards a machine's guarantees.</summary>
public sealed class PlusRow
{
    public int id;
    public int gachaid;
    public int extra1draw;
    public int extra2draw;
}
