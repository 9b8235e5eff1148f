namespace Tessavolant.Story;

/// <summary>Walks the player through one guide, a tap for each step. Parameter: the guide.</summary>
public sealed class Popup_Newguide : GamePanel
{
    const int NoStep = -1;
    const float TapDelaySeconds = 0.2f;

    /// <summary>Hides the guide while the screen of its next part opens.</summary>
    public static readonly EventActionBase disableEvent = new();
    public static readonly EventActionBase nextStepEvent = new();

    /// <summary>The step's action has failed and may be tried again.</summary>
    public static readonly EventActionBase retryStepEvent = new();

    static readonly Dictionary<int, int[]> guideMap = new()
    {
        [0] = [0],
        [1] = [1],
        [101] = [2],
        [2] = [3, 4, 5],
        [3] = [6, 7, 8],
        [103] = [9],
        [4] = [10, 11, 12],
        [5] = [13],
        [6] = [14],
        [106] = [15, 16, 17],
        [7] = [18],
        [107] = [19, 20, 21],
    };

    GuideStep stepView = null!;
    int guideType;
    int currentIndex = NoStep;
    bool isDisabled;

    /// <summary>The step that shows, counted over all guides; null between guides.</summary>
    public int? Step => currentIndex >= 0 && currentIndex < Steps.Length ? Steps[currentIndex] : null;

    internal UIButton clickBtn => stepView.clickBtn;

    int[] Steps => guideMap.GetValueOrDefault(guideType, []);

    public override void SetParams(params object?[] parameters)
    {
        guideType = Utility.LoadInt(parameters.FirstOrDefault());
        (currentIndex, isDisabled) = (NoStep, false);
        GameHelper.SetBackAction_Quit(this);
    }

    public override void Register()
    {
        clickBtn.RegisterOnClick(OnClick);
        disableEvent.Events += DisableUI;
        nextStepEvent.Events += NextStep;
        retryStepEvent.Events += AllowTap;
    }

    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetLocalization(LocalizationTable.Tips);
        return stepView.LoadAsset();
    }

    public override void PanelIn() => NextStep();

    public override void Reset()
    {
        DisableUI();
        isDisabled = false;
        disableEvent.Events -= DisableUI;
        nextStepEvent.Events -= NextStep;
        retryStepEvent.Events -= AllowTap;
    }

    // The last step often opens or closes other panels, which hold the lock until they are done.
    public override void PanelOut() => GameManager.inst.SetSystemLock(PanelManager.inst.IsOpening);

    protected override Node Layout()
    {
        showCurrencyList = [CoinID.Invalid];
        return Kit.Overlay(Kit.View(out stepView).Hidden());
    }

    // No screen has come to take over, or it has gone again: an unseen guide must not keep the focus.
    protected override void Update()
    {
        if (isDisabled && PanelManager.inst.IsFocused(PanelName.Popup_Newguide) && !PanelManager.inst.IsBusy)
            ClosePanel();
    }

    void NextStep()
    {
        currentIndex++;
        if (Step is not { } step)
        {
            ClosePanel();
            return;
        }

        stepView.Show(step);
        StopAllCoroutines();
        StartCoroutine(AllowTapSoon());
    }

    IEnumerator AllowTapSoon()
    {
        yield return Wait.Seconds(TapDelaySeconds);
        AllowTap();
    }

    void AllowTap()
    {
        clickBtn.active = true;
        GameManager.inst.panelLock = false;
        GameManager.inst.SetSystemLock(PanelManager.inst.IsOpening);
    }

    void OnClick()
    {
        GameManager.inst.panelLock = true;
        clickBtn.active = false;
        if (Step is not { } step || !GuideManager.stepActionMap.TryGetValue(step, out var action))
        {
            NextStep();
            return;
        }

        try
        {
            action();
        }
        catch
        {
            ClosePanel();
            throw;
        }
    }

    void DisableUI()
    {
        StopAllCoroutines();
        (currentIndex, isDisabled) = (NoStep, true);
        stepView.SetActive(false);
        clickBtn.active = false;
        GameHelper.RecoverQueue(this);
        GameManager.inst.panelLock = false;
    }
}
