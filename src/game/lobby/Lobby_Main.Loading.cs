namespace Tessavolant.Lobby;

// What the lobby loads, and its waits for the café.
public sealed partial class Lobby_Main
{
    const float UncoverSeconds = 0.25f;
    const float CafePatienceSeconds = 15;

    /// <summary>Makes the focus that ends the opening do nothing: the loading popup is still on its way out.</summary>
    bool inTutorial;
    bool hasCafeFailed;

    static bool IsCafeReady => HouseController.Inst.initialized;

    public override IEnumerator LoadAssets()
    {
        var data = DataManager.inst;
        DataHelper.AddLobbyData();
        yield return data.WhenAllCoroutine();

        left.InitBanners();
        yield return characterView.LoadAssets();
        yield return DataCenter.phoneDialogueControl.LoadDialogueAssets();
        foreach (var (theme, _) in DataHelper.GetAllThemeData())
            data.AddCoroutine(AssetManager.inst.AaLoadAtlas($"{AaAtlas.Item_2}_{theme}"));
        yield return data.WhenAllCoroutine();

        if (IsInFirstTour)
            yield return WaitForCafeBeforeTour();
    }

    /// <summary>Runs the action once the café is built, behind the loading popup if that takes time.</summary>
    public void WhenCafeIsReady(Action action)
    {
        if (IsCafeReady)
            action();
        else
            LoadCafe(() =>
            {
                if (IsCafeReady)
                    action();
            });
    }

    void CheckHouseInitialized()
    {
        if (mode != LobbyMode.House)
            Settle();
        else if (!hasCafeFailed || IsCafeReady)
            WhenCafeIsReady(Settle);

        void Settle()
        {
            GameManager.inst.SetSystemLock(false);
            ChangeMode(mode, forceSetMode: true);
            ShowNotification();
        }
    }

    IEnumerator WaitForCafeBeforeTour()
    {
        DataCenter.maskControl.FadeIn(UncoverSeconds);
        LoadCafe(() => inTutorial = true);
        yield return Wait.Until(() => inTutorial);
    }

    /// <summary>The action runs when the wait is over, whether or not the café has come.</summary>
    void LoadCafe(Action finish)
    {
        var deadline = Time.Elapsed + CafePatienceSeconds;
        Popup_Assetloading.Run(WaitForCafe(), () =>
        {
            GameManager.inst.SetSystemLock(false);
            hasCafeFailed = !IsCafeReady;
            // A failed request has put up its own message.
            if (hasCafeFailed && !PanelManager.inst.PanelIsOpened(PanelName.Popup_Systemmessage))
                SystemMessageHelper.ConnectError("server_code_0");
            finish();
        });

        IEnumerator WaitForCafe()
        {
            yield return Wait.Until(() => IsCafeReady || HouseController.Inst.loadFailed || Time.Elapsed > deadline);
        }
    }
}
