/*
 * Shows one event's chapters inside the activity editor. SetParams turns the ids into chapters,
 * OnIn displays them and OnOut clears them, so SetParams has to come before OnIn.
 */
namespace Tessavolant.Editor;

/// <summary>The chapters of an event, which appear one after another. Parameter: their ids.</summary>
public sealed class Editactivitystory_Page : GameUI
{
    internal ChapterList<Pool_Editactivitychapter> chapters = null!;
    List<ChapterData> chapterList = [];

    public override void SetParams(params object?[] parameters)
    {
        // Only the first activity row supplies the key, and a missing row does not throw.
        var storyListKey = DataHelper.GetStory_PokedexRangeData((int)Pokedextype.Activity).FirstOrDefault()?.storylist;
        chapterList = DialogueHelper.GetActivityChapter(parameters[0] as List<int>, storyListKey ?? "");
    }

    public override void OnIn()
    {
        SetActive(true);
        chapters.Show(Pokedextype.Activity, () => chapterList, skipAnimation: false);
    }

    public override void OnOut()
    {
        chapters.Clear();
        SetActive(false);
    }

    protected override Node Layout() => Kit.Column(Kit.View(out chapters));
}
