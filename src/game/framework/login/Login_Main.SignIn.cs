using static Tessavolant.Net.ProductStatResponse;

namespace GameFrameWork;

// From the start button to the hand-over: terms, status, bundles, and the request itself.
public sealed partial class Login_Main
{
    const float TipSeconds = 3.5f;

    Routine? contractCheck;
    bool downloadFinish;
    double timeTip;

    static LoginData Record => DataCenter.loginData ?? throw new InvalidOperationException("There is no login record.");

    /// <summary>Both bounds count as inside, and one that is not set does not limit.</summary>
    public static bool CheckHaveMaintenance(ProductStatData status, DateTimeOffset now) =>
        status is not { maintenanceStartDate: null, maintenanceEndDate: null }
        && (status.maintenanceStartDate ?? now) <= now
        && now <= (status.maintenanceEndDate ?? now);

    void LoginGame() => CheckContractVersion(() => StartCoroutine(TryLoginGame()));

    void CheckContractVersion(Action finishAction)
    {
        // A second tap while the first is being answered would sign up twice, or with a record that has no e-mail yet.
        if (contractCheck is not { IsDone: false } && !FederatedLogin.IsPending)
            contractCheck = StartCoroutine(TryCheckContractVersion(finishAction));
    }

    IEnumerator TryCheckContractVersion(Action finishAction)
    {
        yield return AskStatus();
        if (!NetworkManager.isStatSendSuccess)
            yield break;

        if (GameHelper.CheckHaveNewContractVersion())
        {
            Popup_ServiceContract.finishAction = finishAction;
            PanelManager.inst.ShowPanel(PanelName.Popup_Privacycontract);
        }
        else
            finishAction();
    }

    IEnumerator AskStatus()
    {
        yield return NetworkManager.inst.SendStatServer(new ProductStat(DataCenter.gameSetting.VERSION));
        yield return Wait.While(() => NetworkManager.isStatSendWaiting);
        if (!NetworkManager.isStatSendSuccess)
            SystemMessageHelper.PostWebRequestFail(OnClickStopDownload);
    }

    IEnumerator TryLoginGame()
    {
        Show(Offer.Nothing);
        msgText.Text = Text("login_checkver");
        yield return AskStatus();
        if (!NetworkManager.isStatSendSuccess || APIDataCenter.productStatResponse.data is not { } status)
            yield break;
        if (IsTurnedAway(status))
        {
            ShowGameLogin();
            yield break;
        }

        msgText.Text = Text("login_checkresource");
        downloadFinish = false;
        progressDownload.active = true;
        progressDownload.text = "";
        progressDownload.InitializeProgress();
        StartCoroutine(AssetManager.inst.AddressPreload(UpdateDownloadInfo, OnPopupCheckSize));
        yield return Wait.Until(() => downloadFinish);

        if (haveLoginData || Record.platform != (int)PlatformType.Guest)
            SignIn();
        else
            SignUp();
    }

    /// <summary>Tells the player of maintenance or a forced update, and says whether there is either.</summary>
    static bool IsTurnedAway(ProductStatData status)
    {
        if (CheckHaveMaintenance(status, Utility.GetNowDateTimeOffset()))
            SystemMessageHelper.GameIsMaintenance();
        else if (status.isForceUpdate)
            SystemMessageHelper.GameIsNeedUpdateVersion(() => App.OpenAddress(GameApp.Settings.StoreAddress));
        else
            return false;
        return true;
    }

    void OnPopupCheckSize(long bytes) =>
        SystemMessageHelper.CheckForDownloadSize(
            GameHelper.GetFileSize(bytes),
            OnClickStartDownload,
            OnClickStopDownload
        );

    void OnClickStartDownload() => StartCoroutine(AssetManager.inst.AddressDownload(UpdateDownloadInfo));

    void OnClickStopDownload() => StartCoroutine(WaitToLogo());

    void UpdateDownloadInfo(float percent)
    {
        if (Time.RealElapsed >= timeTip)
            (msgText.Text, timeTip) = (RandomTip(), Time.RealElapsed + TipSeconds);
        progressDownload.text = LocalizationHelper.GetLogin_TableLocal("login_download", percent * 100);
        progressDownload.SetProgress(percent, 1);
    }

    void OnCompeleteDownload() => downloadFinish = true;

    void SignIn() => APICenter.signin.SendRequest(Record, OnSignedIn, SignInErrorHandler);

    void SignUp() => APICenter.signup.SendRequest(Record, OnSignedUp, ShowGameLogin);

    static void OnSignedIn()
    {
        GameHelper.SetLoginData(APIDataCenter.dSignin.token, APIDataCenter.dSignin.playerID, "");
        GameHelper.GemeLogin(MsgID.Signin);
    }

    static void OnSignedUp()
    {
        GameHelper.SetLoginData(
            APIDataCenter.dSignin.token,
            APIDataCenter.dSignup.playerID,
            APIDataCenter.dSignup.password
        );
        // The password is told only this once, so it is stored before anything else can go wrong.
        GameHelper.SaveLoginData();
        GameHelper.GemeLogin(MsgID.Signup);
    }

    void SignInErrorHandler(ErrID code)
    {
        switch (code)
        {
            case ErrID.Unexist:
                haveLoginData = false;
                GameHelper.ClearLoginData();
                LocalDataManager.Reset();
                CancelLoginAccount();
                break;
            case ErrID.Unbind:
                Log.Info("第三方登入失敗，觸發註冊");
                SignUp();
                break;
            case ErrID.Deletes:
                Log.Info("帳號已被刪除，觸發註冊");
                SignUp();
                break;
            case ErrID.Dismiss:
                Log.Info("帳號刪除中");
                APICenter.deletedata.SendRequest(Record, AskToWithdrawDeletion, ShowGameLogin);
                break;
            default:
                ShowGameLogin();
                break;
        }
    }

    void AskToWithdrawDeletion()
    {
        // The back key closes the question without an answer, and leaves the player at the start button.
        ShowGameLogin();
        // The date of the UTC moment, unconverted: near midnight it is not the player's own date.
        SystemMessageHelper.ShowCancelDeleteConfirm(
            APIDataCenter.dDelete.deleteTime,
            () => APICenter.cancel.SendRequest(Record, LoginGame),
            AbandonAccount
        );
    }

    static void AbandonAccount()
    {
        LocalDataManager.Reset();
        GameHelper.ReturnToPreloadScene();
    }
}
