/*
 * Previews a card picture or the default background and applies it on request. A null cardRow
 * stands for the default throughout: id turns it into 0, and LoadAssets picks the picture source
 * by it. SelectBackground writes the id to the player data, announces it and then stores it
 * locally. PanelOut empties the views, while Reset forgets the card and notifies the card bag.
 */
namespace Tessavolant.Cards;

/// <summary>Shows a picture and offers it as the lobby's background. The choice is kept on this device only.</summary>
/// <remarks>Parameter: the card's row, or none for the default background.</remarks>
public sealed class Popup_Selectbackground : GamePanel
{
    internal UIButton mask_btn = null!,
        select_btn = null!,
        closeBtn = null!;
    internal CardTip tip = null!;

    Label titleText = null!;
    CardFront cardFront = null!;
    CardRow? cardRow;

    public override bool TakesBackKeyFirst => true;

    int id => cardRow?.id ?? 0;

    /// <summary>
    /// Compares with the live player data on each call, so it turns true as soon as
    /// SelectBackground has written the id.
    /// </summary>
    bool is_select => DataCenter.playerData.currentUseCard == id;

    /// <summary>
    /// A missing parameter, a null or an object of another type all end as null, which means the
    /// default background.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        cardRow = parameters.ElementAtOrDefault(0) as CardRow;

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetUi_TableLocal("playercard_changebg");
        select_btn.text = LocalizationHelper.GetUi_TableLocal("playercard_apply");
        tip.SetTip();
    }

    public override void Register()
    {
        mask_btn.RegisterOnClick(ClosePanel);
        closeBtn.RegisterOnClick(ClosePanel);
        select_btn.RegisterOnClick(SelectBackground);
    }

    /// <summary>
    /// Not an iterator itself, so the picture is requested when the method is called and not when
    /// the returned enumerator is stepped through.
    /// </summary>
    public override IEnumerator LoadAssets()
    {
        if (cardRow is null)
            cardFront.SetCustom(GameHelper.GetBaseBackground());
        else
            cardFront.SetCardFront(id);
        tip.active = is_select;
        return base.LoadAssets();
    }

    public override void Reset()
    {
        // Without this, id would go on naming the last card shown.
        cardRow = null;
        Popup_Cardbag.updateBackBtnEvent.Invoke(true);
    }

    public override void PanelOut()
    {
        tip.Reset();
        cardFront.Reset();
        base.PanelOut();
    }

    protected override Node Layout() =>
        Kit.Popup(
            out mask_btn,
            Kit.Window(
                out titleText,
                out closeBtn,
                Kit.CardFront(out cardFront)
                    .Sized(620, 1080)
                    .AlignSelf(Align.Center)
                    .With(Kit.CardTip(out tip, CardTip.InUseKey).At(Anchor.Bottom, y: 40)),
                Kit.PrimaryButton(out select_btn)
            )
        );

    void SelectBackground()
    {
        // The background in use is not applied again: no event, no write and no message, only the
        // panel closes.
        if (is_select)
        {
            ClosePanel();
            return;
        }

        // The id is written before the event is raised, so that listeners reading the player data
        // find the new background.
        DataCenter.playerData.currentUseCard = id;
        DataHelper.OnPlayerUseCardChangeEvent.Invoke();
        LocalDataManager.SetData(GameConst.PLAYER_BACKGROUND_ID, id);
        ClosePanel();
        SystemMessageHelper.SetPlayerUseCardSuccess();
    }
}
