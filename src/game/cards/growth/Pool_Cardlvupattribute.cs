/*
 * Shows the name, icon and current value of one card attribute in a coloured tile. SetParams
 * stores the index that picks the colour, icon, name and list entry, so it has to run before
 * SetLocalization and before the first value arrives. Values come only through the refresh event,
 * which Register joins and Reset leaves.
 */
namespace Tessavolant.Cards;

/// <summary>One attribute of the card on the screen. It follows <see cref="GameHelper.refreshAttriButesEvent"/>.</summary>
/// <remarks>Parameter: the attribute's index.</remarks>
public sealed class Pool_Cardlvupattribute : GameUI
{
    /// <summary>
    /// Indexed by attribute, so an index outside 0 to 3 throws in SetParams.
    /// </summary>
    static readonly Color[] TitleColors =
    [
        Color.Hex("#bd6868"),
        Color.Hex("#d89dae"),
        Color.Hex("#b6c685"),
        Color.Hex("#d2a756"),
    ];

    Label titleText = null!,
        valueText = null!;
    Shape titleBgImage = null!;
    Image icon = null!;
    int index;

    public override void SetParams(params object?[] parameters)
    {
        index = Utility.LoadInt(parameters[0]);
        titleBgImage.Color = TitleColors[index];
        titleText.OutlineColor = TitleColors[index].Shade(0.4f);
        icon.Sprite = CardSymbols.AttributeIcon(index);
    }

    public override void SetLocalization() => titleText.Text = CardSymbols.AttributeName(index);

    public override void Register() => GameHelper.refreshAttriButesEvent.Events += ShowValue;

    /// <summary>
    /// The event is shared and outlives this tile, so a tile that stayed subscribed would keep
    /// writing values after its reset and be called twice once registered again.
    /// </summary>
    public override void Reset() => GameHelper.refreshAttriButesEvent.Events -= ShowValue;

    /// <summary>
    /// The heights add up exactly: 44 for the title, 58 for the icon row and 2 below it make 104.
    /// Growing from a preferred width of 0 lets neighbouring tiles share a row evenly, however long
    /// their names are.
    /// </summary>
    protected override Node Layout() =>
        Kit.Box(
                Kit.Shape(out titleBgImage, Theme.Rose, new CornerRadii(24, 24, 0, 0)).Tall(44).DockTop(),
                Kit.Text(out titleText, TextStyle.Note.White.Bold.Rimmed(Theme.Ink).OneLine)
                    .Tall(44)
                    .DockTop(sides: 12),
                Kit.Row(Kit.Picture(out icon).Sized(52), Kit.Text(out valueText, TextStyle.Heading.OneLine))
                    .Gap(8)
                    .Tall(58)
                    .DockBottom(2)
            )
            .Backed(Color.White, 24)
            .Outlined(Theme.Line, 2)
            .Tall(104)
            .Set<LayoutItem>(item => (item.Grow, item.PreferredWidth) = (1, 0));

    /// <summary>
    /// The list holds the values of the whole card, and this tile takes the entry at its own index,
    /// so the list must reach that far.
    /// </summary>
    void ShowValue(List<int> attributes) => valueText.Text = $"{attributes[index]}";
}
