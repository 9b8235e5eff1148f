namespace GameFrameWork;

/// <summary>Who is signed in, and how. It holds a guest's password, so it is never logged or shown.</summary>
public sealed class LoginData
{
    public string playerID = "";
    public string email = "";
    public string password = "";
    public string device = "";

    /// <summary>A <see cref="PlatformType"/> value.</summary>
    public int platform;
    public string token = "";
    public bool googleBinded;
    public bool facebookBinded;
    public bool appleBinded;

    public LoginData() { }

    public LoginData(string playerID, string email, string password, string device, int platform)
    {
        this.playerID = playerID;
        this.email = email;
        this.password = password;
        this.device = device;
        this.platform = platform;
    }

    public static LoginBase? GetLoginBase(PlatformType platform) =>
        platform switch
        {
            PlatformType.Guest => new GuestLogin(),
            PlatformType.Facebook => new FacebookLogin(),
            PlatformType.Google => new GoogleLogin(),
            PlatformType.Apple => new AppleLogin(),
            _ => null,
        };

    /// <summary>Has this record's provider establish who the player is.</summary>
    public void Login() => GetLoginBase((PlatformType)platform)?.Login(bindAccount: false);

    /// <summary>Has another provider name the player, for binding to the account that is signed in.</summary>
    public void Bind(PlatformType provider) => GetLoginBase(provider)?.Login(bindAccount: true);
}
