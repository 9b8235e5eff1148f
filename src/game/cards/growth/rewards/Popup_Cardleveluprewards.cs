/*
 * Lists the level rewards of one card below its picture. SetParams keeps the player's card and
 * finds its table row, LoadAssets prepares the background, frame and picture, and InAnimation
 * builds one Pool_Cardlevelupquest per level before the panel animates in. PanelOut clears the
 * cells and the picture again, so each opening starts by filling both.
 */
namespace Tessavolant.Cards;

/// <summary>The rewards that a card's levels earn.</summary>
/// <remarks>Parameter: the player's <see cref="CardData"/>.</remarks>
public sealed class Popup_Cardleveluprewards : GamePanel
{
    internal UIButton backBtn = null!;
    internal PoolObject<Pool_Cardlevelupquest> levelRewardPool = null!;

    Label titleText = null!;
    Image bgImage = null!,
        cardImage = null!;
    Shape frame = null!;
    UIScrollView scroll = null!;
    CardData playerCardData = null!;
    CardRow cardRow = null!;

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters)
    {
        // Expects the CardData object itself; an id would fail the cast.
        playerCardData = (CardData)parameters[0]!;
        cardRow = DataHelper.GetCardDataByID(playerCardData.id);
    }

    public override void Register() => backBtn.RegisterOnClick(ClosePanel);

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(bgImage);
        // The frame takes its gradient before the texture is awaited, so it does not depend on the
        // picture having loaded.
        frame.Gradient = CardSymbols.RankGradient(cardRow.rank);
        yield return AssetManager.inst.AaLoadTexture(GameHelper.GetCardTexturePath(cardRow.id), picture =>
            cardImage.Sprite = picture
        );
    }

    public override void SetLocalization() =>
        titleText.Text = LocalizationHelper.GetUi_TableLocal(
            "card_rewardunlocktitle",
            LocalizationHelper.GetCardName(cardRow),
            playerCardData.Lv
        );

    public override void InAnimation(Action? finishAction = null)
    {
        CreateRewards();
        base.InAnimation(finishAction);
    }

    public override void PanelOut()
    {
        levelRewardPool.Clear();
        cardImage.Sprite = null;
        base.PanelOut();
    }

    protected override Node Layout()
    {
        var banner = Kit.CardFrame(out frame, out cardImage).Tall(520);
        // cardImage is assigned by Kit.CardFrame in the statement above, so the focus cannot be
        // set any earlier.
        cardImage.Focus = new(0.5f, 0.74f);
        return Kit.Overlay(
            Kit.Backdrop(out bgImage),
            Kit.Column(Kit.Column(banner).Pad(12, 0), Kit.List(out scroll, out levelRewardPool))
                .Gap(12)
                .Fill(new(Theme.Margin, Theme.HeaderHeight + 72, Theme.Margin, 0)),
            Kit.Header(out titleText, out backBtn)
        );
    }

    /// <summary>
    /// cardRow.level decides the number of cells. rewardReceiveStatus may be shorter: with 5 levels
    /// and 3 entries, indexes 3 and 4 get the default value instead of throwing an exception.
    /// </summary>
    void CreateRewards()
    {
        levelRewardPool.OnDestroy();
        for (var index = 0; index < cardRow.level.Count; index++)
            levelRewardPool.Spawn(
                cardRow,
                index,
                playerCardData.Lv,
                playerCardData.rewardReceiveStatus.ElementAtOrDefault(index)
            );
        scroll.VerticalPosition = 1;
    }
}
