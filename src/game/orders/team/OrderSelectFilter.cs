/*
 * Draws one filter tab and reports its taps. SetParams takes the tag to show, and Register passes
 * taps on through OnSelected with the tab itself as the argument. A tap alone changes nothing
 * here: the page answers it by calling SetOn on its tabs, so that one is lit and the others are
 * not.
 */
namespace Tessavolant.Orders;

/// <summary>An index tab over the cards or recipes. Parameter: the <see cref="StageTag"/> that it filters by.</summary>
public sealed class OrderSelectFilter : GameUI
{
    const float UnselectedHeight = 74;

    static readonly Color SelectedColor = Color.Hex("#311b0e");
    static readonly Color UnselectedColor = Color.Hex("#ffefca");

    public readonly EventActionBase<OrderSelectFilter> OnSelected = new();

    internal UIButton button = null!;
    Image icon = null!;
    Label filterLabel = null!;

    public StageTag Tag { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        Tag = (StageTag)parameters[0]!;
        (filterLabel.Text, icon.Sprite) = (Tag.Name, Tag.Icon);
        // Without a sprite the picture is switched off, and the tab shows its name alone.
        icon.Node.Active = icon.Sprite is not null;
    }

    public override void Register() => button.RegisterOnClick(() => OnSelected.Invoke(this));

    /// <summary>
    /// The page subscribes after each spawn, so a listener kept from earlier use would run again
    /// beside the new one.
    /// </summary>
    public override void Reset() => OnSelected.Clear();

    public void SetOn(bool isOn)
    {
        Node.Backed(isOn ? Theme.Cream : Theme.Wood.Shade()).Tall(isOn ? Theme.TouchSize : UnselectedHeight);
        filterLabel.Color = isOn ? SelectedColor : UnselectedColor;
    }

    protected override Node Layout() =>
        Kit.Amount(out icon, out filterLabel, TextStyle.Body.Bold.Sized(32))
            .Pad(28, 0)
            .AtLeast(width: 160)
            .Backed(Theme.Cream, new CornerRadii(28, 28, 0, 0))
            .Having(new HitArea { Margin = (Theme.TouchSize - UnselectedHeight) / 2 })
            .Having(new UIButton { stopButtonAnimation = true, btnSe = "" }, out button);
}
