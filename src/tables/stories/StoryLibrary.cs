namespace Tessavolant.Tables;

/// <summary>Every story of a packed content folder. Scripts are read when they are first asked for.</summary>
public sealed class StoryLibrary
{
    public required IReadOnlyList<PokedexRow> Books { get; init; }
    public required IReadOnlyList<StoryChapter> Chapters { get; init; }

    /// <exception cref="InvalidDataException">A file is missing or malformed; the message names it.</exception>
    public static StoryLibrary Load(string contentFolder)
    {
        var scripts = new Dictionary<string, Lazy<DialogueRow[]>>();
        var books = Read<Story_Pokedex>(nameof(Story_Pokedex)).pokedex;
        var chapters = books.DistinctBy(book => (book.pokedextype, book.storylist)).SelectMany(ChaptersOf);
        return new StoryLibrary { Books = books, Chapters = [.. chapters] };

        T Read<T>(string name) => Json.ReadFile<T>(TableFiles.PathOf(contentFolder, name));

        Lazy<DialogueRow[]> Script(string name) =>
            scripts.TryGetValue(name, out var lines) ? lines : scripts[name] = new(() => Read<DialogueRow[]>(name));

        // Phone scripts are named exactly as written; every other table is title-cased.
        IEnumerable<StoryChapter> ChaptersOf(PokedexRow book)
        {
            var table = TableFiles.TitleCase(book.storylist);
            if ((Pokedextype)book.pokedextype is Pokedextype.Chat or Pokedextype.Group or Pokedextype.Phone)
                return Read<PhoneChapterRow[]>(table)
                    .Select(row => new StoryChapter(book, row, Script(row.storydialogue)));
            return Read<ChapterRow[]>(table)
                .Select(row => new StoryChapter(book, row, Script(TableFiles.TitleCase(row.storydialogue))));
        }
    }
}

/// <summary>A chapter or phone thread with its book and its whole script, which other chapters may share.</summary>
public sealed class StoryChapter(PokedexRow book, ChapterRowBase row, Lazy<DialogueRow[]> script)
{
    public PokedexRow Book => book;
    public ChapterRowBase Row => row;
    public IReadOnlyList<DialogueRow> Script => script.Value;
    public Pokedextype Kind => (Pokedextype)Book.pokedextype;
}
