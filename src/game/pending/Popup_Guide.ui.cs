/*
 * Announces guide panel entry and offers an initializing coroutine per guide type.
 */
namespace Tessavolant.Story;

public partial class Popup_Guide
{
    public static readonly EventActionBase onGuidePanelIn = new();

    public static IEnumerator Initialize(GuideType type)
    {
        yield break;
    }
}
