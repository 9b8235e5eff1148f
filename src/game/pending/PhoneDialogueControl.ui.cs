/*
 * Provides the phone dialogue's start-up coroutine, which finishes without yielding.
 */
namespace DialogueSystem;

public partial class PhoneDialogueControl
{
    public IEnumerator StartUp()
    {
        yield break;
    }
}
