/*
 * Holds the current phone chapter, initially a blank object.
 */
namespace DialogueSystem;

public partial class PhoneDialogueControl
{
    public PhoneChapterData chapterData = new();
}
