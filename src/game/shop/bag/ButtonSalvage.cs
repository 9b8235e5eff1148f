/*
 * Shows how many tokens a salvage would bring, beside the button that starts it. The bag registers
 * the click, switches the whole row on for its fragments page and calls Refresh with a newly
 * counted total; this view does no counting of its own.
 */
namespace Tessavolant.Shop;

/// <summary>The bag's salvage button, beside the tokens that it would bring.</summary>
public sealed class ButtonSalvage : View
{
    internal UIButton uiButton = null!;
    internal Label textSalvageCount = null!;
    Label textSalvageTitle = null!;
    Image token = null!;

    public void RegisterOnClick(Action action) => uiButton.RegisterOnClick(action);

    public void SetActive(bool active) => Node.Active = active;

    public void Refresh(int count)
    {
        uiButton.text = LocalizationHelper.GetUi_TableReplaceLocal("bag_salvage");
        // This changes the look and does not block the click: at 0 or less the bag's handler
        // answers with a toast instead of a request.
        uiButton.Face().LooksDisabled = count <= 0;
        textSalvageTitle.Text = LocalizationHelper.GetUi_TableReplaceLocal("bag_salvageget");
        textSalvageCount.Text = $"{count}";
        token.Sprite = DataHelper.AaGetItemSprite((int)CoinID.ShardToken);
    }

    protected override Node Layout() =>
        Kit.CardRow(
            Kit.Column(
                    Kit.Text(out textSalvageTitle, TextStyle.Note.Left.OneLine),
                    Kit.Amount(out token, out textSalvageCount, TextStyle.Heading).Justify(Align.Start)
                )
                .Gap(4)
                .Grow(),
            Kit.PrimaryButton(out uiButton)
        );
}
