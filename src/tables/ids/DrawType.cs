namespace Tessavolant.Tables;

/// <summary>The kinds of draw that a gacha machine offers.</summary>
public enum DrawType
{
    Invalid,
    One,
    Ten,
    Daily,
}
