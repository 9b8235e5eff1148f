namespace Tessavolant.Shop;

/// <summary>A place in the bag: empty, or holding a stack whose details a tap opens.</summary>
public sealed class Pool_Normailitembagitem : GameUI
{
    public const float Size = 170;

    const float EmptyAlpha = 0.5f;

    Pool_Commonicon icon = null!;

    /// <summary>The stack on show; its id is 0 while the place is empty.</summary>
    public Popup_Normailitembag.Item Stack { get; private set; }

    public override void Register() => icon.Register();

    public void SetItem(Popup_Normailitembag.Item stack)
    {
        Stack = stack;
        icon.SetItemRow(DataHelper.GetItemData(stack.id)).SetAmount(stack.count).SetActive(true);
    }

    public void ResetToNoItemSituation()
    {
        Stack = default;
        icon.SetActive(false);
    }

    protected override Node Layout() =>
        Kit.Box(Kit.ItemIcon(out icon, Size).At(Anchor.Center).Hidden())
            .Backed(Theme.Sand.WithAlpha(EmptyAlpha), Size / 6);
}
