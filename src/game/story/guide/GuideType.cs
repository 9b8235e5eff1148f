namespace Tessavolant.Story;

/// <summary>The guides. Those up to <see cref="Order"/> are also the steps of the player's tour, in this order.</summary>
public enum GuideType
{
    None,
    DizoroMachine,
    Quest,
    Decorate,
    Story,
    Gacha,
    CardBag,
    Order,
    Boost,
    Shard,
    DizoroStory,
    Rookie7,
    ActivityStory,
    GachaScore,
    SpeedTicket,
    CardLevelUp,
    OrderStageInfo,
    LoveStory,
}
