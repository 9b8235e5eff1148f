namespace Tessavolant.UI;

/// <summary>Where flying reward icons land. A counter offers itself by bearing one of these names as its node's tag.</summary>
public enum IconAnimationTag
{
    GoldIcon,
    FreeDiamondIcon,
    DiamondIcon,
    BagIcon,
    EXPIcon,
    ActivityIcon,
}
