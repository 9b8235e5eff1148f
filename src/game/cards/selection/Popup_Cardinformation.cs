/*
 * Shows one card large, with its name and an owned mark. SetParams takes the card, InAnimation
 * starts loading it, and Reset stops the load and empties the card and the mark. Both the mask and
 * the window are wired to ClosePanel, which is how a tap inside the window closes it as well.
 */
namespace Tessavolant.Cards;

/// <summary>A close look at a card that is on offer. A tap anywhere closes it.</summary>
/// <remarks>Parameters: the card's row, and whether the player does not own it yet.</remarks>
public sealed class Popup_Cardinformation : GamePanel
{
    internal UIButton mask_btn = null!;
    internal CardUI card = null!;
    internal CardTip tip = null!;

    UIButton window_btn = null!;
    Label title_text = null!;
    CardRow cardRow = null!;
    bool isNew;

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters) =>
        (cardRow, isNew) = ((CardRow)parameters[0]!, Utility.LoadBool(parameters.ElementAtOrDefault(1)));

    public override void Register()
    {
        mask_btn.RegisterOnClick(ClosePanel);
        window_btn.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        title_text.Text = LocalizationHelper.GetCardName(cardRow);
        tip.SetTip();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // SetCard returns before the picture has arrived; rank and dish appear from its callback.
        // The owned mark does not depend on the picture and is set right away.
        card.SetCard(cardRow);
        tip.active = !isNew;
        base.InAnimation(finishAction);
    }

    public override void Reset()
    {
        // Also stops a load still under way, so a late picture cannot fill the closed popup.
        card.Reset();
        tip.Reset();
    }

    protected override Node Layout() =>
        Kit.Popup(
            out mask_btn,
            Kit.Window(
                    out title_text,
                    Kit.View(out card)
                        .Sized(740, 1240)
                        .AlignSelf(Align.Center)
                        .With(Kit.CardTip(out tip).At(Anchor.BottomLeft, 36, 40))
                )
                .TapArea(out window_btn)
        );
}
