/*
 * Shows one offered card as a pooled cell and reports taps on it. SetParams looks up the card and
 * whether it is owned, and OnIn starts the picture load, whose callback reveals the badges and the
 * info button. The cell does not keep the choice itself: SelectCard sends its node through the
 * static event of Popup_Selectcard, which answers by calling SetSelect on its cells. OnOut undoes
 * what OnIn and the selection switched on, so the cell can be used again.
 */
namespace Tessavolant.Cards;

/// <summary>One of the cards that a machine's box offers.</summary>
/// <remarks>Parameter: the <see cref="RewardData"/> of a card.</remarks>
public sealed class Pool_Selectcard : GameUI
{
    internal UIButton select_btn = null!,
        info_btn = null!;
    internal Node select_obj = null!;

    CardRare cardRare = null!;
    CardFront cardFront = null!;
    CardTip cardTip = null!;
    Shape namePlate = null!;
    Label nameText = null!;
    CardRow card_row = null!;
    bool isNew;

    public override void SetParams(params object?[] parameters)
    {
        card_row = DataHelper.GetCardDataByID(((RewardData)parameters[0]!).id);
        // Read once here, so the owned mark and the info popup agree even if the card is received
        // while the cell is shown.
        isNew = !DataHelper.GetAllPlayerCards().ContainsKey(card_row.id);
    }

    public override void SetLocalization()
    {
        nameText.Text = LocalizationHelper.GetCardName(card_row);
        cardTip.SetTip();
    }

    public override void Register()
    {
        select_btn.RegisterOnClick(SelectCard);
        info_btn.RegisterOnClick(ShowCardInfo);
        // Read only at this point, so previousReward must be set before the cells are spawned.
        select_btn.Interactable = !Popup_Selectcard.previousReward;
    }

    public override void OnIn()
    {
        namePlate.Gradient = CardSymbols.RankGradient(card_row.rank, Axis.Horizontal);
        cardRare.SetCardRare(card_row.rank, isLoadBig: false);
        // The badges wait for the picture, so they do not float over an empty frame while it
        // loads.
        cardFront.SetCardFront(card_row.id, () =>
        {
            cardTip.active = !isNew;
            cardRare.active = info_btn.active = true;
        });
    }

    public override void OnOut()
    {
        // The node may be reused for another card, so selection and info button start hidden
        // again. Resetting the front also stops a running load, whose callback would otherwise
        // switch the badges back on.
        select_obj.Active = info_btn.active = false;
        cardFront.Reset();
        cardRare.Reset();
        cardTip.Reset();
        SetActive(false);
    }

    public void SetSelect(bool isSelected) => select_obj.Active = isSelected;

    protected override Node Layout() =>
        Kit.Box(
            Kit.CardFront(out cardFront)
                .With(
                    Kit.CardNamePlate(out namePlate, out nameText),
                    Kit.Box(
                            Kit.Box(Kit.Icon(Glyph.Check, 56, Color.White).At(Anchor.Center))
                                .Backed(Theme.Berry)
                                .Outlined(Color.White, 6)
                                .Sized(96)
                                .At(Anchor.BottomRight, -20, 88)
                        )
                        .Backed(Color.Clear, 38)
                        .Outlined(Theme.Berry, 12)
                        .Fill(-8)
                        .As(out select_obj)
                        .Hidden(),
                    Kit.CardRare(out cardRare),
                    Kit.CardTip(out cardTip).At(Anchor.BottomLeft, 20, 84)
                )
                .Fill()
                .Tappable(out select_btn),
            Kit.RoundButton(out info_btn, Glyph.Search, size: 72).At(Anchor.TopRight, -16, -16).Hidden()
        );

    void SelectCard()
    {
        // Once the claim has been answered the choice is fixed, and taps are ignored.
        if (!Popup_Selectcard.openedCard)
            Popup_Selectcard.selectCardEvent.Invoke(Node);
    }

    /// <summary>
    /// The argument order has to match SetParams of Popup_Cardinformation.
    /// </summary>
    void ShowCardInfo() => PanelManager.inst.ShowPanel(PanelName.Popup_Cardinformation, card_row, isNew);
}
