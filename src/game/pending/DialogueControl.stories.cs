/*
 * Holds the chapter being played, starting with a blank one rather than null.
 */
namespace DialogueSystem;

public partial class DialogueControl
{
    public ChapterData chapterData = new();

    public void Initialize(ChapterData chapter, int target, int index, IEnumerator? subLoad) { }

    public void Reset() { }
}
