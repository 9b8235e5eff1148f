/*
 * Shares the character hint and quest update events, and takes newly received items and
 * decorations for checking.
 */
namespace GameFrameWork;

public static partial class GameHelper
{
    public static readonly EventActionBase updateCharacterHintEvent = new();
    /// <summary>
    /// Static, so listeners stay attached until they are removed.
    /// </summary>
    public static readonly EventActionBase questUpdateEvent = new();

    public static void ReturnToPreloadScene() { }

    public static void SaveRedPointData() { }

    public static void CheckNewHeadframes(API.Item item) { }

    public static void CheckRecentlyReceivedFurnitures(API.Decorate decorate) { }
}
