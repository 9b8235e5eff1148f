namespace API;

/// <summary>The player's orders as of the sign-in.</summary>
public struct PlayerStage : IRecordCopy<DPlayerStage>
{
    public IReadOnlyList<StageSection> section
    {
        readonly get => field ?? [];
        set;
    }
    public IReadOnlyList<StageChapter> chapter
    {
        readonly get => field ?? [];
        set;
    }
    public StageHeart heart;

    public void Change(DPlayerStage record)
    {
        section = Copy.All<StageSection, DStageSection>(record.Section);
        chapter = Copy.All<StageChapter, DStageChapter>(record.Chapter);
        heart = Copy.Of<StageHeart, DStageHeart>(record.Heart ?? new DStageHeart());
    }
}

/// <summary>One attempt at a stage, or the stage's best result.</summary>
public struct StageSection : IRecordCopy<DStageSection>
{
    public int sectionID;
    public int star;
    public int score;

    public void Change(DStageSection record)
    {
        sectionID = record.SectionID;
        star = record.Star;
        score = record.Score;
    }
}

/// <summary>A chapter's stars and reward boxes.</summary>
public struct StageChapter : IRecordCopy<DStageChapter>
{
    public int chapterID;
    public int star;

    /// <summary>Character i is "1" once box i has been taken.</summary>
    public string award
    {
        readonly get => field ?? "";
        set;
    }

    public void Change(DStageChapter record)
    {
        chapterID = record.ChapterID;
        star = record.Star;
        award = record.Award;
    }
}

/// <summary>The favorability gained from stages today.</summary>
public struct StageHeart : IRecordCopy<DStageHeart>
{
    public int heart;

    public void Change(DStageHeart record) => heart = record.Heart;
}
