namespace Tessavolant.Server;

/// <summary>The packed tables and stories, with the indexes that requests need.</summary>
sealed class GameContent
{
    public GameContent(string folder)
    {
        var stories = Task.Run(() => StoryLibrary.Load(folder));
        Tables = MasterTable.Load(folder);
        Start = Json.ReadFile<Workbooks.Start>(TableFiles.PathOf(folder, nameof(Workbooks.Start)));
        Chapters = stories.GetAwaiter().GetResult().Chapters.ToDictionary(chapter => chapter.Row.id);
        StoryQuests = [.. Chapters.Values.Select(chapter => chapter.Row.quest)];
    }

    public MasterTable Tables { get; }
    public Workbooks.Start Start { get; }
    public Dictionary<int, StoryChapter> Chapters { get; }

    /// <summary>The quests that are claimed by reading a chapter.</summary>
    public HashSet<int> StoryQuests { get; }

    /// <summary>By line hash. A line comes once for each chapter that shares its script.</summary>
    public ILookup<ulong, (StoryChapter Chapter, DialogueRow Line)> RewardedLines =>
        field ??= Chapters
            .Values.SelectMany(chapter => chapter.Script, (chapter, line) => (Chapter: chapter, Line: line))
            .Where(entry => entry.Line.reward != 0)
            .ToLookup(entry => entry.Line.Hash());
}
