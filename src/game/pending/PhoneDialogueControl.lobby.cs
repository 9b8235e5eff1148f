/*
 * Provides a dialogue asset coroutine that ends on its first step.
 */
namespace DialogueSystem;

public partial class PhoneDialogueControl
{
    public IEnumerator LoadDialogueAssets()
    {
        yield break;
    }
}
