namespace Tessavolant.UI;

/// <summary>The kinds of place that <see cref="PanelJumpHelper"/> can take the player to.</summary>
public enum JumpIndex
{
    DependsOnValue1_LevelID,
    DependsOnValue1_ItemID,
    DependsOnQuestPage,
    DependsOnItem,
    NotEnoughChangeNameItem,
    SpecificStore,
    MonthCard,
    CardGacha,
    FurnitureGacha,
    DizoroShop,
    Recipe,
    OrderStage,
    OrderStageFromMainstory,
    OrderStageFromSubchapter,
    OrderCatalog,
    CardBag,
    CardElevate,
    Phone,
    DizoroStory,
    MainStory,
    ShardBag,
    PhoneContact,
    Activity,
}
