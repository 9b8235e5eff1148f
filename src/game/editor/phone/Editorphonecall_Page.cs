namespace Tessavolant.Editor;

/// <summary>A call that reports nothing. A call has no way to offer options, so at a choice it takes the first.</summary>
public sealed class Editorphonecall_Page : PhoneCall_Page
{
    protected override StoryBase GetStoryBase(Pokedextype kind) => new EditorCallStory();

    protected override void Show()
    {
        PhoneDialogueControl.showSelectOptionsEvent.Events += FollowFirstOption;
        base.Show();
    }

    protected override void Stop()
    {
        base.Stop();
        PhoneDialogueControl.showSelectOptionsEvent.Events -= FollowFirstOption;
    }

    void FollowFirstOption(PhoneDialogueData choice)
    {
        StartCoroutine(Follow());

        // A frame later, or choices that lead to one another would never return.
        IEnumerator Follow()
        {
            yield return null;
            Controller.NextDialogue(choice.NextId);
        }
    }
}
