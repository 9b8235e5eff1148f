namespace Tessavolant.UI;

/// <summary>Named item cells in rows of four, in a well that takes their height up to a limit and then scrolls.</summary>
public sealed class RewardShelf : View
{
    private const int Columns = 4;
    private const float Gap = 16;
    private const float Padding = 28;
    private const float CellHeight = Pool_Commonicon.DefaultSize + Pool_Commonicon.NameHeight;

    public PoolObject<Pool_Commonicon> rewardPool = null!;
    public UIScrollView scroll = null!;

    /// <summary>Adds a cell that is still hidden.</summary>
    public Pool_Commonicon Add(int itemId, float appearDelay = 0)
    {
        rewardPool.OnCreate(show: false, itemId, appearDelay);
        var cell = rewardPool[rewardPool.Count - 1];
        return cell.itemRow is null ? cell : cell.SetName(LocalizationHelper.GetItemName(itemId));
    }

    /// <summary>Makes the well tall enough for so many cells.</summary>
    public void Fit(int cells)
    {
        var rows = Math.Max(1, (cells + Columns - 1) / Columns);
        Node.Tall(rows * (CellHeight + Gap) - Gap + Padding + Gap);
    }

    protected override Node Layout() =>
        Kit.Box(
                Kit.Scroll(
                        out scroll,
                        Kit.Grid(Pool_Commonicon.DefaultSize, CellHeight, Columns)
                            .Gap(Gap)
                            .Pad(new Insets(0, Padding, 0, Gap))
                            .Set<Grid>(grid => grid.LastRowAlign = Align.Center)
                            .Pooling(out rewardPool)
                    )
                    .Fill()
            )
            .Backed(Theme.Well, Theme.CardRadius);
}
