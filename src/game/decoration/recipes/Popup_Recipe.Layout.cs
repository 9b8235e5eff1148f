/*
 * Builds the window of the recipe book and declares the controls that the other half of
 * Popup_Recipe works with. The tabs come first, then the recipes, then help and filter. The list
 * and the empty notice share one well, and RefreshRecipeByTypeAndFliters shows the notice when no
 * row is left.
 */
namespace Tessavolant.Decoration;

public sealed partial class Popup_Recipe
{
    internal UIButton filter = null!,
        help = null!,
        close = null!;
    internal PoolObject<Pool_Recipetype> typePool = null!;
    internal PoolObject<Pool_Recipe> recipePool = null!;
    UIScrollView recipeScrollRect = null!;
    Label title = null!,
        emptyText = null!;
    Node empty = null!;

    protected override Node Layout()
    {
        // Gold is the coin that the rows check before a batch can start.
        showCurrencyList = [CoinID.Gold];
        return Kit.Popup(
            Kit.Window(
                    out title,
                    out close,
                    Kit.Row().Gap(12).Pooling(out typePool),
                    Kit.Well(
                            Kit.List(out recipeScrollRect, out recipePool),
                            Kit.Empty(out empty, out emptyText, Emblem.Book)
                        )
                        .Pad(6)
                        .Grow(),
                    Kit.Row(
                        Kit.RoundButton(out help, Glyph.Help),
                        Kit.Spacer(),
                        Kit.SmallButton(out filter, Theme.Sky, Glyph.Filter)
                    )
                )
                .Gap(20)
                .Pad(new Insets(28, 108, 28, 32))
                .Sized(1000, 1580)
        );
    }
}
