/*
 * Reports section progress as 1 for any catalog and chapter.
 */
namespace Tessavolant.Orders;

public partial class Order_Page
{
    public static int GetSectionProgress(CatalogID catalog, int chapter) => 1;
}
