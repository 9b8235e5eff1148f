/*
 * Keeps the shop's refresh state in one scene singleton.
 */
namespace Tessavolant.Shop;

public partial class ShopRefreshManager : SceneSingletion<ShopRefreshManager>
{
    public bool shouldSendApi;

    public void StartCheckRefresh() { }
}
