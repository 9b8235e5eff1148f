/*
 * Shares the chat tip events and a first-in, first-out heart queue across pages.
 */
namespace Tessavolant.Lobby;

public partial class Chat_Page
{
    public static readonly EventActionBase<Action> createTipEvent = new();
    public static readonly EventActionBase nextTipQueueEvent = new();
    public static readonly Queue<CharacterHeart> heartQueue = [];
}
