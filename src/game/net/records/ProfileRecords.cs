namespace API;

/// <summary>The player's nickname and the café's name.</summary>
public struct PlayerData : IRecordCopy<DPlayerData>
{
    public string playerName
    {
        readonly get => field ?? "";
        set;
    }
    public string dizoroName
    {
        readonly get => field ?? "";
        set;
    }

    public void Change(DPlayerData record)
    {
        playerName = record.PlayerName;
        dizoroName = record.DizoroName;
    }
}

/// <summary>The last tutorial guide finished.</summary>
public struct PlayerTour : IRecordCopy<DPlayerTour>
{
    public int tour;

    public void Change(DPlayerTour record) => tour = record.Tour;
}

/// <summary>The head icons and frames owned.</summary>
public struct PlayerHead : IRecordCopy<DPlayerHead>
{
    public IReadOnlyList<int> head
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerHead record) => head = [.. record.Head];
}

/// <summary>The level tracks that an answer reported.</summary>
public struct PlayerLevel : IRecordCopy<DPlayerLevel>
{
    public IReadOnlyList<Level> level
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerLevel record) => level = Copy.All<Level, DLevel>(record.Level);
}

/// <summary>The experience on one <see cref="LevelID"/> track.</summary>
public struct Level : IRecordCopy<DLevel>
{
    public int levelID;
    public int exp;

    public void Change(DLevel record)
    {
        levelID = record.LevelID;
        exp = record.Exp;
    }
}
