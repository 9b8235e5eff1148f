namespace Tessavolant.Data;

/// <summary>A book of the main story, given by the quest of one of its chapters.</summary>
public sealed class Condition_11 : ChapterCondition
{
    public override string GetConditionTitle(ConditionData check) =>
        ChaptersOf(Pokedextype.Main).Find(chapter => chapter.quest == check.Target(0)) is { } found
            ? GetCustomTitle(check, found.target)
            : MissingChapter(check);
}
