namespace API;

/// <summary>The café's expansion tier and style score.</summary>
public struct PlayerDiner : IRecordCopy<DPlayerDiner>
{
    public int dinerTier;
    public int stylish;

    public void Change(DPlayerDiner record)
    {
        dinerTier = record.DinerTier;
        stylish = record.Stylish;
    }
}

/// <summary>The saved furniture layout.</summary>
public struct DinerLayout : IRecordCopy<DDinerLayout>
{
    public IReadOnlyList<Decor> wall
    {
        readonly get => field ?? [];
        set;
    }
    public IReadOnlyList<Decor> floor
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DDinerLayout record)
    {
        wall = Copy.All<Decor, DDecor>(record.Wall);
        floor = Copy.All<Decor, DDecor>(record.Floor);
    }
}

/// <summary>The furniture anchored on one floor cell or wall piece.</summary>
public struct Decor : IRecordCopy<DDecor>
{
    public int x;
    public int y;

    /// <summary>The direction of each piece of <see cref="layerID"/>.</summary>
    public IReadOnlyList<int> dir
    {
        readonly get => field ?? [];
        set;
    }

    /// <summary>Furniture ids.</summary>
    public IReadOnlyList<int> layerID
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DDecor record)
    {
        x = record.X;
        y = record.Y;
        dir = [.. record.Dir];
        layerID = [.. record.LayerID];
    }
}

/// <summary>The making stations and display stands.</summary>
public struct DinerWork : IRecordCopy<DDinerWork>
{
    public IReadOnlyList<Work> mach
    {
        readonly get => field ?? [];
        set;
    }
    public IReadOnlyList<Work> sell
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DDinerWork record)
    {
        mach = Copy.All<Work, DWork>(record.Mach);
        sell = Copy.All<Work, DWork>(record.Sell);
    }
}

/// <summary>One station, named by its anchor cell, and its job.</summary>
public struct Work : IRecordCopy<DWork>
{
    public int x;
    public int y;
    public int decorateID;
    public bool working;
    public bool doubleCoin;
    public int recipeID;
    public int remain;
    public DateTime startTime;
    public DateTime endTime;
    public DateTime updateTime;

    public void Change(DWork record)
    {
        x = record.X;
        y = record.Y;
        decorateID = record.DecorateID;
        working = record.Working;
        doubleCoin = record.Double;
        recipeID = record.RecipeID;
        remain = record.Remain;
        startTime = record.StartTime.ToDateTime();
        endTime = record.EndTime.ToDateTime();
        updateTime = record.UpdateTime.ToDateTime();
    }
}

/// <summary>The furniture counts that an answer reported.</summary>
public struct PlayerDecorate : IRecordCopy<DPlayerDecorate>
{
    public IReadOnlyList<Decorate> decorate
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerDecorate record) => decorate = Copy.All<Decorate, DDecorate>(record.Decorate);
}

/// <summary>How many of one piece of furniture are owned, placed ones included.</summary>
public struct Decorate : IRecordCopy<DDecorate>
{
    public int decorateID;
    public int count;

    public void Change(DDecorate record)
    {
        decorateID = record.DecorateID;
        count = record.Count;
    }
}

/// <summary>The owned recipes that an answer reported.</summary>
public struct PlayerRecipe : IRecordCopy<DPlayerRecipe>
{
    public IReadOnlyList<Recipe> recipe
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerRecipe record) => recipe = Copy.All<Recipe, DRecipe>(record.Recipe);
}

/// <summary>An owned recipe, whatever its status.</summary>
public struct Recipe : IRecordCopy<DRecipe>
{
    public int recipeID;
    public bool status;

    public void Change(DRecipe record)
    {
        recipeID = record.RecipeID;
        status = record.Status;
    }
}
