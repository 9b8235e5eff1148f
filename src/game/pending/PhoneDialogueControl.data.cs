/*
 * Carries the phone dialogue's edit flag and an immediately ending asset coroutine.
 */
namespace DialogueSystem;

public partial class PhoneDialogueControl
{
    public bool editMode;

    public IEnumerator LoadAssets()
    {
        yield break;
    }
}
