/*
 * Words a condition on a story quest. The range of the quest id gives the story kind, the kind
 * decides whether a phone thread or a chapter is looked up, and the result fills three
 * placeholders: book, section and title. A lookup that finds nothing returns null, which ends in
 * the missing-chapter text.
 */
namespace Tessavolant.Data;

/// <summary>A story chapter or chat that has been read, given by its quest.</summary>
public sealed class Condition_4 : ChapterCondition
{
    public override string GetConditionTitle(ConditionData check)
    {
        var quest = check.Target(0);
        var kind = StoryKindOf(quest);
        var arguments = kind == Pokedextype.Chat ? ChatArguments(quest) : ChapterArguments(kind, quest);
        return arguments == null ? MissingChapter(check) : GetCustomTitle(check, arguments);
    }

    /// <summary>
    /// Both ends of each range count, and an id outside them all falls to the main story: 4100020
    /// is Activity, 4100021 is Main.
    /// </summary>
    private static Pokedextype StoryKindOf(int quest) =>
        quest switch
        {
            >= 2_059_000 and <= 2_060_000 => Pokedextype.Prologue,
            >= 4_100_000 and <= 4_100_020 => Pokedextype.Activity,
            >= 5_000_000 and <= 5_999_999 => Pokedextype.Love,
            >= 6_000_001 and <= 6_199_999 => Pokedextype.Chat,
            >= 8_000_000 and <= 8_999_999 => Pokedextype.DizoroShop,
            _ => Pokedextype.Main,
        };

    private static object[]? ChatArguments(int quest)
    {
        // An id in the chat range may belong to a group thread, so Group is tried when Chat has no
        // match.
        var thread = DataHelper.GetPhoneChapterData((int)Pokedextype.Chat, quest)
            ?? DataHelper.GetPhoneChapterData((int)Pokedextype.Group, quest);
        return thread == null
            ? null
            : ["", "", LocalizationHelper.GetPhoneDialogue_TableReplaceLocal(thread.localizationTable, thread.theme)];
    }

    /// <summary>The book's number, the section's and the title; only the main story and the prologue are numbered.</summary>
    private static object[]? ChapterArguments(Pokedextype kind, int quest)
    {
        var chapters = ChaptersOf(kind);
        if (chapters.Find(candidate => candidate.quest == quest) is not { } chapter)
            return null;
        if (kind is not (Pokedextype.Main or Pokedextype.Prologue))
            return ["", "", TitleOf(chapter)];
        // Counts from 1 among the chapters with the same target, in the order that ChaptersOf
        // yields them: the third such chapter gets section 3.
        var section = chapters.FindAll(sibling => sibling.target == chapter.target).IndexOf(chapter) + 1;
        return [kind == Pokedextype.Main ? chapter.target : "0", section, TitleOf(chapter)];
    }
}
