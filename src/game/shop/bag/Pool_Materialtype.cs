/*
 * Shows one sub-filter as a tab and marks whether it is the chosen one. SetParams stores the
 * sub-filter and loads its icon, and RefreshIconAndPosition compares it with the selection. A tab
 * knows nothing of its neighbours, so after a change both the old and the new choice need that
 * call.
 */
namespace Tessavolant.Shop;

/// <summary>A tab of an ingredient filter, raised while it is the chosen one. Its owner registers the click.</summary>
/// <remarks>Parameter: the sub-filter, or <see cref="SHOPPING_CAR_SUBFILTER"/>.</remarks>
public sealed class Pool_Materialtype : GameUI
{
    public const int SHOPPING_CAR_SUBFILTER = -500;

    const float Size = 120;
    const float LoweredY = -10;

    public UIButton button = null!;
    internal Image typeImage = null!;

    public int subfilter { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        subfilter = Utility.LoadInt(parameters.ElementAtOrDefault(0));
        // Sub-filter 3 loads "FoodList_TypeTag_Icon_3", while -500 takes the cart's name instead
        // of being put into the pattern.
        var sprite =
            subfilter == SHOPPING_CAR_SUBFILTER
                ? "FoodList_TypeTag_Shopping_Cart"
                : $"FoodList_TypeTag_Icon_{subfilter}";
        AssetManager.inst.SetSprite(AtlasName.Foodlist_Atlas, sprite, typeImage);
    }

    public override void OnOut()
    {
        typeImage.Sprite = null;
        SetActive(false);
    }

    public void RefreshIconAndPosition(int selected)
    {
        var isChosen = selected == subfilter;
        // The "with" keeps X, so the tab stays in its place along the row. For sub-filter 3, a
        // selection of 3 gives Y 0 and a selection of 4 gives -10.
        button.Node.AnchoredPosition = button.Node.AnchoredPosition with { Y = isChosen ? 0 : LoweredY };
        button.SetButtonIcon(AtlasName.Common_Atlas, isChosen ? "Filter_TypeTag_Panel_W" : "Filter_TypeTag_Panel_B");
    }

    protected override Node Layout()
    {
        var tab = Kit.Picture(out var panel)
            .Sized(Size)
            .At(Anchor.Center)
            .With(Kit.Picture(out typeImage).Fill(20))
            .Tappable(out button);
        // The backing panel is made the button's icon, so SetButtonIcon recolours the panel and
        // leaves typeImage alone.
        button.button_icon = panel;
        return Kit.Box(tab).Sized(Size);
    }
}
