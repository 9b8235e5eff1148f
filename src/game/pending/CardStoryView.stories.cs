/*
 * Shares one story progress event among all views, without needing an instance.
 */
namespace Tessavolant.Cards;

public partial class CardStoryView
{
    public static readonly EventActionBase updateStoryProgressEvent = new();
}
