/*
 * Runs the title page from preload to the start button. PanelIn starts the preload, whose finish
 * event leads through ChangeScene to GameHelper.AutoLogin or to the sign-in choices. A tapped
 * choice passes the terms check before GameHelper.Login runs, and loginGameEvent then brings up
 * the start button, whose tap enters LoginGame. Show moves the page between these states, and
 * haveLoginData carries the result of the store check to TryLoginGame. The events are static, so
 * what Register and PanelIn subscribe for this page, Reset has to remove.
 */
namespace GameFrameWork;

/// <summary>
/// The title page: preloads the built-in assets, then offers the start button when a login record is stored and the
/// sign-in choices when there is none.
/// </summary>
public sealed partial class Login_Main : GamePanel
{
    const float FadeSeconds = 0.15f;
    const float DecideSeconds = 1;
    const float LeaveSeconds = 0.5f;
    /// <summary>
    /// RandomTip builds the keys tips_1 to tips_9 from this, so a tenth tip needs both a tips_10
    /// text and a count of 10.
    /// </summary>
    const int TipCount = 9;

    /// <summary>A sign-in choice is settled, so the start button may show.</summary>
    public static readonly EventActionBase loginGameEvent = new();

    /// <summary>An account recovery has stored a new record.</summary>
    public static readonly EventActionBase rescueEvent = new();

    /// <summary>The player has refused the terms.</summary>
    public static readonly EventActionBase cancelLoginAccountEvent = new();
    /// <summary>
    /// Raising it takes the choices off the screen through LoginAccount, without offering the start
    /// button.
    /// </summary>
    public static readonly EventActionBase loginAccountEvent = new();

    /// <summary>The player's data has been loaded after a sign-in.</summary>
    public static bool loginSuccess;

    /// <summary>
    /// Layout assigns these controls through out arguments. SetParams, Register, SetLocalization
    /// and Show use them unchecked, so Layout has to run first.
    /// </summary>
    internal UIButton touchBtn = null!,
        clearBtn = null!,
        serviceBtn = null!,
        getbackBtn = null!;
    internal UIButton iosLoginBtn = null!,
        googleLoginBtn = null!,
        fbLoginBtn = null!,
        guestLoginBtn = null!;
    internal UIProgress progressDownload = null!;
    internal Label versionText = null!,
        msgText = null!,
        loginText = null!;
    Node loginUINodeObj = null!,
        toolsNode = null!;

    /// <summary>Whether the record came from the store, which chooses sign-in over sign-up for a guest.</summary>
    bool haveLoginData;

    enum Offer
    {
        /// <summary>The page is at work, and nothing may interrupt it.</summary>
        Nothing,
        Choices,
        Start,
    }

    public static string RandomTip() => LocalizationHelper.GetTips_TableLocal($"tips_{Rng.Range(1, TipCount + 1)}");

    /// <summary>
    /// Show switches the sheet around the Apple button, not the button itself, so the choice hidden
    /// here stays hidden when the sheet appears.
    /// </summary>
    public override void SetParams(params object?[] parameters)
    {
        iosLoginBtn.active = false;
        Show(Offer.Nothing);
    }

    public override void Register()
    {
        touchBtn.RegisterOnClick(LoginGame);
        clearBtn.RegisterOnClick(ClearData);
        serviceBtn.RegisterOnClick(OnClickService);
        getbackBtn.RegisterOnClick(OnClickGetBack);
        iosLoginBtn.RegisterOnClick(() => OnClickLogin(PlatformType.Apple));
        googleLoginBtn.RegisterOnClick(() => OnClickLogin(PlatformType.Google));
        fbLoginBtn.RegisterOnClick(() => OnClickLogin(PlatformType.Facebook));
        guestLoginBtn.RegisterOnClick(OnClickLoginByGuest);
        // The bar itself ends the download wait: when it finishes, OnCompeleteDownload sets
        // downloadFinish, which TryLoginGame is waiting for.
        progressDownload.RegisterProgress(finishAction: OnCompeleteDownload);

        // Each of these needs its match in Reset, or a closed page would go on answering static
        // events.
        loginGameEvent.Events += ShowGameLogin;
        rescueEvent.Events += OnRescue;
        cancelLoginAccountEvent.Events += CancelLoginAccount;
        loginAccountEvent.Events += LoginAccount;
    }

