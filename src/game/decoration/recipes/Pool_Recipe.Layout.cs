/*
 * Builds the card of one recipe row and declares the controls that the other half of Pool_Recipe
 * fills. Layout puts the dish with its boost stars first, then the title, the figures and the
 * buttons, and each out argument hands a new control to its field. The fields are null until
 * Layout has run, so Register, SetLocalization and OnIn rely on it.
 */
namespace Tessavolant.Decoration;

public sealed partial class Pool_Recipe
{
    const int MostBoosts = 3;

    internal UIButton info = null!,
        make = null!;
    internal UIToggle setFavoriteToggle = null!;
    Label title = null!,
        makeCount = null!,
        rewardTitle = null!,
        gold = null!,
        exp = null!,
        makeTimelTitle = null!,
        makeTime = null!,
        sellTimelTitle = null!,
        sellTime = null!,
        makeCost = null!,
        recipeBoost = null!,
        unableBoost = null!;
    Image goldImage = null!,
        expImage = null!,
        costImage = null!;
    ItemTile recipeIcon = null!;
    StarRating boostStars = null!;
    /// <summary>
    /// Holds the caption and the stars together, so that OnFocus can hide both with one switch.
    /// </summary>
    Node boostStarsNode = null!;

    protected override Node Layout() =>
        Kit.CardRow(
            Dish(),
            Kit.Column(
                    Kit.Row(
                            Kit.Text(out title, TextStyle.Heading.Left.OneLine).Grow(),
                            FavoriteRecipes.Heart(out setFavoriteToggle)
                        )
                        .Gap(0)
                        .Tall(64),
                    Line(
                        out rewardTitle,
                        Kit.Amount(out goldImage, out gold, TextStyle.Small.Bold),
                        Kit.Amount(out expImage, out exp, TextStyle.Small.Bold)
                    ),
                    Line(out makeTimelTitle, Kit.Text(out makeTime, TextStyle.Small.Bold.OneLine)),
                    Line(out sellTimelTitle, Kit.Text(out sellTime, TextStyle.Small.Bold.OneLine)),
                    Kit.Space(6),
                    Kit.Row(
                            Kit.SmallButton(out info, Theme.Sand),
                            Kit.PriceButton(out make, out costImage, out makeCost).Tall(100).Grow()
                        )
                        .Gap(12)
                )
                .Gap(2)
                .Grow()
        );

    /// <summary>
    /// The caption takes the free width and pushes the values to the far end. The number of values
    /// is open: the reward line passes two amounts, the time lines one text.
    /// </summary>
    static Node Line(out Label name, params ReadOnlySpan<Node> values) =>
        Kit.Row([Kit.Text(out name, TextStyle.Note.Left.OneLine).Grow(), .. values]).Gap(20).Tall(46);

    /// <summary>
    /// The star column and unableBoost take turns: OnFocus shows one and hides the other, depending
    /// on whether a character is mapped to the recipe.
    /// </summary>
    Node Dish() =>
        Kit.Column(
                Kit.View(out recipeIcon).Sized(220).With(Kit.Pill(out makeCount).At(Anchor.BottomRight, 6, -6)),
                Kit.Column(Kit.Text(out recipeBoost, TextStyle.Note.OneLine), Kit.Stars(out boostStars, MostBoosts, 48))
                    .Gap(0)
                    .As(out boostStarsNode),
                Kit.Text(out unableBoost, TextStyle.Note.Lines(2))
            )
            .Gap(14)
            .Wide(220);
}
