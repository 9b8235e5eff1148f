/*
 * Shows one bundle of a theme with a cell for each of its pieces and a count of those standing in
 * the scene. OnIn spawns the cells and counts from them, and OnOut empties the pool again, so the
 * next OnIn starts with an empty grid.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A bundle of a theme, and how much of it stands in the café. Parameters: the theme's id and the bundle's row.</summary>
public sealed class Pool_Smallfurnituresuit : GameUI
{
    internal PoolObject<Pool_Smallfurnituresuitfurniture> smallSuitConditionFurniturePool = null!;
    internal Label conditionText = null!;
    Label title = null!,
        bonusTitle = null!,
        bonusValue = null!;
    Node redDot = null!;
    BundleRow bundleRow = null!;
    int themeID;

    public override void SetParams(params object?[] parameters) =>
        (themeID, bundleRow) = (Utility.LoadInt(parameters[0]), (BundleRow)parameters[1]!);

    public override void SetLocalization() =>
        (title.Text, bonusTitle.Text, bonusValue.Text) = (
            Ui(bundleRow.bundletnames),
            Ui("sets_bonus"),
            $"+{bundleRow.stylish}"
        );

    public override void OnIn()
    {
        // The cells are spawned first because each one answers for itself whether its piece is
        // placed.
        var pieces = bundleRow.decorateid.ConvertAll(id => smallSuitConditionFurniturePool.Spawn(id));
        var placed = pieces.Count(piece => piece.HasBuildingOnTheScene);
        conditionText.Text = $"{Ui("small_set_count")}   <b>{placed}/{pieces.Count}</b>";
        // Two of three placed reads 2/3 in the muted colour; 3/3 turns to the leaf colour.
        conditionText.Color = placed < pieces.Count ? Theme.Muted : Theme.Leaf;
        // A theme without news gives null, which compares as false and leaves the dot off. The
        // theme's card marks this news as viewed only after it has spawned its bundles.
        redDot.Active =
            RedDotHelper
                .AnyCollectedFurnitureSuitsNotViewedYet(themeID)
                .GetValueOrDefault(themeID)
                ?.Contains(bundleRow.bundleid) == true;
    }

    public override void OnOut() => smallSuitConditionFurniturePool.Clear();

    protected override Node Layout() =>
        Kit.Card(
                Kit.Row(
                        Kit.Text(out title, TextStyle.Heading.Left.OneLine).Grow(),
                        Kit.Text(out bonusTitle, TextStyle.Note.OneLine),
                        Kit.Pill(out bonusValue, Theme.Rose)
                    )
                    .Gap(12),
                Kit.Grid(172, 222).Gap(16).Pooling(out smallSuitConditionFurniturePool),
                Kit.Text(out conditionText, TextStyle.Small.Right),
                Kit.RedDot(out redDot)
            )
            .Gap(16);
}
