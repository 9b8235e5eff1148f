/*
 * Shares one chapter update event across subchapter pages.
 */
namespace Tessavolant.Story;

public partial class Subchapter_Page
{
    public static readonly EventActionBase updateChapterEvent = new();
}
