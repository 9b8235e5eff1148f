/*
 * Creates relationship toasts and keeps an optional callback, null until set.
 */
namespace Tessavolant.UI;

public partial class RelationshipToastMsgControl
{
    public Action? finishAction;

    public void Reset() { }

    public IEnumerator CreateMessage(params object?[] parameters)
    {
        yield break;
    }
}
