/*
 * Shows what the next boost of a card changes, or, once IsBoostToFinal holds, a summary with one
 * row of stars. SetParams looks up the player's card, SetLocalization fills the texts and the
 * recipe picture from it, and InAnimation sets the stars before the base animation starts. Texts
 * and stars both branch on IsBoostToFinal, so a change to that rule has to suit both.
 */
namespace Tessavolant.Cards;

/// <summary>Compares a card before and after its next boost, or sums up its last.</summary>
/// <remarks>Parameter: the card id.</remarks>
public sealed class Popup_Cardboostdetail : GamePanel
{
    const float StarSize = 96;

    internal UIButton maskBtn = null!,
        closeBtn = null!;

    PoolObject<Image> leftStars = null!,
        rightStars = null!,
        middleStars = null!;
    Node starElevateNodeObj = null!,
        middleStarNodeObj = null!;
    Label titleText = null!,
        lvText = null!,
        recipeText = null!,
        makeCountText = null!,
        attributeText = null!;
    Image recipeImage = null!;
    CardData playerCardData = null!;

    public override bool TakesBackKeyFirst => true;

    /// <summary>
    /// SetLocalization and SetStars read this card, so the parameters have to be set before either
    /// runs.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        playerCardData = DataHelper.GetPlayerCardByCardId(Utility.LoadInt(parameters[0]));

    public override void Register()
    {
        maskBtn.RegisterOnClick(ClosePanel);
        closeBtn.RegisterOnClick(ClosePanel);
    }

    /// <summary>
    /// The final branch shows one level cap and one make count; the other shows each as a change,
    /// counted from the boosts already done. The attribute text divides boost_percent by 100f, so a
    /// value of 1250 is passed on as 12.5.
    /// </summary>
    public override void SetLocalization()
    {
        var (card, boosts) = (DataHelper.GetCardDataByID(playerCardData.id), playerCardData.boostTimes);
        titleText.Text = LocalizationHelper.GetUi_TableLocal("card_starentertip");
        recipeText.Text = LocalizationHelper.GetItemName(card.recipe);
        recipeImage.Sprite = DataHelper.AaGetItemSprite(card.recipe);
        (lvText.Text, makeCountText.Text, attributeText.Text) = playerCardData.IsBoostToFinal
            ? (
                LocalizationHelper.GetSystem_Message_TableLocal(
                    "card_tip10",
                    BoostEffect.LevelCap(playerCardData.canBoostTimes)
                ),
                LocalizationHelper.GetSystem_Message_TableLocal("card_tip11", BoostEffect.MakeCount(card, boosts)),
                LocalizationHelper.GetSystem_Message_TableLocal("card_tip12")
            )
            : (
                BoostEffect.LevelCapChange(boosts),
                BoostEffect.MakeCountChange(card, boosts),
                LocalizationHelper.GetSystem_Message_TableLocal("card_attribute_up", card.boost_percent / 100f)
            );
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // The stars are set before the base animation so that the window does not open with empty
        // or outdated rows.
        SetStars();
        base.InAnimation(finishAction);
    }

    protected override Node Layout() =>
        Kit.Popup(
            out maskBtn,
            Kit.Window(
                out titleText,
                out closeBtn,
                Kit.Row(
                        Kit.PictureRow(out leftStars, StarSize, StarSize),
                        Kit.Icon(Glyph.Arrow, 64, Theme.Rose),
                        Kit.PictureRow(out rightStars, StarSize, StarSize)
                    )
                    .As(out starElevateNodeObj),
                Kit.PictureRow(out middleStars, StarSize, StarSize).As(out middleStarNodeObj),
                Kit.Well(
                        Effect(Kit.Icon(Emblem.Heart), Kit.Text(out lvText, TextStyle.Body.Bold.Left)),
                        Effect(
                            Kit.Picture(out recipeImage),
                            Kit.Column(
                                    Kit.Text(out recipeText, TextStyle.Note.Left),
                                    Kit.Text(out makeCountText, TextStyle.Body.Bold.Left)
                                )
                                .Gap(0)
                        ),
                        Effect(Kit.Icon(Emblem.Star), Kit.Text(out attributeText, TextStyle.Body.Bold.Left))
                    )
                    .Gap(16)
            )
        );

    static Node Effect(Node picture, Node words) => Kit.CardRow(picture.Sized(88), words.Grow());

    void SetStars()
    {
        var (done, most, isFinal) = (
            playerCardData.boostTimes,
            playerCardData.canBoostTimes,
            playerCardData.IsBoostToFinal
        );
        // The before and after rows and the middle row exclude each other. A final card that can
        // take no boosts at all has no stars to show, so for it the middle row stays hidden too.
        starElevateNodeObj.Active = !isFinal;
        middleStarNodeObj.Active = isFinal && most > 0;
        // The left row lights from its right end, towards the arrow: with 5 possible and 2 done,
        // indexes 3 and 4 are lit.
        Fill(leftStars, index => index >= most - done);
        // The comparison includes done itself, which adds the star of the next boost: with 2 done,
        // indexes 0, 1 and 2 are lit.
        Fill(rightStars, index => index <= done);
        // The middle row is only seen on a final card, so all its stars are lit without a test.
        Fill(middleStars, _ => true);

        // Resets the row before filling it, since InAnimation may run again on the same panel. It
        // then spawns one star for each possible boost, and isLit picks the sprite by index.
        void Fill(PoolObject<Image> row, Predicate<int> isLit)
        {
            row.OnDestroy();
            for (var index = 0; index < most; index++)
                row.Spawn().Sprite = CardSymbols.BoostStar(isLit(index));
        }
    }
}
