namespace Tessavolant.Tables;

/// <summary>How often a period comes round.</summary>
public enum PeriodType
{
    Invalid = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
}
