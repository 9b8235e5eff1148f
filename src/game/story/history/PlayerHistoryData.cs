namespace DialogueSystem;

/// <summary>The chapters and phone threads that the player has reached, by quest id, as kept in the save file.</summary>
public sealed class PlayerHistoryData
{
    public Dictionary<int, MainStoryData> tutorialHistoryMap = [];
    public Dictionary<int, MainStoryData> mainHistoryMap = [];
    public Dictionary<int, MainStoryData> dizoroHistoryMap = [];
    public Dictionary<int, MainStoryData> loveHistoryMap = [];
    public Dictionary<int, MainStoryData> activityHistoryMap = [];

    /// <summary>By <see cref="Pokedextype"/>.</summary>
    public Dictionary<int, HistoricalShortStoryData> shortHistoryMap = new()
    {
        [(int)Pokedextype.Chat] = new(),
        [(int)Pokedextype.Group] = new(),
        [(int)Pokedextype.Phone] = new(),
    };
}

/// <summary>The phone threads of one kind, by quest id.</summary>
public sealed class HistoricalShortStoryData
{
    public Dictionary<int, ShortStoryData> map = [];
}
