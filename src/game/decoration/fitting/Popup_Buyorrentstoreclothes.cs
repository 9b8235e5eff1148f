/*
 * Offers clothes for sale or rent with a live preview. InAnimation works out who may wear them,
 * fills the row of heads and chooses the first. SelectCharacter dresses the figure for the chosen
 * head, and the turn button turns it; both go through TryOn, which keeps the preview out of the
 * player's own outfits. The purchase runs through BuyStoreBase, which takes its wording and reward
 * list from the overrides here.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Buys or rents a piece or a suit, and shows it on whoever may wear it.</summary>
public sealed class Popup_Buyorrentstoreclothes : BuyStoreBase
{
    internal UIButton turn = null!;
    internal PoolObject<Pool_Fittingroomcharacter> characterPool = null!;
    internal HouseCharacterSpine? houseCharacterSpine;
    SkeletonAnimation skeletonAnimation = null!;
    Label content = null!;
    int characterIdSelected;

    bool isSuit => DataHelper.ItemIsSDFittingSuit(Data.itemid);
    /// <summary>
    /// Renting is told by the price's currency; it decides the button's caption and which repeat
    /// warning is asked.
    /// </summary>
    bool IsRent => Data.currency == GameConst.CLOTH_RENT_ID;

    public override void Register()
    {
        base.Register();
        turn.RegisterOnClick(() => TryOn(figure => figure.Turn()));
    }

    public override void SetLocalization()
    {
        var story = LocalizationHelper.GetItemStory(Data.itemid);
        content.Text = isSuit
            ? $"{story}\n{GoodsContents.Describe(GoodsContents.Pieces(Data.itemid, Data.count))}"
            : $"{LocalizationHelper.GetItemDescription(Data.itemid)}\n\n{story}";
        base.SetLocalization();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // The wearers of all the pieces are merged without repeats: pieces for characters 1, 2 and
        // 2, 3 give 1, 2, 3. At least one wearer is needed, as the first is chosen at once.
        var wearers = Wardrobe
            .PiecesOf(Data.itemid)
            .SelectMany(DataHelper.GetSDSpinePartAvailableCharacters)
            .Distinct()
            .ToList();
        characterPool.Offer(wearers, SelectCharacter);
        SelectCharacter(wearers[0]);
        base.InAnimation(finishAction);
    }

    public override void Reset()
    {
        // Once the figure is forgotten, the next TryOn builds a new one.
        houseCharacterSpine = null;
        base.Reset();
    }

    protected override void SetBuyText() => buy.text = Ui(IsRent ? "store_rent" : "operate_buy");

    protected override void BuyClicked() => BuyAfterRepeatWarning(IsRent ? "store_rentrepeat" : "store_buyrepeat");

    /// <summary>
    /// The count covers the whole purchase: 3 buys of goods that hold 2 ask for 6.
    /// </summary>
    protected override List<RewardData> GetCurrentRewardDatas() =>
        GoodsContents.Pieces(Data.itemid, tryBuy * Data.count);

    protected override Node Layout() =>
        BuyLayout(
            Kit.Well(
                Kit.Row(
                    Wardrobe
                        .Mirror(out skeletonAnimation, 460)
                        .With(Kit.RoundButton(out turn, Glyph.Refresh, Theme.Sky).At(Anchor.BottomRight)),
                    Kit.Text(out content, TextStyle.Small.Left).Grow()
                )
            ),
            Kit.Row().Gap(16).Pooling(out characterPool)
        );

    /// <summary>
    /// Pieces that do not fit this character are skipped, so a suit shared by several characters
    /// shows only the parts meant for the one chosen.
    /// </summary>
    void SelectCharacter(int characterId)
    {
        // The field is set before TryOn runs, because TryOn reads it to know whose clothes to set
        // aside.
        characterPool.Mark(characterIdSelected = characterId);
        TryOn(figure =>
        {
            figure.ChangeCharacter(characterId);
            foreach (var piece in Wardrobe.PiecesOf(Data.itemid).Where(piece => Wardrobe.Fits(piece, characterId)))
                figure.ChangeClothing(Wardrobe.SlotOf(piece), piece);
        });
    }

    /// <summary>A figure writes what it wears into the player's data, so the character's own clothes are set aside meanwhile.</summary>
    void TryOn(Action<HouseCharacterSpine> dress)
    {
        var wearing = DataCenter.playerData.wearing;
        wearing.Remove(characterIdSelected, out var ownClothes);
        dress(houseCharacterSpine ??= new(skeletonAnimation, characterIdSelected));
        // Drops what the preview wrote. A character who had an entry gets the same one back, and
        // one who had none is left without.
        wearing.Remove(characterIdSelected);
        if (ownClothes is not null)
            wearing[characterIdSelected] = ownClothes;
    }
}
