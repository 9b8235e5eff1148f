/*
 * Takes toast calls without showing anything; the message coroutine ends on its first step.
 */
namespace Tessavolant.UI;

public partial class ToastMessageControl
{
    public void RegisterControl(string name, float delay) { }

    public IEnumerator CreateMessage(params object?[] parameters)
    {
        yield break;
    }

    public void RemoveMessage(Node toast) { }
}
