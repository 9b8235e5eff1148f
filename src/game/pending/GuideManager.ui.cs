/*
 * Lets any caller ask for the guide to be hidden.
 */
namespace Tessavolant.Story;

public static partial class GuideManager
{
    public static void HideGuide() { }
}
