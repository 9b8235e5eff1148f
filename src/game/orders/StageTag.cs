namespace Tessavolant.Orders;

/// <summary>What a stage's tag asks for. <see cref="CharacterTag"/> is a card attribute, counted from 1.</summary>
public enum OrderStageTagType
{
    All,
    Character,
    CharacterTag,
    RecipeTag,
}

/// <summary>One thing that a customer likes. The default is the filter that lets everything through.</summary>
public readonly record struct StageTag(OrderStageTagType tagType, int tagValue)
{
    public string Name =>
        tagType switch
        {
            OrderStageTagType.All => LocalizationHelper.GetUi_TableLocal("order_all"),
            OrderStageTagType.Character => LocalizationHelper.GetCharacterName(tagValue),
            OrderStageTagType.CharacterTag => CardSymbols.AttributeName(tagValue - 1),
            OrderStageTagType.RecipeTag when DataHelper.GetRecipe_TagData(tagValue) is { } row =>
                LocalizationHelper.GetUi_TableLocal(row.tagname),
            _ => "",
        };

    public Sprite? Icon => tagType == OrderStageTagType.CharacterTag ? CardSymbols.AttributeIcon(tagValue - 1) : null;

    /// <summary>A stage's tags by type, then by value.</summary>
    public static IEnumerable<StageTag> Of(StageRow stage) =>
        stage
            .tagtype.Zip(stage.tagvaule, (type, value) => new StageTag((OrderStageTagType)type, value))
            .OrderBy(tag => tag.tagType)
            .ThenBy(tag => tag.tagValue);
}
