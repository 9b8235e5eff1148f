/*
 * Compares pass end times with UTC now; without a pass the comparison with null is false.
 */
namespace Tessavolant.Shop;

public partial class Monthlycard_Page
{
    public static bool IsMonthlyCardPurchased() => APIDataCenter.dPlayerMonthlyPass.First?.endTime > Time.UtcNow;

    public static bool IsMonthlyCardPackPurchased() =>
        APIDataCenter.dPlayerMonthlyPass.First?.endTimePack > Time.UtcNow;
}
