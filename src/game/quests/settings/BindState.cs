namespace Tessavolant.Quests;

/// <summary>Reads the server's bind text, which has a "1" at the position of each provider that is bound.</summary>
public static class BindState
{
    const int GooglePosition = 4;
    const int FacebookPosition = 5;

    public static (bool Google, bool Facebook) Read(string bind) =>
        (bind.ElementAtOrDefault(GooglePosition) == '1', bind.ElementAtOrDefault(FacebookPosition) == '1');

    /// <summary>Copies the latest answer into the login record, and stores that.</summary>
    public static void Store()
    {
        // The player may have logged out while the answer was on its way.
        if (DataCenter.loginData is not { } login)
            return;
        (login.googleBinded, login.facebookBinded) = Read(APIDataCenter.dBind.bind);
        GameHelper.SaveLoginData();
    }
}
