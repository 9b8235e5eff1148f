namespace Tessavolant.Cards;

/// <summary>A kind of flower, with how many the player holds. A tap feeds one.</summary>
/// <remarks>Parameters: the item id, and the experience that one gives.</remarks>
public sealed class Pool_Cardlvupflowersay : GameUI
{
    internal UIButton iconButton = null!;

    Pool_Commonicon itemIcon = null!;
    Label expUseText = null!,
        expExplainText = null!;

    public int id { get; private set; }

    public int exp { get; private set; }

    public int PlayerHave => DataHelper.GetPlayerItemCount(id);

    public override void SetParams(params object?[] parameters)
    {
        (id, exp) = (Utility.LoadInt(parameters[0]), Utility.LoadInt(parameters[1]));
        itemIcon.SetItemRow(DataHelper.GetItemData(id));
        RefreshCount();
    }

    public override void SetLocalization()
    {
        expExplainText.Text = LocalizationHelper.GetUi_TableLocal("card_expadd", exp);
        expUseText.Text = LocalizationHelper.GetUi_TableLocal("card_use");
    }

    public override void Register() => iconButton.RegisterOnClick(() => CardLvUpView.useFlowerEvent.Invoke(this));

    public void RefreshCount() =>
        itemIcon.SetAmount(PlayerHave).amount_text.Color = PlayerHave > 0 ? Color.White : Theme.Rose;

    protected override Node Layout() =>
        Kit.Box(
                Kit.Text(out expExplainText, TextStyle.Note.In(Theme.Ink).OneLine).Tall(40).DockTop(sides: 4),
                Kit.ItemIcon(out itemIcon, 136).At(Anchor.Top, y: -44),
                Kit.Pill(out expUseText, Theme.Leaf).At(Anchor.Bottom),
                // Over the item's own button, which would open its details.
                Kit.Box().Fill().Tappable(out iconButton)
            )
            .Sized(180, 244);
}
