namespace GameFrameWork;

/// <summary>Who is signed in, and how. It holds a guest's password, so it is never logged or shown.</summary>
public sealed partial class LoginData
{
    public string playerID = "";
    public string email = "";
    public string password = "";
    public string device = "";

    /// <summary>A <c>PlatformType</c> value.</summary>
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
}
