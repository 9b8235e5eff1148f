namespace Tessavolant.Net;

/// <summary>The headers that name an account by its credential, for the requests made before there is a token.</summary>
static class Credential
{
    public static Base Of(LoginData login) =>
        IsGuest(login) ? OfGuest(login.playerID, login.password) : Header((PlatformType)login.platform, login.email);

    /// <summary>A new guest has no id yet.</summary>
    public static Base ForSignup(LoginData login) => IsGuest(login) ? Header(PlatformType.Guest, "") : Of(login);

    public static Base OfGuest(string playerID, string password) =>
        Header(PlatformType.Guest, $"{playerID}#{password}");

    static bool IsGuest(LoginData login) => (PlatformType)login.platform == PlatformType.Guest;

    static Base Header(PlatformType platform, string identity) =>
        new()
        {
            Version = DataCenter.gameSetting.VERSION,
            Token = $"{platform.ToString().ToLowerInvariant()}#{identity}",
        };
}
