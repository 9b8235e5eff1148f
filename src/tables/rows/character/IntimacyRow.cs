namespace Tessavolant.Tables;

/// <summary>The experience at which an affection level is reached.</summary>
public sealed class IntimacyRow
{
    public int npclevel;
    public int exp;
}
