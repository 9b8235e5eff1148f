/*
 * Draws one point per page from a pool: SetInstanceCount rebuilds the whole row, while
 * RefreshIndicates keeps the points and only swaps their sprites.
 */
namespace Tessavolant.UI;

/// <summary>The points under a carousel or pager, one for each page, of which the current one is lit.</summary>
public sealed class IndicateInfo(
    PoolObject pool,
    AtlasName atlasNameHasIndicate = AtlasName.Common_Atlas,
    string selectedSpriteName = IndicateInfo.Lit,
    string unselectedSpriteName = IndicateInfo.Unlit
)
{
    public const string Lit = "Page_Icon_On";
    public const string Unlit = "Page_Icon_Off";

    public void SetInstanceCount(int count)
    {
        pool.OnDestroy();
        for (var index = 0; index < count; index++)
            pool.OnCreate(show: true);
        // A rebuild lights the first point, so a caller on another page must refresh again
        // afterwards.
        RefreshIndicates(0);
    }

    public void RefreshIndicates(int currentPage)
    {
        // A page outside the pool's range matches no point and leaves the row unlit.
        foreach (var (page, point) in pool.pools.Index())
        {
            var sprite = page == currentPage ? selectedSpriteName : unselectedSpriteName;
            AssetManager.inst.SetSprite(atlasNameHasIndicate, sprite, point.GetOrAdd<Image>());
        }
    }

    public void ClearPool() => pool.Clear();
}
