/*
 * Provides an item bag initializing coroutine that ends immediately.
 */
namespace Tessavolant.Shop;

public partial class Popup_Normailitembag
{
    public static IEnumerator Initialize()
    {
        yield break;
    }
}
