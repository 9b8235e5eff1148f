namespace Tessavolant.UI;

// The badges of the furniture suits. Only a theme's first complete bundle is ever announced.
public static partial class RedDotHelper
{
    /// <summary>By theme id, the bundle whose pieces the player all owns but has not looked at.</summary>
    public static Dictionary<int, List<int>> AnyCollectedFurnitureSuitsNotViewedYet(params IEnumerable<int> themeIds)
    {
        Dictionary<int, List<int>> news = [];
        foreach (var theme in themeIds)
        {
            var viewed = DataCenter.redDotData.viewedCollectedFurnitureSuits.GetValueOrDefault(theme) ?? [];
            var owned = BundlesOf(theme)
                .FirstOrDefault(bundle => bundle.decorateid.All(piece => DataHelper.GetPlayerItemCount(piece) > 0));
            if (owned is not null && !viewed.Contains(owned.bundleid))
                news[theme] = [owned.bundleid];
        }
        return news;
    }

    /// <summary>
    /// By theme id, the bundle whose pieces all stand in the café but that the player has not looked at. A bundle that
    /// has lost a piece stops counting as viewed, so that it is announced again once it is whole.
    /// </summary>
    public static Dictionary<int, List<int>> AnySetupFurnitureSuitsNotViewedYet(params IEnumerable<int> themeIds)
    {
        Dictionary<int, List<int>> news = [];
        foreach (var theme in themeIds)
        {
            if (!HouseController.Inst.playerFurniturSuitMap.TryGetValue(theme, out var placed))
                continue;

            var viewed = DataCenter.redDotData.viewedSetupFurnitureSuits.GetValueOrDefault(theme) ?? [];
            foreach (var bundle in BundlesOf(theme))
            {
                if (bundle.decorateid.All(piece => placed.GetValueOrDefault(piece) > 0))
                {
                    if (!viewed.Contains(bundle.bundleid))
                        news[theme] = [bundle.bundleid];
                    break;
                }
                viewed.Remove(bundle.bundleid);
            }
        }
        return news;
    }

    private static IEnumerable<BundleRow> BundlesOf(int themeId) =>
        DataCenter.tables.decorate.theme[themeId].bundleid.Select(id => DataCenter.tables.decorate.bundle[id]);
}
