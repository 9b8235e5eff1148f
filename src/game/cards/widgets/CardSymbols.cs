namespace Tessavolant.Cards;

/// <summary>The pictures, stars, attribute icons and colours that stand for a card's qualities. Attributes count from 0.</summary>
public static class CardSymbols
{
    public const int AttributeCount = 4;

    public static Sprite? SmallPicture(int cardId) =>
        AssetManager.inst.GetSprite(
            GameHelper.GetSmallCardSpriteAltas(cardId),
            GameHelper.GetSmallCardSpriteName(cardId)
        );

    public static Sprite? ShardStar(bool isLit) => Common($"Card_Star_{StateOf(isLit)}");

    public static Sprite? BoostStar(bool isLit) => Common($"Star_Icon_{StateOf(isLit)}");

    public static Sprite? AttributeIcon(int index) => Common($"Card_Attr_0{index + 1}");

    public static string AttributeName(int index) =>
        LocalizationHelper.GetUi_TableReplaceLocal($"card_attributes_0{index + 1}");

    /// <summary>The attribute that a card starts strongest in; the first of them when they tie.</summary>
    public static int MainAttribute(CardRow card) => card.attr.IndexOf(card.attr.Max());

    public static Gradient RankGradient(int rank, Axis axis = Axis.Vertical)
    {
        var (from, to) = AssetManager.inst.colorTable.cardDecorateGradientColors[rank];
        return new(from, to, axis);
    }

    static string StateOf(bool isLit) => isLit ? "On" : "Off";

    static Sprite? Common(string name) => AssetManager.inst.GetSprite(AtlasName.Common_Atlas, name);
}
