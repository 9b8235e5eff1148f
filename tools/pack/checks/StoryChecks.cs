/*
 * Walks the story data from the top down: the books first, then for each kind the chapters in the
 * lists its books name, then each chapter's script, which goes to a ScriptCheck. Run drives the
 * walk and ends with two workbook sheets that refer to chapter ids. A list or script that was not
 * read yields no rows, so the walk simply goes on past it.
 */
using Tessavolant.Tables;

namespace Tessavolant.Pack;

/// <summary>Checks the story catalogue, from its books down to the lines of their scripts.</summary>
public sealed class StoryChecks(Sources sources)
{
    readonly Target tables = new("the stories", sources.Stories.Has);
    readonly Target titles = sources.Texts("story_pokedex_table");

    IReadOnlyList<SheetRow> Books => sources.Stories.Table(nameof(Story_Pokedex));

    public void Run()
    {
        sources
            .Check(Books)
            .Needs(tables, ListOf)
            .RefersTo(sources.Quests, "quest")
            .RefersTo(titles, "chaptername")
            .Where(book => book["pokedexpic"] != "")
            .Needs(book => sources.Atlas($"Atlas_Story_{book["pokedextype"]}"), book => book["pokedexpic"]);

        foreach (var kind in Books.Select(KindOf).Distinct())
            CheckChapters(kind);

        sources.Check("Character", "card").RefersTo(ChapterIds(Pokedextype.Love), "lovestoryid");
        sources.Check("Activity", "detail").RefersTo(ChapterIds(Pokedextype.Activity), "storyid");
    }

    void CheckChapters(Pokedextype kind)
    {
        // Decides how the script name is written, where the title is looked up and how ScriptCheck
        // runs.
        var onPhone = kind is Pokedextype.Chat or Pokedextype.Group or Pokedextype.Phone;
        var chapters = sources
            .Check(ChaptersOf(kind))
            .Needs(tables, ScriptOf)
            .Needs(sources.Quests, chapter => chapter["quest"])
            .RefersTo(sources.Items, "itemid")
            .RefersTo(sources.Texts("character_table"), "groupname")
            .RefersTo(sources.Atlas($"Atlas_Chapter_{(int)kind}"), "bannerPic");
        // A phone chapter names its title key in "theme", within its own text table. For the
        // others the key is built: Prologue chapter 12 needs "tutorialstory_12".
        if (onPhone)
            chapters.Needs(TextsOf, chapter => chapter["theme"]);
        else
            chapters.Needs(titles, chapter => $"{TitleWordOf(kind)}_{chapter["id"]}");

        foreach (var chapter in ChaptersOf(kind))
            new ScriptCheck(sources, sources.Stories.Table(ScriptOf(chapter)), TextsOf(chapter)).Run(onPhone);

        // Phone scripts are named exactly as written.
        string ScriptOf(SheetRow chapter) =>
            onPhone ? chapter["storydialogue"] : TableFiles.TitleCase(chapter["storydialogue"]);
    }

    /// <summary>
    /// Distinct keeps a list that several books share from being walked twice.
    /// </summary>
    IEnumerable<SheetRow> ChaptersOf(Pokedextype kind) =>
        Books.Where(book => KindOf(book) == kind).Select(ListOf).Distinct().SelectMany(sources.Stories.Table);

    Target ChapterIds(Pokedextype kind) => Sources.Column($"the {kind} chapters", ChaptersOf(kind), "id");

    /// <summary>
    /// Sources.Texts lowers the table name, which matches the lower-case names under which
    /// Stories.Read adds script texts.
    /// </summary>
    Target TextsOf(SheetRow chapter) => sources.Texts(chapter["storystringtable"]);

    /// <summary>
    /// A missing or non-numeric type reads as 0.
    /// </summary>
    static Pokedextype KindOf(SheetRow book) => (Pokedextype)book.Number("pokedextype");

    static string ListOf(SheetRow book) => TableFiles.TitleCase(book["storylist"]);

    static string TitleWordOf(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Prologue => "tutorialstory",
            Pokedextype.DizoroShop => "coffeeshop",
            _ => kind.ToString().ToLowerInvariant(),
        };
}
