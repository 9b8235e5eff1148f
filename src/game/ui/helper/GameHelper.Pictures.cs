/*
 * Builds picture names and paths from ids and table rows, and has AssetManager put the sprites
 * into images. The names are put together from fixed prefixes, enum names and table values, so
 * renaming a Rank or AaAtlas member changes what is looked up. Most setters end in ShowSprite,
 * which also makes the image opaque. Backgrounds load through a coroutine instead and are set in
 * its callback.
 */
namespace GameFrameWork;

// The names of pictures, and setters that put them into images.
public static partial class GameHelper
{
    private const string BaseBackground = "background_UI";
    private const int LeadBody = 2;
    private const int OtherBody = 1;

    /// <summary>
    /// The rank's enum name, not its number, forms the folder, and the card's row supplies the file
    /// name.
    /// </summary>
    public static string GetCardTextureFullPath(int cardId) =>
        $"{GameConst.CARD_RAWIMAGE_RESOURCES_PATH}{(Rank)CardRowOf(cardId).rank}/{CardRowOf(cardId).cardtexture}";

    public static string GetCardTexturePath(int cardId) => $"{GameConst.CARD_PATH}{CardRowOf(cardId).cardtexture}.jpg";

    public static string GetSmallCardSpriteAltas(int cardId) =>
        GameConst.CARD_SMALL_ALTAS_NAME + (Rank)CardRowOf(cardId).rank;

    public static string GetSmallCardSpriteName(int cardId) =>
        GameConst.CARD_SMALL_NAME_FRONT + CardRowOf(cardId).cardtexture;

    public static string GetAnimationClipPath(string name) => $"{GameConst.ANIMATION_PATH}{name}.anim";

    /// <summary>
    /// The theme id selects the atlas. A building without data gives a name that ends in the
    /// underscore, not an exception.
    /// </summary>
    public static string GetDecorateAtlasString(int buildingId) =>
        $"{AaAtlas.Item_2}_{DataHelper.GetBuildingData(buildingId)?.themeid}";

    /// <summary>
    /// The string overload takes the lead body without checking the id, whereas the int overload
    /// looks the character up.
    /// </summary>
    public static string GetHeadIconName(string id) => HeadIconName(id, LeadBody);

    /// <summary>
    /// Only ids listed under ManMainCharacter get the lead body: 7 gives Character_Head_7_2 if it
    /// is listed and Character_Head_7_1 if not.
    /// </summary>
    public static string GetHeadIconName(int id)
    {
        var isLead = DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.ManMainCharacter).Contains(id);
        return HeadIconName($"{id}", isLead ? LeadBody : OtherBody);
    }

    /// <summary>
    /// Whole hours decide, so 6:59 is still EarlyMorning and 7:00 is Morning. Night is the default
    /// because it spans midnight, from 19:00 until 4:00.
    /// </summary>
    public static NowPeriodOfTime GetNowPeriodOfTime() =>
        Time.LocalNow.Hour switch
        {
            >= 4 and <= 6 => NowPeriodOfTime.EarlyMorning,
            >= 7 and <= 16 => NowPeriodOfTime.Morning,
            17 or 18 => NowPeriodOfTime.Dusk,
            _ => NowPeriodOfTime.Night,
        };

    /// <summary>The café by day or by night, going by the player's clock.</summary>
    public static string GetBaseBackground() =>
        GetNowPeriodOfTime() is NowPeriodOfTime.EarlyMorning or NowPeriodOfTime.Morning
            ? "background_story_003"
            : "background_story_004";

    /// <summary>Unlike the other setters, this one leaves the image's transparency alone.</summary>
    public static void SetIconImage(AaAtlas atlas, string spriteName, Image image) =>
        AssetManager.inst.SetSprite(atlas, spriteName, image);

    public static void SetHeartImage(string spriteName, Image image) => ShowSprite(AaAtlas.Item_3, spriteName, image);

    public static void SetRecipeImage(string spriteName, Image image) => ShowSprite(AaAtlas.Item_7, spriteName, image);

    public static void SetHeadImage(int characterId, int body, Image image)
    {
        // The player's own character has a fixed name in the sprite names in place of its number.
        var name = characterId == GameConst.PLAYER_CHARACTER_INT_ID ? GameConst.PLAYER : $"{characterId}";
        ShowSprite(AaAtlas.Item_12, HeadIconName(name, body), image);
    }

    /// <summary>Shows a head icon or frame that the player can own.</summary>
    public static void SetHeadImage(int itemId, Image image)
    {
        // The heads that come with cards lie among the card icons.
        var isCardHead = DataHelper.GetHead_FrameData(itemId) is { type: not (0 or 3) };
        // A head without frame data fails the pattern above, as types 0 and 3 do, and so comes
        // from Item_12.
        ShowSprite(isCardHead ? AaAtlas.Item_9 : AaAtlas.Item_12, DataCenter.tables.item.item[itemId].iconid, image);
    }

    public static void SetStoryBannerImage(int type, string spriteName, Image image) =>
        ShowSprite($"Atlas_Story_{type}", spriteName, image);

    public static void SetChapterBannerImage(int type, string spriteName, Image image) =>
        ShowSprite($"Atlas_Chapter_{type}", spriteName, image);

    public static void SetUIBaseBackground(Image image) => SetUIBackground(BaseBackground, image);

    /// <summary>The picture arrives in a later frame.</summary>
    public static void SetUIBackground(string name, Image image) =>
        DataManager.inst.AddCoroutine(AssetManager.inst.AaLoadBackground(name, sprite =>
            {
                // The image may have been destroyed while the picture was loading, so this must be
                // checked before it is touched.
                if (!Component.Exists(image))
                    return;

                image.Sprite = sprite;
                Utility.SetAlpha(image.Node, 1);
            }));

    private static string HeadIconName(string id, int body) => $"Character_Head_{id}_{body}";

    private static void ShowSprite(AaAtlas atlas, string spriteName, Image image) =>
        ShowSprite(atlas.ToString(), spriteName, image);

    /// <summary>
    /// Opacity is restored here because an image may have been made clear earlier, and a new sprite
    /// alone would leave it invisible.
    /// </summary>
    private static void ShowSprite(string atlas, string spriteName, Image image)
    {
        AssetManager.inst.SetSprite(atlas, spriteName, image);
        Utility.SetAlpha(image.Node, 1);
    }
}