    /// <summary>
    /// As this is not an iterator, the tables are set as soon as it is called, before the base
    /// enumerator takes its first step.
    /// </summary>
    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetLocalization(
            LocalizationTable.Login,
            LocalizationTable.SystemMessage,
            LocalizationTable.Tips,
            LocalizationTable.PushNotification
        );
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        loginText.Text = Text("login_account");
        touchBtn.text = Text("login_start");
        clearBtn.text = Text("login_restore");
        serviceBtn.text = Text("login_service");
        getbackBtn.text = Text("login_findaccount");
        iosLoginBtn.text = Text("login_apple");
        googleLoginBtn.text = Text("login_google");
        fbLoginBtn.text = Text("login_facebook");
        guestLoginBtn.text = Text("login_guest");
        // The server index follows the version after a dot: version 1.2 on server 0 is passed as
        // "1.2.0".
        versionText.Text = LocalizationHelper.GetLogin_TableLocal(
            "login_ver",
            $"{DataCenter.gameSetting.VERSION}.{NetworkManager.inst.serverIndex}"
        );
    }

    // The system lock stays until the page has something to offer.
    public override void PanelIn()
    {
        NotificationManager.Init();
        DataCenter.maskControl.FadeIn(FadeSeconds);
        // Never removed: it also answers the back key in every later scene.
        GameManager.closeAppMessageEvent.Events += AskToQuit;
        // Both handlers are attached before PreloadStart, so progress or a finish reported at once
        // is not missed.
        AssetManager.preloadUpdateEvent.Events += ShowPreloadProgress;
        AssetManager.preloadFinishEvent.Events += PreloadFinish;
        AssetManager.inst.PreloadStart();
    }

    public override void Reset()
    {
        Show(Offer.Nothing);
        loginGameEvent.Events -= ShowGameLogin;
        rescueEvent.Events -= OnRescue;
        cancelLoginAccountEvent.Events -= CancelLoginAccount;
        loginAccountEvent.Events -= LoginAccount;
        AssetManager.preloadUpdateEvent.Events -= ShowPreloadProgress;
        AssetManager.preloadFinishEvent.Events -= PreloadFinish;
        SoundManager.inst.StopBgm(SoundManager.SoundEffectType.FadeOut);
    }

    static string Text(string key) => LocalizationHelper.GetLogin_TableLocal(key);

    static void AskToQuit() => SystemMessageHelper.QuitMessage(null);

    static void OnClickService() => PanelManager.inst.ShowPanel(PanelName.Popup_Customerservice);

    static void OnClickGetBack() => PanelManager.inst.ShowPanel(PanelName.Popup_Findaccount);

    /// <summary>
    /// Nothing hides the start area, choices and tools; Choices and Start each show their own part
    /// plus the tools. Every call also clears the message and hides the bar, so a caller sets its
    /// message afterwards, as TryLoginGame does. The system lock is only released here, never
    /// taken, and not while a panel is still opening.
    /// </summary>
    void Show(Offer offer)
    {
        msgText.Text = "";
        progressDownload.active = false;
        touchBtn.active = offer == Offer.Start;
        loginUINodeObj.Active = offer == Offer.Choices;
        toolsNode.Active = offer != Offer.Nothing;
        if (offer != Offer.Nothing && !PanelManager.inst.IsOpening)
            GameManager.inst.SetSystemLock(false);
    }

    /// <summary>
    /// Serves as the loginGameEvent handler and as the way back when a request fails, so the player
    /// can tap start again.
    /// </summary>
    void ShowGameLogin() => Show(Offer.Start);

    void CancelLoginAccount() => Show(Offer.Choices);

    void LoginAccount() => loginUINodeObj.Active = false;

    /// <summary>
    /// Reads the store again, so that the next start signs in with the recovered guest account
    /// instead of signing up a new one. The screen does not change.
    /// </summary>
    void OnRescue() => haveLoginData = GameHelper.CheckHaveLoginData();

    void ShowPreloadProgress(string group, int done, int total) => msgText.Text = $"讀取{group}中...{done}/{total}";

    void PreloadFinish()
    {
        msgText.Text = "載入場景中...";
        // Set directly rather than through Show, which would also release the system lock before
        // the page has decided what to offer.
        toolsNode.Active = true;
        SoundManager.inst.PlayBGM(BgmName.BGM_Story_lobby, SoundManager.SoundEffectType.FadeIn);
        StartCoroutine(ChangeScene());
    }

    /// <summary>Decides between the start button and the choices. Despite its name it changes no scene.</summary>
    IEnumerator ChangeScene()
    {
        yield return Wait.Seconds(DecideSeconds);
        haveLoginData = GameHelper.CheckHaveLoginData();
        // With a stored record nothing is shown yet. The start button waits for loginGameEvent,
        // which GuestLogin raises at once and FederatedLogin only after its provider has answered
        // successfully.
        if (haveLoginData)
            GameHelper.AutoLogin();
        else
            Show(Offer.Choices);
    }

    /// <summary>
    /// The provider is asked only after the status request succeeds and any new terms are accepted.
    /// CheckContractVersion drops the tap while an earlier check is running or a provider has yet
    /// to answer.
    /// </summary>
    void OnClickLogin(PlatformType platform) => CheckContractVersion(() => GameHelper.Login(platform));

    void OnClickLoginByGuest() => SystemMessageHelper.CheckLoginByGuest(() => OnClickLogin(PlatformType.Guest));

    void ClearData() => SystemMessageHelper.ClearDataConfirm(() => StartCoroutine(TryClearData()));

    /// <summary>
    /// Hides the page first, so no button can start a sign-in while data is being removed. The
    /// success message waits for AddressClear to end, and its callback is the way on, since no
    /// offer is shown again here.
    /// </summary>
    IEnumerator TryClearData()
    {
        Show(Offer.Nothing);
        LocalDataManager.Reset();
        yield return Wait.Seconds(LeaveSeconds);
        yield return StartCoroutine(AssetManager.inst.AddressClear());
        SystemMessageHelper.ClearDataSuccess(() => GameSceneManager.inst.ChangeScene(SceneName.PreloadScene));
    }

    /// <summary>
    /// Reached through OnClickStopDownload, both when the player declines the download and from the
    /// message shown after a failed status request. The game then starts over from the preload
    /// scene.
    /// </summary>
    IEnumerator WaitToLogo()
    {
        Show(Offer.Nothing);
        yield return Wait.Seconds(LeaveSeconds);
        GameSceneManager.inst.ChangeScene(SceneName.PreloadScene);
    }
}
