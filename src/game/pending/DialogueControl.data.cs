/*
 * Carries the edit mode flag and an asset coroutine that ends immediately.
 */
namespace DialogueSystem;

public partial class DialogueControl
{
    public bool editMode;

    public IEnumerator LoadAssets()
    {
        yield break;
    }
}
