namespace Tessavolant.Data;

// The pictures of items and ranks.
public static partial class DataHelper
{
    private const string MiniSuffix = "_01";
    private const string RankTextPrefix = "RankText_";

    /// <summary>An item's icon; null when it has none.</summary>
    public static Sprite? AaGetItemSprite(int id, string suffix = "", bool miniSize = false)
    {
        if (RequireItem(id) is not { } item)
            return null;

        var sprite = SpriteOf(AtlasOf(item), item.iconid + suffix + (miniSize ? MiniSuffix : ""));
        // Furniture is padded to its place on a table or a wall, which would leave its icon small and off centre.
        return sprite is not null && (ItemType)item.itemtype == ItemType.Decorate
            ? sprite with
            {
                Texture = sprite.Texture.Trimmed,
            }
            : sprite;
    }

    /// <summary>Cards share the atlas of their shards, and furniture has one for each theme.</summary>
    public static string AtlasOf(ItemRow item) =>
        (ItemType)item.itemtype switch
        {
            ItemType.Card => $"Item_{(int)ItemType.CardShards}",
            ItemType.Decorate => $"Item_{item.itemtype}_{GetBuildingData(item.id)?.themeid}",
            _ => $"Item_{item.itemtype}",
        };

    /// <summary>Leaves the renderer as it is when the item has no icon.</summary>
    public static void SetItemImage(int id, SpriteRenderer renderer, bool miniSize = false) =>
        renderer.Sprite = AaGetItemSprite(id, miniSize: miniSize) ?? renderer.Sprite;

    /// <summary>Shows an item's icon, fitted into a square without distortion.</summary>
    /// <param name="forceSetItemSize">The side of the square; 0 for the image's own longer side.</param>
    public static void AaSetItemImage(int id, Image image, bool miniSize = false, float forceSetItemSize = 0)
    {
        image.Sprite = AaGetItemSprite(id, miniSize: miniSize);
        if (image.Sprite is not { } sprite)
            return;

        var node = image.Node;
        var isStretched = node.AnchorMin == Vector2.Zero && node.AnchorMax == Vector2.One;
        var side = isStretched || forceSetItemSize == 0 ? LongerSide(node.Size) : forceSetItemSize;
        node.Size = sprite.Size * (side / LongerSide(sprite.Size));

        static float LongerSide(Vector2 size) => MathF.Max(size.X, size.Y);
    }

    public static void SetLevelImage(LevelID levelType, Image image, bool miniSize = false) =>
        AaSetItemImage((int)levelType, image, miniSize);

    /// <summary>Diamonds of both kinds together look like the free ones.</summary>
    public static void SetCoinImage(CoinID coinType, Image image, bool miniSize = false) =>
        AaSetItemImage((int)(coinType == CoinID.AllDiamond ? CoinID.FreeDiamond : coinType), image, miniSize);

    public static void SetCardRecipeImage(int recipeId, Image image) => AaSetItemImage(recipeId, image);

    /// <summary>The frame of an item's rank.</summary>
    public static void SetItemRareImage(int id, Image image)
    {
        if (RequireItem(id) is { } item)
            SetCommonSprite(GameConst.RARE_ICON_NAME_PREFIX + item.rank, image);
    }

    /// <summary>The lettering of an item's rank.</summary>
    public static void SetRareImage(int id, Image image)
    {
        if (RequireItem(id) is { } item)
            SetCardRareBigImage(item.rank, image);
    }

    public static void SetCardRareSmallImage(int rank, Image image)
    {
        SetCommonSprite(GameConst.RARE_ICON_NAME_PREFIX + rank, image);
        Utility.SetAlpha(image.Node, 1);
    }

    public static void SetCardRareBigImage(int rank, Image image)
    {
        SetCommonSprite(RankTextPrefix + rank, image);
        image.SetNativeSize();
        Utility.SetAlpha(image.Node, 1);
    }

    public static void SetMailHeadIcon(string iconID, Image image) =>
        image.Sprite = SpriteOf(nameof(AaAtlas.Item_12), iconID);

    private static Sprite? SpriteOf(string atlas, string name) => Assets.GetAtlas(atlas)?.GetSprite(name);

    private static void SetCommonSprite(string name, Image image) =>
        image.Sprite = SpriteOf(nameof(AtlasName.Common_Atlas), name);
}
