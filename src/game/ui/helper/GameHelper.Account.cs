namespace GameFrameWork;

// The login record, the terms version, and the ways into and out of the signed-in game.
public static partial class GameHelper
{
    private const float LobbyFadeSeconds = 0.25f;
    private const int PlayerIdGroupLength = 5;

    private static LoginData CurrentLogin =>
        DataCenter.loginData ?? throw new InvalidOperationException("There is no login record.");

    private static int CurrentContractVersion => APIDataCenter.productStatResponse.data?.terms ?? 0;

    public static bool CheckHaveLoginData()
    {
        LoadLoginData();
        return DataCenter.loginData is not null;
    }

    public static void LoadLoginData() =>
        DataCenter.loginData = LocalDataManager.GetData<LoginData>(GameConst.LOGIN_KEY);

    public static void SaveLoginData() => LocalDataManager.SetData(GameConst.LOGIN_KEY, CurrentLogin);

    /// <summary>Drops the record in memory; the stored one stays.</summary>
    public static void ClearLoginData() => DataCenter.loginData = null;

    /// <summary>Replaces the token. An empty id or password keeps the present one.</summary>
    public static void SetLoginData(string token, string? playerID, string? password)
    {
        var login = CurrentLogin;
        login.token = token;
        if (!string.IsNullOrEmpty(playerID))
            login.playerID = playerID;
        if (!string.IsNullOrEmpty(password))
            login.password = password;
    }

    /// <summary>Signs in with the current record, or else starts a new one with the given provider.</summary>
    public static void Login(PlatformType platform)
    {
        if (DataCenter.loginData is not null)
        {
            Login_Main.loginGameEvent.Invoke();
            return;
        }

        DataCenter.loginData = new LoginData("", "", "", GetDeviceID(), (int)platform);
        DataCenter.loginData.Login();
    }

    public static void AutoLogin() => Login((PlatformType)CurrentLogin.platform);

    public static void Bind(PlatformType platform) => CurrentLogin.Bind(platform);

    /// <summary>Adopts a recovered guest account and signs in with it.</summary>
    public static void Rescue(string playerID, string password)
    {
        DataCenter.loginData = new LoginData(playerID, "", password, GetDeviceID(), (int)PlatformType.Guest);
        SaveLoginData();
        Login_Main.loginGameEvent.Invoke();
        Login_Main.rescueEvent.Invoke();
    }

    public static string GetDeviceID() => $"{DataCenter.gameSetting.deviceType}-{GameApp.DeviceId}";

    /// <summary>The player id in groups of five, for reading aloud.</summary>
    public static string GetPlayerIDString() =>
        string.Join(' ', CurrentLogin.playerID.Chunk(PlayerIdGroupLength).Select(group => new string(group)));

    public static int LoadContractVersion()
    {
        var version = LocalDataManager.GetData<int>(GameConst.CONTRACT_KEY);
        Utility.DebugWarring($"CONTRACT_VERSION:{version}");
        return version;
    }

    public static void SaveContractVersion()
    {
        Utility.DebugWarring($"CONTRACT_VERSION:{CurrentContractVersion}");
        LocalDataManager.SetData(GameConst.CONTRACT_KEY, CurrentContractVersion);
    }

    public static bool CheckHaveNewContractVersion()
    {
        var accepted = LoadContractVersion();
        return accepted == 0 || accepted < CurrentContractVersion;
    }

    /// <summary>Leaves the login page after a successful sign-in or sign-up.</summary>
    public static void GemeLogin(MsgID result)
    {
        if (result is not (MsgID.Signin or MsgID.Signup))
        {
            Utility.DebugError("登入出錯，請確認資料是否正確！");
            return;
        }

        SoundManager.inst.PlaySe(SeName.sfx_button_coffeeshop);
        GoToLobby(DataHelper.LoadData());
    }

    /// <summary>Goes to the main scene by way of the loading page, which runs the routine.</summary>
    public static void GoToLobby(IEnumerator loadAction)
    {
        Loading_Main.loadAction = loadAction;
        DataCenter.maskControl.FadeOut(LobbyFadeSeconds, 0, () =>
            GameSceneManager.inst.ChangeSceneAfterLoading(SceneName.MainScene)
        );
    }

    /// <summary>Ends the signed-in state and starts over at the logo.</summary>
    public static void ReturnToPreloadScene()
    {
        ResetOpenedPanels();
        StopCafe();
        DataCenter.Reset();
        returnToPreloadSceneEvent.Invoke();
        returnToPreloadSceneEvent.Clear();
        SoundManager.inst.StopBgm(SoundManager.SoundEffectType.None);
        DataHelper.ClearAllEvent();
        ClearAllEvent();
        ForgetBackActions();
        GuideManager.Instance.HideGuide();
        DialogueHelper.notificationMap.Clear();
        NotificationManager.OnReturnToPreloadScene();
        GameSceneManager.inst.ChangeScene(SceneName.PreloadScene);
    }

    /// <summary>Goes back to the login page after the server has failed to make sense of a request.</summary>
    public static void ReturnToLoginScene()
    {
        StopCafe();
        checkTutorialActions.Clear();
        GuideManager.Instance.HideGuide();
        ForgetBackActions();
        GameSceneManager.inst.ChangeScene(SceneName.LoginScene);
    }

    private static void ResetOpenedPanels()
    {
        foreach (var name in PanelManager.openedPanels.ToArray())
        {
            var panel = AssetManager.inst.GetPanel(name)?.Get<GamePanel>();
            PanelManager.inst.ResetPanel(name);
            panel?.PanelOut();
        }
    }

    private static void StopCafe()
    {
        if (!HouseController.HasInstance)
            return;

        PanelManager.inst.OnPanelChangedEvent.Events -= HouseController.Inst.PanelChanged;
        HouseController.Inst.Reset();
    }
}
