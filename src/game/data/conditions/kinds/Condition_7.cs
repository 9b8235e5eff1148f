namespace Tessavolant.Data;

/// <summary>A chapter of a love story, given by its id.</summary>
public sealed class Condition_7 : ChapterCondition
{
    public override string GetConditionTitle(ConditionData check) =>
        ChaptersOf(Pokedextype.Love).Find(chapter => chapter.id == check.Target(0)) is { } found
            ? GetCustomTitle(check, TitleOf(found))
            : MissingChapter(check);
}
