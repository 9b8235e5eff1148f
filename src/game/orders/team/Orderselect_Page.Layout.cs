/*
 * Builds the team page: a header, the team's slots, a shelf of tabs and lists, and a row of
 * buttons. Layout calls Team and Shelf, and the fields and pools filled here are what the other
 * halves of the class work on. Both grids share one sheet with the empty notice; OnFilterSelected
 * picks the grid, and ShowEmptyNotice switches the notice.
 */
namespace Tessavolant.Orders;

public sealed partial class Orderselect_Page
{
    /// <summary>
    /// Both steps use the same slots, which show the chosen cards first and the chosen recipes
    /// after that.
    /// </summary>
    internal readonly OrderSelectedObject[] orderSelectedObjects = new OrderSelectedObject[QuickTeam.Size];
    internal UIButton quickSetupButton = null!,
        confirmButton = null!,
        disabledConfirmButton = null!,
        backButton = null!,
        helpButton = null!;
    internal PoolObject<OrderSelectFilter> filters = null!;
    internal PoolObject<Pool_Ordercard> cardPool = null!;
    internal PoolObject<Pool_Orderrecipeicon> recipeIconPool = null!;
    UIScrollView cardScrollView = null!,
        recipeScrollView = null!;
    Image background = null!,
        titleIcon = null!;
    Label titleText = null!,
        currentScore = null!,
        recommendedScore = null!,
        noCardArchiveConditionHint = null!;
    /// <summary>
    /// Shared by both lists: the label inside it gets its text from whichever list was refreshed
    /// last.
    /// </summary>
    Node emptyNotice = null!;

    protected override Node Layout()
    {
        // The two confirm buttons take turns, and UpdateConfirmButton keeps one of them active.
        // The second only looks disabled: it still takes taps, so that it can tell the player to
        // choose something.
        var buttons = Kit.Row(
            Kit.Button(out quickSetupButton, Theme.Sage),
            Kit.PrimaryButton(out confirmButton).Hidden(),
            Kit.PrimaryButton(out disabledConfirmButton).Set<ButtonFace>(face => face.LooksDisabled = true)
        );
        return Kit.Overlay(
            Kit.Backdrop(out background),
            Kit.Column(Team(), Shelf().Grow(), buttons).Fill(new(20, Theme.HeaderHeight + 60, 20, 40)),
            OrderHeader.Build(out titleIcon, out titleText, out backButton, out helpButton)
        );
    }

    Node Team()
    {
        var slots = Kit.Row().Gap(40);
        // Slots join the row in array order, so the first member chosen stands in the first slot
        // of the row.
        for (var index = 0; index < orderSelectedObjects.Length; index++)
            slots.With(Kit.View(out orderSelectedObjects[index]));

        return Kit.Sheet(
                slots,
                Kit.Row(
                        Kit.Text(out currentScore, TextStyle.Title.Left.OneLine).Grow(),
                        Kit.Picture(FlowerRating.SpriteOf(true)).Sized(56),
                        Kit.Text(out recommendedScore, TextStyle.Body.Bold.In(Theme.Muted).OneLine)
                    )
                    .Gap(10)
                    .Pad(36, 0)
                    .Tall(96)
                    .Backed(Theme.Well)
            )
            .Pad(32);
    }

    /// <summary>
    /// The tabs are aligned to the end of their row and the column has no gap, so tall and short
    /// tabs alike stand on the sheet's top edge.
    /// </summary>
    Node Shelf() =>
        Kit.Column(
                Kit.Row()
                    .Gap(8)
                    .Pad(48, 0)
                    .Justify(Align.Start)
                    .AlignItems(Align.End)
                    .Tall(Theme.TouchSize)
                    .Pooling(out filters),
                Kit.Sheet(
                        Kit.GridList(out cardScrollView, out cardPool, Pool_Card.Width, 420),
                        Kit.GridList(
                            out recipeScrollView,
                            out recipeIconPool,
                            232,
                            Pool_Orderrecipeicon.Side + Pool_Commonicon.NameHeight
                        ),
                        Kit.Empty(out emptyNotice, out noCardArchiveConditionHint)
                    )
                    .Pad(8, 20)
                    .Grow()
            )
            .Gap(0);
}
