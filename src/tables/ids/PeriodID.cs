/*
 * Fixes the ids under which reset periods are looked up.
 */
namespace Tessavolant.Tables;

/// <summary>The rows of the period sheet.</summary>
public enum PeriodID
{
    Invalid = 0,
    StageDaily = 1,
    GachaDaily = 2,
    SigninDaily = 3,
    MonthlyPass = 4,
    QuestDaily = 5,
    QuestWeekly = 6,
    /// <summary>
    /// In the 1001 and 2001 blocks the last digit follows PeriodType: 1 daily, 2 weekly, 3 monthly.
    /// </summary>
    StorePremiumDaily = 1001,
    StorePremiumWeekly = 1002,
    StorePremiumMonthly = 1003,
    StoreRegularDaily = 2001,
    StoreRegularWeekly = 2002,
    StoreRegularMonthly = 2003,
}
