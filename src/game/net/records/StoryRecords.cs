namespace API;

/// <summary>The unlocked chapters and rewarded lines.</summary>
public struct PlayerStory : IRecordCopy<DPlayerStory>
{
    public IReadOnlyList<StoryChapter> chapter
    {
        readonly get => field ?? [];
        set;
    }
    public IReadOnlyList<StorySection> section
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerStory record)
    {
        chapter = Copy.All<StoryChapter, DStoryChapter>(record.Chapter);
        section = Copy.All<StorySection, DStorySection>(record.Section);
    }
}

/// <summary>Whether a love story's unlock cost has been paid.</summary>
public struct StoryChapter : IRecordCopy<DStoryChapter>
{
    public int chapterID;
    public bool status;

    public void Change(DStoryChapter record)
    {
        chapterID = record.ChapterID;
        status = record.Status;
    }
}

/// <summary>A line whose reward has been granted, whatever its status.</summary>
public struct StorySection : IRecordCopy<DStorySection>
{
    public ulong hash;
    public bool status;

    public void Change(DStorySection record)
    {
        hash = record.Hash;
        status = record.Status;
    }
}
