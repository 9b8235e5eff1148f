namespace GameFrameWork;

/// <summary>A provider whose sign-in screen yields an e-mail address. The address is never logged.</summary>
public abstract class FederatedLogin(PlatformType platform, Func<Task<string>> signIn) : LoginBase
{
    /// <summary>Whether some provider has yet to answer. Until it does, the record has no e-mail address.</summary>
    public static bool IsPending { get; private set; }

    public override void Login(bool bindAccount)
    {
        if (!IsPending)
            GameManager.inst.StartCoroutine(SignIn(bindAccount));
    }

    IEnumerator SignIn(bool bindAccount)
    {
        var attempt = signIn();
        IsPending = true;
        yield return attempt;
        IsPending = false;

        if (!attempt.IsCompletedSuccessfully)
        {
            Log.Info($"{platform} 登入失敗 ({(attempt.IsCanceled ? "IsCaneled" : "IsFaulted")})");
            if (!bindAccount)
                LoginFail();
            yield break;
        }

        Log.Info($"{platform} 登入成功");
        if (DataCenter.loginData is { email: null or "" } record)
            record.email = attempt.Result;
        if (bindAccount)
            GameHelper.bindAccountEvent.Invoke($"{platform.ToString().ToLowerInvariant()}#{attempt.Result}");
        Login_Main.loginGameEvent.Invoke();
    }
}

public sealed class GoogleLogin() : FederatedLogin(PlatformType.Google, FirebaseManager.Instance.SignInGoogle);

public sealed class FacebookLogin() : FederatedLogin(PlatformType.Facebook, FirebaseManager.Instance.SignInFacebook);

public sealed class AppleLogin() : FederatedLogin(PlatformType.Apple, FirebaseManager.Instance.SignInApple);
