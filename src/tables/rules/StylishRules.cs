namespace Tessavolant.Tables;

/// <summary>How stylish a café is, and the selling bonus that follows.</summary>
public static class StylishRules
{
    private const int PenaltyPerCell = 20;

    /// <summary>The value of a whole layout, given the id of every placed piece, repeats included.</summary>
    public static int OfLayout(MasterTable tables, int dinerTier, IReadOnlyCollection<int> placedIds)
    {
        var (pieces, usedCells) = (0, 0);
        foreach (var id in placedIds)
        {
            if (tables.decorate.building_floor.Find(id) is { } floor)
            {
                pieces += floor.stylish;
                usedCells += floor.layer == FurnitureRules.SolidLayer ? floor.length * floor.width : 0;
            }
            else if (tables.decorate.building_wall.Find(id) is { } wall)
            {
                pieces += wall.stylish;
                usedCells += wall.layer == FurnitureRules.SolidLayer ? 1 : 0;
            }
        }
        var capacity = tables.decorate.building_setting[dinerTier].capacity;
        return Total(pieces, SuitBonus(tables, placedIds.ToHashSet()), usedCells, capacity);
    }

    public static int Total(int pieces, int suitBonus, int usedCells, int capacity) =>
        Math.Max(0, pieces + suitBonus - PenaltyPerCell * Math.Max(0, usedCells - capacity));

    /// <summary>The bonuses of the bundles that are placed whole, and of the themes whose bundles all are.</summary>
    public static int SuitBonus(MasterTable tables, IReadOnlySet<int> placedIds)
    {
        var bonus = 0;
        foreach (var theme in tables.decorate.theme.Values)
        {
            var complete = theme
                .bundleid.Select(id => tables.decorate.bundle[id])
                .Where(bundle => bundle.decorateid.Count > 0 && bundle.decorateid.All(placedIds.Contains))
                .ToList();
            bonus += complete.Sum(bundle => bundle.stylish);
            if (complete.Count > 0 && complete.Count == theme.bundleid.Count)
                bonus += theme.stylish;
        }
        return bonus;
    }

    /// <summary>The chance, in percent, that a batch sells for double.</summary>
    public static float DoubleProbability(int stylish) => MathF.Sqrt(stylish) / 20 + 1;
}
