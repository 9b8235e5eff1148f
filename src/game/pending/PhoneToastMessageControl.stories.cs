/*
 * Creates, shows and removes phone toasts, with createSuccess telling whether creation worked; it
 * starts false.
 */
namespace Tessavolant.Lobby;

public partial class PhoneToastMessageControl
{
    public bool createSuccess;

    public IEnumerator CreateMessage(params object?[] parameters)
    {
        yield break;
    }

    public void ShowToastMessage() { }

    public void TryRemoveMessage() { }
}
