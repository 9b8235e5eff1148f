namespace Tessavolant.Cafe;

/// <summary>A station's copy of the server's record of its batch. All times are UTC.</summary>
public abstract record StationWork
{
    /// <summary>The recipe.</summary>
    public int id;
    public int count;
    public DateTime doneTime;
    public DateTime timeCreated;

    protected StationWork(API.Work work) =>
        (id, count, doneTime, timeCreated) = (work.recipeID, work.remain, work.endTime, work.startTime);

    public TimeSpan TimeLeft => doneTime - Time.UtcNow;

    public bool IsDone => TimeLeft < TimeSpan.Zero;

    public RecipeRow Recipe => DataHelper.GetAllRecipeData()[id];
}
