/*
 * Lets story types override how a quest updates red dots.
 */
namespace Tessavolant.Story;

public abstract partial class StoryBase
{
    public virtual void UpdateRedDotMap(API.Quest quest) { }

    public virtual void UpdateRedDotMap(List<int> checkQuestIds, API.Quest quest) { }
}
