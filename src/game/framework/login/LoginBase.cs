namespace GameFrameWork;

/// <summary>One attempt to establish who the player is. The game server is asked only later, by the login page.</summary>
public abstract class LoginBase
{
    /// <param name="bindAccount">Whether a player who is signed in adds this provider to the account.</param>
    public abstract void Login(bool bindAccount);

    /// <summary>Drops the half-made record. The stored one is not touched.</summary>
    public void LoginFail() => GameHelper.ClearLoginData();
}

/// <summary>A guest is nobody yet: the server makes the account at sign-up.</summary>
public sealed class GuestLogin : LoginBase
{
    public override void Login(bool bindAccount) => Login_Main.loginGameEvent.Invoke();
}
