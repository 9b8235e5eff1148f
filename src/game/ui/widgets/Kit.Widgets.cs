using System.Runtime.CompilerServices;

namespace Tessavolant.UI;

// The game's own widgets, ready to be dropped into a layout.
public static partial class Kit
{
    private const float CurrencyHeight = 72;

    /// <summary>A counter that follows a currency by itself. Flying icons of gold and diamonds land on it.</summary>
    public static Node Currency(
        out CoinButton counter,
        CoinID currency,
        [CallerArgumentExpression(nameof(counter))] string name = ""
    )
    {
        var node = Row(
                Picture(out var icon).Sized(56),
                Text(out var amount, TextStyle.Body.Bold.Right.OneLine.Sized(34)).Grow(),
                Box(Icon(Glyph.Plus, 28, Color.White).At(Anchor.Center)).Backed(Theme.Sage).Sized(44)
            )
            .Gap(6)
            .Pad(new Insets(10, 0, 12, 0))
            .Backed(Theme.Cream)
            .Shadowed()
            .Sized(Theme.CurrencyWidth - 12, CurrencyHeight)
            .Having(new HitArea { Margin = (Theme.TouchSize - CurrencyHeight) / 2 })
            .Tappable(out var button, name);
        (button.btn_text, button.button_icon) = (amount, icon);
        icon.Node.Tag = currency switch
        {
            CoinID.Gold => nameof(IconAnimationTag.GoldIcon),
            CoinID.AllDiamond or CoinID.FreeDiamond => nameof(IconAnimationTag.FreeDiamondIcon),
            _ => null,
        };
        return node.Having(new CoinButton(currency, button), out counter);
    }

    /// <summary>A "you hold" row for a confirmation.</summary>
    public static Node ItemAmount(out ItemAmountUI holding)
    {
        var row = Row(
                Text(out var title, TextStyle.Small.OneLine.In(Theme.Muted)),
                Amount(out var icon, out var amount).Pad(new Insets(16, 0, 28, 0)).Tall(68).Backed(Theme.Well)
            )
            .Named("ItemAmount")
            .Gap(16);
        holding = new ItemAmountUI(row, icon, title, amount);
        return row;
    }

    /// <summary>One item cell. Fill it with SetItemRow; call its Register to have a tap open the item's details.</summary>
    public static Node ItemIcon(out Pool_Commonicon cell, float size = Pool_Commonicon.DefaultSize)
    {
        var node = Pool_Commonicon.OfSize(size).Instantiate();
        cell = node.GetOrAdd<Pool_Commonicon>();
        return node;
    }

    /// <summary>Makes a row or grid hold item cells of a size: <c>cells.Spawn(itemId).SetAmount(count)</c>.</summary>
    public static Node PoolingItems(
        this Node group,
        out PoolObject<Pool_Commonicon> cells,
        float size = Pool_Commonicon.DefaultSize
    )
    {
        cells = new PoolObject<Pool_Commonicon>(Pool_Commonicon.OfSize(size), group);
        return group;
    }

    /// <summary>Item cells side by side that scroll when they are too many, as in a quest's row.</summary>
    public static Node ItemStrip(out UIScrollView scroll, out PoolObject<Pool_Commonicon> cells, float size = 120) =>
        SideScroll(out scroll, size + 32, Row().Gap(16).Pad(8, 0).PoolingItems(out cells, size));

    /// <summary>The quiet line that says a tap goes on.</summary>
    public static Node TouchTip(out Label label) => Text(out label, TextStyle.Small.OneLine);

    /// <summary>Makes a large surface a button that neither moves nor changes its name.</summary>
    public static Node TapArea(this Node node, out UIButton button) =>
        node.Having(new UIButton { stopButtonAnimation = true }, out button);

    /// <summary>A screen-sized canvas of its own, for what floats over the panels. Add it to a scene.</summary>
    public static Node Layer(int sortingLayer, int sortingOrder) =>
        new Node("Layer").Having(
            new Canvas
            {
                FillsScreen = true,
                SortingLayer = sortingLayer,
                SortingOrder = sortingOrder,
            }
        );
}
