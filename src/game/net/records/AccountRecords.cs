namespace API;

/// <summary>The credentials of a newly created account.</summary>
public struct Signup : IRecordCopy<DSignup>
{
    public string playerID
    {
        readonly get => field ?? "";
        set;
    }
    public string password
    {
        readonly get => field ?? "";
        set;
    }
    public DateTime createTime;

    public void Change(DSignup record)
    {
        playerID = record.PlayerID;
        password = record.Password;
        createTime = record.CreateTime.ToDateTime();
    }
}

/// <summary>The signed-in account and the token that its requests carry.</summary>
public struct Signin : IRecordCopy<DSignin>
{
    public string playerID
    {
        readonly get => field ?? "";
        set;
    }
    public string token
    {
        readonly get => field ?? "";
        set;
    }
    public DateTime createTime;

    public void Change(DSignin record)
    {
        playerID = record.PlayerID;
        token = record.Token;
        createTime = record.CreateTime.ToDateTime();
    }
}

/// <summary>Which sign-in providers are bound to the account.</summary>
public struct Bind : IRecordCopy<DBind>
{
    /// <summary>Character i is "1" when the <see cref="BindType"/> i is bound.</summary>
    public string bind
    {
        readonly get => field ?? "";
        set;
    }

    public void Change(DBind record) => bind = record.Bind;
}

/// <summary>A pending deletion of the account.</summary>
public struct Delete : IRecordCopy<DDelete>
{
    public DateTime deleteTime;

    public void Change(DDelete record) => deleteTime = record.DeleteTime.ToDateTime();
}

/// <summary>The credentials of a recovered guest account.</summary>
public struct Rescue : IRecordCopy<DRescue>
{
    public string playerID
    {
        readonly get => field ?? "";
        set;
    }
    public string password
    {
        readonly get => field ?? "";
        set;
    }

    public void Change(DRescue record)
    {
        playerID = record.PlayerID;
        password = record.Password;
    }
}
