/*
 * Builds the parts that both kinds of cell share, and holds the fields through which GoodsCell
 * fills them. AsCell, DiscountTag and ResetTag create their nodes and assign the matching fields
 * as they run; a derived Layout creates the title, amount, buy limit, cost and list price itself.
 * CheckObjectOpenStatus writes to these fields without a null check, so a derived Layout has to
 * call the three helpers and assign the rest.
 */
namespace Tessavolant.Shop;

// The pieces that both kinds of cell are laid out from.
public abstract partial class GoodsCell
{
    internal UIButton button = null!;
    internal Label title = null!,
        amount = null!,
        buyLimit = null!,
        cost = null!,
        previous = null!;
    /// <summary>
    /// soldOut and previousNode both sit at the centre of grayNode. CheckObjectOpenStatus never
    /// turns on the two together, and turns on grayNode whenever either is on.
    /// </summary>
    internal Node costNode = null!,
        previousNode = null!,
        soldOut = null!,
        discountNode = null!;
    internal ListPrice discountHint = null!;

    Label refreshTip = null!,
        discount = null!;
    Node refreshNode = null!,
        grayNode = null!;

    /// <summary>The tilted stamp over what cannot be had again for now.</summary>
    internal static Node SoldOutStamp()
    {
        var stamp = Kit.Row(Kit.Text(ShopText.Ui("store_soldout"), TextStyle.Heading.In(Theme.Berry).OneLine))
            .Pad(16, 0)
            .Backed(Theme.Cream, 16)
            .Outlined(Theme.Berry, 6)
            .Sized(220, 84);
        stamp.Rotation = 10;
        return stamp;
    }

    /// <summary>Makes a card the cell: a button, under the cover of a good that cannot be bought.</summary>
    protected Node AsCell(Node card) =>
        card.With(
                Kit.Box(
                        SoldOutStamp().At(Anchor.Center).As(out soldOut),
                        Kit.Column(
                                Kit.Icon(Glyph.Lock, 48, Color.White).AlignSelf(Align.Center),
                                Kit.Text(out previous, TextStyle.Note.Bold.White)
                            )
                            .Gap(4)
                            .Pad(16)
                            .Backed(Theme.Ink.WithAlpha(0.88f), 24)
                            .Wide(280)
                            .At(Anchor.Center)
                            .As(out previousNode)
                    )
                    .Backed(Theme.Ink.WithAlpha(0.3f), Theme.CardRadius)
                    .Fill()
                    .As(out grayNode)
            )
            .Tappable(out button);

    /// <summary>
    /// Assigns discount and discountNode as it runs, so a Layout that left it out would fail when
    /// the cell is filled.
    /// </summary>
    protected Node DiscountTag() => Kit.Pill(out discount, Theme.Berry).As(out discountNode);

    protected Node ResetTag() =>
        Kit.Row(
                Kit.Icon(Glyph.Clock, 28, Theme.Leaf),
                Kit.Text(out refreshTip, TextStyle.Note.Bold.In(Theme.Leaf).OneLine)
            )
            .Gap(6)
            .Pad(12, 0)
            .Backed(Theme.Sage.Pale(0.75f))
            .Tall(42)
            .As(out refreshNode);
}
