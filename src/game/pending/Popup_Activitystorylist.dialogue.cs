/*
 * Shares one chapter update event across activity story lists.
 */
namespace Tessavolant.Story;

public partial class Popup_Activitystorylist
{
    public static readonly EventActionBase updateChapterEvent = new();
}
