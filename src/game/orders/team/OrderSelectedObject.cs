/*
 * Shows one slot of the team, either empty with a plus or filled with a member's picture. The page
 * calls SetSelected on its slots after a change, which stores the id, swaps the pictures and pops
 * in a member that is new to the slot. Taps go the other way, through onClick to the page, and an
 * empty slot stays silent.
 */
namespace Tessavolant.Orders;

/// <summary>A place in the team. A tap sends its member away.</summary>
public sealed class OrderSelectedObject : View
{
    const int Empty = -1;

    /// <summary>A filled slot was tapped: its member's id.</summary>
    public readonly EventActionBase<int> onClick = new();

    UIButton button = null!;
    Image icon = null!,
        rare = null!;
    Node addIcon = null!;

    public int id { get; private set; } = Empty;

    public void SetSelected(bool selected, OrderSelectType type, int memberId)
    {
        // Compared before id is overwritten below; redrawing the same member gives false, so the
        // icon does not pop again.
        var isNew = selected && memberId != id;
        id = selected ? memberId : Empty;
        Node.Backed(selected ? Color.White : Theme.Well).Outlined(selected ? Theme.Rose : Theme.Line, 6);
        (addIcon.Active, icon.Node.Active) = (!selected, selected);
        rare.Node.Active = selected && type == OrderSelectType.Recipe;
        if (!selected)
            return;

        // A card is pictured by its shard item, while a recipe's id is used as an item id
        // directly.
        icon.Sprite = DataHelper.AaGetItemSprite(
            type == OrderSelectType.Card ? DataHelper.GetCardDataByID(id).shard : id
        );
        if (rare.Node.Active)
            AssetManager.inst.SetSprite(
                AtlasName.Common_Atlas,
                $"RankText_{DataHelper.GetAllItemData()[id].rank}",
                rare
            );
        if (!isNew)
            return;

        icon.Node.Scale = new(0.7f);
        icon.Node.TweenScale(1, 0.2f).SetEase(Ease.OutBack);
    }

    protected override void Awake() =>
        button.RegisterOnClick(() =>
        {
            if (id != Empty)
                onClick.Invoke(id);
        });

    protected override Node Layout() =>
        Kit.Box(
                Kit.Icon(Glyph.Plus, 88, Theme.Disabled).At(Anchor.Center).As(out addIcon),
                Kit.Picture(out icon).Fill(14),
                Kit.Picture(out rare).Sized(100, 54).At(Anchor.TopLeft, -6, 8)
            )
            .Backed(Theme.Well, 48)
            .Sized(240)
            .Tappable(out button);
}
