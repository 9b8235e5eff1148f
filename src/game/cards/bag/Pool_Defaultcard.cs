/*
 * Shows a card tile with the base background; a tap opens the background popup with no card.
 * Popup_Cardbag drives it by hand, calling Register, SetLocalization and Reset itself, and
 * SetParams only in card-pick mode.
 */
namespace Tessavolant.Cards;

/// <summary>The tile that stands for the café itself among the lobby's backgrounds.</summary>
public sealed class Pool_Defaultcard : GameUI
{
    internal UIButton button = null!;
    internal CardTip tip = null!;

    CardFront cardFront = null!;
    Label nameText = null!;

    public override void SetParams(params object?[] parameters)
    {
        cardFront.SetCustom(GameHelper.GetBaseBackground());
        // The tip depends on currentUseCard being 0 at this moment, so SetParams must run again
        // whenever the used card changes.
        tip.active = Popup_Cardbag.selectCardMode && DataCenter.playerData.currentUseCard == 0;
    }

    public override void SetLocalization()
    {
        nameText.Text = LocalizationHelper.GetUi_TableLocal("playercard_defaultlobby");
        tip.SetTip();
    }

    public override void Register() => button.RegisterOnClick(() => Popup_Cardbag.ShowSelectBackground(null));

    public override void Reset() => SetActive(false);

    protected override Node Layout() =>
        Kit.CardFront(out cardFront)
            .With(
                Kit.CardNamePlate(out _, out nameText).Backed(Theme.Sand),
                Kit.CardTip(out tip, CardTip.InUseKey).At(Anchor.Bottom, y: 84)
            )
            .Tappable(out button);
}
