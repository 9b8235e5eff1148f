/*
 * Shares flags that tell which story screen led to the orders.
 */
namespace Tessavolant.Orders;

public partial class Popup_Order
{
    public static bool isJumpFromMainStory;
    public static bool isJumpFromSubChapter;

    public static int GetOrderChapterProgress() => 1;
}
