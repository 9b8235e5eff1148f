namespace GameFrameWork;

/// <summary>
/// The root of the managers, alive for the whole run: the language, the input locks, the back key and the touch ring.
/// A routine started on it outlives every panel.
/// </summary>
public sealed class GameManager : Component
{
    const float ToastDelay = 0.25f;
    const float ButtonLockSeconds = 0.3f;

    public static GameManager inst = null!;
    public static readonly EventActionBase closeAppMessageEvent = new();
    public static readonly EventActionBase focusApplicationEvent = new();
    public static readonly EventActionBase quitApplicationEvent = new();

    /// <summary>The unlock effects of the lobby's buttons, and their template.</summary>
    public static readonly PoolObject particlePool = new();
    public static Template? unlockParticleObj;
    public static SceneName startScene = SceneName.PreloadScene;

    public readonly ToastMessageControl toastMsgControl = new();
    public readonly RewardIconControl rewardIconControl = new();

    /// <summary>Held while a panel opens or closes, and by features around waits of their own.</summary>
    public bool systemLock;

    /// <summary>Held by features while an animation must not be interrupted.</summary>
    public bool panelLock;

    /// <summary>Held for a moment after each click. It holds off presses, but not clicks.</summary>
    public bool btnLock;

    Node? mouseEffectObj;

    /// <summary>Whether buttons refuse clicks. The back key is never locked.</summary>
    public bool IsLocked => systemLock || panelLock;

    public void GameInitialize() => CheckLanguage();

    public void CheckLanguage()
    {
        var stored = LocalDataManager.GetData<Language>(Const.LANGUAGE_KEY);
        if (stored != Language.None && Enum.IsDefined(stored))
            DataCenter.gameSetting.NOW_LANGUAGE = stored;
        Fonts.Script = DataCenter.gameSetting.NOW_LANGUAGE switch
        {
            Language.Zh_CN => FontScript.SimplifiedChinese,
            Language.JP => FontScript.Japanese,
            Language.KO => FontScript.Korean,
            _ => FontScript.TraditionalChinese,
        };
        Web.Language = DataCenter.gameSetting.NOW_LANGUAGE switch
        {
            Language.Zh_CN => "zh-CN",
            Language.En_US => "en",
            Language.JP => "ja",
            Language.KO => "ko",
            _ => "zh-TW",
        };
        Utility.DebugWarring($"Now game language: {DataCenter.gameSetting.NOW_LANGUAGE}");
    }

    public void ClearLanguage()
    {
        DataCenter.gameSetting.NOW_LANGUAGE = Language.None;
        LocalDataManager.SetData(Const.LANGUAGE_KEY, Language.None);
    }

    public void ToastMessage(string text) => StartCoroutine(toastMsgControl.CreateMessage([text]));

    public void RemoveToast(Node toast) => toastMsgControl.RemoveMessage(toast);

    public void ShowRewardIcon(int count, params object?[] parameters) =>
        StartCoroutine(rewardIconControl.ShowRewardIcon(count, parameters));

    public void RemoveRewardIcon(Node icon) => rewardIconControl.RemoveIcon(icon);

    public void SetSystemLock(bool isLocked)
    {
        systemLock = isLocked;
        Utility.DebugWarring($"{PanelManager.inst.focusPanel}:{isLocked}");
    }

    /// <summary>Sets the button lock. The first wait to end clears it, even when a later click has set it again.</summary>
    public void LockAction()
    {
        btnLock = true;
        Time.After(ButtonLockSeconds, () => btnLock = false);
    }

    /// <summary>Asks whether to leave the game.</summary>
    public void CloseGame()
    {
        Utility.DebugError("Close App?");
        closeAppMessageEvent.Invoke();
    }

    protected override void Awake()
    {
        inst = this;
        CheckLanguage();
    }

    protected override void Start()
    {
        if (StoryEditor.Owns(startScene))
            StoryEditor.Enter(startScene);
        else
            GameSceneManager.inst.ChangeScene(startScene);
        RegisterControl();
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape) && !PanelManager.inst.IsFocused(PanelName.Popup_Assetloading))
            PanelManager.inst.Back();
        if (Input.PointerDown)
            PlayTouchRing();
    }

    protected override void OnApplicationFocus(bool hasFocus) => focusApplicationEvent.Invoke();

    // The settings go to the disk beside the main thread; what they wait to write must be in the file before the end.
    protected override void OnApplicationQuit()
    {
        quitApplicationEvent.Invoke();
        LocalDataManager.Flush();
    }

    void RegisterControl()
    {
        toastMsgControl.RegisterControl("Message_Pool", ToastDelay);
        rewardIconControl.RegisterControl("RewardIcon");
    }

    void PlayTouchRing()
    {
        CameraHelper.InitializeCamera();
        if (Node.Exists(mouseEffectObj))
            PlayRing(mouseEffectObj);
        else
            StartCoroutine(
                AssetManager.inst.TryLoadCustomObject(Const.CUSTOM_OBJ_PATH + "Particle_TouchRing", PlayRing)
            );
    }

    void PlayRing(Node? ring) => (mouseEffectObj = ring)?.Get<MouseEffect>()?.Play();
}
