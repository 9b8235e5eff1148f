namespace API;

/// <summary>The quests that an answer reported.</summary>
public struct PlayerQuest : IRecordCopy<DPlayerQuest>
{
    public IReadOnlyList<Quest> quest
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerQuest record) => quest = Copy.All<Quest, DQuest>(record.Quest);
}

/// <summary>One quest; the default value stands for a quest that the server does not have.</summary>
public struct Quest : IRecordCopy<DQuest>
{
    public int questID;

    /// <summary>A <see cref="QuestStatus"/>.</summary>
    public int status;
    public IReadOnlyList<Progress> progress
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DQuest record)
    {
        questID = record.QuestID;
        status = record.Status;
        progress = Copy.All<Progress, DProgress>(record.Progress);
    }
}

/// <summary>The count toward one condition.</summary>
public struct Progress : IRecordCopy<DProgress>
{
    public int condID;
    public int progress;

    public void Change(DProgress record)
    {
        condID = record.CondID;
        progress = record.Progress;
    }
}

/// <summary>The unlock states that an answer reported.</summary>
public struct PlayerSystem : IRecordCopy<DPlayerSystem>
{
    public IReadOnlyList<System> system
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerSystem record) => system = Copy.All<System, DSystem>(record.System);
}

/// <summary>Whether one <see cref="SystemID"/> is unlocked.</summary>
public struct System : IRecordCopy<DSystem>
{
    public int systemID;
    public bool status;
    public IReadOnlyList<Progress> progress
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DSystem record)
    {
        systemID = record.SystemID;
        status = record.Status;
        progress = Copy.All<Progress, DProgress>(record.Progress);
    }
}

/// <summary>The score tracks that an answer reported.</summary>
public struct PlayerScore : IRecordCopy<DPlayerScore>
{
    public IReadOnlyList<Score> score
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerScore record) => score = Copy.All<Score, DScore>(record.Score);
}

/// <summary>The rewards taken on one score track.</summary>
public struct Score : IRecordCopy<DScore>
{
    public int scoreID;

    /// <summary>Character i is "1" once step i has been taken.</summary>
    public string award
    {
        readonly get => field ?? "";
        set;
    }

    public void Change(DScore record)
    {
        scoreID = record.ScoreID;
        award = record.Award;
    }
}

/// <summary>A timed activity and when it is open.</summary>
public struct Activity : IRecordCopy<DActivity>
{
    public int activityID;
    public DateTime startTime;
    public DateTime endTime;

    public void Change(DActivity record)
    {
        activityID = record.ActivityID;
        startTime = record.StartTime.ToDateTime();
        endTime = record.EndTime.ToDateTime();
    }
}

/// <summary>The timed activities open to the player.</summary>
public struct PlayerActivity : IRecordCopy<DPlayerActivity>
{
    List<Activity>? received;

    public readonly IReadOnlyList<Activity> activity => received ?? [];

    /// <summary>False until the first record arrives, which is not the same as a record without activities.</summary>
    public readonly bool IsReceived => received != null;

    public void Change(DPlayerActivity record) => received = Copy.All<Activity, DActivity>(record.Activity);
}
