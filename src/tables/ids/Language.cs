namespace Tessavolant.Tables;

/// <summary>The languages of the text tables.</summary>
public enum Language
{
    None = -1,
    Zh_TW = 0,
    Zh_CN = 1,
    En_US = 2,
    JP = 3,
    KO = 4,
}
